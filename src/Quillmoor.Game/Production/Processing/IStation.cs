namespace Quillmoor.Game.Production.Processing;

/// <summary>
/// A workbench whose three slots (see <see cref="StationSlot"/>) take any item; its user decides what goes where.
/// </summary>
public interface IStation : IWorkplace, IItemSlots
{
    bool HasItemsInProductSlot();

    bool HasItemsInOutputSlot();
}
