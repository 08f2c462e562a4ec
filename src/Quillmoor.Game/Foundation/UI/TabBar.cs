/*
 * Keeps one tab open at a time. Creation opens the first and closes the rest; a click on another
 * closes the old one, opens the new one and then tells the listeners.
 */
namespace Quillmoor.Game.Foundation.UI;

/// <summary>Tabs of which one is open at a time, the first to begin with.</summary>
public sealed class TabBar(params IReadOnlyList<TabUI> tabs) : Component
{
    private TabUI currentTab = tabs[0];

    public Signal<TabUI> Opened { get; } = new();

    protected override void OnCreated()
    {
        foreach (var tab in tabs)
        {
            Follow(tab.Button.Clicked, () => Open(tab));
            if (tab == currentTab)
                tab.OpenTab();
            else
                tab.CloseTab();
        }
    }

    private void Open(TabUI newTab)
    {
        // A click on the open tab ends here, with no signal and no sound.
        if (newTab == currentTab)
            return;

        currentTab.CloseTab();
        newTab.OpenTab();
        currentTab = newTab;
        Opened.Raise(newTab);
        Feedback.Click();
    }
}
