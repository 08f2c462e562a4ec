namespace Quillmoor.Game.Foundation.UI;

/// <summary>The notices and sounds with which the game answers the player. A scene without notices drops them.</summary>
public static class Feedback
{
    /// <summary>A red notice with the error sound. Returns false, for the caller to pass on.</summary>
    public static bool Refuse(string key)
    {
        Warn(key);
        Play(AudioName.Error);
        return false;
    }

    /// <summary>A red notice, without a sound.</summary>
    public static void Warn(string key) => Show(key, Color.Red);

    /// <summary>A green notice, without a sound.</summary>
    public static void Succeed(string key) => Show(key, Color.Green);

    /// <summary>A white notice, without a sound.</summary>
    public static void Inform(string key) => Show(key, Color.White);

    public static void Click() => Play(AudioName.ButtonClick);

    public static void Play(AudioName sound) => SoundController.Instance.PlayAudioClip(sound);

    private static void Show(string key, Color color) => NotificationController.InstanceOrNull?.DisplayMessage(key, color);
}
