using Quillmoor.Content.Interface;

namespace Quillmoor.Tests.Interface;

/// <summary>An empty canvas on a screen of its own size, so that a unit is a pixel.</summary>
public abstract class WidgetStage : IDisposable
{
    protected WidgetStage()
    {
        Host.Display.ScreenSize = Canvas.ReferenceSize;
        Host.Localiser.Languages = Languages.All;
        Root = Host.Scene.AddCanvas("Stage", CanvasOrder.Hud);
        Player = new Driver(Host);
    }

    protected Host Host { get; } = new(seed: 1);

    protected Canvas Root { get; }

    protected Driver Player { get; }

    protected InputState Input => Host.Input;

    /// <summary>What the widgets have told, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Button AddButton(Widget parent, string name, Key shortcut = Key.None)
    {
        var button = parent.AddBlankButton(shortcut: shortcut).Sized(200, 100);
        button.Clicked.Subscribe(() => Heard.Add(name));
        return button;
    }
}
