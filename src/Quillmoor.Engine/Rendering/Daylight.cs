namespace Quillmoor.Engine.Rendering;

/// <summary>A scene's sun, sky and ambient light.</summary>
public sealed class Daylight
{
    /// <summary>The sun shines along this rotation's forward.</summary>
    public Quaternion SunRotation { get; set; } = Maths.Euler(42, -56);

    public Color SunColor { get; set; } = Color.Hex(0xFFF1D6);

    public float SunIntensity { get; set; } = 1;

    public Color Ambient { get; set; } = Color.Hex(0xA9B6C8);

    public Sky Sky { get; set; } = new(Color.Hex(0x4F8FD0), Color.Hex(0xD5E4EA), Night: 0);
}
