using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Game.Town.Police;

// Running the player down.
public sealed partial class PoliceNPC
{
    private const float RunSpeed = 4.8f;
    private const float VehicleChaseDistance = 6;
    private const int ChaseCheckInterval = 10;

    /// <summary>Any nearer and the officer would fill the player's view.</summary>
    private const float ArmsLength = 1.5f;

    private const float StandingSpeed = 0.5f;

    private bool isRunning;

    private void MoveToChase()
    {
        Enter(State.Chase);
        Police.SetPoliceLevel(PoliceLevel.UnderArrest);
        Body.MoveTo(PlayerPosition, RunSpeed, Triggers.Run);
        isRunning = true;
    }

    /// <summary>After a bust whoever was after the player goes back on patrol.</summary>
    private void EndChase()
    {
        if (CurrentState is State.Chase or State.TryBodyCheck)
            PickCheckPoint();
    }

    private void RunAfterPlayer()
    {
        Body.Agent.IsStopped = DistanceToPlayer < ArmsLength;
        if (Clock.Frame % ChaseCheckInterval != 0)
            return;

        var (distance, reach) = IsPlayerDriving ? (DistanceToPlayer, VehicleChaseDistance) : (DistanceFromView, BodyCheckDistance);
        if (distance >= RaycastDistance || (!IsPlayerDriving && IsShelteredFrom(PlayerPosition)))
        {
            MoveToLookAround();
            return;
        }

        Police.KeepUnderArrest();
        if (distance < reach)
            Police.StartCuffing(this);
        else
            Police.StopCuffing(this);
        ShowPace(isInReach: distance < reach);
        Body.Agent.SetDestination(PlayerPosition);
    }

    /// <summary>One who has come to a halt reaches for the player, or stands and glares, rather than run on the spot.</summary>
    private void ShowPace(bool isInReach)
    {
        var hasHalted = (Body.Agent.IsStopped || Body.HasArrived) && Body.Agent.Pace < StandingSpeed;
        if (hasHalted != isRunning)
            return;

        isRunning = !hasHalted;
        if (isRunning)
        {
            Body.MoveTo(PlayerPosition, RunSpeed, Triggers.Run);
            return;
        }

        Body.TriggerAnimatorState(isInReach ? Triggers.Interact : Triggers.Idle);
        Body.LookAtPlayer();
    }
}
