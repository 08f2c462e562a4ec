namespace Quillmoor.Tools.Soak;

/// <summary>A rule that was broken, with what it takes to see it broken again.</summary>
public sealed record Violation(int Seed, long Frame, string What, IReadOnlyList<string> LeadUp)
{
    public override string ToString() => string.Join("\n    ", [$"seed {Seed}, frame {Frame}: {What}", .. LeadUp]);
}
