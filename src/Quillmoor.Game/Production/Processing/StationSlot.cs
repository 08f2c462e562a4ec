namespace Quillmoor.Game.Production.Processing;

/// <summary>The places of a station's slots.</summary>
public static class StationSlot
{
    /// <summary>The ingredient or the packaging.</summary>
    public const int Supply = 0;
    public const int Product = 1;
    public const int Output = 2;
}
