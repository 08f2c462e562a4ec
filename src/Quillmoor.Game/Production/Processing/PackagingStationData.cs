namespace Quillmoor.Game.Production.Processing;

/// <summary>A placed packaging station, as saved.</summary>
public sealed class PackagingStationData : StationData;
