namespace Quillmoor.Game.Production.Cultivation;

/// <summary>A stream of soil, water or pellets, with its sound.</summary>
public sealed class Spout(ParticleEmitter particles, AudioSource sound)
{
    public bool IsFlowing => particles.IsPlaying;

    public void Open()
    {
        particles.Play();
        sound.Mute = !SaveController.Instance.Settings.Sound;
        sound.Play();
    }

    public void Close()
    {
        particles.Stop();
        sound.Stop();
    }
}
