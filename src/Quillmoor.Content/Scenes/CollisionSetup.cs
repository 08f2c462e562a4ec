using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>Which layers pass through each other.</summary>
internal static class CollisionSetup
{
    public static void Build(Scene scene)
    {
        var layers = scene.Physics.Layers;
        var walkers = LayerMask.Of(Layers.Player, Layers.NPC, Layers.BusyNPC);
        layers.Ignore(Layers.Ragdoll, walkers | LayerMask.Of(Layers.Ragdoll, Layers.Vehicle));
        layers.Ignore(Layers.Litter, walkers | LayerMask.Of(Layers.Vehicle));
        layers.Ignore(Layers.Tool, walkers);

        // These are there for queries alone.
        layers.Ignore(Layers.House, LayerMask.All);
        layers.Ignore(Layers.CarriedLitter, LayerMask.All);
    }
}
