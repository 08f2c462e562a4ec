namespace Quillmoor.Game.Production.Property;

/// <summary>The houses for sale, which of them the player owns, and where the player wakes up.</summary>
public sealed class HouseManager(IReadOnlyList<House> houseList) : Component, ISingleInstance
{
    public IReadOnlyList<House> Houses => houseList;

    /// <summary>Carries the house's id.</summary>
    public Signal<int> OnHousePurchased { get; } = new();

    public int LastHouseSavedIn
    {
        get => Progression.LastHouseSavedIn;
        set => Progression.LastHouseSavedIn = value;
    }

    private static ProgressionContainer Progression => SaveController.Instance.Progression;

    public bool IsHouseOwned(int houseID) => Progression.HouseOwnedList.Contains(houseID);

    public House? GetHouseFromID(int houseID) => houseList.FirstOrDefault(house => house.HouseSO.ID == houseID);

    /// <summary>The house of the player's own that a point lies in, if there is one.</summary>
    public House? OwnedHouseAt(Vector3 point)
    {
        foreach (var house in houseList)
        {
            if (house.Contains(point) && house.IsOwned)
                return house;
        }

        return null;
    }

    public Pose GetInitialSpawnPoint() => PlayerController.Instance.InitialSpawnPoint;

    public Pose GetPlayerSpawnPoint() =>
        Progression.HouseOwnedList.Count > 0 && GetHouseFromID(LastHouseSavedIn) is { } home
            ? home.PlayerSpawnPoint
            : GetInitialSpawnPoint();

    /// <summary>
    /// Takes the money and hands the house over. The seller has checked the level, and that it is still for sale.
    /// </summary>
    public bool PurchaseHouse(HouseSO house)
    {
        if (!MoneyController.Instance.HasMoney(house.cost))
            return Feedback.Refuse("notificationUI.NotEnoughCash");

        MoneyController.Instance.UpdateMoney(-house.cost);
        AddHouse(house.ID);
        Feedback.Play(AudioName.GiveMoney);
        Feedback.Succeed("notificationUI.NewPropertyUnlocked");
        ObjectiveManager.Instance.CheckForHouseObjective();
        return true;
    }

    protected override void OnCreated()
    {
        foreach (var house in houseList)
            house.HouseData = Progression.HouseDataList.FindOrAdd(record => record.houseID == house.HouseSO.ID, house.HouseData);

        PlayerController.Instance.LastSpawnPoint = GetPlayerSpawnPoint;
    }

    private void AddHouse(int houseID)
    {
        if (IsHouseOwned(houseID))
            return;

        Progression.HouseOwnedList.Add(houseID);
        LastHouseSavedIn = houseID;
        OnHousePurchased.Raise(houseID);
    }
}
