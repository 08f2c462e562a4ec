namespace Quillmoor.Engine.Rendering;

/// <summary>The size of the screen, and how much effort goes into a picture.</summary>
public sealed class DisplaySettings
{
    /// <summary>The window's size in pixels. Screen positions count from its bottom left corner.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>From 0, the plainest, to 3.</summary>
    public int Quality { get; set; } = 2;

    /// <summary>The size of the 3D view as a share of the screen's; the interface is always drawn sharp.</summary>
    public float RenderScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;

    public float Aspect => ScreenSize.X / ScreenSize.Y;
}
