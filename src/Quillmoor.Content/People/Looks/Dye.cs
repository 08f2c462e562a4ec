namespace Quillmoor.Content.People.Looks;

/// <summary>The colours of cloth and hair.</summary>
public enum Dye
{
    Chalk, Cream, Ochre, Coral, Brick, Wine, Plum, Sage, Teal, Mist, Denim, Navy, Signal, Mustard,
    Oak, Walnut, Slate, Steel, Ink, Leaf, Fir, Sand, Ginger, Orange,
}
