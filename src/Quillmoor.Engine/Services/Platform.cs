using Quillmoor.Engine.Storage;

namespace Quillmoor.Engine.Services;

/// <summary>Everything outside the game that it talks to. A service answers on the main thread, in a later frame.</summary>
public sealed record Platform
{
    public required BuildSettings Settings { get; init; }

    public required SaveStore Saves { get; init; }

    public required Preferences Preferences { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IAdvertising Advertising { get; init; }

    public required IReview Review { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAddresses Addresses { get; init; }
}
