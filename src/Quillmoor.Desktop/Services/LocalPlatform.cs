using Quillmoor.Engine.Storage;

namespace Quillmoor.Desktop.Services;

/// <summary>Puts together a platform that lives wholly on this computer.</summary>
public static class LocalPlatform
{
    /// <param name="saving">Where the save is written; by default in the frame that saves.</param>
    /// <exception cref="InvalidDataException">The settings file cannot be used; the message is fit to show.</exception>
    public static Platform Create(string dataFolder, IAdvertising advertising, IReview review, ISaveWriting? saving = null)
    {
        var settings = AppSettings.Read();
        var files = new DiskFileSystem(dataFolder);
        return new Platform
        {
            Settings = new BuildSettings
            {
                Version = typeof(LocalPlatform).Assembly.GetName().Version!.ToString(fieldCount: 3),
                AdvertisingAppKey = settings.AdvertisingAppKey,
                FeedbackMail = settings.FeedbackMail,
                PrivacyPolicyPage = settings.PrivacyPolicyPage,
                TermsPage = settings.TermsPage,
                StorePage = settings.StorePage,
            },
            Saves = new SaveStore(files, saving),
            Preferences = new Preferences(files),
            GameServices = new FolderGameServices(new DiskFileSystem(Path.Combine(dataFolder, settings.CloudFolder))),
            Advertising = advertising,
            Review = review,
            Analytics = new SilentAnalytics(),
            Addresses = new SystemAddresses(),
        };
    }
}
