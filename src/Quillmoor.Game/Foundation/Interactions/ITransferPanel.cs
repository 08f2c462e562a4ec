namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>Marks an <see cref="Interaction"/> in which slots can be dragged. The hand is empty while one is open.</summary>
public interface ITransferPanel;
