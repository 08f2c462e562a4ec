namespace Quillmoor.Content.Screens;

/// <summary>The notice that drops in at the top of the screen.</summary>
public static class NotificationScreen
{
    public static void Build(Scene scene, FaderUI fader)
    {
        var canvas = scene.AddCanvas("Notices", CanvasOrder.Notice);
        var message = canvas.AddBox(Theme.Well.WithAlpha(0.94f), Theme.Round).At(Anchor.Top).Sized(880, 96);
        message.BorderWidth = 3;
        var text = message.AddLabel().InBold().Wrapped().Fill(Theme.Margin, 10, Theme.Margin, 10);
        canvas.Add(new NotificationController());
        canvas.Add(new NotificationUI(message, text, fader));
    }
}
