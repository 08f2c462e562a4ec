/*
 * Turns an AudioName into an audio clip. Make looks up the recipe, which is a length in seconds, a
 * level and a function that records onto a Tape, and passes all three to Tape.Effect. The recipes
 * chain the small noises of Foley with tones from Tones, each placed by its start time in seconds.
 * Short recipes stand in the switch itself, and longer ones are methods below it.
 */
using Quillmoor.Content.Sound.Synthesis;
using static Quillmoor.Content.Sound.Synthesis.Tones;

namespace Quillmoor.Content.Sound;

/// <summary>The recipe of each sound effect.</summary>
internal static class Effects
{
    // What is heard all the time, or is shrill, is kept softer; low thuds need more to seem as loud.
    private const float Soft = 0.1f;
    /// <summary>
    /// These levels go to Tape.Effect for the clip as a whole; the levels inside a recipe only
    /// weigh its sounds against one another.
    /// </summary>
    private const float Even = 0.15f;
    private const float Heavy = 0.2f;

    public static AudioClip Make(AudioName name)
    {
        var (seconds, level, record) = Recipe(name);
        return Tape.Effect(name.ToString(), seconds, level, record);
    }

    /// <summary>
    /// Records nothing itself but hands back the function to do it. A name without an arm throws,
    /// so a new AudioName needs a recipe here before it can be made.
    /// </summary>
    private static (float Seconds, float Level, Action<Tape> Record) Recipe(AudioName name) => name switch
    {
        AudioName.ButtonClick => (0.12f, Soft, tape => tape.Add(0, 0.1f, Struck(880, 0.016f, 1, 2.4f)).Thump(0, 220, 0.014f, 0.5f)),
        AudioName.Interact => (0.28f, Soft, tape => tape.Rush(0, 0.1f, 1800, 1, 0.6f).Wood(0.02f, 392, 0.7f).Wood(0.085f, 587)),
        AudioName.PlaceObject => (0.4f, Heavy, tape => tape.Thump(0, 85, 0.05f).Wood(0, 170, 0.8f).Wood(0.09f, 210, 0.25f)),
        AudioName.PlaceProduct => (0.22f, Soft, Rustle),
        AudioName.Pop => (0.2f, Even, tape => tape.Bubble(0, 340, 0.028f).Click(0, 1500, 0.6f)),
        AudioName.Purchase => (0.9f, Even, tape => tape.Chime(0, 784, 0.08f).Chime(0.09f, 1175, 0.15f).Room(0.7f, 0.3f)),
        AudioName.Error => (0.42f, Even, Error),
        AudioName.Cash => (0.7f, Soft, Coins),
        AudioName.GiveMoney => (1.2f, Even, Till),
        AudioName.Objective => (1.8f, Even, Fanfare),
        AudioName.DoorOpen => (0.8f, Soft, DoorOpen),
        AudioName.DoorClose => (0.7f, Heavy, DoorClose),
        AudioName.Snip =>
            (0.24f, Soft, tape => tape.Rush(0, 0.08f, 5200, 3, 0.7f).Metal(0.07f, 2700, 0.014f).Wood(0.075f, 760, 0.3f)),
        AudioName.DropSeed => (0.36f, Soft, tape => tape.Wood(0, 1250, 0.5f).Wood(0.1f, 1420, 0.25f).Burst(0.15f, 700, 0.025f)),
        AudioName.Knock => (0.8f, Heavy, tape => tape.Wood(0, 185).Wood(0.19f, 176, 0.85f).Wood(0.37f, 190).Room(0.4f, 0.4f)),
        AudioName.PhoneBuzz => (0.8f, Even, Buzz),
        AudioName.Hit => (0.32f, Heavy, tape => tape.Thump(0, 75, 0.045f).Burst(0, 950, 0.022f, 2.6f).Click(0, 2600)),
        AudioName.Swoosh => (0.28f, Soft, tape => tape.Rush(0, 0.26f, 1500, 1.3f)),
        AudioName.Call => (1.4f, Even, Ringtone),
        AudioName.Curfew => (4.2f, Even, TownBell),
        AudioName.PoliceSiren => (2.6f, Soft, Siren),
        AudioName.Warning => (0.8f, Even, Warning),
        AudioName.Blended => (1.4f, Even, Blended),
        AudioName.NoAmmo => (0.2f, Soft, tape => tape.Metal(0, 1250, 0.01f, 0.6f).Metal(0.055f, 830, 0.016f)),
        AudioName.WeaponSwing => (0.44f, Even, tape => tape.Rush(0, 0.42f, 620, 4).Rush(0.1f, 0.22f, 1300, 6, 0.3f)),
        AudioName.Shoot => (0.9f, Heavy, Shot),
        AudioName.Reload => (0.9f, Soft, Reload),
        AudioName.WeaponHit => (0.5f, Heavy, tape => tape.Wood(0, 310, 1.4f).Thump(0, 62, 0.06f).Burst(0, 1900, 0.03f, 1.6f)),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>
    /// The second burst is higher and half as loud.
    /// </summary>
    private static void Rustle(Tape tape) => tape.Thump(0, 190, 0.025f).Burst(0, 2600, 0.02f).Burst(0.04f, 3800, 0.015f, 0.5f);

    /// <summary>
    /// Two notes, falling from 233 to 175 Hz. The second starts as the first one's 0.14 s are up
    /// and ends at 0.42 s, the full length of the clip.
    /// </summary>
    private static void Error(Tape tape) => tape
        .Add(0, 0.14f, Note(233, 1, 0.2f, 0.5f, 0.1f, 0.2f).Rising(0.005f).Held(0.08f, 0.02f))
        .Add(0.14f, 0.28f, Note(175, 1, 0.2f, 0.5f, 0.1f, 0.2f).Rising(0.005f).Held(0.12f, 0.04f));

    /// <summary>
    /// Six coins in 0.3 s, each at a chance pitch from 2300 to 3600 Hz. The level 1 - 2 * at falls
    /// from 1 to 0.4, so later coins are fainter; a stretch beyond 0.5 s would turn it negative.
    /// </summary>
    private static void Coins(Tape tape) =>
        tape.Scatter(0, 0.3f, 6, (at, draw) => tape.Metal(at, 2300 + 1300 * draw, 0.055f, 1 - 2 * at));

    /// <summary>
    /// The clicks are over by 0.14 s, just before the bell at 0.16 s.
    /// </summary>
    private static void Till(Tape tape) => tape
        .Wood(0, 320, 0.6f).Scatter(0.02f, 0.14f, 5, (at, draw) => tape.Click(at, 2000 + 1500 * draw))
        .Metal(0.16f, 1568, 0.16f, 0.7f).Chime(0.16f, 2093, 0.18f, 0.6f).Room(0.6f, 0.25f);

    /// <summary>
    /// Three single notes climb to a chord at 0.36 s, whose top is about an octave above the first
    /// note and whose bottom is about an octave below it.
    /// </summary>
    private static void Fanfare(Tape tape) => tape
        .Chime(0, 523, 0.12f).Chime(0.11f, 659, 0.12f).Chime(0.22f, 784, 0.14f)
        .Chime(0.36f, 1047, 0.26f).Chime(0.36f, 659, 0.26f, 0.5f).Chime(0.36f, 262, 0.26f, 0.6f).Room(1.2f, 0.4f);

    private static void DoorOpen(Tape tape)
    {
        // The pitch climbs 260 Hz a second with a wobble of 9 either way, so over its half second
        // the hinge goes from about 190 to 320 Hz.
        var hinge = Note(t => 190 + 260 * t + 9 * Sin(23 * t), 0.3f, 0.6f, 1, 0.7f, 0.5f, 0.3f).Trembling(41, 0.7f);
        tape.Metal(0, 900, 0.014f).Wood(0.07f, 260, 0.7f)
            .Add(0.16f, 0.5f, hinge.Swelling(0.5f), 0.11f).Rush(0.15f, 0.6f, 450, 1, 0.7f);
    }

    /// <summary>
    /// The rush of air leads up to the slam at 0.14 s, where thump and wood fall together; the
    /// latch follows at 0.19 s.
    /// </summary>
    private static void DoorClose(Tape tape) =>
        tape.Rush(0, 0.18f, 400, 1, 0.8f).Thump(0.14f, 68, 0.06f)
            .Wood(0.14f, 135).Metal(0.19f, 1050, 0.012f, 0.5f).Room(0.4f, 0.3f);

    private static void Buzz(Tape tape)
    {
        // The second buzz ends at 0.38 + 0.34 = 0.72 s, within the clip's 0.8 s.
        foreach (var at in new[] { 0, 0.38f })
        {
            var motor = Note(Glide(110, 165, 0.03f), 1, 0.6f, 0.4f, 0.15f, 0.2f).Trembling(31, 0.3f);
            tape.Add(at, 0.34f, motor.Rising(0.02f).Held(0.24f, 0.02f));
        }
    }

    private static void Ringtone(Tape tape)
    {
        float[] phrase = [880, 1109, 1319, 1109];
        // Plays the phrase twice. The whole-number division i / phrase.Length is 0 and then 1,
        // which adds 0.2 s before the repeat: note 3 starts at 0.3 s and note 4 at 0.6 s.
        for (var i = 0; i < 2 * phrase.Length; i++)
            tape.Add(0.1f * i + 0.2f * (i / phrase.Length), 0.4f, Struck(phrase[i % phrase.Length], 0.07f, 1, 4));
    }

    private static void TownBell(Tape tape)
    {
        // One tone serves for all three strokes.
        var bell = Struck(196, 0.62f, 1, 2, 2.38f, 3, 4.02f, 5.4f).Trembling(2.7f, 0.15f);
        // The strokes overlap, and the last ends at 1.6 + 2.6 = 4.2 s, the clip's full length.
        foreach (var at in new[] { 0, 0.8f, 1.6f })
            tape.Add(at, 2.6f, bell).Click(at, 1400);
        // Outside the loop, so it is applied once, after all the strokes are on the tape.
        tape.Room(1.6f, 0.5f);
    }

    /// <summary>
    /// The pitch swings between 620 and 1100 Hz. Sin counts in turns, so the -0.25 starts the siren
    /// at its lowest, and it makes 1.4 swings a second.
    /// </summary>
    private static void Siren(Tape tape) => tape
        .Add(0, 2.4f, Note(t => 860 + 240 * Sin(1.4f * t - 0.25f), 1, 0.25f, 0.3f, 0.05f, 0.08f).Rising(0.12f).Held(1.8f, 0.15f))
        .Echo(0.17f, 0.25f, 0.25f);

    private static void Warning(Tape tape)
    {
        // Beeps start at 0, 0.2 and 0.4 s, each a blend of two pitches with the higher one weaker.
        for (var beep = 0; beep < 3; beep++)
            tape.Add(0.2f * beep, 0.3f, Note(622, 1, 0, 0.2f).Plus(Note(880), 0.6f).Rising(0.006f).Held(0.09f, 0.025f));
    }

    /// <summary>
    /// The bubbles tend upwards because their pitch grows with the time: about 220 to 400 Hz at the
    /// start, 535 to 715 Hz at 0.45 s. The chimes come after the last of them.
    /// </summary>
    private static void Blended(Tape tape) => tape
        .Scatter(0, 0.45f, 11, (at, draw) => tape.Bubble(at, 220 + 700 * at + 180 * draw, 0.022f, 0.7f))
        .Chime(0.48f, 988, 0.15f, 0.7f).Chime(0.55f, 1480, 0.15f, 0.6f).Room(0.7f, 0.3f);

    /// <summary>
    /// Noise whose upper limit drops from 9000 to 500 Hz, over a low thump.
    /// </summary>
    private static void Shot(Tape tape) => tape
        .Add(0, 0.6f, Noise(7).Below(Glide(9000, 500, 0.05f)).Dying(0.06f).Driven(4)).Thump(0, 58, 0.06f, 0.7f).Room(0.8f, 0.7f);

    /// <summary>
    /// Two slides, from 0.04 and 0.52 s, each followed by a knock or a click. The last click ends
    /// at 0.72 + 7 x 0.022 = 0.874 s, just inside the clip's 0.9 s.
    /// </summary>
    private static void Reload(Tape tape) => tape
        .Metal(0, 1400, 0.012f, 0.6f).Rush(0.04f, 0.16f, 2400, 3, 0.35f).Wood(0.33f, 420, 0.7f).Metal(0.34f, 980, 0.015f, 0.6f)
        .Rush(0.52f, 0.12f, 3100, 4, 0.4f).Metal(0.63f, 1650, 0.012f, 0.7f).Metal(0.72f, 760, 0.022f);
}
