namespace Quillmoor.Engine.Storage;

/// <summary>Writes in the caller's frame, before the caller goes on.</summary>
public sealed class ImmediateSaveWriting : ISaveWriting
{
    public static ImmediateSaveWriting Instance { get; } = new();

    public void Write(Func<bool> write, Action<bool> written) => written(write());

    public void Finish() { }
}
