/*
 * Tallies in a journal which interaction panels and initially hidden views of one scene have
 * opened. Panels report through a signal subscribed in the constructor, while views are polled by
 * Look, which counts only the change from not running to running. Both are first entered with a
 * count of zero, so the tally also names what was never reached.
 */
namespace Quillmoor.Tools.Soak;

/// <summary>Counts the panels and screens of one scene as they open, which shows how far the random player gets.</summary>
public sealed class Coverage
{
    public const string Panels = "panels opened";
    private const string Screens = "screens shown";

    private readonly Journal journal;
    private readonly View[] views;
    private readonly bool[] wasShown;

    public Coverage(Scene scene, Journal journal)
    {
        this.journal = journal;
        foreach (var panel in InteractionController.Instance.Panels)
        {
            var name = panel.GetType().Name.Replace("Interaction", "");
            journal.Count(Panels, name, times: 0);
            panel.OnInteractionStarted.Subscribe(() =>
            {
                journal.Count(Panels, name);
                journal.Note($"  {name} opens");
            });
        }

        // IsScreen tests for views inactive at this moment, so a view already open when this
        // object is built is left out for good.
        views = [.. scene.All<View>().Where(IsScreen)];
        wasShown = new bool[views.Length];
        foreach (var view in views)
            journal.Count(Screens, view.GetType().Name, times: 0);
    }

    public void Look()
    {
        for (var i = 0; i < views.Length; i++)
        {
            if (views[i].IsRunning && !wasShown[i])
            {
                journal.Count(Screens, views[i].GetType().Name);
                journal.Note($"  {views[i].GetType().Name} shows");
            }

            wasShown[i] = views[i].IsRunning;
        }
    }

    /// <summary>A view that starts hidden, and is no panel's.</summary>
    private static bool IsScreen(View view) => !view.Object.Active && !view.GetType().Name.Contains("Interaction");
}
