namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>
/// Leads the player through the objectives.
/// Most are completed by whoever sees them done; it checks goods, houses and level itself.
/// </summary>
public sealed class ObjectiveManager(IReadOnlyList<ObjectiveSO> objectiveArray) : Component, ISingleInstance
{
    private const int ExperienceReward = 15;

    private SceneObject? instructionArrowInstance;
    private bool isRewarding;

    public required Template InstructionArrowPrefab { get; init; }

    /// <summary>Where the arrow hovers during a step.</summary>
    public required IReadOnlyDictionary<int, Vector3> ArrowTargets { get; init; }

    /// <summary>The guiding arrow in the world, while there is one.</summary>
    public SceneObject? Arrow => instructionArrowInstance;

    /// <summary>The first house's door, which is shut again so that the player opens it on coming home.</summary>
    public required IDoor? Door { get; init; }

    public Signal OnObjectiveStep { get; } = new();

    /// <summary>One of <see cref="ObjectiveStep"/>, or 0 during the tutorial.</summary>
    public int Step
    {
        get => SaveController.Instance.Objective.Step;
        private set => SaveController.Instance.Objective.Step = value;
    }

    public ObjectiveSO Objective => objectiveArray[Math.Min(Step, objectiveArray.Count) - 1];

    private static ProgressionContainer Progression => SaveController.Instance.Progression;

    /// <summary>Finishes an objective if it is the current one. What is done at another time is not remembered.</summary>
    public void Complete(int step)
    {
        if (Step == step)
            NextObjective();
    }

    public void NextObjective()
    {
        // The reward can raise the level, which must not finish the same objective a second time.
        if (isRewarding)
            return;

        instructionArrowInstance?.Destroy();
        instructionArrowInstance = null;
        isRewarding = true;
        MoneyController.Instance.UpdateEnergy(Objective.energy);
        PlayerLevelController.Instance.UpdatePlayerExperience(ExperienceReward);
        isRewarding = false;
        StartObjective();
    }

    public void StartObjective()
    {
        Step++;
        Synchronise();
        Feedback.Play(AudioName.Objective);
        OnObjectiveStep.Raise();
    }

    public void CheckForLevelObjective()
    {
        if ((Step,
            PlayerLevelController.Instance.PlayerLevel) is (ObjectiveStep.ReachLevel5, >= 5) or (ObjectiveStep.ReachLevel25, >= 25))
            NextObjective();
    }

    public void CheckForHouseObjective()
    {
        int[] anyOf = Step switch
        {
            ObjectiveStep.RentFirstHouse => [1],
            ObjectiveStep.BuyLargerHouse => [2, 3],
            ObjectiveStep.BuyLargestHouse => [4],
            _ => [],
        };
        if (anyOf.Any(Progression.HouseOwnedList.Contains))
            NextObjective();
    }

    /// <summary>To be told of every purchase in a shop, once the goods have been stored.</summary>
    public void CheckForPurchaseObjective()
    {
        var isBought = Step switch
        {
            ObjectiveStep.BuyAnotherTent => InventoryManager.Instance.HasItemWithID(ItemIDs.GrowTent),
            ObjectiveStep.BuyMachine => IsFreshlyBought(ItemIDs.AutomaticSoilMachine)
                || IsFreshlyBought(ItemIDs.AutomaticWaterMachine),
            _ => false,
        };
        if (isBought)
            NextObjective();
        else
            CheckForSuppliesObjective();
    }

    protected override void OnCreated() => Follow(PlayerLevelController.Instance.OnPlayerLevelUpdated, CheckForLevelObjective);

    protected override void OnFirstRun()
    {
        if (Step == 0)
            return;

        OnObjectiveStep.Raise();
        Synchronise();
    }

    private static bool IsFreshlyBought(int itemID) =>
        InventoryManager.Instance.HasItemWithID(itemID) || StoragePalletManager.Instance.HasItemWithID(itemID);

    private static bool IsStocked(int itemID) => IsFreshlyBought(itemID) || StorageManager.Instance.HasItemWithID(itemID);

    private void CheckForSuppliesObjective()
    {
        var hasTent = IsStocked(ItemIDs.GrowTent) || Progression.GrowTentDataList.Count > 0;
        var hasStation = IsStocked(ItemIDs.PackagingStation) || Progression.PackagingStationDataList.Count > 0;
        if (Step == ObjectiveStep.BuyFirstSupplies && hasTent && IsStocked(ItemIDs.Soil) && IsStocked(ItemIDs.WateringCan))
        {
            if (Door is { IsOpen: true })
                Door.ToggleDoor();
            NextObjective();
        }
        else if (Step == ObjectiveStep.BuyHarvestSupplies && hasStation
            && IsStocked(ItemIDs.PlantCutter) && IsStocked(ItemIDs.Baggie))
        {
            NextObjective();
        }
    }

    /// <summary>Points the way, and passes on at once from an objective that is met already.</summary>
    private void Synchronise()
    {
        if (ArrowTargets.TryGetValue(Step, out var target))
            instructionArrowInstance = Scene.Spawn(InstructionArrowPrefab, new Pose(target));

        CheckForSuppliesObjective();
        CheckForLevelObjective();
        CheckForHouseObjective();
    }
}
