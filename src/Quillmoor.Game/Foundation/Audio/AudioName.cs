/*
 * Each member's number is the index at which SoundController looks up its clip, so inserting,
 * removing or moving one shifts the sounds after it.
 */
namespace Quillmoor.Game.Foundation.Audio;

/// <summary>The sound effects, in the order of their clips.</summary>
public enum AudioName
{
    ButtonClick,
    Interact,
    PlaceObject,
    PlaceProduct,
    Pop,
    Purchase,
    Error,
    Cash,
    GiveMoney,
    Objective,
    DoorOpen,
    DoorClose,
    Snip,
    DropSeed,
    Knock,
    PhoneBuzz,
    Hit,
    Swoosh,
    Call,
    Curfew,
    PoliceSiren,
    Warning,
    Blended,
    NoAmmo,
    WeaponSwing,
    Shoot,
    Reload,
    WeaponHit,
}
