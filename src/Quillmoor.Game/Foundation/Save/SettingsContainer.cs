namespace Quillmoor.Game.Foundation.Save;

/// <summary>The player's settings; the whole numbers are positions in the settings panel's lists.</summary>
public sealed class SettingsContainer
{
    public bool Music = true;
    public bool Sound = true;
    public float Sensitivity = 0.25f;
    public int GraphicQuality = 2;
    public int TargetFrameRate = 1;
    public int ScreenResolution = 2;
    public int LanguageIndex;
}
