namespace Quillmoor.Tools.Playing;

// Each job walks straight up to its tent, sink or station, and ends with an empty hand.
public partial class Driver
{
    private const float CloseUpSettleTime = 0.6f;

    public void PourSoil(GrowTent tent) => Pour(ItemIDs.Soil, tent);

    public void Fertilise(GrowTent tent) => Pour(CarriedOfType(ItemType.Fertilizer), tent);

    /// <summary>Waters until the tent is full or the can is empty.</summary>
    public void Water(GrowTent tent) => Pour(ItemIDs.WateringCan, tent);

    public void Sow(GrowTent tent, int? seedID = null)
    {
        var mode = BeginCloseUp(seedID ?? CarriedOfType(ItemType.Seed), tent);
        Click(ToolOnScreen(mode));
        EndCloseUp(mode);
    }

    public void FillCan(Sink sink)
    {
        PressAt(ItemIDs.WateringCan, sink.Object, Key.E);
        if (!WateringCanInteraction.Instance.InteractingWithSink)
            throw new InvalidOperationException("The can did not go under the tap.");

        WaitUntil(() => !WateringCanInteraction.Instance.InteractingWithSink);
        PutToolAway();
    }

    /// <summary>Cuts every bud, or some of them.</summary>
    public void Harvest(GrowTent tent, int buds = GrowTent.MaxBudCountPossible)
    {
        var mode = BeginCloseUp(ItemIDs.PlantCutter, tent);
        for (var cut = 0; cut < buds && mode.InteractingWithGrowTent; cut++)
            CutBud(tent);
        if (mode.InteractingWithGrowTent)
            Press(Key.Escape);
        EndCloseUp(mode);
    }

    /// <summary>Clicks the next bud in the cutter's close-up.</summary>
    public void CutBud(GrowTent tent) => Click(MiddleOf(tent.Look.GrowTentBudList.First(bud => bud.CanBeCut).Object));

    /// <summary>Loads a stack each of an ingredient and a product, starts the blend and leaves.</summary>
    public void Blend(BlendingStation station, int ingredientID, int productID)
    {
        LoadStation(station, ingredientID, productID);
        Press("blendingUI.Blend");
        LeaveStation();
    }

    /// <summary>Loads a stack each of packaging and product, packs, takes the result and what is left over, and leaves.</summary>
    public void Pack(PackagingStation station, int packagingID, int productID)
    {
        var panel = LoadStation(station, packagingID, productID);
        Press("packagingUI.Pack");
        Unload(panel);
    }

    /// <summary>Takes what lies in a station's slots, the output first, as far as there is room for it.</summary>
    public void EmptyStation(IStation station) => Unload(OpenStation(station));

    public StationInteraction OpenStation(IStation station)
    {
        Deselect();
        Tap(((Component)station).Object);
        var panel = InteractionController.Instance.OpenPanel as StationInteraction
            ?? throw new InvalidOperationException("The station did not open.");
        Wait(CloseUpSettleTime);
        return panel;
    }

    /// <summary>Opens a station and drags a stack into each of its input slots.</summary>
    public StationInteraction LoadStation(IStation station, int supplyID, int productID)
    {
        var panel = OpenStation(station);
        if (Inventory.HasItemWithID(supplyID, out var supplySlot))
            MoveStack(Inventory, supplySlot, panel, StationSlot.Supply);
        if (Inventory.HasItemWithID(productID, out var productSlot))
            MoveStack(Inventory, productSlot, panel, StationSlot.Product);
        return panel;
    }

    public void LeaveStation()
    {
        Press(Key.Escape);
        Wait(CloseUpSettleTime);
    }

    /// <summary>Takes a tool in hand, goes to something and presses a key at it.</summary>
    public void PressAt(int toolID, SceneObject target, Key key)
    {
        Select(toolID);
        Approach(target);
        Press(key);
    }

    /// <summary>Starts a tool's work at a tent, and waits for the camera to arrive.</summary>
    public GrowingMode BeginCloseUp(int toolID, GrowTent tent)
    {
        PressAt(toolID, tent.Object, Key.E);
        if (InteractionController.Instance.OpenPanel is not GrowingMode { InteractingWithGrowTent: true } mode)
            throw new InvalidOperationException(
                $"The {tent.Data.stage} tent refused the {IDManager.Instance.GetItemFromID(toolID)}.");

        Wait(CloseUpSettleTime);
        return mode;
    }

    /// <summary>Presses the left button on the tool in a close-up, and keeps it down.</summary>
    public void StartPouring(GrowingMode mode)
    {
        Input.MoveMouse(ToolOnScreen(mode));
        Input.SetLeftButton(true);
    }

    /// <summary>Waits for a close-up to end by itself, lets go of the button and puts the tool away.</summary>
    public void EndCloseUp(GrowingMode mode)
    {
        WaitUntil(() => !mode.InteractingWithGrowTent);
        Input.SetLeftButton(false);
        PutToolAway();
    }

    private void Pour(int toolID, GrowTent tent)
    {
        var mode = BeginCloseUp(toolID, tent);
        StartPouring(mode);
        EndCloseUp(mode);
    }

    private void PutToolAway()
    {
        Wait(CloseUpSettleTime);
        Deselect();
    }

    private void Unload(StationInteraction panel)
    {
        for (var from = StationSlot.Output; from >= StationSlot.Supply; from--)
        {
            if (!panel.Slots[from].IsEmpty && SlotWithRoomFor(panel.Slots[from]) is var to and not SlotRules.NoSlot)
                MoveStack(panel, from, Inventory, to);
        }

        LeaveStation();
    }

    private int SlotWithRoomFor(ItemStorageData stack)
    {
        var slots = Inventory.Slots.ToList();
        var similar = slots.FindIndex(
            slot => slot.itemID == stack.itemID && slot.quantity + stack.quantity <= stack.Item.maxItemCount);
        return similar >= 0 ? similar : slots.FindIndex(slot => slot.IsEmpty);
    }

    private Vector2 ToolOnScreen(GrowingMode mode) =>
        OnScreen(
            MiddleOf((mode.InteractionObject as Component)?.Object ?? throw new InvalidOperationException("The tool is gone.")));

    private int CarriedOfType(ItemType type) =>
        Inventory.Slots.FirstOrDefault(slot => !slot.IsEmpty && slot.GetItemType() == type)?.itemID
        ?? throw new InvalidOperationException($"The player carries no {type}.");
}
