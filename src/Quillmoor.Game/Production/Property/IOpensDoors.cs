namespace Quillmoor.Game.Production.Property;

/// <summary>Marks a character who pushes a swinging door open by walking into it: a worker.</summary>
public interface IOpensDoors;
