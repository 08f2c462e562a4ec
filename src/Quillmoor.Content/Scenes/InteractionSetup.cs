using Quillmoor.Game;

namespace Quillmoor.Content.Scenes;

/// <summary>The player's reach, and the object on which every panel lives.</summary>
internal static class InteractionSetup
{
    public static void Build(Scene scene) =>
        scene.Add("Interactions").Add(new InteractionController
        {
            RaycastDistance = 3.2f,
            InteractableLayer = LayerMask.Of(Layers.Default, Layers.Interactable, Layers.NPC, Layers.Vehicle, Layers.Litter),
            HoldToInteractTimer = 0.7f,
        });

    /// <summary>Adds a panel where the controller looks for it.</summary>
    public static T AddPanel<T>(T panel) where T : Interaction => InteractionController.Instance.Object.Add(panel);
}
