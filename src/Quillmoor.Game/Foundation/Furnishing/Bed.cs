namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>Ends the day when it is tapped in the evening or at night.</summary>
public sealed class Bed(FurnitureParts parts, SceneObject bedCamera) : PlainFurniture(parts)
{
    private const int SLEEP_TIME = 1080;

    public override InteractType InteractType => InteractType.Both;

    public override string GetInteractionText() => "interactionUI.Bed";

    public override bool Interact(InteractType type)
    {
        // The summary's fade leaves the bed in reach for a moment.
        if (DayNightManager.Instance.IsAsleep && type != InteractType.Inventory)
            return false;
        if (type != InteractType.Tap)
            return base.Interact(type);

        InteractionType = InteractionType.Bed;
        if (DayNightManager.Instance.CurrentTime is >= DayNightManager.STARTING_TIME and < SLEEP_TIME)
            return Feedback.Refuse("notificationUI.TooEarlyToSleep");

        DayNightManager.Instance.ShowSummary();
        bedCamera.Active = true;
        return false;
    }

    protected override void OnCreated() => Follow(DayNightManager.Instance.OnStartNewDay, () => bedCamera.Active = false);
}
