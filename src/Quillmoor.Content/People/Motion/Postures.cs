using Quillmoor.Content.People.Bodies;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.People.Motion;

/// <summary>The words that people's clips are written in. Angles count forward and outward.</summary>
internal static class Postures
{
    /// <summary>The right shoulder of an average build, from the joint of the chest.</summary>
    private static readonly Vector3 Shoulder = new(0.215f, 0.375f, 0);

    /// <summary>A wave between -1 and 1.</summary>
    public static float Wave(float seconds, float period) => Maths.Sin(seconds / period * 360);

    extension(Stance stance)
    {
        public void Arm(int side, float forward, float outward, float bend)
        {
            stance.Turn(Bone.Arm(side), -forward, 0, side * outward);
            stance.Turn(Bone.Forearm(side), -bend);
        }

        public void Hang(int side) => stance.Arm(side, -2, 8, 14);

        /// <summary>
        /// Brings a wrist to a point (outward, up and forward of the joint of the chest), with the elbow lifted by an angle.
        /// </summary>
        public void Reach(int side, Vector3 point, float elbow = 10)
        {
            const float Upper = Skeleton.ArmLength, Lower = Skeleton.ForearmLength;
            var target = point - Shoulder;
            var bend = MathF.Acos(
                Math.Clamp((target.LengthSquared() - Upper * Upper - Lower * Lower) / (2 * Upper * Lower), -1, 1));
            var wrist = Maths.Euler(0, 0, elbow).Rotate(new Vector3(0, -Upper - Lower * MathF.Cos(bend), Lower * MathF.Sin(bend)));

            var rise = MathF.Asin(Math.Clamp(target.Y / new Vector2(wrist.Y, wrist.Z).Length(), -1, 1));
            var pitch = float.RadiansToDegrees(MathF.Atan2(wrist.Y, wrist.Z) - rise);
            var yaw = Maths.DeltaAngle(Maths.Euler(pitch, 0).Rotate(wrist).Yaw, target.Yaw);
            stance.Turn(Bone.Arm(side), pitch, side * yaw, side * elbow);
            stance.Turn(Bone.Forearm(side), -float.RadiansToDegrees(bend));
        }

        public void Leg(int side, float forward, float bend, float toeDown = 0)
        {
            stance.Turn(Bone.Thigh(side), -forward);
            stance.Turn(Bone.Shin(side), bend);
            stance.Turn(Bone.Foot(side), toeDown);
        }

        /// <summary>Bends both knees, with the soles flat where they were.</summary>
        public void Crouch(float angle)
        {
            stance.Shift(Bone.Hips, 0, (Skeleton.ThighLength + Skeleton.ShinLength) * (Maths.Cos(angle) - 1), 0);
            foreach (var side in Bone.Sides)
            {
                stance.Leg(side, angle, 2 * angle, -angle);
                stance.Turn(Bone.Thigh(side), 0, side * angle * 0.2f);
            }
        }

        /// <summary>Lifts the hips as far as a foot has sunk, which it does halfway between a straight and a bent leg.</summary>
        public void KeepFeetAboveGround()
        {
            var sunk = 0f;
            foreach (var side in Bone.Sides)
            {
                var thigh = stance.TurnOf(Bone.Hips).X + stance.TurnOf(Bone.Thigh(side)).X;
                var shin = thigh + stance.TurnOf(Bone.Shin(side)).X;
                var lift = Skeleton.ThighLength * (1 - Maths.Cos(thigh)) + Skeleton.ShinLength * (1 - Maths.Cos(shin));
                sunk = Math.Max(sunk, -lift - stance.ShiftOf(Bone.Hips).Y);
            }

            stance.Shift(Bone.Hips, 0, sunk, 0);
        }

        public void Lean(float forward, float twist = 0, float sideways = 0) => stance.Turn(Bone.Chest, forward, twist, sideways);

        public void Gaze(float down, float right = 0, float tilt = 0) => stance.Turn(Bone.Head, down, right, tilt);

        public void ShutEyes() => stance.Shift(Bone.Lids, 0, 0, HeadModel.Recess);

        public void Gape() => stance.Shift(Bone.OpenMouth, 0, 0, HeadModel.Recess);

        public void RaiseBrows(float amount) => stance.Shift(Bone.Brows, 0, amount * 0.014f, 0);

        /// <summary>Breathes and blinks.</summary>
        public void Live(float seconds)
        {
            stance.Lean(Wave(seconds, 3.4f));
            if (seconds % 3.7f > 3.57f)
                stance.ShutEyes();
        }
    }
}
