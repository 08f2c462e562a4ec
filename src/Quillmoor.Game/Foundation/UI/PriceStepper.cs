namespace Quillmoor.Game.Foundation.UI;

/// <summary>A price with six buttons that move it by 1, 10 and 100 either way. Its owner keeps the price and its bounds.</summary>
/// <param name="buttons">One for each of <see cref="Steps"/>, in that order.</param>
public sealed class PriceStepper(Label priceText, IReadOnlyList<Button> buttons) : View
{
    public static IReadOnlyList<int> Steps { get; } = [-100, -10, -1, 1, 10, 100];

    public Label PriceText => priceText;

    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>Carries the step that was pressed; the click sound follows.</summary>
    public Signal<float> Stepped { get; } = new();

    /// <summary>Shows the price as every screen writes money, to the cent.</summary>
    public void ShowPrice(float price) => priceText.ShowDollars(price);

    /// <summary>An order's message in the phone has one, and comes and goes with every order.</summary>
    protected override void FollowInEveryLife()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            var step = Steps[i];
            OnClick(buttons[i], () => Stepped.Raise(step));
        }
    }
}
