namespace Quillmoor.Content.People.Looks;

/// <summary>What is worn below the waist.</summary>
public enum Legs { Trousers, Shorts, Skirt, Dungarees }
