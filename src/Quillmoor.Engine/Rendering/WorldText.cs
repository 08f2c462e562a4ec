namespace Quillmoor.Engine.Rendering;

/// <summary>Lettering in the world, centred on its object and read by someone whom the object faces.</summary>
public sealed class WorldText(string text, float letterHeight) : Visual<WorldText>
{
    public string Text { get; set; } = text;

    public float LetterHeight { get; } = letterHeight;

    /// <summary>A longer text is made smaller to fit.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public Color Color { get; set; } = Color.White;

    public Finish Finish { get; init; } = Finish.GlowsAtNight;

    private protected override List<WorldText> Register => Scene.Visuals.Texts;
}
