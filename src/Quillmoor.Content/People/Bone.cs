namespace Quillmoor.Content.People;

/// <summary>The places of a person's bones in the skin and in the clips. Each right limb follows its left one.</summary>
internal static class Bone
{
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;

    /// <summary>Lies inside the head, and is pushed out over the eyes to blink.</summary>
    public const int Lids = 3;

    /// <summary>Lies inside the head, and is pushed out over the lips to speak or gape.</summary>
    public const int OpenMouth = 4;

    public const int Brows = 5;
    public const int Count = 18;

    public const int Left = -1;
    public const int Right = 1;

    public static ReadOnlySpan<int> Sides => [Left, Right];

    public static int Arm(int side) => Paired(6, side);

    public static int Forearm(int side) => Paired(8, side);

    public static int Hand(int side) => Paired(10, side);

    public static int Thigh(int side) => Paired(12, side);

    public static int Shin(int side) => Paired(14, side);

    public static int Foot(int side) => Paired(16, side);

    private static int Paired(int left, int side) => side == Left ? left : left + 1;
}
