namespace Quillmoor.Content.Vehicles;

/// <summary>Where a car's wheels are. The car stands on its origin, facing +Z.</summary>
/// <param name="Track">From the middle of one tyre to the middle of the one across from it.</param>
internal sealed record Chassis(float FrontAxle, float RearAxle, float Track, float WheelRadius)
{
    public float Wheelbase => FrontAxle - RearAxle;
}
