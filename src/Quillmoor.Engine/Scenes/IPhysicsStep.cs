namespace Quillmoor.Engine.Scenes;

/// <summary>A component with work to do before every step of the physics.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}
