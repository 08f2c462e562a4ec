/*
 * Builds the speech bubble as a template: a flat plate with rounded ends and a tail, and a text
 * line just in front of it. The plate mesh is static and shared, while each run of the factory
 * makes its own object, text and CustomerMessage. The text starts empty and is handed to
 * CustomerMessage.
 */
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.People.Bodies;

/// <summary>The white plate with a tail that holds a spoken line over somebody's head.</summary>
internal static class SpeechBubble
{
    private const float HalfWidth = 0.56f;
    private const float HalfHeight = 0.1f;

    private static readonly Mesh Plate = MeshBuilder.Make(mesh =>
    {
        mesh.Prism(Vector3.Zero, 0.01f, Palette.Chalk, [.. RoundEnd(1), .. RoundEnd(-1)]);
        // The tail's top edge lies on the plate's lower edge at -0.1, so the two join without a
        // gap, and its tip hangs at -0.18.
        mesh.Prism(
            Vector3.Zero,
            0.01f,
            Palette.Chalk,
            new(-0.05f, -HalfHeight),
            new(0.06f, -HalfHeight),
            new(-0.02f, -HalfHeight - 0.08f));
    });

    public static Template<CustomerMessage> Template { get; } = new(() =>
    {
        var bubble = new SceneObject("Speech bubble") { LocalScale = new Vector3(0.8f) };
        bubble.Add(new MeshRenderer(Plate) { Material = Material.Default with { Unlit = true, CastsShadow = false } });
        // The line sits 0.015 towards -Z, clear of the 0.01 thick plate, and is turned round to be
        // read from that side.
        var text = bubble.AddChild("Line", new(0, 0, -0.015f), yaw: 180)
            .Add(new WorldText("", letterHeight: 0.1f)
            {
                MaxWidth = 2 * HalfWidth - HalfHeight,
                Color = Palette.Ink,
                Finish = Finish.Glowing,
            });
        return bubble.Add(new CustomerMessage(text));
    });

    /// <summary>
    /// Seven points, 30 degrees apart, make a half circle around x 0.46. Side 1 runs from the top
    /// through (0.56, 0) to the bottom. Side -1 negates both coordinates and so runs from bottom to
    /// top, which lets the two ends join into one unbroken outline.
    /// </summary>
    private static IEnumerable<Vector2> RoundEnd(int side) => Enumerable.Range(0, 7).Select(step =>
        side * new Vector2(HalfWidth - HalfHeight + Maths.Sin(step * 30) * HalfHeight, Maths.Cos(step * 30) * HalfHeight));
}
