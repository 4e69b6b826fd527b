using System.Numerics;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

// What a claimed chess reward gives, by item id.
public partial class MagicChessRewardItem
{
    /// <summary>
    /// Grants one reward of a claimed pair: gold as that many times the total revenue, the currencies 2 to 5 as
    /// counts, pet pieces, one weapon or one gem at level 1 whatever the count, gacha tickets; ids between those
    /// ranges grant nothing.
    /// </summary>
    public static void GetReward(int id, int num)
    {
        switch (id)
        {
            case 1: PlayerDataMgr.SetGold(PlayerDataMgr.GetTotalRevenue() * num, -1); break;
            case 2: PlayerDataMgr.SetMagicStone(num); break;
            case 3: PlayerDataMgr.SetHolyWater(num); break;
            case 4: PlayerDataMgr.SetMagicFruit(num); break;
            case 5: PlayerDataMgr.SetWizardChip(num); break;
            case >= 101 and <= 999: break;
            case >= 1001 and <= 1999: PlayerDataMgr.g_playerData?.g_petData?.AddPetPiece(id, num); break;
            case >= 4201 and <= 4999:
                if (FirstContent(id) is { } weapon) PlayerDataMgr.AddWeapon(weapon, 1);
                break;
            case >= 5201 and <= 5999:
                if (FirstContent(id) is { } gem) PlayerDataMgr.AddGem(gem, 1);
                break;
            case > 5999: PlayerDataMgr.AddGacha_6000_Num(id, num); break;
        }
    }

    private static int? FirstContent(int id) =>
        PZB_BoxItem_DataBase.GetPropertyByID(id) is { GetID.Length: > 0 } row ? row.GetID[0] : null;

    /// <summary>The amount a reward shows: a gold-kind count times the total revenue in short units, else the plain count.</summary>
    public static string AmountText(int count, int type) => type != 0
        ? GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetTotalRevenue() * new BigInteger(count))
        : count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
