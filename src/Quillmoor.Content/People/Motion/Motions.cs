/*
 * Maps the game's triggers to clips and defines the postures that those clips are made of. A clip
 * is either one posing that runs on with time, such as Walking, or a list of postures keyed by
 * time. One-off clips that end in a stance go through Then, which corrects the height of the hips
 * and leads on to Idle. Most postures start from AtEase or Live and add their own turns, or place
 * the limbs outright with Arm, Leg and Reach. They depend on nothing but the time and their
 * arguments, so no state is carried from one call to the next.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Town.Npc;
using static Quillmoor.Content.People.Bone;
using static Quillmoor.Content.People.Motion.Postures;

namespace Quillmoor.Content.People.Motion;

/// <summary>Every motion that a person can make, by its trigger.</summary>
public static partial class Motions
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All reads Idle both as
    /// its default and, through Then, as the follow-up of the one-off clips.
    /// </summary>
    private static readonly Clip Idle = new(Standing) { Fade = 0.3f };

    /// <summary>
    /// A posture listed at two times in a row is held between them, as Inhaling is from 0.7 to 1.8.
    /// The loops end on the posture they began with, so that they repeat without a jerk.
    /// </summary>
    public static Repertoire All { get; } = new(Idle)
    {
        [Triggers.Idle] = Idle,
        [Triggers.Walk] = new(Walking),
        [Triggers.Run] = new(Running),
        [Triggers.Smoke] = Clip.Loop(
            (0, SmokeHeld), (0.7f, Inhaling), (1.8f, Inhaling), (2.6f, Exhaling), (3.3f, Exhaling), (4, SmokeHeld)),
        [Triggers.Call] = new(Calling) { Fade = 0.45f },
        [Triggers.Terrified] = new(Cowering),
        [Triggers.LookAround] = Clip.Loop(
            (0, Peering(0)), (0.9f, Peering(-1)), (2.4f, Peering(-1)), (3.8f, Peering(1)), (5.5f, Peering(1)), (6.5f, Peering(0))),
        [Triggers.Hit] = Then(
            Clip.Once((0, Recoiling), (0.2f, Recoiling), (0.5f, Smarting), (0.8f, Smarting), (1.1f, Standing)), 0.06f),
        [Triggers.FaceUp] = Then(
            Clip.Once((0, OnBack), (0.35f, OnBack), (1, Sitting), (1.6f, Squatting), (2.25f, Smarting), (2.7f, Standing)), 0.35f),
        [Triggers.FaceDown] = Then(
            Clip.Once((0, OnFront), (0.35f, OnFront), (1, OnAllFours), (1.6f, Squatting), (2.25f, Smarting), (2.7f, Standing)),
            0.35f),
        [Triggers.Take] = Then(Clip.Once((0, Standing), (0.7f, Reaching), (1.05f, Reaching), (1.7f, Carrying), (2.233f, Standing))),
        [Triggers.Put] = new(Pouring) { Fade = 0.4f },
        [Triggers.Plant] = Then(
            Clip.Once((0, Standing), (1, Sowing), (4.2f, Sowing), (4.8f, Patting), (6.5f, Patting), (7.5f, Standing))),
        [Triggers.Cut] = Then(
            Clip.Once(
                (0, Standing),
                (0.7f, Snipping(1)),
                (2.6f, Snipping(1)),
                (3.4f, Snipping(-1)),
                (5.5f, Snipping(-1)),
                (6.2f, Standing))),
        [Triggers.Interact] = Then(Clip.Once((0, Standing), (0.5f, Tinkering), (3.7f, Tinkering), (4.233f, Standing))),
    };

    /// <summary>Whoever has finished such a motion stands still, whatever went before.</summary>
    private static Clip Then(Clip once, float fade = 0.2f) => once with
    {
        Posing = (s, t) =>
        {
            // This is the posing of the clip passed in, not of the copy made here, so the call
            // does not recurse. It must come first, because the correction reads the finished
            // turns of hips, thighs and shins. Halfway between straight legs and Crouch(64), the
            // hips are down by 0.213 but the legs are only 0.115 shorter, so the hips go back up
            // by about 0.098.
            once.Posing(s, t);
            s.KeepFeetAboveGround();
        },
        Next = Idle,
        Fade = fade,
    };

    private static void Standing(Stance s, float t)
    {
        // Has the same period as the sway in AtEase, so the head tilts in time with the hips.
        // Change both together.
        var sway = Wave(t, 7);
        s.Mix(AtEase, t);
        // The product of two waves with unlike periods makes the glances look irregular: they stay
        // within 16 degrees and repeat only after 58.5 s.
        s.Gaze(Wave(t, 5.3f) * 2, Wave(t, 9) * Wave(t, 13) * 16, sway * 2);
        s.Hang(Left);
        s.Hang(Right);
    }

    /// <summary>The weight shifts from foot to foot; arms and head are left free.</summary>
    private static void AtEase(Stance s, float t)
    {
        var sway = Wave(t, 7);
        s.Live(t);
        s.Shift(Hips, sway * 0.02f, 0, 0);
        s.Lean(0, 0, sway * 1.5f);
        foreach (var side in Sides)
        {
            // The roll of 1.5 degrees undoes the shift of the hips at the ankle: a leg of 0.76
            // times the sine of 1.5 degrees is 0.02. If one number changes without the other, the
            // feet slide. The fixed 2 degrees of spread are taken back at the foot, to keep the
            // sole flat.
            s.Turn(Thigh(side), 0, side * 8, side * 2 - sway * 1.5f);
            s.Turn(Foot(side), 0, 0, -side * 2);
        }
    }

    private static void Walking(Stance s, float t)
    {
        // Degrees through a stride of two steps, which takes 1.05 s. What happens once per step,
        // such as the bob of the hips, uses twice the phase.
        var phase = t / 1.05f * 360;
        s.Live(t);
        s.Shift(Hips, 0, Maths.Cos(2 * phase) * 0.022f - 0.022f, 0);
        s.Turn(Hips, 0, Maths.Sin(phase) * -5);
        s.Lean(3, Maths.Sin(phase) * 10, Maths.Cos(phase) * 1.5f);
        // The twists of hips, chest and head are -5, 10 and -5 times the same sine. They add up to
        // zero, so the face keeps pointing ahead; Running does the same with -8, 20 and -12.
        s.Gaze(-2, Maths.Sin(phase) * -5);
        foreach (var side in Sides)
        {
            // The sign of side puts the legs half a stride apart. Lift is above zero roughly while
            // a leg swings forward, and Max keeps it at zero while the foot is on the ground. At
            // phase 0 the right leg has lift 0.94 and a knee bend of 50, the left leg 0 and 5.
            var (swing, lift) = (side * Maths.Sin(phase), Math.Max(0, side * Maths.Cos(phase + 20)));
            s.Leg(side, swing * 24 + lift * 12 + 2, 5 + lift * 48, swing * 4);
            // The minus sign swings each arm against the leg on its side. The elbow bends to 30 in
            // front and opens to 10 behind.
            s.Arm(side, swing * -22, 8, 20 - swing * 10);
        }
    }

    private static void Running(Stance s, float t)
    {
        var phase = t / 0.6f * 360;
        // Unlike in Walking, the hips are highest (0.01) when the legs are farthest apart and
        // lowest (-0.06) when they pass each other.
        s.Shift(Hips, 0, -Maths.Cos(2 * phase) * 0.035f - 0.025f, 0);
        s.Turn(Hips, 7, Maths.Sin(phase) * -8);
        s.Lean(9, Maths.Sin(phase) * 20);
        s.Gaze(-12, Maths.Sin(phase) * -12);
        s.Gape();
        foreach (var side in Sides)
        {
            var (swing, lift) = (side * Maths.Sin(phase), Math.Max(0, side * Maths.Cos(phase + 30)));
            s.Leg(side, swing * 44 + lift * 14 + 16, 26 + lift * 80, 6 - swing * 12);
            s.Arm(side, swing * -50 - 8, 12, 88 - swing * 14);
        }
    }

    private static void SmokeHeld(Stance s, float t)
    {
        s.Mix(AtEase, t);
        s.Reach(Right, new(0.28f, 0.25f, 0.26f));
        s.Reach(Left, new(-0.03f, 0.1f, 0.2f), 20);
    }

    private static void Inhaling(Stance s, float t)
    {
        s.Mix(AtEase, t);
        s.Reach(Right, new(0.06f, 0.46f, 0.19f), 15);
        s.Turn(Hand(Right), 0, -140);
        s.Reach(Left, new(-0.03f, 0.1f, 0.2f), 20);
        s.Gaze(4, 6);
    }

    private static void Exhaling(Stance s, float t)
    {
        // SmokeHeld already sways the body and places both arms, so only chest, head and brows are
        // added here.
        s.Mix(SmokeHeld, t);
        s.Lean(-5);
        s.Gaze(-22, -12);
        s.RaiseBrows(0.7f);
    }

    private static void Calling(Stance s, float t)
    {
        s.Mix(AtEase, t);
        s.Reach(Right, new(0.175f, 0.53f, 0.085f), 22);
        s.Turn(Hand(Right), -25);
        s.Reach(Left, new(0.3f + Wave(t, 1.3f) * 0.05f, 0.27f + Wave(t, 0.6f) * 0.05f, 0.34f));
        s.Gaze(Wave(t, 0.7f) * 3, Wave(t, 3) * 10, -7);
        s.RaiseBrows(-0.5f);
        // The slow wave moves the threshold of the quick one, which makes the mouth work like
        // speech: it is open for two thirds of the time at the slow wave's peak and for one third
        // at its trough.
        if (Wave(t, 0.27f) + Wave(t, 1.9f) * 0.5f > 0)
            s.Gape();
    }

    private static void Cowering(Stance s, float t)
    {
        var tremble = Wave(t, 0.13f);
        s.Crouch(24 + tremble);
        s.Lean(6, tremble * 1.5f);
        s.Gaze(2, Wave(t, 0.9f) * 7);
        s.RaiseBrows(1);
        s.Gape();
        foreach (var side in Sides)
        {
            s.Reach(side, new(0.33f, 0.66f + side * tremble * 0.01f, 0.2f), 20);
            s.Turn(Hand(side), 0, side * 80);
        }
    }

    /// <summary>
    /// Turn runs from -1 (left) to 1 (right), with 0 straight ahead. Chest and head share the
    /// twist, 28 and 30 degrees, while Abs makes the trunk lean forward whichever way it looks.
    /// </summary>
    private static Posing Peering(float turn) => (s, t) =>
    {
        s.Mix(AtEase, t);
        s.Lean(5 * Math.Abs(turn), turn * 28);
        s.Gaze(-4, turn * 30);
        s.RaiseBrows(-0.5f);
        s.Reach(Right, new(0.15f, 0.66f, 0.2f), 35);
        s.Turn(Hand(Right), 0, 0, -55);
        s.Turn(Arm(Left), 5, 90, 0);
        s.Turn(Arm(Left), 35);
        s.Turn(Forearm(Left), -85);
    };

    private static void Recoiling(Stance s, float t)
    {
        s.Crouch(14);
        s.Shift(Hips, 0, 0, -0.06f);
        s.Lean(-20, 14);
        s.Gaze(-20, 24, 8);
        s.ShutEyes();
        s.Gape();
        s.Arm(Left, 40, 35, 50);
        s.Arm(Right, 25, 45, 60);
    }

    private static void Smarting(Stance s, float t)
    {
        s.Crouch(14);
        s.Lean(14);
        s.Gaze(6, Wave(t, 0.4f) * 9);
        s.RaiseBrows(-0.6f);
        s.Reach(Right, new(0.16f, 0.56f, 0.17f), 20);
        s.Arm(Left, 10, 16, 25);
    }

    private static void OnBack(Stance s, float t) => Lie(s, -90);

    private static void OnFront(Stance s, float t) => Lie(s, 90);

    private static void Lie(Stance s, float pitch)
    {
        // Shifts count from the standing height of the hips, so subtracting HipHeight leaves them
        // 0.14 above the ground. Sitting and OnAllFours set their heights in the same way.
        s.Shift(Hips, 0, 0.14f - Skeleton.HipHeight, 0);
        s.Turn(Hips, pitch);
        foreach (var side in Sides)
        {
            s.Arm(side, 0, 25, 5);
            s.Leg(side, 0, 5, 45);
        }
    }

    private static void Sitting(Stance s, float t)
    {
        s.Shift(Hips, 0, 0.15f - Skeleton.HipHeight, 0);
        s.Turn(Hips, -30);
        s.Lean(22);
        s.Gaze(14);
        foreach (var side in Sides)
        {
            s.Leg(side, 105, 100, 30);
            s.Arm(side, -35, 18, 12);
        }
    }

    private static void OnAllFours(Stance s, float t)
    {
        s.Shift(Hips, 0, 0.44f - Skeleton.HipHeight, 0);
        s.Turn(Hips, 80);
        s.Gaze(-30);
        foreach (var side in Sides)
        {
            // Pitches add up along the leg: 80 at the hips, -100 at the thigh and 110 at the shin
            // make 90, which lays the shin level along the ground. A change to the pitch of the
            // hips needs a matching one here.
            s.Leg(side, 100, 110, 30);
            s.Arm(side, 78, 8, 12);
        }
    }

    private static void Squatting(Stance s, float t)
    {
        s.Crouch(64);
        s.Lean(42);
        s.Gaze(-20);
        s.Arm(Left, 50, 14, 30);
        s.Arm(Right, 45, 18, 15);
    }
}
