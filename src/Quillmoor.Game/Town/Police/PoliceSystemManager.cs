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

    /// <summary>
    /// Seconds of a busted player's own time, with no screen in the way, before any officer tests them again. The player
    /// walks 4.6 m a second and an officer sees 15 m while patrolling at 1.2: in this time the player gets some 90 m away,
    /// round a corner or indoors, before the nearest patrol has come 25 m nearer.
    /// </summary>
    public const float BustGraceTime = 20;

    /// <summary>How far apart the places lie that are tried, round the usual one, for a player who comes back in view.</summary>
    private const float ArrivalSpacing = 4;

    private const int ArrivalRings = 8;
    private const int ArrivalBearings = 8;

    /// <summary>Metres that an officer can walk in the fade back and the first look round without seeing the player.</summary>
    private const float ArrivalSpareSteps = 3;

    /// <summary>The player's half width: an arrival must be walkable from the usual place without brushing a wall.</summary>
    private const float ArrivalClearance = 0.3f;

    private readonly HashSet<PoliceNPC> officersInReach = [];
    private float cooldownCounter;
    private float cooldownTimer;
    private float cuffingCounter;
    private float graceLeft;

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

    /// <summary>True in the time after a bust that the player is given to walk away, in which no officer tests them.</summary>
    public bool IsLettingPlayerGo => IsBusted || graceLeft > 0;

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
        // Time spent reading the notice, or in any other screen, is not time to get away in.
        if (graceLeft > 0 && !Host.Interface.TakesPlayerInput)
            graceLeft -= Clock.Delta;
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

        // An empty purse pays what it holds, and neither the notice nor the money's counter claims more.
        var fine = MathF.Min(PenaltyFineAmount, MoneyController.Instance.Money);
        MoneyController.Instance.UpdateMoney(-fine);
        Notice.ListFine(fine);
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

    /// <summary>
    /// The usual place, or the nearest round it from which no officer has the player in view and to which the player could
    /// have walked straight; the usual place again when there is none.
    /// </summary>
    private Vector3 OutOfSight(Vector3 usual)
    {
        for (var ring = 0; ring <= ArrivalRings; ring++)
        {
            for (var bearing = 0; bearing < (ring == 0 ? 1 : ArrivalBearings); bearing++)
            {
                var offset = Maths.Euler(0, bearing * 360f / ArrivalBearings).Rotate(Vector3.UnitZ * ring * ArrivalSpacing);
                if (IsFreeArrival(usual, usual + offset, out var arrival))
                    return arrival;
            }
        }

        return usual;
    }

    private bool IsFreeArrival(Vector3 usual, Vector3 tried, out Vector3 arrival)
    {
        arrival = usual;
        if (tried != usual)
        {
            var waist = Vector3.UnitY * PlayerLegs.StepHeight * 2;
            if (!Scene.Navigation.SamplePosition(tried, out arrival, ArrivalSpacing / 2))
                return false;

            var end = arrival + waist;
            if (Scene.Physics.FurthestClear(usual + waist, end, ArrivalClearance, Layers.Solids) != end)
                return false;
        }

        foreach (var officer in policeNPCList)
        {
            if (officer.CouldSee(arrival, ArrivalSpareSteps))
                return false;
        }

        return true;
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

        // The time to walk away starts once the player can see where they are, not under the curtain.
        graceLeft = BustGraceTime;
        OverlayUI.Instance.Show();
        Notice.Show();
        var home = PlayerController.Instance.LastSpawn;
        PlayerController.Instance.MoveTo(home with { Position = OutOfSight(home.Position) });
        InventoryManager.Instance.RenewHand();
    }
}
