namespace Quillmoor.Engine.UI;

/// <summary>Something an <see cref="Image"/> can show. It never changes, so a renderer rasterises it once for each size.</summary>
public abstract class Picture
{
    private protected Picture() { }

    /// <summary>Width divided by height.</summary>
    public abstract float Aspect { get; }
}
