namespace Quillmoor.Engine.Services;

/// <summary>Lets the player rate the game without leaving it.</summary>
public interface IReview
{
    /// <summary>Answers with what a launch needs, or null on failure.</summary>
    void Request(Action<ReviewInfo?> done);

    /// <summary>Answers when the review is over, with false if it could not be shown.</summary>
    void Launch(ReviewInfo info, Action<bool> done);
}
