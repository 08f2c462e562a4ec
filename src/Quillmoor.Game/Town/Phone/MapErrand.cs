namespace Quillmoor.Game.Town.Phone;

/// <summary>
/// A pin of somewhere to go: a point on its spot, and a needle that carries its head, with its name beyond the head,
/// whichever way the pin leans.
/// </summary>
/// <param name="Pin">Stands on the spot, and keeps its size on the screen at any zoom.</param>
public sealed record MapErrand(Widget Pin, Widget Point, Widget Needle, Widget Head, Widget Plate);
