namespace Quillmoor.Tools.Playing;

public partial class Driver
{
    private const int DragFrames = 6;

    /// <summary>Every text on the screen, back to front.</summary>
    public IReadOnlyList<string> Texts => [.. Labels.Select(label => label.Text)];

    private IEnumerable<Widget> Widgets =>
        Scene.Objects.Concat(Host.Persistent.Objects).OfType<Widget>().Where(widget => widget.ActiveInHierarchy);

    private IEnumerable<Label> Labels => Host.Interface.BuildDrawList().ToArray().Select(placed => placed.Widget).OfType<Label>();

    /// <summary>The one component of a kind in the scene, such as a screen's view.</summary>
    public T Find<T>() where T : class => Scene.Objects.SelectMany(each => each.Components).OfType<T>().Single();

    /// <summary>Whether a label on the screen shows this string key or contains this text.</summary>
    public bool Sees(string keyOrText) => Labels.Any(label => label.Key == keyOrText || label.Text.Contains(keyOrText));

    /// <summary>
    /// Watches a text that is on the screen now, and says whether it stays there, over a screen that is not black,
    /// for as long as a slow reader takes to read it through.
    /// </summary>
    public bool CanRead(string key)
    {
        const float WordsReadPerSecond = 3;
        var label = Labels.FirstOrDefault(label => label.Key == key);
        if (label is null)
            return false;

        var fader = Scene.Objects.SelectMany(each => each.Components).OfType<FaderUI>().SingleOrDefault();
        for (var read = 0f; read < label.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / WordsReadPerSecond;)
        {
            if (!Sees(key))
                return false;
            if (fader is not { Covers: true })
                read += FrameSeconds;
            Frames();
        }

        return true;
    }

    /// <summary>A button that could be pressed now, by its name or by the key or text of its caption.</summary>
    public Button? FindButton(string name) => Widgets.OfType<Button>().LastOrDefault(button =>
        (button.Name == name || button.Caption?.Key == name || button.Caption?.Text == name) && IsOnTop(button));

    /// <summary>Waits for such a button to show, and presses it.</summary>
    public void Press(string button, float seconds = 0)
    {
        WaitUntil(() => FindButton(button) is not null, timeout: 3, $"the button {button}");
        Press(FindButton(button)!, seconds);
    }

    /// <summary>Clicks a control, or holds it for some seconds, freeing the pointer if need be.</summary>
    public void Press(Widget control, float seconds = 0)
    {
        WaitUntil(() => IsOnTop(control), timeout: 3, $"{control} to show uncovered");
        Click(control.ScreenRect.Center, seconds);
    }

    /// <summary>Clicks a pixel of the screen with the free pointer.</summary>
    public void Click(Vector2 screenPoint, float seconds = 0) => WithPointerAt(screenPoint, () => Hold(seconds));

    /// <summary>Clicks a point of the world with the free pointer, as in a close-up.</summary>
    public void Click(Vector3 worldPoint, float seconds = 0) => Click(OnScreen(worldPoint), seconds);

    public void Drag(Widget from, Widget to) => Drag(from.ScreenRect.Center, to.ScreenRect.Center);

    /// <summary>Presses at one pixel, moves to another, rests there for some seconds and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float restSeconds = 0) => WithPointerAt(from, () =>
    {
        Input.SetLeftButton(true);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            Input.MoveMouse(Vector2.Lerp(from, to, (float)frame / DragFrames));
            Frames();
        }

        Wait(restSeconds);
        Input.SetLeftButton(false);
        Frames();
    });

    public void Type(string text)
    {
        Input.Type(text);
        Frames();
    }

    public Vector2 OnScreen(Vector3 worldPoint) =>
        Camera.Instance.WorldToScreenPoint(worldPoint)
            ?? throw new InvalidOperationException($"{worldPoint} is behind the camera.");

    private bool IsOnTop(Widget control)
    {
        SceneObject? hit = Host.Interface.WidgetAt(control.ScreenRect.Center);
        while (hit is not null && hit != control)
            hit = hit.Parent;
        return hit is not null;
    }

    private void WithPointerAt(Vector2 screenPoint, Action act)
    {
        Input.SetKey(Key.LeftControl, true);
        Input.MoveMouse(screenPoint);
        act();
        Input.SetKey(Key.LeftControl, false);
    }
}
