namespace Quillmoor.Engine.Rendering;

/// <summary>A component that the renderer must know of while it runs.</summary>
public abstract class Visual<TSelf> : Component where TSelf : Visual<TSelf>
{
    private int index;

    /// <summary>The scene's list of the running ones of this kind, in no particular order.</summary>
    private protected abstract List<TSelf> Register { get; }

    protected override void OnEnabled()
    {
        index = Register.Count;
        Register.Add((TSelf)this);
    }

    protected override void OnDisabled()
    {
        var register = Register;
        register[index] = register[^1];
        register[index].index = index;
        register.RemoveAt(register.Count - 1);
    }
}
