namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>A piece that a hold picks up into the inventory and the placing mode sets down again.</summary>
public abstract class Furniture(FurnitureParts parts) : Fixture(parts.Outline, InteractionType.Furniture)
{
    /// <summary>Where it stood when the player took it up to move it, and the slot that took its item.</summary>
    private (Pose Place, int SlotIndex)? movedFrom;

    public int FurnitureID => parts.FurnitureID;

    public override InteractType InteractType => InteractType.Hold;

    /// <summary>Whether the house that it stands in keeps it in a list for its workers.</summary>
    public virtual bool IsTracked => false;

    /// <summary>Whether it stands in the world, rather than being in the hand or gone.</summary>
    public bool IsPlaced { get; private protected set; }

    /// <summary>It has stopped standing where it stood, whether it is being moved or put away.</summary>
    public Signal OnPickedUp { get; } = new();

    /// <summary>
    /// It is in the hand to be moved, and goes back where it stood unless it is set down elsewhere, because its item in
    /// a slot could not keep what it holds.
    /// </summary>
    public bool IsBeingMoved => movedFrom is not null;

    /// <summary>Whether it holds something that its item in a slot could not keep, such as soil or a crop.</summary>
    protected virtual bool HoldsState => false;

    public PlacingMode GetPlacingMode() => parts.PlacingMode;

    public override string GetInteractionText() => "interactionUI.HoldToPickUp";

    /// <summary>Records it where it has just been set down.</summary>
    public virtual void Setup() => (IsPlaced, movedFrom) = (true, null);

    /// <summary>A piece that answers taps deals with them itself and leaves the other touches to this.</summary>
    public override bool Interact(InteractType type)
    {
        InteractionType = InteractionType.Furniture;
        if (type == InteractType.Inventory)
        {
            // Fresh from its slot it shows the player its front; the placing mode squares that to the grid.
            Object.Rotation = Maths.Euler(0, PlayerController.Instance.Head.Yaw + 180);
            return true;
        }

        var inventory = InventoryManager.Instance;
        var slotIndex = inventory.AddItemToFirstAvailableSlot(new ItemStorageData(FurnitureID, 1));
        if (slotIndex == SlotRules.NoSlot)
            return Feedback.Refuse("notificationUI.InventorySlotsFull");

        // From here on the slot holds it, so a save made while it is moved must not find it in the world as well.
        Unregister();
        CheckForHouse();
        OnPickedUp.Raise();
        if (slotIndex == inventory.SelectedSlotIndex)
        {
            inventory.SetCurrentSelectedItem(Object);
        }
        else if (HoldsState)
        {
            // Put away, it would lose what it holds; so it is taken up to be moved, from the slot that took its item.
            inventory.SelectSlot(slotIndex, Object);
        }
        else
        {
            Discard();
            return false;
        }

        if (HoldsState)
            movedFrom = (Object.Pose, slotIndex);
        return true;
    }

    /// <summary>Put away from the hand: into the inventory, or back where it stood if it is being moved.</summary>
    public override void Discard()
    {
        if (movedFrom is { } origin)
        {
            PutBack(origin.Place, origin.SlotIndex);
            return;
        }

        Unregister();
        Object.Destroy();
    }

    protected override void OnDestroyed() => movedFrom = null;

    private protected virtual void Unregister() => IsPlaced = false;

    private void PutBack(Pose place, int slotIndex)
    {
        Object.Pose = place;
        Object.Active = true;
        if (IsTracked)
            FurnitureInteraction.Instance.HouseAround(place.Position)?.AddFurniture(this, rebuildNavMesh: true);
        Setup();

        var inventory = InventoryManager.Instance;
        if (inventory.HeldObject == Object)
            inventory.SetCurrentSelectedItem(null);
        if (inventory.Slots[slotIndex].itemID == FurnitureID || inventory.HasItemWithID(FurnitureID, out slotIndex))
            inventory.RemoveItemFromSlot(slotIndex, 1);
    }

    private void CheckForHouse()
    {
        if (IsTracked)
            FurnitureInteraction.Instance.HouseAround(Object.Position)?.RemoveFurniture(this);
    }
}

/// <summary>A piece whose record is kept by a registry for as long as it stands. Each life starts with a fresh record.</summary>
public abstract class Furniture<TData>(FurnitureParts parts) : Furniture(parts) where TData : PlacedData, new()
{
    private TData? data;

    public TData Data => data ??= CreateData();

    protected abstract PlacedRegistry<TData> Registry { get; }

    public override void Setup()
    {
        base.Setup();
        Data.Pose = Object.Pose;
        Registry.Add(Data);
    }

    /// <summary>Takes over a saved record. This happens after creation and before the first run.</summary>
    internal void Load(TData saved) => (data, IsPlaced) = (saved, true);

    protected virtual TData CreateData() => new() { itemID = FurnitureID, Pose = Object.Pose };

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        (data, IsPlaced) = (null, false);
    }

    private protected override void Unregister()
    {
        base.Unregister();
        if (data is not null)
            Registry.Remove(data);
    }
}
