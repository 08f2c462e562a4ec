namespace Quillmoor.Game.Production.Vehicles;

/// <summary>What a driver asks of a car: the pedals from 0 to 1, the steering from -1 to 1.</summary>
public sealed class Tavlo_Inputs
{
    public float throttleInput;
    public float steerInput;
    public float brakeInput;
    public float handbrakeInput;

    public void Reset() => throttleInput = steerInput = brakeInput = handbrakeInput = 0;
}
