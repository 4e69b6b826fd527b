namespace Hexhall.DataGen;

public static partial class Balance
{
    // Tech tree: fruits are planted and levelled with holy water. Each fruit costs about 1.45 times
    // its parent, each level about 1.35 times the level before, so the tree is a long holy-water sink.
    public const float FruitPriceGrowth = 1.45f;
    public const float FruitLevelPriceGrowth = 1.35f;
    public const int FirstFruitWater = 10;                 // the first fruit is within the starting water
    /// <summary>A fruit needs its parent at this level before it can be planted.</summary>
    public const int FruitParentLevel = 3;
    /// <summary>From this fruit level on, an upgrade also asks the chapter's first classroom to have grown.</summary>
    public const int FruitClassRoomGateFrom = 5;
    public static int FruitClassRoomGateLevel(int fruitLevel) => 10 * (fruitLevel - FruitClassRoomGateFrom + 2);
}
