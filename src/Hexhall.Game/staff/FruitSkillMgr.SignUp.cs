using System.Numerics;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Staff;

public partial class FruitSkillMgr
{
    /// <summary>
    /// The sign-up fee before the day's factor: the constant fee plus what every open classroom adds,
    /// raised by the school benefit, then by the pets and the cashier fruit, plus the fruits' flat fee.
    /// </summary>
    public BigInteger GetSignUpRevenue()
    {
        var addProb = 0f;
        return GetSignUpRevenue(ref addProb);
    }

    public BigInteger GetSignUpRevenue(ref float addProb)
    {
        var fruits = Fruits;
        addProb = Benefit;
        var fee = PlayerDataMgr.GetCashCheckRevenue(AppConst_Data.DataArray.signUpFree, -1);
        fee = GlobeFunction.Multiplication(fee, addProb * 0.01f + 1f);
        fee = GlobeFunction.Multiplication(fee, PetManager.GetPetAddRate(PetAddType.All) * ((fruits?.CashCheckRevene26 ?? 0) * 0.01f + 1f));
        return fee + (fruits?.SignUpFree ?? 0);
    }
}
