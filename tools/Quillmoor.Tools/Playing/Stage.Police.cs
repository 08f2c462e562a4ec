using Quillmoor.Game.Town.Police;

namespace Quillmoor.Tools.Playing;

public sealed partial class Stage
{
    /// <summary>
    /// Sends all officers but one off duty, and has that one start to look around at a spot. The player stands facing it.
    /// </summary>
    public PoliceNPC MeetOfficer(Vector3 officerAt, Vector3 playerAt)
    {
        var officers = PoliceSystemManager.Instance.Officers;
        foreach (var colleague in officers.Skip(1))
            colleague.ResetNPC();

        var officer = officers[0];
        Teleport(playerAt, (officerAt - playerAt).Yaw);
        officer.Body.Warp(new Pose(officerAt));
        officer.Investigate(officerAt);
        WaitUntil(() => officer.CurrentState == PoliceNPC.State.LookAround);
        return officer;
    }
}
