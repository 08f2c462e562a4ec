namespace Quillmoor.Game.Foundation.Save;

/// <summary>Which of the save's lists records a piece of furniture once it is set down.</summary>
public enum PieceKind
{
    NotFurniture,
    Plain,
    Storage,
    GrowTent,
    PackagingStation,
    BlendingStation,
    SoilMachine,
}
