namespace Quillmoor.Game.Town.Deals;

/// <summary>Shows a chance of success as a whole percentage, and as a bar in the colour of its odds.</summary>
public sealed class ChanceMeter(Label text, Image bar, Func<float, Color> colorOf)
{
    public void Show(float chance)
    {
        text.Localise("npcInteractionUI.Chance", Invariant.Format("{0:0}", chance * 100));
        bar.FillAmount = Maths.Clamp01(chance);
        bar.Color = colorOf(bar.FillAmount);
    }
}
