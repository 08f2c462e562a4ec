namespace Quillmoor.Tools.Playing;

/// <summary>The operations of the game services that can be told to fail.</summary>
[Flags]
public enum CloudOperation
{
    None = 0,
    SignIn = 1,
    List = 2,
    Open = 4,
    Read = 8,
    Commit = 16,
}
