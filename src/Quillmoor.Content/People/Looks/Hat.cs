namespace Quillmoor.Content.People.Looks;

/// <summary>What is worn on the head.</summary>
public enum Hat { None, Beanie, Cap, FlatCap, Peaked, Straw, Trilby, Bowler, HardHat, Toque, Beret, Hood }
