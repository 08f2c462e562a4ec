namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The one thing of a kind that a tool is aimed at, which is outlined meanwhile.</summary>
public sealed class Target<T> where T : class, IOutlined
{
    public Signal Found { get; } = new();

    public Signal Lost { get; } = new();

    public T? Current
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.StopInteraction();
            field = value;
            value?.StartInteraction();
            (value is null ? Lost : Found).Raise();
        }
    }
}
