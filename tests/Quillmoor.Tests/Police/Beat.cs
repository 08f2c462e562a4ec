using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tests.Police;

/// <summary>Officers on the bare floor, in view of a player who has not moved.</summary>
internal static class Beat
{
    public static PoliceSystemManager Law => PoliceSystemManager.Instance;

    public static PoliceNPC Officer => Law.Officers[0];

    /// <summary>With no check point to go to, they stand and look around.</summary>
    public static Sites Posting(params Vector3[] posts) => new()
    {
        OfficerEntrances = [.. posts.Select(post => new Spot(new Pose(post), NPCPlace.Town))],
        WalkableAreas = [Bounds.Around(default, new(40, 6, 190))],
    };

    public static Stage WithOfficerAt(float z, Action<SavedGame>? saved = null) => new(_ => Posting(new Vector3(0, 0, z)), saved);

    public static void WaitFor(this Stage stage, PoliceNPC.State state, float timeout = 20) =>
        stage.WaitUntil(() => Officer.CurrentState == state, timeout, what: state.ToString());

    /// <summary>How many seconds it takes until something holds.</summary>
    public static float TimeUntil(this Stage stage, Func<bool> condition, float timeout = 100)
    {
        var start = stage.Host.Clock.Time;
        stage.WaitUntil(condition, timeout);
        return (float)(stage.Host.Clock.Time - start);
    }
}
