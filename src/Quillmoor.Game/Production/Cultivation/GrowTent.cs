/*
 * Runs a crop from soil to harvest. Step drains the water and, while a seeded plant has some, adds
 * growth until it ripens; a new day ripens a watered plant at once. The tending methods change the
 * same Data, and a change of stage is followed by SyncVisual to redraw the look. The pouring,
 * sowing and harvesting methods here only set up the close-up, and Leave ends it.
 */
namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Holds one crop, which drinks and grows by itself and is tended by the player, the machines and the botanist.</summary>
public sealed partial class GrowTent(FurnitureParts parts, CropLook look) : Workplace<GrowTentData>(parts), IOutlined, IFrameStep
{
    public const int MaxBudCountPossible = 8;

    private const float WaterReductionSpeed = 0.01f;
    private const float GrowthSpeed = 0.005f;

    public required PointLight GrowLight { get; init; }

    public required ToolShot SoilShot { get; init; }

    public required ToolShot WaterShot { get; init; }

    public required ToolShot SeedShot { get; init; }

    public required Pose CuttingCamera { get; init; }

    public CropLook Look => look;

    protected override PlacedRegistry<GrowTentData> Registry => GrowTentManager.Instance;

    /// <summary>
    /// Partly poured soil or leftover water counts too, even while the stage is still Empty.
    /// </summary>
    protected override bool HoldsState => Data is not { stage: GrowthStage.Empty, soilPercentage: <= 0, waterPercentage: <= 0 };

    private bool HasWater => Data.waterPercentage > 0;

    public override string GetInteractionText() => Data.stage switch
    {
        GrowthStage.Empty => "interactionUI.GrowTentEmpty",
        GrowthStage.Soiled => HasWater ? "interactionUI.GrowTentSoiled" : "interactionUI.GrowTentSoiledNoWater",
        GrowthStage.Seeded => HasWater ? "interactionUI.GrowTentSeeded" : "interactionUI.GrowTentSeededNoWater",
        GrowthStage.Grown => "interactionUI.GrowTentGrown",
        _ => base.GetInteractionText(),
    };

    public override void SyncVisual()
    {
        GrowLight.Room = Object.Get<Collider>()!.Bounds;
        look.Show(Data);
    }

    public void PourSoil(SceneObject soil) => ShowCloseUp(SoilShot, soil);

    public void PourWater(SceneObject can) => ShowCloseUp(WaterShot, can);

    public void SowSeed(SceneObject seed) => ShowCloseUp(SeedShot, seed);

    public void Harvest()
    {
        // The buds' colliders are on only for cutting; Leave turns them off after any close-up.
        ToggleBudColliders(true);
        CloseUp.Begin(CuttingCamera);
    }

    public override void Leave()
    {
        ToggleBudColliders(false);
        base.Leave();
    }

    public void Step()
    {
        // A dry plant stops growing but keeps the growth it has.
        if (!HasWater || Data.stage == GrowthStage.Empty)
            return;

        // A full pot lasts 100 seconds, while growth from nothing takes 200, so one watering
        // brings an unfertilised plant about halfway. Soiled and grown pots drain as well.
        Data.waterPercentage = MathF.Max(Data.waterPercentage - WaterReductionSpeed * Clock.Delta, 0);
        look.ShowWater(Data.waterPercentage);
        if (Data.stage != GrowthStage.Seeded)
            return;

        Data.growthPercentage += GrowthSpeed * Clock.Delta;
        look.ShowGrowth(Data.growthPercentage);
        // Fertiliser adds growth without ripening the plant, so a plant it pushes past 1 ripens
        // here, on the next step that finds water.
        if (Data.growthPercentage >= 1)
            Ripen();
    }

    protected override bool Use(InteractType type) =>
        Data.stage == GrowthStage.Seeded ? Feedback.Refuse("interactionUI.GrowTentSeeded") : base.Use(type);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Show can raise the sign but not lower it, so it has to start down.
        TurnOffWaterEmptyIndicator();
        Follow(DayNightManager.Instance.OnStartNewDay, RipenOvernight);
    }

    protected override void OnFirstRun()
    {
        // Older games saved a pot that had drained a little below empty.
        Data.waterPercentage = MathF.Max(Data.waterPercentage, 0);
        // RemoveBud clears the pot with the last bud, and a loaded plant that is ripe but has no
        // buds is cleared likewise. Clear redraws by itself.
        if (Data is { stage: GrowthStage.Grown, budCount: 0 })
            Clear();
        else
            SyncVisual();
    }

    private void RipenOvernight()
    {
        // Growth so far doesn't matter: a watered plant at 0.1 is ripe by morning, while a dry one
        // stays as it was.
        if (Data.stage == GrowthStage.Seeded && HasWater)
            Ripen();
    }

    private void Ripen()
    {
        (Data.growthPercentage, Data.stage, Data.budCount) = (1, GrowthStage.Grown, MaxBudCountPossible);
        // The stage has changed, so the buds and bars need the full redraw and not just
        // ShowGrowth.
        SyncVisual();
    }

    private void ShowCloseUp(ToolShot shot, SceneObject tool)
    {
        // The shot's tool pose is relative to the tent, while the glide needs a world pose; the
        // camera pose stays local, as CloseUp expects.
        tool.GlideTo(Object.Pose.ToWorld(shot.Tool));
        CloseUp.Begin(shot.Camera);
    }

    private void ToggleBudColliders(bool enabled)
    {
        foreach (var bud in look.GrowTentBudList)
            bud.ToggleCapsuleCollider(enabled);
    }
}
