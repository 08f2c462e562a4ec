using Quillmoor.Engine.Storage;

namespace Quillmoor.Tools.Playing;

/// <summary>A platform in memory whose services do as they are told. Hand it to a second host to start the game again.</summary>
public sealed class ScriptedPlatform
{
    public static BuildSettings Settings { get; } = new()
    {
        Version = "1.0.0",
        AdvertisingAppKey = "123456abc",
        FeedbackMail = "feedback@quillmoor.example",
        PrivacyPolicyPage = "https://quillmoor.example/privacy",
        TermsPage = "https://quillmoor.example/terms",
        StorePage = "https://quillmoor.example/store",
    };

    /// <summary>The data folder.</summary>
    public MemoryFileSystem Files { get; } = new();

    /// <summary>How the save is written; by default in the frame that saves.</summary>
    public ISaveWriting? Saving { get; init; }

    public ScriptedGameServices GameServices { get; } = new();

    public ScriptedAdvertising Advertising { get; } = new();

    public ScriptedReview Review { get; } = new();

    public ScriptedAnalytics Analytics { get; } = new();

    public ScriptedAddresses Addresses { get; } = new();

    /// <summary>The platform as a run of the game meets it: files and account as they were left, nobody signed in.</summary>
    public Platform Start()
    {
        GameServices.IsSignedIn = false;
        return new Platform
        {
            Settings = Settings,
            Saves = new SaveStore(Files, Saving),
            Preferences = new Preferences(Files),
            GameServices = GameServices,
            Advertising = Advertising,
            Review = Review,
            Analytics = Analytics,
            Addresses = Addresses,
        };
    }
}
