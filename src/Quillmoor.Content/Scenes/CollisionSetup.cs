/*
 * Tells the scene's physics which pairs of layers produce no contact: ragdolls, litter and tools
 * pass through walkers, and three further layers collide with nothing.
 */
using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>Which layers pass through each other.</summary>
internal static class CollisionSetup
{
    public static void Build(Scene scene)
    {
        var layers = scene.Physics.Layers;
        // The mask includes Ragdoll itself, so ragdolls also pass through one another.
        layers.Ignore(Layers.Ragdoll, Layers.Walkers | LayerMask.Of(Layers.Ragdoll, Layers.Vehicle));
        layers.Ignore(Layers.Litter, Layers.Walkers | LayerMask.Of(Layers.Vehicle));
        layers.Ignore(Layers.Tool, Layers.Walkers);

        // These are there for queries alone.
        layers.Ignore(Layers.House, LayerMask.All);
        layers.Ignore(Layers.CarriedLitter, LayerMask.All);
        layers.Ignore(Layers.Clearance, LayerMask.All);
    }
}
