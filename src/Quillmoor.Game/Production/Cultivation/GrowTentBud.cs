namespace Quillmoor.Game.Production.Cultivation;

/// <summary>One bud of a ripe plant, which drops when it is cut.</summary>
public sealed class GrowTentBud(MeshRenderer meshRenderer, Collider capsuleCollider, Vector3 initialLocalPos) : Component
{
    private const float FallHeight = 0.75f;
    private const float FallSeconds = 1;

    private bool isCut;

    public bool CanBeCut => capsuleCollider.IsRunning;

    public void ResetState(Material material)
    {
        Object.CancelTweens();
        (meshRenderer.Material, Object.LocalPosition, Object.Active, isCut) = (material, initialLocalPos, true, false);
    }

    /// <summary>One that is still falling cannot be cut again.</summary>
    public void ToggleCapsuleCollider(bool enabled) => capsuleCollider.Enabled = enabled && !isCut;

    public void Harvest()
    {
        isCut = true;
        ToggleCapsuleCollider(false);
        Object.GetInParents<GrowTent>()!.RemoveBud();
        Object.TweenLocalPosition(Object.LocalPosition - Vector3.UnitY * FallHeight, FallSeconds)
            .Eased(Ease.OutBack)
            .Then(() => Object.Active = false);
    }
}
