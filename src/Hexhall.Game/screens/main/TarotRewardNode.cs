using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>A reward shown over a tarot card as it turns, or a row of the give-up box (what is banked and its half).</summary>
public class TarotRewardNode : Behaviour
{
    public const float FadeTime = 1.6f;

    public Image? m_icon;
    public Text? m_num1;
    public Text? m_num2;

    private CanvasGroup Group => GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    private static TarotData? Tarot => PlayerDataMgr.g_playerData?.g_tarotData;

    /// <summary>The give-up row of bank entry <paramref name="index"/>: the amount and its half (gold halved after scaling to the revenue).</summary>
    public void InitNode(int index)
    {
        if (Tarot?.m_rewardNum is not { } bank || index >= bank.Count) return;
        var entry = bank[index];
        if (entry.m_id == 1)
        {
            var gold = PlayerDataMgr.GetTotalRevenue() * entry.m_num;
            m_num1.Set(GlobeFunction.Instance.NumberExtension(gold));
            m_num2.Set(GlobeFunction.Instance.NumberExtension(gold / 2));
            return;
        }
        m_num1.Set(entry.m_num.ToString(CultureInfo.InvariantCulture));
        m_num2.Set((entry.m_num / 2).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>One win of a reward: its icon and the amount a win banks, fully shown.</summary>
    public void SetRewardNode(int id)
    {
        if (m_icon is not null && PZB_BoxItem_DataBase.GetPropertyByID(id) is { } item)
            m_icon.Sprite = AssetMgr.Instance.LoadTexture("zu_icon", item.bicon);
        if (TarotData.RewardRow(id) is { } row)
            m_num1.Set(row.RewardType != 0
                ? row.RewardNum.ToString(CultureInfo.InvariantCulture)
                : GlobeFunction.Instance.NumberExtension(PlayerDataMgr.GetTotalRevenue() * new BigInteger(row.RewardNum)));
        Tweens.Kill(Group, false);
        Group.Alpha = 1f;
    }

    public void FadeNode() => Group.FadeTo(0f, FadeTime);
}
