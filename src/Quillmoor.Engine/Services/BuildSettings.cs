namespace Quillmoor.Engine.Services;

/// <summary>What a publisher sets for one build of a game.</summary>
public sealed record BuildSettings
{
    public required string Version { get; init; }

    public required string AdvertisingAppKey { get; init; }

    /// <summary>A bare e-mail address, without a scheme.</summary>
    public required string FeedbackMail { get; init; }

    public required string PrivacyPolicyPage { get; init; }

    public required string TermsPage { get; init; }

    public required string StorePage { get; init; }
}
