using System.Numerics;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

public partial class FruitSkillMgr
{
    /// <summary>
    /// What one customer of a shop slot pays: the props' income with the pet's shop bonus, the teachers'
    /// shopping percent and the school benefit, plus the teachers' flat shop gold; 0 for a slot without a record.
    /// </summary>
    public BigInteger GetShopRoomSavedRevenue(int _buildIndex)
    {
        var prob = 0f;
        return GetShopRoomSavedRevenue(_buildIndex, ref prob);
    }

    public BigInteger GetShopRoomSavedRevenue(int _buildIndex, ref float prob)
    {
        prob = 0f;
        if (PlayerDataMgr.GetShopRoomData(_buildIndex, -1, 0) is not { } shop) return BigInteger.Zero;
        var teachers = PlayerDataMgr.GetTeacherSkillBonusCount(-1);
        prob = (teachers?.shopingGoldProb_f ?? 0f) + Benefit;
        return GlobeFunction.Multiplication(shop.ShopIncome_new, PetManager.GetPetAddRate(PetAddType.MagicStore) * (prob * 0.01f + 1f))
            + (teachers?.shopindGold_i ?? 0);
    }
}
