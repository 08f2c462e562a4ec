/*
 * Makes the phone and the smoke that a figure can hold. The meshes and the particle style are
 * static, so all figures share them, while each Add call hangs a new model on the figure's
 * right-hand grip. The object comes back inactive, and the caller shows it by setting Active.
 */
namespace Quillmoor.Content.People.Bodies;

/// <summary>What townsfolk take out of their pockets. Each starts hidden, in the right hand.</summary>
public static class Props
{
    /// <summary>
    /// The lit tip, shared by the rod's end, the glowing ball and the emitter. It stands above
    /// Smoke because static fields are set in the order written.
    /// </summary>
    private static readonly Vector3 Ember = new(0, 0.115f, 0.035f);

    private static readonly Mesh Phone = MeshBuilder.Make(mesh =>
    {
        mesh.BevelBox(new(-0.008f, 0.012f, 0.03f), new(0.014f, 0.072f, 0.15f), 0.004f, Palette.Ink);
        // The screen is centred on the body's face at x -0.015, so half of its 0.003 thickness
        // stands out.
        using (mesh.With(Finish.Glowing))
            mesh.Box(new(-0.015f, 0.012f, 0.03f), new(0.003f, 0.06f, 0.125f), Palette.Mist);
    });

    private static readonly Mesh Smoke = MeshBuilder.Make(mesh =>
    {
        mesh.Rod(Ember with { Y = -0.01f }, Ember, 0.007f, Palette.Chalk, 5, 0.011f);
        using (mesh.With(Finish.Glowing))
            mesh.Sphere(Ember, 0.012f, Color.Hex(0xFF7A30), 5);
    });

    /// <summary>
    /// Each puff grows from 0.02 to 0.17 while it fades to nothing, so it thins out instead of
    /// vanishing at once.
    /// </summary>
    private static readonly ParticleStyle Wisp = new(Color.White.WithAlpha(0.55f), Lifetime: 1.9f, Size: 0.02f)
    {
        EndColor = Color.White.WithAlpha(0),
        EndSize = 0.17f,
        Rate = 12,
        Speed = 0.04f,
        Spread = 180,
        Gravity = -0.3f,
        Softness = 1,
    };

    public static SceneObject AddPhone(Figure figure) => Hidden(figure.RightHand.AddModel("Phone", Phone));

    public static SceneObject AddSmoke(Figure figure)
    {
        var smoke = Hidden(figure.RightHand.AddModel("Smoke", Smoke));
        smoke.AddChild("Wisp", Ember).Add(new ParticleEmitter(Wisp)).Play();
        return smoke;
    }

    private static SceneObject Hidden(MeshRenderer model)
    {
        model.Object.Active = false;
        return model.Object;
    }
}
