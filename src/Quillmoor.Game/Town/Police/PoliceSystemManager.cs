namespace Quillmoor.Game.Town.Police;

/// <summary>The player's standing with the police: its countdown, the cuffing, and the bust that ends it.</summary>
public sealed class PoliceSystemManager(IReadOnlyList<PoliceNPC> policeNPCList, FaderUI faderUI)
    : Component, ISingleInstance, IFrameStep
{
    public const float SuspicionCDTimer = 30;
    public const float ArrestCDTimer = 60;
    public const float BodySearchCDTimer = 20;
    public const float CuffingTimer = 5;
    public const float PenaltyFineAmount = 125;

    private readonly HashSet<PoliceNPC> officersInReach = [];
    private float cooldownCounter;
    private float cooldownTimer;
    private float cuffingCounter;

    public required PoliceBanner Banner { get; init; }

    public required Widget CuffingView { get; init; }

    public required Image CuffingFillBarImage { get; init; }

    /// <summary>While it is active the rest of the playing interface is out of sight.</summary>
    public required Widget BustedScreen { get; init; }

    public required PoliceNoticeUI Notice { get; init; }

    public Signal OnUnderArrest { get; } = new();

    public Signal OnBusted { get; } = new();

    public IReadOnlyList<PoliceNPC> Officers => policeNPCList;

    public PoliceLevel CurrentPoliceLevel { get; private set; }

    /// <summary>True for the second between a bust and waking up at home.</summary>
    public bool IsBusted { get; private set; }

    public bool IsCuffing => officersInReach.Count > 0;

    public bool IsPlayerUnderArrest() => CurrentPoliceLevel == PoliceLevel.UnderArrest;

    public bool IsPlayerGuilty() => CurrentPoliceLevel is PoliceLevel.UnderSuspicion or PoliceLevel.UnderArrest;

    public void SetPoliceLevel(PoliceLevel level)
    {
        if (IsBusted || (level == PoliceLevel.UnderSuspicion && IsPlayerUnderArrest()))
            return;

        CurrentPoliceLevel = level;
        if (level == PoliceLevel.None)
        {
            Banner.Hide();
            return;
        }

        (var key, cooldownTimer) = level switch
        {
            PoliceLevel.UnderSuspicion => ("underSuspicion", SuspicionCDTimer),
            PoliceLevel.UnderArrest => ("underArrest", ArrestCDTimer),
            _ => ("bodySearch", BodySearchCDTimer),
        };
        cooldownCounter = cooldownTimer;
        if (IsPlayerUnderArrest())
            OnUnderArrest.Raise();
        Banner.Show(key, isUrgent: IsPlayerUnderArrest());
        Feedback.Play(AudioName.Warning);
    }

    /// <summary>Puts the arrest back if a search has lifted it in the middle of a chase.</summary>
    public void KeepUnderArrest()
    {
        if (!IsPlayerUnderArrest())
            SetPoliceLevel(PoliceLevel.UnderArrest);
    }

    /// <summary>Somebody has reported the player: the first officer on duty goes to have a look.</summary>
    public void CallPolice(Vector3 location)
    {
        SetPoliceLevel(PoliceLevel.UnderSuspicion);
        policeNPCList.FirstOrDefault(officer => officer.IsAvailable())?.Investigate(location);
    }

    /// <summary>
    /// The cuffing runs from the first officer coming into reach until the last has dropped out of it. It does not begin
    /// behind a screen that holds the player, who could neither see it coming nor run.
    /// </summary>
    public void StartCuffing(PoliceNPC officer)
    {
        if (IsBusted || (!IsCuffing && Host.Interface.TakesPlayerInput))
            return;

        if (!IsCuffing)
            CuffingFillBarImage.FillAmount = cuffingCounter = 0;
        officersInReach.Add(officer);
        CuffingView.Active = true;
    }

    public void StopCuffing(PoliceNPC officer)
    {
        if (officersInReach.Remove(officer))
            CuffingView.Active = IsCuffing;
    }

    public void Step()
    {
        if (CurrentPoliceLevel == PoliceLevel.None)
            return;

        // An arrest only starts to run out once the player has got away.
        cooldownCounter = IsPlayerUnderArrest() && IsAnyoneChasing() ? cooldownTimer : cooldownCounter - Clock.Delta;
        Banner.ShowTimeLeft(cooldownCounter / cooldownTimer);
        if (cooldownCounter <= 0)
            SetPoliceLevel(PoliceLevel.None);
        if (!IsCuffing)
            return;

        cuffingCounter += Clock.Delta;
        CuffingFillBarImage.FillAmount = cuffingCounter / CuffingTimer;
        if (cuffingCounter >= CuffingTimer)
            Busted();
    }

    /// <summary>Fines the player, takes the illegal goods and sends the player home.</summary>
    public void Busted()
    {
        if (IsBusted)
            return;

        // Closing comes first, as it brings back the goods that lie in an open deal.
        InventoryManager.Instance.StopEverything();
        officersInReach.Clear();
        CuffingView.Active = false;
        SetPoliceLevel(PoliceLevel.None);
        IsBusted = true;
        OverlayUI.Instance.Hide();
        faderUI.Fade();

        MoneyController.Instance.UpdateMoney(-PenaltyFineAmount);
        Notice.ListConfiscated(Confiscate());
        BustedScreen.Active = true;
        Object.After(FaderUI.Seconds, Release);
        OnBusted.Raise();
    }

    private static List<ItemQuantity> Confiscate()
    {
        var inventory = InventoryManager.Instance;
        List<ItemQuantity> taken = [];
        for (var index = 0; index < InventoryManager.SlotCount; index++)
        {
            var slot = inventory.Slots[index];
            if (!slot.IsIllegal)
                continue;

            taken.Add(new ItemQuantity(slot.itemID, slot.quantity));
            inventory.RemoveItemFromSlot(index, slot.quantity);
        }

        return taken;
    }

    private bool IsAnyoneChasing()
    {
        for (var i = 0; i < policeNPCList.Count; i++)
        {
            if (policeNPCList[i].CurrentState == PoliceNPC.State.Chase)
                return true;
        }

        return false;
    }

    private void Release()
    {
        IsBusted = BustedScreen.Active = false;
        OverlayUI.Instance.Show();
        Notice.Show();
        PlayerController.Instance.MoveToLastSpawn();
        InventoryManager.Instance.RenewHand();
    }
}
