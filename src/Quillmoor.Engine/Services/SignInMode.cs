namespace Quillmoor.Engine.Services;

/// <summary>Whether a sign-in may ask the player anything.</summary>
public enum SignInMode
{
    Silent,
    Manual,
}
