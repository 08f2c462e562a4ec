using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quillmoor.Desktop.Windowing;

/// <summary>Keeps the sound device supplied with the mix. Where there is no device it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 512;
    private const float LeastLead = 0.07f;
    private const float MostLead = 0.3f;

    /// <summary>How many frames of the game the queued sound should outlast.</summary>
    private const float FramesOfLead = 2.5f;

    /// <summary>Seconds of lead given up in a second. One slow frame is seldom the last, so the lead shrinks slowly.</summary>
    private const float LeadDecay = 0.02f;

    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] block = new float[Channels * BlockFrames];
    private readonly Dictionary<AudioClip, Task> inTheMaking = [];
    private float lead;

    /// <param name="atOnce">Clips to make straight away, so that they are not late the first time.</param>
    public SoundOutput(AudioMixer mixer, IEnumerable<AudioClip> atOnce)
    {
        this.mixer = mixer;
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput)
        {
            Console.Error.WriteLine("There is no sound device, so the game plays without sound.");
            return;
        }

        mixer.ClipStarted.Subscribe(Make);
        foreach (var clip in atOnce)
            Make(clip);
    }

    /// <summary>
    /// Makes long clips, such as the songs, one after another behind other work. Made when they first play, they took a core
    /// for a second or more and left a hundred megabytes for the collector in the first seconds of play.
    /// </summary>
    public void MakeAhead(Task behind, IEnumerable<AudioClip> clips)
    {
        if (!mixer.HasOutput)
            return;

        foreach (var clip in clips)
        {
            if (!clip.IsReady && !inTheMaking.ContainsKey(clip))
                inTheMaking[clip] = behind = behind.ContinueWith(_ => MakeAndTidy(clip), TaskScheduler.Default);
        }
    }

    public void Supply(float frameSeconds)
    {
        if (!mixer.HasOutput)
            return;

        foreach (var (clip, task) in inTheMaking)
        {
            if (task.IsCompleted && inTheMaking.Remove(clip))
                task.GetAwaiter().GetResult();
        }

        lead = Math.Clamp(MathF.Max(FramesOfLead * frameSeconds, lead - LeadDecay * frameSeconds), LeastLead, MostLead);
        var queued = SDL_GetAudioStreamQueued(stream) / (Channels * sizeof(float));
        for (; queued < lead * AudioClip.SampleRate; queued += BlockFrames)
        {
            mixer.Mix(block);
            fixed (float* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float));
        }
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Linux's sound library prints a screenful of errors when it finds no card.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>Is called for every clip that starts, which is nearly always made already.</summary>
    private void Make(AudioClip clip)
    {
        if (!clip.IsReady && !inTheMaking.ContainsKey(clip))
            inTheMaking[clip] = MakeBehind(clip);
    }

    /// <summary>Out of <see cref="Make"/>, which every sound calls: a closure is made on entry to its method.</summary>
    private static Task<short[]> MakeBehind(AudioClip clip) => Task.Run(() => clip.Samples);

    /// <summary>
    /// A song leaves scraps many times its own size in the making. They are given back before the next is begun, so that those of
    /// all the songs never lie about at once.
    /// </summary>
    private static short[] MakeAndTidy(AudioClip clip)
    {
        var samples = clip.Samples;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return samples;
    }
}
