namespace Quillmoor.Engine.UI;

/// <summary>A square picture of a model that fills it, on nothing, taken by a camera with this yaw and pitch.</summary>
public sealed class ModelIcon(Mesh mesh, float yaw = 210, float pitch = 25) : Picture
{
    public Mesh Mesh => mesh;

    public float Yaw => yaw;

    public float Pitch => pitch;

    public override float Aspect => 1;
}
