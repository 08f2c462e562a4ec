namespace Quillmoor.Engine.Services;

/// <summary>The two formats of advertisement.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
}
