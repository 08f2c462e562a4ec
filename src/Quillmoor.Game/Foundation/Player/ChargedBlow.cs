namespace Quillmoor.Game.Foundation.Player;

/// <summary>A blow that gathers force while its button is held: a short press hits, a long one knocks over.</summary>
public sealed class ChargedBlow
{
    private const float ChargePerSecond = 1.2f;
    private const float CooldownSeconds = 1;

    private float charge;
    private float cooldownCounter;

    public bool IsCharging { get; private set; }

    public bool IsOnCooldown { get; private set; }

    /// <returns>Whether it began, which it does not during the cooldown.</returns>
    public bool Begin()
    {
        if (IsOnCooldown)
            return false;

        (IsCharging, charge) = (true, 0);
        return true;
    }

    /// <returns>Whether there was a charge to release.</returns>
    public bool Release()
    {
        if (!IsCharging)
            return false;

        (IsCharging, IsOnCooldown, cooldownCounter) = (false, true, 0);
        return true;
    }

    public void Cancel() => IsCharging = IsOnCooldown = false;

    public void Advance(float delta)
    {
        if (IsCharging)
            charge += delta * ChargePerSecond;
        if (!IsOnCooldown)
            return;

        cooldownCounter += delta;
        IsOnCooldown = cooldownCounter <= CooldownSeconds;
    }

    /// <summary>
    /// Strikes the body nearest to where the blow lands, unless something solid stands between it and the eye; a thin
    /// wall would otherwise let the blow reach whoever leans on its other side.
    /// </summary>
    /// <returns>Whether a body took the blow.</returns>
    public bool Strike(PhysicsWorld physics, Vector3 landing, float radius, LayerMask bodies)
    {
        if (physics.Nearest(landing, radius, bodies) is not { } target || target.Object.Get<IPickable>() is not { } body
            || IsCovered(physics, Camera.Instance.Object.Position, target))
            return false;

        if (charge >= 1)
            body.Knock();
        else
            body.Hit();
        return true;
    }

    /// <summary>Whether cover meets the line from the eye before that line reaches the body, as it would a shot.</summary>
    private static bool IsCovered(PhysicsWorld physics, Vector3 eye, Collider target)
    {
        var toBody = target.Hull.Pose.Position - eye;
        var way = new Ray(eye, toBody.Normalized);

        // From inside the body, as at point-blank range, there is nothing between.
        return toBody != Vector3.Zero && target.Hull.Raycast(way, out var reach, out _)
            && physics.Raycast(way, out _, reach, Layers.Solids, triggers: false);
    }
}
