namespace Quillmoor.Tools.Playing;

/// <summary>Notes the addresses that the game would have opened.</summary>
public sealed class ScriptedAddresses : IAddresses
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
