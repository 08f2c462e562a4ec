namespace Quillmoor.Engine.Scenes;

/// <summary>Marks a component that exists once and is reached as <c>ItsClass.Instance</c>.</summary>
/// <remarks>At a scene load every instance is known before any component is created. It is forgotten with its scene.</remarks>
public interface ISingleInstance;
