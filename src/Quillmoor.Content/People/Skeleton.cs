/*
 * Holds the rest position of each joint as an offset from its parent, together with the trunk
 * sizes and limb thickness of a build. The constructor fills the table from the hips outward.
 * PositionOf adds offsets up to the root, and AddBones turns the table into a tree of scene
 * objects. The length constants are also used by Postures to solve arms and crouches, so changing
 * one alters the motions as well.
 */
using Quillmoor.Content.People.Looks;

namespace Quillmoor.Content.People;

/// <summary>Where the joints of a build are, for someone of standard height who stands with hanging arms.</summary>
internal sealed class Skeleton
{
    public const float StandardHeight = 1.76f;
    public const float HipHeight = 0.88f;
    public const float ThighLength = 0.39f;
    public const float ShinLength = 0.37f;
    public const float ArmLength = 0.27f;
    public const float ForearmLength = 0.24f;

    private readonly (int Parent, Vector3 Offset)[] joints = new (int, Vector3)[Bone.Count];

    public Skeleton(Build build)
    {
        (Shoulders, Waist, Seat, Limb) = build switch
        {
            Build.Slight => (new Vector2(0.32f, 0.2f), new Vector2(0.27f, 0.18f), new Vector2(0.3f, 0.2f), 0.88f),
            Build.Curvy => (new Vector2(0.33f, 0.25f), new Vector2(0.28f, 0.2f), new Vector2(0.37f, 0.25f), 0.95f),
            Build.Broad => (new Vector2(0.46f, 0.28f), new Vector2(0.36f, 0.24f), new Vector2(0.36f, 0.24f), 1.2f),
            Build.Stout => (new Vector2(0.42f, 0.3f), new Vector2(0.45f, 0.37f), new Vector2(0.42f, 0.32f), 1.18f),
            _ => (new Vector2(0.38f, 0.23f), new Vector2(0.32f, 0.21f), new Vector2(0.33f, 0.22f), 1f),
        };

        joints[Bone.Hips] = (-1, new(0, HipHeight, 0));
        joints[Bone.Chest] = (Bone.Hips, new(0, 0.1f, 0));
        joints[Bone.Head] = (Bone.Chest, new(0, 0.49f, 0));
        // These share the joint of the head and so follow it; the motions show or move them by
        // shifting them from there.
        joints[Bone.Lids] = joints[Bone.OpenMouth] = joints[Bone.Brows] = (Bone.Head, Vector3.Zero);
        foreach (var side in Bone.Sides)
        {
            // The shoulder sits just outside the trunk: 0.38 / 2 + 0.018 = 0.208 for the default
            // build and 0.248 for a broad one.
            joints[Bone.Arm(side)] = (Bone.Chest, new(side * (Shoulders.X / 2 + 0.018f), 0.375f, 0));
            joints[Bone.Forearm(side)] = (Bone.Arm(side), new(0, -ArmLength, 0));
            joints[Bone.Hand(side)] = (Bone.Forearm(side), new(0, -ForearmLength, 0));
            joints[Bone.Thigh(side)] = (Bone.Hips, new(side * Seat.X * 0.26f, -0.04f, 0));
            joints[Bone.Shin(side)] = (Bone.Thigh(side), new(0, -ThighLength, 0));
            // The ankle ends up at 0.88 - 0.04 - 0.39 - 0.37 = 0.08, which leaves that much height
            // for the foot.
            joints[Bone.Foot(side)] = (Bone.Shin(side), new(0, -ShinLength, 0));
        }
    }

    /// <summary>The width and depth of the trunk at the chest.</summary>
    public Vector2 Shoulders { get; }

    public Vector2 Waist { get; }

    public Vector2 Seat { get; }

    /// <summary>The thickness of arms and legs against the average.</summary>
    public float Limb { get; }

    /// <summary>
    /// Recurses until it meets the parent -1 of the hips. The result is unscaled and knows nothing
    /// of the current pose.
    /// </summary>
    public Vector3 PositionOf(int bone) => bone < 0 ? Vector3.Zero : PositionOf(joints[bone].Parent) + joints[bone].Offset;

    /// <summary>Hangs the bones below an object, in the order of <see cref="Bone"/>.</summary>
    public SceneObject[] AddBones(SceneObject feet, float scale)
    {
        var bones = new SceneObject[Bone.Count];
        // A parent must have a lower number in Bone than its children, or its object does not
        // exist yet when they are attached.
        for (var i = 0; i < bones.Length; i++)
            bones[i] = (joints[i].Parent < 0 ? feet : bones[joints[i].Parent]).AddChild("Bone", joints[i].Offset * scale);
        return bones;
    }
}
