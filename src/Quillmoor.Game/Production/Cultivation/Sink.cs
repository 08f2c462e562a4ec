namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Where the player and the botanist fill their cans.</summary>
public sealed class Sink(Outline outline, Spout tap) : Component, IOutlined
{
    public const float FillSeconds = 5;

    private int cansFilling;

    public required CloseUp CloseUp { get; init; }

    public required SceneObject WateringCanPositionTransform { get; init; }

    /// <summary>Where a worker stands, facing along its forward.</summary>
    public required SceneObject PositionTransform { get; init; }

    public void StartInteraction() => outline.Enabled = true;

    public void StopInteraction() => outline.Enabled = false;

    /// <summary>Stands a can, whose origin is its foot, under the running tap.</summary>
    /// <returns>The wait until it is full.</returns>
    public Tween FillWater(SceneObject wateringCan, bool isPlayer)
    {
        if (cansFilling++ == 0)
            tap.Open();

        var filling = Object.After(FillSeconds, TakeCanOut);
        if (!isPlayer)
        {
            wateringCan.Pose = WateringCanPositionTransform.Pose;
            return filling;
        }

        wateringCan.GlideTo(WateringCanPositionTransform.Pose);
        CloseUp.Begin();
        return filling.Then(CloseUp.End);
    }

    private void TakeCanOut()
    {
        if (--cansFilling == 0)
            tap.Close();
    }
}
