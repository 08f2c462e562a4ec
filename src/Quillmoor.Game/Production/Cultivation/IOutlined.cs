namespace Quillmoor.Game.Production.Cultivation;

/// <summary>Something that is outlined while the tool in the hand is aimed at it.</summary>
public interface IOutlined
{
    void StartInteraction();

    void StopInteraction();
}
