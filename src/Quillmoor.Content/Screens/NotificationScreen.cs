namespace Quillmoor.Content.Screens;

/// <summary>The notice that drops in at the top of the screen.</summary>
public static class NotificationScreen
{
    /// <summary>How far below the top of the screen a notice ends, where it comes to rest.</summary>
    public const float Bottom = NotificationUI.Travel + Height;

    public const float Width = 880;

    public const float Height = 96;

    public static void Build(Scene scene, FaderUI fader)
    {
        var canvas = scene.AddCanvas("Notices", CanvasOrder.Notice);
        var message = canvas.AddBox(Theme.Well.WithAlpha(0.94f), Theme.Round).At(Anchor.Top).Sized(Width, Height);
        message.BorderWidth = 3;
        var text = message.AddLabel().InBold().Wrapped().Fill(Theme.Margin, 10, Theme.Margin, 10);
        canvas.Add(new NotificationController());
        canvas.Add(new NotificationUI(message, text, fader));
    }
}
