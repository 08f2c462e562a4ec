/*
 * Turns a figure's bones into a ragdoll of eleven bodies: hips, chest and head, then arm, forearm,
 * thigh and shin on each side. Build makes a rig for a single use, and Assemble adds each part
 * before the joint that ties it to its parent. Part collects bodies and colliders in two lists,
 * which pass to the Ragdoll at the end.
 */
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.People.Bodies;

/// <summary>Gives the large bones of a figure weight, shape and joints.</summary>
internal sealed class RagdollRig(Figure figure)
{
    private readonly List<RigidBody> parts = [];
    private readonly List<Collider> colliders = [];

    /// <summary>The figure must still be in its rest pose.</summary>
    public static Ragdoll Build(Figure figure) => new RagdollRig(figure).Assemble();

    private Ragdoll Assemble()
    {
        var (seat, shoulders) = (figure.Skeleton.Seat, figure.Skeleton.Shoulders);
        // The masses add up to 69 and do not follow the figure's scale, unlike the shapes.
        var hips = Part(Bone.Hips, mass: 12, Box(new(seat.X, 0.22f, seat.Y), middle: 0));
        var chest = Part(Bone.Chest, mass: 16, Box(new(shoulders.X, 0.42f, shoulders.Y), middle: 0.22f));
        var head = Part(Bone.Head, mass: 5, Rod(0.135f, 0.3f, middle: 0.15f));
        chest.Object.Add(new BallJoint(chest, hips, Vector3.UnitY, swing: 28, twist: 25));
        head.Object.Add(new BallJoint(head, chest, Vector3.UnitY, swing: 35, twist: 50));
        foreach (var side in Bone.Sides)
        {
            // Limb shapes have a negative middle because they hang down from their bones, and
            // their ball joints point along -Y for the same reason.
            var arm = Part(Bone.Arm(side), mass: 3, Rod(0.06f, 0.3f, middle: -0.13f));
            var forearm = Part(Bone.Forearm(side), mass: 3, Rod(0.05f, 0.36f, middle: -0.18f));
            var thigh = Part(Bone.Thigh(side), mass: 7, Rod(0.085f, 0.42f, middle: -0.19f));
            var shin = Part(Bone.Shin(side), mass: 5, Rod(0.07f, 0.42f, middle: -0.21f));
            arm.Object.Add(new BallJoint(arm, chest, -Vector3.UnitY, swing: 130, twist: 70));
            // Elbow and knee turn about the same axis with limits of opposite sign, so they fold
            // in opposite directions. The knee's range starts at 4 and so leaves out the fully
            // straight leg.
            forearm.Object.Add(new HingeJoint(forearm, arm, Vector3.UnitX, from: -150, to: 0));
            thigh.Object.Add(new BallJoint(thigh, hips, -Vector3.UnitY, swing: 55, twist: 20));
            shin.Object.Add(new HingeJoint(shin, thigh, Vector3.UnitX, from: 4, to: 115));
        }

        return new Ragdoll(parts, colliders, pickUpPart: chest) { IsSimulated = false };
    }

    private BoxCollider Box(Vector3 size, float middle) => new(size * figure.Scale, Vector3.UnitY * middle * figure.Scale);

    private CapsuleCollider Rod(float radius, float length, float middle) =>
        new(radius * figure.Scale, length * figure.Scale, Vector3.UnitY * middle * figure.Scale);

    /// <summary>
    /// Puts shape and body on the bone's own object, so moving one moves the other. The body starts
    /// kinematic, which leaves the bone to the animator until the ragdoll is simulated.
    /// </summary>
    private RigidBody Part(int bone, float mass, Collider shape)
    {
        var holder = figure.Bones[bone];
        holder.Layer = Layers.Ragdoll;
        colliders.Add(holder.Add(shape));
        parts.Add(holder.Add(new RigidBody { Mass = mass, IsKinematic = true, LinearDamping = 0.2f, AngularDamping = 3 }));
        return parts[^1];
    }
}
