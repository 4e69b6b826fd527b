namespace Hexhall.DataGen;

public static partial class Balance
{
    // Adventure: 45 levels per map (the adventure card counts progress out of 45). A party of three is
    // worth about 3.1 × its raw magic (the four weights above): the first party from about 90 to
    // 2 600 at level 60 and five stars, the second 300 to 4 200, the third 700 to 6 000, before
    // teachers and gear. Each map starts a little above its party's first power and ends near its best.
    public const int AdventureLevels = 45;
    public static readonly int[] MapBasePower = [0, 60, 400, 1000];
    public static readonly float[] MapPowerGrowth = [0, 1.083f, 1.054f, 1.048f];
}
