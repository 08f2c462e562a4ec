namespace Quillmoor.Content.People.Looks;

/// <summary>The shapes of body.</summary>
public enum Build { Slight, Average, Curvy, Broad, Stout }
