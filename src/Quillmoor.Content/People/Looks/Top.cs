namespace Quillmoor.Content.People.Looks;

/// <summary>What is worn above the waist.</summary>
public enum Top { TShirt, Shirt, Jumper, Striped, Hoodie, Jacket, Coat }
