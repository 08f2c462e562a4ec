namespace Quillmoor.Desktop.Drawing.World;

/// <summary>How the stairs on slanting edges are hidden.</summary>
internal enum EdgeSmoothing
{
    None,

    /// <summary>The finished picture is blurred along its edges.</summary>
    Filtered,

    Multisampled,
}
