namespace Quillmoor.Game.Production.Processing;

/// <summary>The view of the packaging panel.</summary>
public sealed class PackagingStationInteractionUI(PackagingStationInteraction panel)
    : StationInteractionUI<PackagingStationInteraction>(panel)
{
    protected override string Advice => "packagingUI.Hint";
}
