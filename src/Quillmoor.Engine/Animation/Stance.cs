namespace Quillmoor.Engine.Animation;

/// <summary>Says how the bones stand, some seconds into a clip.</summary>
public delegate void Posing(Stance stance, float seconds);

/// <summary>
/// How far each bone is turned and shifted from its rest. Everything adds up, so poses can be laid over each other.
/// </summary>
public sealed class Stance(int boneCount)
{
    private readonly Vector3[] turns = new Vector3[boneCount];
    private readonly Vector3[] shifts = new Vector3[boneCount];
    private float weight = 1;

    public void Turn(int bone, float pitch, float yaw = 0, float roll = 0) => turns[bone] += new Vector3(pitch, yaw, roll) * weight;

    public void Shift(int bone, float x, float y, float z) => shifts[bone] += new Vector3(x, y, z) * weight;

    public Vector3 TurnOf(int bone) => turns[bone];

    public Vector3 ShiftOf(int bone) => shifts[bone];

    /// <summary>Adds a share of another pose.</summary>
    public void Mix(Posing posing, float seconds, float share = 1)
    {
        if (share == 0)
            return;

        var whole = weight;
        weight *= share;
        posing(this, seconds);
        weight = whole;
    }

    internal void Clear()
    {
        Array.Clear(turns);
        Array.Clear(shifts);
    }

    internal Pose Of(int bone, Pose rest) => new(rest.Position + shifts[bone], rest.Rotation * Maths.Euler(turns[bone]));
}
