namespace Quillmoor.Game.Town.Weapons;

/// <summary>A gun, the item that reloads it and the shots that a reload gives.</summary>
public sealed record RangedWeaponSO(int weaponID, int ammoID, int maxAmmoCount);
