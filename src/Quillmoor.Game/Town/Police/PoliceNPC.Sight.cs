using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Police;

// Whether the officer can see the player, and has cause to give chase.
public sealed partial class PoliceNPC
{
    private const float RaycastDistance = 15;
    private const float EyeHeight = 1.6f;

    private static readonly LayerMask SightLayers = Layers.Solids | Layers.Walkers;

    /// <summary>Where on a body a glance falls that would make it out, over a kerb or a bench.</summary>
    private static readonly Vector3 Waist = Vector3.UnitY;

    /// <summary>The player rides at the origin of the car, so this is the car's position too.</summary>
    private static Vector3 PlayerPosition => PlayerController.Instance.Object.Position;

    private static bool IsPlayerDriving => InteractionController.Instance.OpenPanel is { InteractionType: InteractionType.Vehicle };

    private float DistanceToPlayer => Object.Position.DistanceTo(PlayerPosition);

    /// <summary>From the camera to the sphere round the officer's body.</summary>
    private float DistanceFromView =>
        Body.Ragdoll.Root.Position.DistanceTo(Scene.Visuals.Camera!.Object.Position) - CharacterBody.BoundingSphereRadius;

    /// <summary>
    /// Whether someone standing at a point would be in the officer's view, or would be after a few more steps of the
    /// officer's: near enough, and nothing solid between.
    /// </summary>
    public bool CouldSee(Vector3 feet, float steps)
    {
        // The sight range is measured to the sphere round the officer's body, and so reaches that much further.
        var range = RaycastDistance + CharacterBody.BoundingSphereRadius + steps;
        if (!IsAvailable() || Object.Position.DistanceTo(feet) >= range || IsShelteredFrom(feet))
            return false;

        var (eye, body) = (Object.Position + Vector3.UnitY * EyeHeight, feet + Waist);
        var glance = new Ray(eye, (body - eye).Normalized);
        return !Scene.Physics.Raycast(glance, out _, eye.DistanceTo(body), Layers.Solids, triggers: false);
    }

    /// <summary>
    /// A chase does not start behind a screen that holds the player, who could not run, nor in the time that a busted
    /// player is given to get away.
    /// </summary>
    private bool CanStartChase() =>
        !Police.IsLettingPlayerGo && CheckIfPlayerGuiltyAndCanChase() && !Host.Interface.TakesPlayerInput;

    /// <summary>Whoever is at home in a house of their own is out of sight of an officer who is not inside too.</summary>
    private bool IsShelteredFrom(Vector3 feet) =>
        HouseManager.Instance.OwnedHouseAt(feet + Waist) is { } home && !home.Contains(Object.Position + Waist);

    private bool CheckIfPlayerGuiltyAndCanChase() =>
        IsPlayerGuilty() && (IsPlayerDriving ? CheckForVehiclePlayerIsRiding() : CheckForPlayer());

    private bool IsPlayerGuilty() =>
        DayNightManager.Instance.InCurfew
        || Police.IsPlayerGuilty()
        || (!IsPlayerDriving && IsVisible && InventoryManager.Instance.IsHoldingIllegalItem());

    private bool CheckForPlayer()
    {
        if (DistanceFromView >= RaycastDistance || IsShelteredFrom(PlayerPosition))
            return false;

        var gaze = new Ray(Object.Position + Vector3.UnitY * EyeHeight, (PlayerPosition - Object.Position).Normalized);
        return Scene.Physics.Raycast(gaze, out var hit, RaycastDistance, SightLayers, triggers: false)
            && hit.Collider.CompareTag(Tags.Player);
    }

    private bool CheckForVehiclePlayerIsRiding() => DistanceFromView < RaycastDistance && DistanceToPlayer < RaycastDistance;
}
