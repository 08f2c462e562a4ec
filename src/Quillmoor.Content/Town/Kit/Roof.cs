namespace Quillmoor.Content.Town.Kit;

/// <summary>The shape of a roof.</summary>
internal enum Roof
{
    /// <summary>Its gable faces the street.</summary>
    Gable,

    /// <summary>Its eaves face the street.</summary>
    Eaves,
    Hip,
    Mansard,
    Flat,

    /// <summary>A bare deck, for something to be built on.</summary>
    Terrace,
}
