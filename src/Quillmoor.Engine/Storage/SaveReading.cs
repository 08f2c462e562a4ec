namespace Quillmoor.Engine.Storage;

/// <summary>The saved game that the store could offer, if any, and how it came by it.</summary>
public readonly record struct SaveReading<T>(T? Value, SaveState State) where T : class;
