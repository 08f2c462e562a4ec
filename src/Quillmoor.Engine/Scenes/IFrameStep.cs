namespace Quillmoor.Engine.Scenes;

/// <summary>A component with work to do in every frame while it runs.</summary>
public interface IFrameStep
{
    void Step();
}
