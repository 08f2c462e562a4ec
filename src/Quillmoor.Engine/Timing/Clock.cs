namespace Quillmoor.Engine.Timing;

/// <summary>The game's only source of time, in seconds.</summary>
public sealed class Clock
{
    /// <summary>Scaled time from one physics step to the next.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>A stall counts as this much, which also bounds the physics steps of a frame.</summary>
    public const float LongestFrame = 0.1f;

    private float unsimulated;

    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled length of this frame.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since the run began.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, from 0 to 1.</summary>
    public float PhysicsBlend => unsimulated / PhysicsDelta;

    internal void BeginFrame(float realSeconds)
    {
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        Time += Delta;
        unsimulated += Delta;
        Frame++;
    }

    internal bool TakePhysicsStep()
    {
        if (unsimulated < PhysicsDelta)
            return false;

        unsimulated -= PhysicsDelta;
        return true;
    }
}
