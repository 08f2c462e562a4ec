namespace Quillmoor.Tools.Playing;

/// <summary>A review service that counts what it is asked, and fails when told to.</summary>
public sealed class ScriptedReview : IReview
{
    public bool RequestFails { get; set; }

    public bool LaunchFails { get; set; }

    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public void Request(Action<ReviewInfo?> done)
    {
        Requests++;
        Host.Current.Post(() => done(RequestFails ? null : new ReviewInfo()));
    }

    public void Launch(ReviewInfo info, Action<bool> done)
    {
        Launches++;
        Host.Current.Post(() => done(!LaunchFails));
    }
}
