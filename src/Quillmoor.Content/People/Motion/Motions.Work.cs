/*
 * Poses the body for work such as lifting, pouring, sowing and snipping. A posing writes turns and
 * shifts to the Stance from the time alone and keeps no state, so the clips in Motions.All can
 * hold it or blend it with another. Points given to Reach are measured from the chest joint, so
 * Crouch and Lean carry the hands along with the trunk.
 */
using Quillmoor.Engine.Animation;
using static Quillmoor.Content.People.Bone;
using static Quillmoor.Content.People.Motion.Postures;

namespace Quillmoor.Content.People.Motion;

// The motions of the workers.
public static partial class Motions
{
    private static void Reaching(Stance s, float t)
    {
        s.Crouch(18);
        s.Lean(28);
        s.Gaze(-8);
        foreach (var side in Sides)
            s.Reach(side, new(0.16f, 0.4f, 0.48f));
    }

    private static void Carrying(Stance s, float t)
    {
        s.Lean(-4);
        s.Gaze(20);
        foreach (var side in Sides)
            s.Reach(side, new(0.14f, 0.12f, 0.27f));
    }

    private static void Pouring(Stance s, float t)
    {
        s.Live(t);
        s.Crouch(10);
        s.Lean(16, Wave(t, 2.2f) * 9);
        s.Gaze(20);
        s.Reach(Right, new(0.13f, 0.3f + Wave(t, 0.55f) * 0.012f, 0.44f));
        s.Turn(Hand(Right), 45 + Wave(t, 1.1f) * 7);
        s.Reach(Left, new(0.05f, 0.17f, 0.36f));
    }

    private static void Sowing(Stance s, float t)
    {
        // Maps the wave from -1..1 to 0..1, as Lerp needs. At t = 0 dip is 0.5 and the lean 29; at
        // 0.275 s dip is 1, the lean 32 and the right hand at its far point.
        var dip = (Wave(t, 1.1f) + 1) / 2;
        s.Crouch(58);
        s.Lean(26 + dip * 6);
        s.Gaze(8);
        s.Reach(Left, new(0.1f, 0.22f, 0.3f));
        s.Reach(Right, Vector3.Lerp(new(0.02f, 0.28f, 0.32f), new(0.16f, 0.34f, 0.49f), dip));
    }

    private static void Patting(Stance s, float t)
    {
        s.Crouch(60);
        s.Lean(36);
        foreach (var side in Sides)
        {
            s.Reach(side, new(0.12f, 0.36f + side * Wave(t, 0.5f) * 0.05f, 0.46f));
            s.Turn(Hand(side), 0, -side * 80);
        }
    }

    private static Posing Snipping(int towards) => (s, t) =>
    {
        s.Live(t);
        s.Crouch(14 - towards * 8);
        s.Lean(14, towards * 14, towards * 4);
        s.Gaze(10, 0, towards * 8);
        s.Reach(Left, new(0.1f, 0.44f, 0.44f));
        s.Reach(Right, new(0.1f, 0.3f, 0.37f + Wave(t, 0.4f) * 0.035f), 25);
        s.Turn(Hand(Right), 15 + Wave(t, 0.4f) * 10);
    };

    private static void Tinkering(Stance s, float t)
    {
        s.Live(t);
        s.Lean(14, Wave(t, 1.6f) * 6);
        s.Gaze(20, Wave(t, 1.6f) * 10);
        // The two waves are a quarter period apart (0.15 of 0.6 s), so the hand runs round a level
        // circle of radius 0.06.
        s.Reach(Right, new(0.14f + Wave(t, 0.6f) * 0.06f, 0.24f, 0.38f + Wave(t + 0.15f, 0.6f) * 0.06f), 20);
        // Max cuts off the lower half of the wave, so the hand rises and falls for 0.4 s and then
        // rests for 0.4 s.
        s.Reach(Left, new(0.17f, 0.22f + Math.Max(0, Wave(t, 0.8f)) * 0.07f, 0.38f));
    }
}
