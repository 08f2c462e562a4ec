/*
 * Builds a small set for trying the renderer: opaque, glossy, glowing and transparent surfaces,
 * water, lamps, text, outlines, a figure and smoke. Build makes the quay and the hut as two meshes
 * and then adds what needs a scene object of its own. The lights, the sign and the viewpoints are
 * placed by numbers that match the meshes, so a change to the hut's measurements has to be
 * repeated there.
 */
using Quillmoor.Content.Modelling;
using Quillmoor.Content.People;
using Quillmoor.Content.People.Looks;

namespace Quillmoor.Tools.Tour;

/// <summary>A hut on a quay, furnished with one of everything that the renderer draws.</summary>
public static class ProvingGround
{
    public static Vector3 Outside => new(-5, 1.7f, 10);

    public static Vector3 Middle => new(1, 1.9f, 0);

    /// <summary>
    /// Stands just behind the front wall, whose inner face is at -0.1, so that the wall is not in
    /// the picture.
    /// </summary>
    public static Vector3 Doorway => new(0.2f, 1.6f, -0.4f);

    public static Vector3 BackOfRoom => new(-1, 1.3f, -5);

    public static void Build(Studio studio)
    {
        studio.Put(MeshBuilder.Make(Quay));
        studio.Put(MeshBuilder.Make(Hut));
        // These are the inner faces of the walls: a side wall centred at 3 and 0.2 thick ends at
        // 2.9. The bounds must follow if the walls move, as the room light is given them.
        var room = new Bounds(new(-2.9f, 0, -5), new(2.9f, 3, -0.1f));
        studio.Scene.Add("Room light", new(0, 2.6f, -2.5f)).Add(new PointLight(Color.Hex(0xFFE9C8), range: 7) { Room = room });
        studio.Scene.Add("Street light", new(-4, 3.7f, 2)).Add(new PointLight(Palette.Lamplight, range: 12));
        studio.Scene.Add("Sign", new(0, 2.6f, 0.13f)).Add(new WorldText("Harbour Office", 0.4f) { Color = Palette.Navy });

        var barrel = MeshBuilder.Make(mesh => mesh.Lathe(default, Palette.Oak, 10, new(0.3f, 0), new(0.38f, 0.45f), new(0.3f, 0.9f)));
        // One mesh serves all the barrels. These stand at 3.6, 4.4, 5.2 and 6.0, and only the
        // second has its outline switched on.
        for (var i = 0; i < 4; i++)
            studio.Put(barrel, new(3.6f + i * 0.8f, 0, 0.3f)).Add(new Outline()).Enabled = i == 1;
        studio.Put(barrel, new(-1, 0, 5)).Get<MeshRenderer>()!.Material = new(Color.Green.WithAlpha(0.5f)) { Transparent = true };
        _ = new Figure(studio.Scene.Add("Officer", new(1.2f, 0, 3), yaw: -30), Uniforms.Officers[0]);

        // Puffs grow from 0.3 to 1.4 while fading to nothing; at 12 a second for 2 seconds, about
        // 24 are alive at once.
        var smoke = new ParticleStyle(Palette.Chalk.WithAlpha(0.6f), Lifetime: 2, Size: 0.3f)
        {
            EndColor = Palette.Chalk.WithAlpha(0),
            EndSize = 1.4f,
            Rate = 12,
            Speed = 1,
            Spread = 20,
            Softness = 1,
        };
        // A pitch of -90 turns the emitter's forward direction upwards.
        studio.Scene.Add(new SceneObject("Smoke") { Pose = new(new(2, 1, 6), Maths.Euler(-90, 0)) })
            .Add(new ParticleEmitter(smoke)).Play();
    }

    private static void Quay(MeshBuilder mesh)
    {
        // Centred at -1 and 2 high, the quay has its top at 0, the level on which everything
        // stands. The water's top lies 1 lower.
        mesh.Box(new(-22, -1, 0), new(60, 2, 40), Palette.Paving);
        using (mesh.With(Finish.Water))
            mesh.Box(new(0, -2, 0), new(1600, 2, 1600), Palette.Sea);
        mesh.Cylinder(new(-4, 0, 2), 0.07f, 3.5f, Palette.Iron);
        // The lamp's globe shares its position with the street light in Build; move both together.
        using (mesh.With(Finish.GlowsAtNight))
            mesh.Sphere(new(-4, 3.7f, 2), 0.25f, Palette.Lamplight);
        using (mesh.With(Finish.Glossy))
            mesh.Sphere(new(2, 0.5f, 6), 0.5f, Palette.Signal, sides: 16);
    }

    private static void Hut(MeshBuilder mesh)
    {
        mesh.Block(new(0, 0, -2.5f), new(6, 0.03f, 5), Palette.Oak);
        mesh.Block(new(0, 0, -5.1f), new(6.2f, 3, 0.2f), Palette.Cream);
        // Closes the wall above the doorway: the front panels end 0.6 either side of the middle,
        // leaving a gap 1.2 wide, and 2.2 + 0.8 reaches the walls' height of 3.
        mesh.Block(new(0, 2.2f, 0), new(1.2f, 0.8f, 0.2f), Palette.Cream);
        mesh.Taper(new(0, 3, -2.5f), new(6.8f, 6), new(6.8f, 0.1f), 1.6f, Palette.Chalk);
        mesh.Block(new(-1.6f, 0, -4.3f), new(1.6f, 0.8f, 0.8f), Palette.Teal);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Block(new(side * 3, 0, -2.55f), new(0.2f, 3, 4.9f), Palette.Cream);
            mesh.Block(new(side * 1.85f, 0, 0), new(2.5f, 3, 0.2f), Palette.Cream);
            // The pane is centred on the wall's outer face at 0.1, so half its thickness stands
            // out and the two surfaces do not coincide.
            using (mesh.With(Finish.LitWindow))
                mesh.Box(new(side * 1.85f, 1.5f, 0.1f), new(1.2f, 1.1f, 0.05f), Palette.Lamplight);
        }

        using (mesh.With(Finish.Glowing))
            mesh.Sphere(new(0, 2.85f, -2.5f), 0.15f, Palette.Chalk);
    }
}
