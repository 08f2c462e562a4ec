namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Holds one bag of soil, and empties it into an empty tent.</summary>
public sealed class AutomaticSoilMachine(FurnitureParts parts, SceneObject load)
    : PouringMachine<AutomaticSoilMachineData>(parts, InteractionType.AutomaticSoil), IOutlined
{
    public bool HasSoil
    {
        get => Data.hasSoil;
        private set => Data.hasSoil = load.Active = value;
    }

    protected override PlacedRegistry<AutomaticSoilMachineData> Registry => AutomaticSoilMachineManager.Instance;

    protected override bool HoldsState => HasSoil;

    /// <returns>Whether it took the bag.</returns>
    public bool AddSoil()
    {
        if (HasSoil)
            return Feedback.Refuse("notificationUI.SoilAlreadyPresent");

        HasSoil = true;
        Feedback.Play(AudioName.Interact);
        return true;
    }

    protected override string ReadyPrompt => "interactionUI.TapForSoil";

    /// <remarks>
    /// A click asks for the bag before it looks at the tent, but the prompt names a tent with soil first: a bag put in
    /// for it could never be poured there.
    /// </remarks>
    protected override (string Refusal, string Prompt)? NeedAt(GrowTent tent) =>
        (HasSoil, tent.Data.stage == GrowthStage.Empty) switch
        {
            (false, true) => ("notificationUI.FillWithSoilFirst", "interactionUI.SoilMachineEmpty"),
            (false, false) => ("notificationUI.FillWithSoilFirst", "interactionUI.SoilMachineTentSoiled"),
            (true, false) => ("notificationUI.SoilAlreadyPresent", "interactionUI.SoilMachineTentSoiled"),
            _ => null,
        };

    protected override bool PourInto(GrowTent tent, float seconds)
    {
        HasSoil = !tent.TakeSoil(seconds);
        return !HasSoil;
    }

    protected override void OnFirstRun() => load.Active = HasSoil;
}
