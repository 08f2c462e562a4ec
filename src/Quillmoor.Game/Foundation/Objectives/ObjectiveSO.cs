namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>An objective: the keys of its title and description, and the energy that finishing it grants.</summary>
public sealed record ObjectiveSO(string objective, string info, int energy);
