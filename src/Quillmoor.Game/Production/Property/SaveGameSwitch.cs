namespace Quillmoor.Game.Production.Property;

/// <summary>The wall switch that saves the game and makes its house the place to wake up in.</summary>
public sealed class SaveGameSwitch(House house, Outline outline) : Fixture(outline, InteractionType.SaveGameSwitch)
{
    public override string GetInteractionText() => "interactionUI.SaveGame";

    public override bool Interact(InteractType type)
    {
        if (SaveController.Instance.SaveOnCooldown)
            return Feedback.Refuse("notificationUI.WaitForSometimeBeforeTrying");

        HouseManager.Instance.LastHouseSavedIn = house.HouseSO.ID;
        SaveController.Instance.Save();
        Feedback.Click();
        return false;
    }
}
