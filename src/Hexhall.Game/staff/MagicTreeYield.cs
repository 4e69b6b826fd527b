using System.Globalization;

namespace Hexhall.Staff;

/// <summary>
/// What a harvest of the magic tree gives with the tree pet's bonus: the fruit credited is the raised count cut to
/// a whole number, while the tree's screen writes the raised count as it is (a rate of 1.5 on 3 fruit gives 4 and
/// shows "4.5").
/// </summary>
public static class MagicTreeYield
{
    public static int Harvest(int bearFruitCount) => (int)(PetManager.GetPetAddRate(PetAddType.MagicTree) * bearFruitCount);

    public static string Shown(int bearFruitCount) =>
        (PetManager.GetPetAddRate(PetAddType.MagicTree) * bearFruitCount).ToString(CultureInfo.InvariantCulture);
}
