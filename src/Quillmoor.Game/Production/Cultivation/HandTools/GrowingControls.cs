namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The widgets that every growing tool's view has.</summary>
/// <param name="Aiming">Shown while the tool looks for a tent.</param>
/// <param name="CloseUp">Shown while it works at one; it frees the pointer.</param>
public sealed record GrowingControls(Widget Aiming, Button StartButton, Widget CloseUp, Button LeaveButton);
