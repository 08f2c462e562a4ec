namespace Quillmoor.Game.Town.Shops;

/// <summary>All shops share the <see cref="StoreController"/>'s signals, and each screen minds only its own.</summary>
internal static class StoreSignals
{
    public static Action<int> For(int storeID, Action listener) => named =>
    {
        if (named == storeID)
            listener();
    };
}
