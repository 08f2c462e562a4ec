namespace Quillmoor.Desktop.Drawing.World;

/// <summary>What one of the four quality levels spends on a picture.</summary>
/// <param name="ViewDistance">Where the haze closes.</param>
/// <param name="DetailReach">A factor on every mesh's draw distance.</param>
/// <param name="Lights">The most lamps that shine at once.</param>
internal sealed record QualityProfile(float ViewDistance, float DetailReach, int Lights)
{
    private static readonly QualityProfile[] Levels =
    [
        new(ViewDistance: 220, DetailReach: 0.6f, Lights: 6),
        new(ViewDistance: 340, DetailReach: 0.8f, Lights: 8)
        {
            ShadowRadii = [32], ShadowSize = 1024, ShadowTaps = 1, Clouds = true, Edges = EdgeSmoothing.Filtered,
        },
        new(ViewDistance: 520, DetailReach: 1, Lights: 12)
        {
            ShadowRadii = [14, 60], ShadowSize = 1280, ShadowTaps = 2, Clouds = true, Edges = EdgeSmoothing.Filtered, OcclusionTaps = 6,
            FarShadowSeconds = 0.15f, FarShadowStrips = 8,
        },
        new(ViewDistance: 700, DetailReach: 1.5f, Lights: 24)
        {
            ShadowRadii = [18, 100], ShadowSize = 2048, ShadowTaps = 3, Clouds = true, Edges = EdgeSmoothing.Multisampled, OcclusionTaps = 12,
        },
    ];

    /// <summary>A graphics card needs no sieve, and gets finer edges and shadows for next to nothing, so they come with the usual level.</summary>
    private static readonly QualityProfile[] LevelsOnCard =
    [
        .. Levels.Select((profile, level) => level == 2 ? profile with { Edges = EdgeSmoothing.Multisampled, ShadowSize = 2048 } : profile)
            .Select(profile => profile with { Sifts = false, FarShadowSeconds = 0 }),
    ];

    /// <summary>Whether what cannot show is kept from the rasteriser; see <see cref="Sieve"/>.</summary>
    public bool Sifts { get; init; } = true;

    /// <summary>The reach of each shadow map, nearest first; at most two.</summary>
    public float[] ShadowRadii { get; init; } = [];

    public int ShadowSize { get; init; }

    /// <summary>How long the far shadow map is kept before it is drawn again.</summary>
    public float FarShadowSeconds { get; init; }

    /// <summary>Into how many strips a far map that is kept a while is cut, to be drawn a strip a frame.</summary>
    public int FarShadowStrips { get; init; } = 1;

    /// <summary>Samples along each side of the square that softens a shadow's edge.</summary>
    public int ShadowTaps { get; init; }

    /// <summary>Samples a pixel for the darkening where surfaces meet; 0 leaves it out.</summary>
    public int OcclusionTaps { get; init; }

    public bool Clouds { get; init; }

    public EdgeSmoothing Edges { get; init; }

    public static QualityProfile Plainest => Levels[0];

    public static QualityProfile Of(int level, bool onCard) =>
        (onCard ? LevelsOnCard : Levels)[Math.Clamp(level, 0, Levels.Length - 1)];
}
