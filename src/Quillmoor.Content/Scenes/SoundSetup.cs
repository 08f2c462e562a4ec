/*
 * Puts one sound controller in the scene with three audio sources on its own object, for
 * footsteps, effects and music, and gives it a template from which placed sounds are built.
 */
using Quillmoor.Content.Sound;

namespace Quillmoor.Content.Scenes;

/// <summary>The sound controller and the balance of its sources.</summary>
internal static class SoundSetup
{
    private static readonly Template<PlacedSound> PlacedSource = new(() =>
    {
        // The source comes first because PlacedSound takes it and joins it on the same object.
        var source = new SceneObject("Sound").Add(new AudioSource());
        return source.Object.Add(new PlacedSound(source));
    });

    public static void Build(Scene scene)
    {
        var sound = scene.Add("Sound");
        sound.Add(new SoundController(Sounds.All)
        {
            AudioClipAtPointPrefab = PlacedSource,
            WalkSoundAudioSource = sound.Add(new AudioSource { Clip = Sounds.Footsteps, Loop = true, Volume = 0.45f }),
            SoundAudioSource = sound.Add(new AudioSource { Volume = 0.8f }),
            MusicAudioSource = sound.Add(new AudioSource { Loop = true, Volume = 0.35f }),
        });
    }
}
