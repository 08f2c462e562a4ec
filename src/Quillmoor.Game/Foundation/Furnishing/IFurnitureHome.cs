namespace Quillmoor.Game.Foundation.Furnishing;

/// <summary>A house, as the tracked furniture inside it knows it. It is found on or above a collider of the house layer.</summary>
public interface IFurnitureHome
{
    bool IsOwned { get; }

    void AddFurniture(Furniture piece, bool rebuildNavMesh);

    void RemoveFurniture(Furniture piece);
}
