using Quillmoor.Game;

namespace Quillmoor.Content.Town.Kit;

/// <summary>The drawing board of the town: meshes, solids, lettering and sites, all drawn from one movable origin.</summary>
/// <remarks>The origin starts at the height of the pavement, so that nearly everything stands at a local y of 0.</remarks>
internal sealed class Plan
{
    public const float KerbHeight = 0.12f;

    private const int Seed = 1887;

    private bool isFurnishing;

    public Plan() => _ = At(0, 0, y: KerbHeight);

    /// <summary>What shapes the view from anywhere: ground, walls, roofs, trees.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>What is only seen from nearby: the furniture while a room is being furnished, else the trimmings.</summary>
    public MeshBuilder Detail => isFurnishing ? Furniture : Trimmings;

    /// <summary>Small things out of doors.</summary>
    public MeshBuilder Trimmings { get; } = new();

    /// <summary>Small things indoors, which are lost from view within a few steps.</summary>
    public MeshBuilder Furniture { get; } = new();

    /// <summary>What lies flat on the ground or on a wall, and so casts no shadow.</summary>
    public MeshBuilder Paint { get; } = new();

    /// <summary>Panes that can be seen through.</summary>
    public MeshBuilder Glazing { get; } = new();

    /// <summary>The sea and the hills.</summary>
    public MeshBuilder Backdrop { get; } = new();

    public List<Solid> Solids { get; } = [];

    public List<Inscription> Inscriptions { get; } = [];

    /// <summary>Where the flagstones are of other colours. A later one lies over an earlier.</summary>
    public List<Inlay> Inlays { get; } = [];

    public Survey Survey { get; } = new();

    /// <summary>Makes neighbours differ, in the same way in every game.</summary>
    public RandomStream Dice { get; } = new(Seed);

    public Pose Origin { get; private set; } = Pose.Identity;

    private MeshBuilder[] Builders => [Shell, Trimmings, Furniture, Paint, Glazing, Backdrop];

    /// <summary>Draws what is inside a room.</summary>
    public void Furnish(Action draw)
    {
        isFurnishing = true;
        draw();
        isFurnishing = false;
    }

    /// <summary>Until the scope ends, coordinates count from this place.</summary>
    public Scope At(float x, float z, float yaw = 0, float y = 0) => new(this, new Pose(x, y, z, yaw));

    /// <summary>The world pose of a local place.</summary>
    public Pose Here(float x, float z, float yaw = 0, float y = 0) => Origin.ToWorld(new Pose(x, y, z, yaw));

    /// <summary>The world box between two local corners; the origin must be turned by right angles only.</summary>
    public Bounds Between(Vector3 corner, Vector3 opposite) =>
        Bounds.Empty.Including(Origin.ToWorld(corner)).Including(Origin.ToWorld(opposite));

    /// <summary>An unseen box, standing on a point, that nothing passes through.</summary>
    public void Solid(Vector3 foot, Vector3 size) =>
        Solids.Add(new Solid(Here(foot.X, foot.Z, y: foot.Y + size.Y / 2), size));

    /// <summary>An unseen box that stops walkers but not the eye: looking, using and aiming go through it.</summary>
    public void Rail(Vector3 foot, Vector3 size) =>
        Solids.Add(new Solid(Here(foot.X, foot.Z, y: foot.Y + size.Y / 2), size, Layers.Barrier));

    /// <summary>An unseen box that only a piece being set down keeps out of: walkers, rays and the eye pass it.</summary>
    public void Clearance(Vector3 foot, Vector3 size) =>
        Solids.Add(new Solid(Here(foot.X, foot.Z, y: foot.Y + size.Y / 2), size, Layers.Clearance));

    /// <summary>A box that is both seen and solid.</summary>
    public void Mass(Vector3 foot, Vector3 size, Color color)
    {
        Shell.Block(foot, size, color);
        Solid(foot, size);
    }

    /// <summary>Writes on a surface that faces +Z.</summary>
    public void Write(string text, Vector3 center, float letterHeight, float maxWidth, Color color) =>
        Inscriptions.Add(new Inscription(text, Here(center.X, center.Z, y: center.Y), letterHeight, maxWidth, color));

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float amount = 0.06f) =>
        Dice.Chance(0.5f) ? color.Darker(Dice.Range(0, amount)) : color.Lighter(Dice.Range(0, amount));

    /// <summary>Moves the origin back when it ends.</summary>
    public sealed class Scope : IDisposable
    {
        private readonly Plan plan;
        private readonly Pose former;
        private readonly MeshBuilder.Scope[] meshes;

        public Scope(Plan plan, Pose local)
        {
            (this.plan, former) = (plan, plan.Origin);
            plan.Origin = former.ToWorld(local);
            meshes = Array.ConvertAll(plan.Builders, builder => builder.At(local));
        }

        public void Dispose()
        {
            plan.Origin = former;
            foreach (var scope in meshes)
                scope.Dispose();
        }
    }
}
