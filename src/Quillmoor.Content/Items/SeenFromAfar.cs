namespace Quillmoor.Content.Items;

/// <summary>Grows a marker as the camera leaves it, so that it never shrinks to a speck.</summary>
internal sealed class SeenFromAfar : Component, ILateStep
{
    private const float NaturalSizeWithin = 8;

    public void LateStep() =>
        Object.LocalScale = new Vector3(
            Math.Max(1, Vector3.Distance(Object.Position, Camera.Instance.Object.Position) / NaturalSizeWithin));
}
