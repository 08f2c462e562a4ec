/*
 * Runs the day of someone who stands at a post and goes home at closing time. Step handles
 * arrivals: ReturnHome tells the way home from other walks, and TakePost or Hide ends the walk.
 * CurfewTime and Leave both start CloseUp, which walks them home.
 */
namespace Quillmoor.Game.Town.Npc;

/// <summary>Someone with a post to stand at by day, and one thing to say there.</summary>
public abstract class PostedNPC(CharacterBody body, Belongings belongings) : NPC(body, belongings)
{
    public required Pose Post { get; init; }

    public required (string Greeting, string Option) Lines { get; init; }

    public override string InteractionDialog => Lines.Greeting;

    public override string OptionDialog => Lines.Option;

    protected abstract bool IsClosingTime { get; }

    public override void Leave()
    {
        if (IgnoresLeave)
            return;

        if (IsClosingTime)
            CloseUp();
        else if (PreviousState == State.Walking)
            MoveToWalking(ReturnHome ? HouseEntrance.Position : Post.Position);
        else if (PreviousState == State.Idle)
            MoveToIdle(0);
    }

    public override void Step()
    {
        base.Step();
        if (!HasArrived)
            return;

        if (!ReturnHome)
        {
            TakePost();
        }
        else if (IsHeadingHome)
        {
            ReturnHome = false;
            Hide();
        }
        else
        {
            // They ran off on the way home and arrived elsewhere, so they set out again.
            WalkHome();
        }
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        if (IsClosingTime)
            Hide();
        else
            Body.Warp(Post);
    }

    protected override void CurfewTime()
    {
        // Somebody in conversation is not free to go; Leave closes up once they are done.
        if (IsClosingTime && IsFreeToGo)
            CloseUp();
    }

    protected void WalkToPost()
    {
        // Shown before walking, as Hide leaves them inactive at their door.
        ShowFacingStreet();
        MoveToWalking(Post.Position);
    }

    protected virtual void TakePost()
    {
        Body.LookTowardsDir(Post.Forward);
        MoveToIdle(0);
    }

    protected virtual void CloseUp() => WalkHome();
}
