/*
 * Builds the bank dialog as two pages on one strip, seen through a window that clips it. The tabs
 * and the strip go to BankTabUI, and the reward buttons and the way out go to BankControllerUI.
 * The two components share the dialog's root.
 */
using Quillmoor.Game.Shell;

namespace Quillmoor.Content.Screens;

/// <summary>The bank: a word from the manager, and a page of rewards for watching a video.</summary>
internal static class BankScreen
{
    public static void Build(Scene scene)
    {
        var dialog = new Dialog(scene, "bankUI.Title", 1000, 720, Glyphs.Bank, CanvasOrder.Bank).WithoutButtons();
        var tabs = dialog.Body.AddRow().AcrossTop(68);
        var window = dialog.Body.AddGroup("Pages").Fill(0, 92, 0, 0);
        // Without clipping, the page beside the chosen one would show outside the window.
        window.Clips = true;
        var strip = window.AddGroup("Strip");

        var front = strip.AddCard();
        front.AddIcon(Glyphs.Bank, 130, Theme.Accent).At(Anchor.Top, 0, -40);
        front.AddParagraph("bankUI.Welcome").Fill(70, 190, 70, 30);

        var rewards = strip.AddRow(24);
        // The page is offset by the negative of FreePageX, so it lands at 0 when the strip stands
        // at FreePageX. A value of -900 would put the page at 900.
        rewards.AnchoredPosition = new Vector2(-BankTabUI.FreePageX, 0);
        var welcomeTab = new TabUI(tabs.AddTabButton("bankUI.WelcomeTab", Glyphs.Bank));
        var freeTab = new TabUI(tabs.AddTabButton("bankUI.FreeTab", Glyphs.Video));
        dialog.Root.Add(new BankTabUI(dialog.Root.Add(new TabBar(welcomeTab, freeTab)), freeTab, strip));
        // The amounts on the cards are read from BankController's constants, so changing a reward
        // there changes its card too.
        dialog.Root.Add(new BankControllerUI
        {
            FreeCashAdButton = AddReward(
                rewards, "bankUI.FreeCash", Dollars.Change(BankController.FreeCashAmount), Glyphs.Cash, Theme.Good),
            FreeEnergyAdButton = AddReward(
                rewards,
                "bankUI.FreeEnergy",
                Invariant.Format("+{0}", BankController.FreeEnergyAmount),
                Glyphs.Energy,
                Theme.Water),
            LeaveButton = dialog.Panel.AddCloseButton(),
        });
    }

    private static Button AddReward(Widget row, string key, string amount, Picture glyph, Color color)
    {
        var card = row.AddCard().At(Anchor.Center).Sized(448, 440);
        card.AddIcon(glyph, 130, color).At(Anchor.Top, 0, -36);
        card.AddLabel(Theme.Title + 8, text: amount).Tinted(color).AcrossTop(76, 176);
        card.AddText(key).Tinted(Theme.Muted).AcrossTop(44, 254, Theme.Gap);
        return card.AddButton("bankUI.Watch", ButtonStyle.Primary, glyph: Glyphs.Video).AcrossBottom(Theme.ControlHeight, 28, 28);
    }
}
