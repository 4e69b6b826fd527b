using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Presentation;

public partial class EffectMgr
{
    /// <summary>Stand-in: shows nothing until the effects land; says what it was asked.</summary>
    public void PlayShopRoomGoldEff(int key, BigInteger amount, Transform? at) => Log.Info("EffectMgr.PlayShopRoomGoldEff: " + key + " " + amount);

    /// <summary>Stand-in: credits the lesson's payment to the chapter (a negative one as 0) and shows no pop until the effects land.</summary>
    public void PlayStudyGoldEff(Transform? at, BigInteger amount)
    {
        if (amount < 0) amount = BigInteger.Zero;
        PlayerData.PlayerDataMgr.SetGold(amount, -1);
    }

    /// <summary>Stand-in: shows no gold pop over the desk until the effects land; the desk credits the gold itself.</summary>
    public void PlayCashCheckGoldEff(int key, Transform? at, BigInteger amount) => Log.Info("EffectMgr.PlayCashCheckGoldEff: " + key + " " + amount);

    /// <summary>Stand-in: shows no promotion effect until the effects land.</summary>
    public void PlayClassRoomPromoteEff(Transform? at) { }
}
