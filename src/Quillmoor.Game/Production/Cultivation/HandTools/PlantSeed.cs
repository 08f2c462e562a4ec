namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>A packet with one seed in it, which is shaken out upside down over the pot.</summary>
public sealed class PlantSeed(int itemID, SceneObject seedTransform) : HandItem(InteractionType.PlantSeed)
{
    private const float ShakeHeight = 0.15f;
    private const float StrokeSeconds = 0.15f;
    private const int Shakes = 3;
    private const float FallSeconds = 0.75f;

    private static readonly Vector3 InPacket = new(0, 0.1f, 0);
    private static readonly Vector3 Fallen = new(0, 0.8f, 0);

    public int DrugID => IDManager.Instance.GetPlantSeedFromID(itemID).drugItemID;

    public override bool Interact(InteractType type)
    {
        seedTransform.LocalPosition = InPacket;
        return base.Interact(type);
    }

    /// <param name="place">Where the packet hangs; a quick player may find it still on its way there.</param>
    public void Animate(Vector3 place) =>
        Object.Animate(2 * Shakes * StrokeSeconds, t => Object.Position = place + Vector3.UnitY * ShakeHeight * Stroke(t))
            .Then(() =>
                Object.TweenValue(InPacket, Fallen, FallSeconds, at => seedTransform.LocalPosition = at).Eased(Ease.InSine));

    private static float Stroke(float progress) => (1 - Maths.Cos(progress * Shakes * 360)) / 2;
}
