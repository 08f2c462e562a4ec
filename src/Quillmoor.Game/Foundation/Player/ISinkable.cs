namespace Quillmoor.Game.Foundation.Player;

/// <summary>Somebody or something that knows where it belongs once it has fallen into the water.</summary>
public interface ISinkable
{
    void Sink();
}
