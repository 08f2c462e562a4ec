namespace Quillmoor.Game.Production.Vehicles;

/// <summary>Eases a car's controls after the driver's keys and buttons, which know only on and off.</summary>
public sealed class Tavlo_InputProcessor : Component, IFrameStep
{
    public bool SmoothInputs { get; init; } = true;

    /// <summary>Units a second.</summary>
    public float SmoothingFactor { get; init; } = 5;

    public Tavlo_Inputs Inputs { get; } = new();

    public void Step()
    {
        var raw = VehicleInteraction.Instance.Inputs;
        var step = SmoothInputs ? SmoothingFactor * Clock.Delta : float.PositiveInfinity;
        Inputs.throttleInput = Maths.MoveTowards(Inputs.throttleInput, raw.throttleInput, step);
        Inputs.steerInput = Maths.MoveTowards(Inputs.steerInput, raw.steerInput, step);
        Inputs.brakeInput = Maths.MoveTowards(Inputs.brakeInput, raw.brakeInput, step);
        Inputs.handbrakeInput = Maths.MoveTowards(Inputs.handbrakeInput, raw.handbrakeInput, step);
    }
}
