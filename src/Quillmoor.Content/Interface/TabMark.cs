namespace Quillmoor.Content.Interface;

/// <summary>
/// Rims a tab in the accent as it grows to full size, so that the open one stands out from its brighter neighbours.
/// </summary>
internal sealed class TabMark : Widget
{
    private const float FirstSeenAtScale = 0.85f;

    public TabMark() : base("Tab mark")
    {
        var rim = this.AddBox(Color.Clear, Theme.ControlRadius).Bordered(5, Theme.Accent);
    }

    protected override void Arrange() => Alpha = Maths.Clamp01((Parent!.LocalScale.X - FirstSeenAtScale) / (1 - FirstSeenAtScale));
}
