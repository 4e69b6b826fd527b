using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Presentation;

public partial class EffectMgr
{
    /// <summary>Lifts the in-class promotion effect over the student's head.</summary>
    private const float OverHead = 1.3f;

    /// <summary>
    /// A finished lesson's or library visit's income: credited to the chapter's gold (a negative amount as 0) and
    /// shown as a pooled pop at <paramref name="at"/>.
    /// </summary>
    public void PlayStudyGoldEff(Transform? at, BigInteger amount)
    {
        if (amount < 0) amount = BigInteger.Zero;
        PlayerDataMgr.SetGold(amount, -1);
        SpawnPooled("MoneyPool_Eff", at?.Position)?.PlayEff(amount);
    }

    /// <summary>
    /// A promotion station's reward: wizard chips (chapters past 2, or while promotions pay gold), gold, or experience
    /// shared among the given magicians, whose pop shows the experience handed out in total.
    /// </summary>
    public void PlayPromoteGoldEff(int key, Transform? parent, BigInteger money, bool isChapter3, int[] magicianID)
    {
        if (isChapter3)
        {
            PlayEffect(Eff_Id.Eff_PromoteChip, key, parent, money, null);
            MusicMgr.Instance.PlayMusicEff("getchip");
            PlayerDataMgr.SetWizardChip(ToChips(money));
            return;
        }
        if (PromoteAwardIsGold)
        {
            PlayerDataMgr.SetGold(money < 0 ? BigInteger.Zero : money, -1);
            return;
        }
        var exp = ToChips(money);
        var n = magicianID.Count(id => PlayerDataMgr.AddMagicianExp_diff(id, exp, true));
        PlayEffect(Eff_Id.Eff_PromoteGold, key, parent, money * n, null);
    }

    /// <summary>A reward counted in whole units; one past what a counter holds is kept at its limit instead of failing.</summary>
    private static int ToChips(BigInteger money) => (int)BigInteger.Clamp(money, int.MinValue, int.MaxValue);

    /// <summary>A student promoted in class: a pooled burst over its head.</summary>
    public void PlayClassRoomPromoteEff(Transform? at) =>
        SpawnPooled("ClassRoomPromote_Eff", at is null ? null : at.Position + Vector3.UnitY * OverHead);

    /// <summary>A failed promotion: a pooled burst at the student.</summary>
    public void PlayFailEff(Transform? parent) => SpawnPooled("PromoteFail", parent?.Position);

    /// <summary>
    /// An effect from the object pool, under the manager at <paramref name="at"/>. It goes back to the pool once it
    /// has shown, so that frequent pops reuse a few objects instead of piling up.
    /// </summary>
    private EffectPrefab? SpawnPooled(string template, Vector3? at, PoolPolicy policy = PoolPolicy.Little)
    {
        var t = AssetMgr.Instance.LoadGameobjFromPool(template, policy);
        if (t is null) return null;
        t.SetParent(Transform, true);
        if (at is { } p) t.Position = p;
        var player = EffectPrefab.Of(t.GameObject);
        PoolMgr.Instance.DespawnOne(t, player.Lifetime);
        return player;
    }
}
