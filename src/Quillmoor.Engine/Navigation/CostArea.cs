namespace Quillmoor.Engine.Navigation;

/// <summary>Ground, seen from above, on which a metre counts as so many (at least 1) when a way is chosen.</summary>
public readonly record struct CostArea(Bounds Area, float Cost);
