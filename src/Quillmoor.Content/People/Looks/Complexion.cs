namespace Quillmoor.Content.People.Looks;

/// <summary>The skin tones.</summary>
public enum Complexion { Pale, Fair, Olive, Tan, Brown, Dark }
