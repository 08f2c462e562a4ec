namespace Quillmoor.Engine.Services;

/// <summary>Hands web and mail addresses to the player's own programs.</summary>
public interface IAddresses
{
    void Open(string address);
}
