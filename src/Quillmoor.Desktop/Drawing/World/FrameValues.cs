using System.Runtime.InteropServices;

namespace Quillmoor.Desktop.Drawing.World;

/// <summary>What every shader knows about the frame; it mirrors the block in Frame.glsl. Light is linear, the sky is sRGB.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameValues
{
    private const float SunStrength = 0.85f;
    private const float AmbientStrength = 0.78f;
    private const float TwilightHeight = 0.12f;
    private const float TimeWrap = 3600;

    public Matrix4x4 NearShadow;
    public Matrix4x4 FarShadow;
    public Vector3 Eye;
    public float Time;

    /// <summary>Toward the sun, or toward the moon once the sun has set.</summary>
    public Vector3 ToKeyLight;
    public float Night;
    public Vector3 KeyLight;
    public float ViewDistance;
    public Vector3 SkyLight;
    public float NearShadowTexel;
    public Vector3 GroundLight;
    public float FarShadowTexel;
    public Vector3 Zenith;
    public float SunShows;
    public Vector3 Horizon;
    public float MoonShows;

    public FrameValues(Daylight daylight, Vector3 eye, float viewDistance, double time)
    {
        (Eye, ViewDistance, Time, Night) = (eye, viewDistance, (float)(time % TimeWrap), daylight.Sky.Night);
        (Zenith, Horizon) = (daylight.Sky.Zenith.Rgb, daylight.Sky.Horizon.Rgb);

        var toSun = -daylight.SunRotation.Rotate(Vector3.UnitZ);
        var sunIsUp = toSun.Y >= 0;
        var risen = Maths.InverseLerp(0, TwilightHeight, MathF.Abs(toSun.Y));
        ToKeyLight = sunIsUp ? toSun : -toSun;
        SunShows = sunIsUp ? 1 - Night : 0;
        MoonShows = Night * risen;
        var sunlight = sunIsUp ? daylight.SunColor.Linear * daylight.SunIntensity * SunStrength : Vector3.Zero;
        KeyLight = Vector3.Max(sunlight, Moonlight * Night) * risen;

        SkyLight = Vector3.Max(daylight.Ambient.Linear * AmbientStrength, DarkestAmbient);
        GroundLight = SkyLight * new Vector3(0.72f, 0.62f, 0.5f) + KeyLight * ToKeyLight.Y * 0.16f;
    }

    private static Vector3 Moonlight => new(0.07f, 0.1f, 0.17f);

    /// <summary>However dark the night is set, a player can still find the way.</summary>
    private static Vector3 DarkestAmbient => new(0.05f, 0.065f, 0.12f);

    /// <summary>How much of a thing this far away the haze hides; the same rule as in Frame.glsl.</summary>
    public readonly float HazeAt(float distance)
    {
        var share = Maths.Clamp01(distance / ViewDistance);
        return share * (0.45f + 0.55f * share);
    }
}
