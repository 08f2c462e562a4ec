namespace Quillmoor.Engine.Animation;

/// <summary>Moves bone objects through the clips of a repertoire. Disabled, it costs nothing and leaves the bones alone.</summary>
public sealed class Animator : Component, IFrameStep
{
    private readonly Repertoire repertoire;
    private readonly SceneObject[] bones;
    private readonly Pose[] rest;
    private readonly Pose[] fadeFrom;
    private readonly Stance stance;
    private Clip lasting;
    private float seconds;
    private float fadeLeft;

    /// <summary>Takes the bones' present local poses as their rest. Clips name a bone by its place in this list.</summary>
    public Animator(Repertoire repertoire, params IReadOnlyList<SceneObject> bones)
    {
        this.repertoire = repertoire;
        this.bones = [.. bones];
        rest = Array.ConvertAll(this.bones, bone => bone.LocalPose);
        fadeFrom = new Pose[rest.Length];
        stance = new Stance(rest.Length);
        Current = lasting = repertoire.Start;
    }

    public Clip Current { get; private set; }

    /// <summary>How far ahead the lasting clips run, so that a crowd does not move in step.</summary>
    public float Phase { get; init; }

    public bool IsPlaying(string name) => ReferenceEquals(Current, repertoire[name]);

    /// <summary>Fades into the named clip from however the bones stand. A lasting clip that is playing just goes on.</summary>
    public void SetTrigger(string name) => Play(repertoire[name]);

    /// <summary>Plays the named clip for as long as the bool is set.</summary>
    public void SetBool(string name, bool value)
    {
        if (value)
            SetTrigger(name);
        else if (ReferenceEquals(lasting, repertoire[name]))
            Play(repertoire.Start);
    }

    public void Step() => Advance(Clock.Delta);

    public void Advance(float delta)
    {
        seconds += delta;
        fadeLeft -= delta;
        if (seconds >= Current.Length)
        {
            PoseBones(Current.Length);
            Play(Current.Next ?? lasting);
        }

        PoseBones(seconds);
    }

    protected override void OnCreated()
    {
        Current = lasting = repertoire.Start;
        (seconds, fadeLeft) = (Phase, 0);
        PoseBones(seconds);
    }

    private void Play(Clip clip)
    {
        if (clip.Lasts && ReferenceEquals(clip, Current))
            return;

        for (var i = 0; i < bones.Length; i++)
            fadeFrom[i] = bones[i].LocalPose;
        if (clip.Lasts)
            lasting = clip;
        Current = clip;
        seconds = clip.Lasts ? Phase : 0;
        fadeLeft = clip.Fade;
    }

    private void PoseBones(float at)
    {
        stance.Clear();
        Current.Posing(stance, at);
        var former = fadeLeft > 0 ? Ease.InOutSine(fadeLeft / Current.Fade) : 0;
        for (var i = 0; i < bones.Length; i++)
        {
            var pose = stance.Of(i, rest[i]);
            bones[i].LocalPose = former == 0 ? pose : Pose.Lerp(pose, fadeFrom[i], former);
        }
    }
}
