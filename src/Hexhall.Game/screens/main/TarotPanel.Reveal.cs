using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

// A pick and what follows it: the picked card turns up its reward (which flies to its bank slot) or nothing, the
// other cards turn up theirs, and after a second all four turn face down again. Until then no card, close or give-up
// button takes a tap.
public partial class TarotPanel
{
    public const float FlyTime = 0.8f;

    /// <summary>A card picked: the draw decides the reward and what each card shows, and the reveal begins.</summary>
    public void ClickCard(int cardIndex)
    {
        if (!m_clickEnable || Record is not { m_startTarot: true } tarot || result_obj is { ActiveSelf: true }) return;
        m_clickEnable = false;
        m_selectIndex = cardIndex;
        m_idList = new List<int>(m_rewardId);
        var deal = TarotDraw.Pick(cardIndex, tarot.m_tarotRate, m_rewardId, m_wight, GameRandom.Shared);
        m_cardId = deal.CardIds;
        m_isWin = deal.Win;
        PlayCardAnimation(deal.Win);
        if (deal.Win)
        {
            tarot.AddReward(deal.WonId);
            MusicMgr.Instance.PlayMusicEff("zp_fpjl");
        }
        else MusicMgr.Instance.PlayMusicEff("zp_fpsb");
    }

    public void PlayCardAnimation(bool isWin)
    {
        var i = m_selectIndex;
        var state = cardSpine[i]?.AnimationState;
        var entry = state?.SetAnimation(i, isWin ? "victory" : "fail", false);
        if (entry is null)
        {
            OnCardAnimationOver();
            return;
        }
        if (isWin) entry.Event += (_, e) => ShowSelectReward(e);
        entry.Complete += _ => OnCardAnimationOver();
        if (isWin) return;
        foreach (var slot in effectSpine) slot?.AnimationState?.SetAnimation(0, "fail", false);
    }

    /// <summary>The picked card's events: "fly" sends the reward to the bank, any other shows it on the card.</summary>
    public void ShowSelectReward(SkeletonEventData e)
    {
        if (e.Name == "fly")
        {
            MoveReward();
            return;
        }
        var node = m_rewardCard[m_selectIndex];
        node?.GameObject.SetActive(true);
        node?.SetRewardNode(m_cardId[m_selectIndex]);
    }

    /// <summary>The won reward flies from the card to its bank slot; there the bank text grows and the run moves on (or is complete).</summary>
    public void MoveReward()
    {
        var won = m_cardId[m_selectIndex];
        var slot = Math.Max(0, Array.IndexOf(m_rewardId, won));
        if (rewardSpine is null || slot >= m_rewardObj.Length || m_rewardObj[slot] is null || card_btn[m_selectIndex] is null)
        {
            Banked(slot);
            return;
        }
        if (TarotData.RewardRow(won) is { } row) rewardSpineHelp?.LoadSkeletonDataAssetInEditor(row.SpineName, row.SpineName);
        rewardSpine.AnimationState?.SetAnimation(0, "idle", true);
        if (rewardPicture is not null && PZB_BoxItem_DataBase.GetPropertyByID(won) is { } item)
            rewardPicture.Sprite = AssetMgr.Instance.LoadTexture("zu_icon", item.bicon);
        rewardSpine.GameObject.SetActive(true);
        rewardSpine.Transform.Position = card_btn[m_selectIndex].Transform.Position;
        rewardSpine.Transform.MoveTo(m_rewardObj[slot].Position, FlyTime).OnComplete(() => Banked(slot));
    }

    private void Banked(int slot)
    {
        rewardSpine.Show(false);
        if (slot < effectSpine.Length && effectSpine[slot]?.AnimationState is { } state)
        {
            state.ClearTracks();
            state.SetAnimation(0, "victory", false);
        }
        UpdateRewardText();
        if (Record is { } tarot)
        {
            tarot.StepWon();
            if (tarot.IsComplete) m_tarotOver = true;
            else
            {
                ShowRate(tarot.m_tarotRate);
                shuffle_reward_index.Set(StepLabel(tarot.m_tarotIndex));
            }
        }
        MusicMgr.Instance.PlayMusicEff("zp_jlsj");
    }

    /// <summary>The picked card's turn is over: the other cards turn up what they held.</summary>
    public void OnCardAnimationOver()
    {
        for (var t = 0; t < cardSpine.Length; t++)
        {
            if (t == m_selectIndex) continue;
            var card = t;
            var state = cardSpine[t]?.AnimationState;
            var entry = state?.SetAnimation(t, m_cardId[t] < 1 ? "fail2" : "end", false);
            if (entry is null)
            {
                if (m_cardId[t] >= 1) ShowRewardAniamtion(card);
                continue;
            }
            if (m_cardId[t] >= 1) entry.Event += (_, _) => ShowRewardAniamtion(card);
        }
    }

    /// <summary>Another card shows its reward and fades it; once all have, every card turns back a second later.</summary>
    public void ShowRewardAniamtion(int card)
    {
        var node = m_rewardCard[card];
        node?.GameObject.SetActive(true);
        node?.SetRewardNode(m_cardId[card]);
        node?.FadeNode();
        m_cardEffectIndex++;
        if (m_cardEffectIndex != (m_isWin ? 2 : 3)) return;
        if (m_isWin) m_rewardCard[m_selectIndex]?.FadeNode();
        Invoke(TurnCardNormal, 1f);
    }

    public void TurnCardNormal()
    {
        for (var i = 0; i < cardSpine.Length; i++)
        {
            var card = i;
            var state = cardSpine[i]?.AnimationState;
            var name = m_cardId[i] >= 1 ? "reverse" : i == m_selectIndex ? "fail_reverse" : "fail_reverse2";
            state?.ClearTrack(i);
            var entry = state?.SetAnimation(i, name, false);
            if (entry is null) TurnNormalOver(card);
            else entry.Complete += _ => TurnNormalOver(card);
        }
    }

    /// <summary>A card is face down again: picks are taken again, and a lost pick or a finished run opens the result box.</summary>
    public void TurnNormalOver(int card)
    {
        m_cardEffectIndex = 0;
        m_clickEnable = true;
        m_rewardCard[card]?.GameObject.SetActive(false);
        cardSpine[card]?.AnimationState?.SetAnimation(card, "idle", true);
        if (result_obj is { ActiveSelf: false } && (!m_isWin || m_tarotOver)) InitResultNode(m_isWin);
    }

    /// <summary>The bank text of the reward just won.</summary>
    public void UpdateRewardText()
    {
        var position = m_cardId[m_selectIndex] switch { 1 => 0, 2 => 1, 3 => 2, 4 => 3, _ => -1 };
        if (position < 0) return;
        m_shuffleRewardText[position].Set(BankText(position));
    }
}
