namespace Quillmoor.Game.Production.Litter;

/// <summary>The grabber, which pulls litter into its own small bin and tips it out again.</summary>
/// <param name="trashBin">The bin's mouth, whose up points the way out.</param>
public sealed class GarbagePicker(SceneObject trashBin) : HandItem(InteractionType.GarbagePicker)
{
    public required float ForwardThrowForce { get; init; }

    public required float UpwardThrowForce { get; init; }

    public void Pick(Garbage garbage)
    {
        garbage.FlyTo(trashBin);
        Feedback.Play(AudioName.PlaceObject);
    }

    /// <summary>What comes out is a new piece of any kind.</summary>
    public void Throw()
    {
        var garbage = GarbageGenerator.Instance.SpawnGarbage(new Pose(trashBin.Position, Maths.Euler(trashBin.Up)));
        garbage.GarbageRb.Velocity = trashBin.Up * ForwardThrowForce + Vector3.UnitY * UpwardThrowForce;
        Feedback.Play(AudioName.Interact);
    }
}
