/*
 * Numbers the objectives from 1 to 28 without a gap, and since the save holds the number,
 * renumbering an entry or inserting one in the middle would turn a saved step into a different
 * objective.
 */
namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>The objectives by their number, which is what the save holds.</summary>
public static class ObjectiveStep
{
    public const int RentFirstHouse = 1;
    public const int OpenHouseDoor = 2;
    public const int EnterHardwareShop = 3;
    public const int BuyFirstSupplies = 4;
    public const int ReturnHome = 5;
    public const int PourSoil = 6;
    public const int OpenPhone = 7;
    public const int OrderSupplies = 8;
    public const int AwaitDelivery = 9;
    public const int EmptyDeadDrop = 10;
    public const int SowSeed = 11;
    public const int WaterPlant = 12;
    public const int BuyHarvestSupplies = 13;
    public const int Harvest = 14;
    public const int BlendOrPack = 15;
    public const int TalkToTownsperson = 16;
    public const int MakeDeal = 17;
    public const int BuyAnotherTent = 18;
    public const int GiveFreeSample = 19;
    public const int PayDebt = 20;
    public const int ReachLevel5 = 21;
    public const int BuyLargerHouse = 22;
    public const int ReachLevel25 = 23;
    public const int BuyLargestHouse = 24;
    public const int BuyVehicle = 25;
    public const int HireWorker = 26;
    public const int BuyMachine = 27;
    /// <summary>
    /// The highest number: an objective added before it shifts it, and a save that holds 28 would
    /// then point at the newcomer.
    /// </summary>
    public const int AllDone = 28;
}
