namespace Quillmoor.Game.Foundation.Audio;

/// <summary>A source that plays one clip where it is put, and goes back to its pool when the clip is over.</summary>
/// <remarks>Its end is a delayed call made with it, for a station or a door plays such a sound every time it is used.</remarks>
public sealed class PlacedSound(AudioSource source) : Component
{
    private Tween? ending;
    private Action? putAway;

    public AudioSource Source => source;

    /// <summary>Plays the clip once, and puts the sound away after so many seconds of scaled time.</summary>
    public void Play(AudioClip clip, float seconds)
    {
        source.PlayOneShot(clip);
        ending!.Restart(seconds).Then(putAway!);
    }

    protected override void PrepareForEveryLife() => (ending, putAway) = (Object.Prepare(0), Object.Destroy);
}
