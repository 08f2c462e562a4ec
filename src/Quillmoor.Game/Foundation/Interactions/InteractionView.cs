namespace Quillmoor.Game.Foundation.Interactions;

/// <summary>The view of a panel. It sits on the widget that it shows while the panel is open.</summary>
public abstract class InteractionView<TPanel>(TPanel panel) : View where TPanel : Interaction
{
    protected TPanel Panel => panel;

    protected override void OnCreated()
    {
        Object.Active = false;
        Follow(panel.OnInteractionStarted, Show);
        Follow(panel.OnInteractionEnd, Hide);
    }
}
