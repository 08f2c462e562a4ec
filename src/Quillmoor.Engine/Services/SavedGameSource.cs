namespace Quillmoor.Engine.Services;

/// <summary>How fresh a list of saved games has to be.</summary>
public enum SavedGameSource
{
    CacheOrNetwork,
    NetworkOnly,
}
