namespace Quillmoor.Game.Production.Litter;

/// <summary>A street bin, which pays a little for each piece of litter that lands in it.</summary>
public sealed class TrashBin(Collider mouth) : Component
{
    private const int LeastPay = 1;
    private const int MostPay = 3;
    private const int Experience = 10;

    protected override void OnCreated() => Follow(mouth.TriggerEntered, Take);

    private void Take(Collider other)
    {
        if (other.Object is not { InScene: true, Layer: Layers.Litter } piece || piece.Get<Garbage>() is not { } garbage)
            return;

        garbage.Discard();
        MoneyController.Instance.UpdateMoney(Random.Range(LeastPay, MostPay + 1));
        PlayerLevelController.Instance.UpdatePlayerExperience(Experience);
        Feedback.Play(AudioName.PlaceObject);
    }
}
