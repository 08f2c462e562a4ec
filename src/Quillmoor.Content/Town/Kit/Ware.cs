namespace Quillmoor.Content.Town.Kit;

/// <summary>Draws one article of stock, no more than 0.35 metres across, standing on a point.</summary>
internal delegate void Ware(MeshBuilder mesh, Vector3 foot, Color color);
