namespace Quillmoor.Game.Foundation.Player;

/// <summary>Sends whatever falls into it back where it belongs.</summary>
public sealed class Water(Collider volume) : Component
{
    protected override void OnCreated() => Follow(volume.TriggerEntered, Swallow);

    private static void Swallow(Collider other)
    {
        // What is carried is a trigger, and may dip in without its bearer.
        if (!other.IsTrigger)
            other.Object.GetInParents<ISinkable>()?.Sink();
    }
}
