namespace Quillmoor.Engine.UI;

/// <summary>Shapes drawn one over another on a sheet whose origin is at the top left, with Y down.</summary>
public sealed class VectorPicture(float width, float height, params IReadOnlyList<Shape> shapes) : Picture
{
    public Vector2 Size { get; } = new(width, height);

    public IReadOnlyList<Shape> Shapes { get; } = [.. shapes];

    /// <summary>Words drawn over the shapes.</summary>
    public IReadOnlyList<Lettering> Letterings { get; init; } = [];

    public override float Aspect => Size.X / Size.Y;
}
