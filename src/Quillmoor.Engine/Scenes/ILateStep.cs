namespace Quillmoor.Engine.Scenes;

/// <summary>A component with work to do after the frame's steps, routines and tweens have moved things.</summary>
public interface ILateStep
{
    void LateStep();
}
