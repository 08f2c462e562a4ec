namespace Quillmoor.Content.People.Looks;

/// <summary>The short description that a character's model is made from.</summary>
public sealed record Look(
    Complexion Skin,
    Hair Hair,
    Dye HairDye,
    Top Top,
    Dye TopDye,
    Dye LegDye,
    Legs Legs = Legs.Trousers,
    Build Build = Build.Average,
    float Height = Skeleton.StandardHeight,
    Hat Hat = Hat.None,
    Dye HatDye = Dye.Navy,
    Extras Extras = Extras.None,
    Dye Accent = Dye.Chalk)
{
    public bool Has(Extras extra) => (Extras & extra) != 0;
}
