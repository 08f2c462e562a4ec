namespace Quillmoor.Game.Production.Processing;

/// <summary>An empty bag, which can be held and no more.</summary>
public sealed class PlasticBaggie() : HandItem(InteractionType.PlasticBaggie)
{
    public override bool Interact(InteractType type)
    {
        base.Interact(type);
        return false;
    }
}
