namespace Quillmoor.Game.Production;

/// <summary>A tent or a station: furniture that one person at a time works at.</summary>
public interface IWorkplace
{
    /// <summary>Where a worker stands, facing along its forward.</summary>
    SceneObject PositionTransform { get; }

    /// <summary>The player or a worker is at work on it.</summary>
    bool IsOccupied { get; set; }

    /// <summary>A worker has chosen it, so the others pass it by.</summary>
    bool IsMarked { get; set; }

    bool IsPlaced { get; }

    Signal OnPickedUp { get; }

    /// <summary>Ends the player's close-up.</summary>
    void Leave();
}
