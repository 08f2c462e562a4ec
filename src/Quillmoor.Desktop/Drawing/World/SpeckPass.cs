/*
 * Gathers camera-facing quads from the emitters and then the lights, and hands them over in one
 * flush at the end of Draw. Colours are premultiplied, and their fourth component says how far a
 * speck covers what lies behind it: in full for ordinary particles, partly for glowing ones and
 * not at all for haloes, which only add light.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>Draws all round things that face the camera: particles, and the haloes of street lamps at night.</summary>
internal sealed class SpeckPass(GL gl, DrawCounts counts, Rehearsal rehearsal) : IDisposable
{
    private const float FadeOutFrom = 0.8f;
    private const float HaloRadius = 1.1f;
    private const float HaloStrength = 0.4f;
    private const float LeastRangeForHalo = 8;

    private static readonly Vector4 Disc = new(-1, -1, 1, 1);

    private readonly QuadBatch quads = new(gl, "Speck.frag", rehearsal);

    public void Draw(Visuals visuals, in View view, Lamps lamps)
    {
        foreach (var emitter in visuals.Emitters)
            AddParticles(emitter, view, lamps);
        foreach (var light in visuals.Lights)
            AddHalo(light, view);
        quads.Flush(view.WorldToClip, counts);
    }

    public void Dispose() => quads.Dispose();

    private void AddParticles(ParticleEmitter emitter, in View view, Lamps lamps)
    {
        if (emitter.Particles.IsEmpty)
            return;

        var style = emitter.Style;
        // Looked up once, at the emitter and for a surface facing up, and shared by its particles.
        var light = style.Glows ? Vector3.One : view.Brightness(emitter.Object.Position, Vector3.UnitY, lamps);
        foreach (var particle in emitter.Particles)
        {
            // The same variation sets size and shade: at 0 the factors are 0.35 and 1.05, at 1
            // they are 0.6 and 0.8, so larger particles are darker unless they glow.
            var radius = Maths.Lerp(style.Size, style.EndSize, particle.Age) * Maths.Lerp(0.35f, 0.6f, particle.Variation);
            var color = Color.Lerp(style.Color, style.EndColor, particle.Age);
            // Falls from full at age 0.8 to nothing at 1; at 0.9 half is left.
            var alpha = color.A * Maths.InverseLerp(1, FadeOutFrom, particle.Age);
            var shade = style.Glows ? 1 : Maths.Lerp(1.05f, 0.8f, particle.Variation);
            var premultiplied = new Vector4(color.Rgb * light * shade, style.Glows ? 0.4f : 1) * alpha;
            quads.Add(particle.Position, view.Right * radius, view.Up * radius, Disc, premultiplied, style.Softness);
        }
    }

    private void AddHalo(PointLight light, in View view)
    {
        var position = light.Object.Position;
        if (view.Frame.Night <= 0 || light.Room is not null || light.Range < LeastRangeForHalo || !view.Frustum.Touches(position, HaloRadius))
            return;

        // It floats in front of the lamp, or the lamp's own glass would cut into it.
        var toEye = view.Frame.Eye - position;
        // The halo fades as the eye comes close, from full at a distance of 5 to nothing at 1: at
        // 3, in full night and with an intensity of 1, it is 0.4 * 0.5 = 0.2.
        var strength = HaloStrength * view.Frame.Night * Maths.Clamp01(light.Intensity) * Maths.InverseLerp(1, 5, toEye.Length());
        var color = light.Color.Rgb * strength * (1 - view.Frame.HazeAt(toEye.Length()));
        quads.Add(position + toEye.Normalized / 2, view.Right * HaloRadius, view.Up * HaloRadius, Disc, new Vector4(color, 0), softness: 1);
    }
}
