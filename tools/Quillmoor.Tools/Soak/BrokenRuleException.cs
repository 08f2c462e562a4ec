namespace Quillmoor.Tools.Soak;

/// <summary>The game is in a state that it must never be in.</summary>
public sealed class BrokenRuleException(string message) : Exception(message)
{
    public static void ThrowIfAny(IEnumerable<string> faults)
    {
        if (faults.FirstOrDefault() is { } fault)
            throw new BrokenRuleException(fault);
    }
}
