namespace Quillmoor.Content.Town;

/// <summary>What a shape on the map stands for, from the lowest layer up.</summary>
public enum MapLayer
{
    Hills,
    Road,
    Pavement,
    Green,
    Pier,
    Building,

    /// <summary>A shop or a house for sale.</summary>
    Premises,
}
