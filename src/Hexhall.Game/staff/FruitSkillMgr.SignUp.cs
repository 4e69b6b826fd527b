using System.Numerics;

namespace Hexhall.Staff;

using Hexhall.Config;
using Hexhall.PlayerData;

public partial class FruitSkillMgr
{
    /// <summary>
    /// The sign-up fee before the day's factor: the constant fee plus what every open classroom adds,
    /// raised by the school benefit, then by the pets and the cashier fruit, plus the fruits' flat fee.
    /// </summary>
    public BigInteger GetSignUpRevenue()
    {
        var fruits = PlayerDataMgr.g_playerData?.skillBonusCount;
        var fee = PlayerDataMgr.GetCashCheckRevenue(AppConst_Data.DataArray.signUpFree, -1);
        fee = GlobeFunction.Multiplication(fee, 1f + Benefit / 100f);
        fee = GlobeFunction.Multiplication(fee, PetManager.GetPetAddRate(PetAddType.All) * (1f + (fruits?.CashCheckRevene26 ?? 0) / 100f));
        return fee + (fruits?.SignUpFree ?? 0);
    }
}
