/*
 * Holds the fixed looks of officers, dealers and hired hands. Officers and dealers are variations
 * on a private base look, copied with only the differences changed, so an edit to the base reaches
 * each variant that does not replace that value. Looks compare by value, and Figure keeps one mesh
 * for each distinct look, so people with the same look share a mesh.
 */
namespace Quillmoor.Content.People.Looks;

/// <summary>The looks of those whose trade must show from across the street.</summary>
public static class Uniforms
{
    /// <summary>
    /// Must stay above Officers, as Hooded must above Dealers: static members are set in the order
    /// written, and copying a base that is still null would throw.
    /// </summary>
    private static readonly Look Constable = new(
        Complexion.Fair, Hair.Short, Dye.Walnut, Top.Shirt, Dye.Denim, Dye.Navy, Height: 1.82f, Hat: Hat.Peaked, HatDye: Dye.Navy,
        Extras: Extras.Badge | Extras.Vest | Extras.ToolBelt | Extras.Boots, Accent: Dye.Navy);

    /// <summary>
    /// The hood hides the hair, but its dye still colours the brows and any beard.
    /// </summary>
    private static readonly Look Hooded = new(
        Complexion.Olive, Hair.Short, Dye.Ink, Top.Hoodie, Dye.Plum, Dye.Ink, Hat: Hat.Hood, HatDye: Dye.Plum,
        Extras: Extras.Shades | Extras.Chain | Extras.Satchel, Accent: Dye.Mustard);

    /// <summary>
    /// Setting Extras replaces the whole set, so each variant that adds a detail joins it to the
    /// base's flags; without that, badge, vest, belt and boots would be lost.
    /// </summary>
    public static IReadOnlyList<Look> Officers { get; } =
    [
        Constable with { Build = Build.Stout, Extras = Constable.Extras | Extras.Moustache },
        Constable with { Skin = Complexion.Brown, Hair = Hair.Bun, HairDye = Dye.Ink, Build = Build.Curvy, Height = 1.74f },
        Constable with { Skin = Complexion.Dark, HairDye = Dye.Ink, Build = Build.Broad, Extras = Constable.Extras | Extras.Frown },
        Constable with { Skin = Complexion.Pale, Hair = Hair.Ponytail, HairDye = Dye.Ginger, Build = Build.Slight, Height = 1.76f },
        Constable with { Skin = Complexion.Tan, HairDye = Dye.Steel, Extras = Constable.Extras | Extras.Beard | Extras.Shades },
    ];

    /// <summary>
    /// Top and hat dye change together, so the hood keeps the colour of the garment it belongs to.
    /// </summary>
    public static IReadOnlyList<Look> Dealers { get; } =
    [
        Hooded with { Build = Build.Slight },
        Hooded with
        {
            Skin = Complexion.Dark,
            TopDye = Dye.Wine,
            HatDye = Dye.Wine,
            Build = Build.Curvy,
            Extras = Hooded.Extras | Extras.Lipstick,
        },
        Hooded with
        {
            Skin = Complexion.Pale,
            TopDye = Dye.Fir,
            HatDye = Dye.Fir,
            Build = Build.Broad,
            Extras = Hooded.Extras | Extras.Beard,
        },
    ];

    /// <summary>
    /// The ponytail still shows below the straw hat, because it is drawn whether or not a hat is
    /// worn.
    /// </summary>
    public static Look Botanist { get; } = new(
        Complexion.Tan, Hair.Ponytail, Dye.Walnut, Top.TShirt, Dye.Cream,
        Dye.Leaf, Legs.Dungarees, Build.Curvy, 1.7f, Hat.Straw, Dye.Sand,
        Extras.Gloves | Extras.Boots, Dye.Mustard);

    /// <summary>
    /// With no hat, the full head of curls is drawn. The accent colours the goggle frames.
    /// </summary>
    public static Look Chemist { get; } = new(
        Complexion.Pale, Hair.Curls, Dye.Steel, Top.Coat, Dye.Chalk, Dye.Slate, Build: Build.Slight, Height: 1.8f,
        Extras: Extras.Goggles | Extras.Gloves | Extras.Moustache, Accent: Dye.Teal);

    public static Look Mover { get; } = new(
        Complexion.Brown, Hair.Short, Dye.Ink, Top.TShirt, Dye.Slate,
        Dye.Denim, Build: Build.Broad, Height: 1.84f, Hat: Hat.HardHat,
        HatDye: Dye.Mustard, Extras: Extras.Vest | Extras.Gloves | Extras.Boots | Extras.Beard, Accent: Dye.Orange);
}
