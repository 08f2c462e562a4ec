namespace Quillmoor.Game.Production.Processing;

/// <summary>Blends up to ten units of product with as many of an ingredient into another product, which takes a minute.</summary>
public sealed class BlendingStation(FurnitureParts parts, WorldText timerInfoText, MeshRenderer mixture)
    : Station<BlendingStationData>(parts, InteractionType.BlendingStation), IFrameStep
{
    public const float BlendTimer = 60;

    private const int LargestBatch = 10;
    private const float WhirlSpeed = 620;

    /// <summary>The timer's texts, spelt once, so that a running blend makes no text as it counts.</summary>
    private static readonly string[] Countdown = [.. Enumerable.Range(0, (int)BlendTimer + 1).Select(SpellSeconds)];

    private int shownSeconds;

    /// <summary>The whole blend has arrived in the output slot.</summary>
    public Signal OnBlendCompleted { get; } = new();

    /// <summary>The blend is done, but the output slot has not taken all of it.</summary>
    public Signal OnOutputBlocked { get; } = new();

    public bool IsWaitingForRoom => Data is { blend: true, blendTimer: <= 0 };

    /// <summary>The seconds left of the running blend, as they are shown.</summary>
    public string TimerText => timerInfoText.Text;

    protected override PlacedRegistry<BlendingStationData> Registry => BlendingStationManager.Instance;

    protected override bool HoldsAnything => base.HoldsAnything || IsBlending();

    public override string GetInteractionText() => "interactionUI.BlendingStation";

    public bool IsBlending() => Data.blend;

    public bool HasItemsInBlendSlot() => Supply.quantity > 0;

    /// <returns>How many units it took from each input slot; 0 when no blend started.</returns>
    public int Blend()
    {
        if (!IsReady || IsBlending())
            return 0;

        Data.outputID = BlendManager.Instance.GetOutputIDFromBlendingStationRecipe(Supply.itemID, Product.itemID);
        (Data.blend, Data.blendTimer) = (true, BlendTimer);
        Data.outputQuantity = TakeInputs(LargestBatch);
        return Data.outputQuantity;
    }

    public override void SyncVisual()
    {
        timerInfoText.Object.Active = mixture.Object.Active = IsBlending();
        mixture.Material = IDManager.Instance.GetDrugMaterialFromID(Data.outputID);
        ShowTimer();
    }

    public void Step()
    {
        if (!IsBlending())
            return;

        var wasWaiting = IsWaitingForRoom;
        if (!wasWaiting)
            CountDown();
        if (IsWaitingForRoom && (!wasWaiting || OutputHasRoom()))
            Deliver();
    }

    private void CountDown()
    {
        Data.blendTimer = Math.Max(0, Data.blendTimer - Clock.Delta);
        mixture.Object.LocalRotation = Maths.Euler(0, -Data.blendTimer * WhirlSpeed);
        ShowTimer();
    }

    private void ShowTimer()
    {
        var seconds = (int)MathF.Round(Data.blendTimer, MidpointRounding.AwayFromZero);
        if (seconds != shownSeconds)
            (shownSeconds, timerInfoText.Text) = (seconds, (uint)seconds < Countdown.Length ? Countdown[seconds] : SpellSeconds(seconds));
    }

    private static string SpellSeconds(int seconds) => Invariant.Format("{0:00:00}", seconds);

    private bool OutputHasRoom()
    {
        var output = Slots[StationSlot.Output];
        return output.IsEmpty || (output.itemID == Data.outputID && output.quantity < output.Item.maxItemCount);
    }

    private void Deliver()
    {
        BlendManager.Instance.AddDiscoveredProduct(Data.outputID);
        Data.outputQuantity -= AddToOutput(Data.outputID, Data.outputQuantity);
        if (Data.outputQuantity > 0)
        {
            OnOutputBlocked.Raise();
            return;
        }

        (Data.blend, Data.outputID) = (false, ItemIDs.None);
        SyncVisual();
        SoundController.Instance.PlayAudioClip3D(AudioName.Blended, Object, spatialBlend: 1);
        OnBlendCompleted.Raise();
    }
}
