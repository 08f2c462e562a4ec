namespace Quillmoor.Engine.UI;

/// <summary>Two widgets on the screen that are drawn over each other although neither is meant to lie on the other.</summary>
/// <param name="Lower">The one drawn first.</param>
/// <param name="Upper">The one drawn over it.</param>
public readonly record struct Overlap(Widget Lower, Widget Upper);
