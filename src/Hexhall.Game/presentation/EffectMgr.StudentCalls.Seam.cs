using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Presentation;

public partial class EffectMgr
{
    /// <summary>Stand-in: shows nothing until the effects land; says what it was asked.</summary>
    public void PlayShopRoomGoldEff(int key, BigInteger amount, Transform? at) => Log.Info("EffectMgr.PlayShopRoomGoldEff: " + key + " " + amount);

    /// <summary>Stand-in: credits nothing until the effects land; says what it was asked.</summary>
    public void PlayStudyGoldEff(Transform? at, BigInteger amount) => Log.Info("EffectMgr.PlayStudyGoldEff: " + amount);
}
