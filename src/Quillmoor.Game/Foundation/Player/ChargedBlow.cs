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

    /// <returns>Whether the collider was a body, which then took the blow.</returns>
    public bool Strike(Collider? target)
    {
        if (target?.Object.Get<IPickable>() is not { } body)
            return false;

        if (charge >= 1)
            body.Knock();
        else
            body.Hit();
        return true;
    }
}
