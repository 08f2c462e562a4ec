using Quillmoor.Game.Town.Deals;

namespace Quillmoor.Content.Interface;

// What haggling needs: a price to step, and the chance that it is accepted.
public static partial class Kit
{
    public const float PriceStepperHeight = 128;

    /// <summary>A price on a line of its own, over six buttons that step it. Place its <see cref="View.Root"/>.</summary>
    /// <param name="key">Says whose price it is.</param>
    public static PriceStepper AddPriceStepper(this Widget parent, string key, float width = 560)
    {
        const float Spacing = 8;
        const float ButtonHeight = 58;

        var holder = new Widget("Price stepper").Sized(width, PriceStepperHeight).In(parent);
        holder.AddText(key, align: Anchor.Left).At(Anchor.TopLeft).Sized(width / 2, 60);
        var price = holder.AddLabel(Theme.Title, Anchor.Right).Tinted(Theme.Accent).At(Anchor.TopRight).Sized(width / 2, 60);
        var row = holder.AddRow(Spacing).AcrossBottom(ButtonHeight);
        return holder.Add(new PriceStepper(price, [.. PriceStepper.Steps.Select(AddStep)]));

        Button AddStep(int step)
        {
            var caption = Invariant.Format("{0:+0;−0}", step);
            var button = row.AddBlankButton(ButtonStyle.Secondary, name: caption)
                .Sized((width + Spacing) / PriceStepper.Steps.Count - Spacing, ButtonHeight);
            button.Caption = button.AddLabel(Theme.Small + 2, text: caption).InBold().Fill(4);
            return button;
        }
    }

    /// <summary>A line that tells a chance, over a bar that goes from red through amber to green. It fills its parent.</summary>
    public static ChanceMeter AddChanceMeter(this Widget parent)
    {
        var (track, bar) = parent.AddProgressBar(0);
        track.AcrossBottom(14);
        return new ChanceMeter(parent.AddLabel(align: Anchor.Left).Fill(0, 0, 0, 20), bar, ColorOf);

        static Color ColorOf(float chance) =>
            chance < 0.5f
                ? Color.Lerp(Theme.Danger, Theme.Accent, chance * 2)
                : Color.Lerp(Theme.Accent, Theme.Good, chance * 2 - 1);
    }
}
