/*
 * Draws one floor entry of the tower and runs its two buttons. RankTowerPanel creates the entry,
 * sets panel and then calls InitContent, which it repeats whenever the floor's state changes.
 * InitContent stores the floor and its trial and hands over to BuildChallenge for a locked or
 * current floor, or to BuildPassed for a finished one; both expect the trial to be present. A
 * click on the challenge button goes through Challenge to Fight, which lets the panel's shared
 * Climb decide the outcome, shows it in the result panel and, on a win, has the panel redraw the
 * entries.
 */
using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// Floors count from 1, while the panel's list counts from 0, so floor 5 is the entry at index 4.
/// </summary>
public readonly record struct RankTowerItemInfo(int Floor, RankTowerItemProgress ItemStatues);

/// <summary>One floor of the rank tower: its needs against the team, its reward and opponents, and the challenge or the pass again.</summary>
public partial class RankTowerItem : Behaviour
{
    public const string IconBundle = "uicommon";

    public RankTowerPanel? panel;
    /// <summary>
    /// Null when no trial exists for the floor; the entry then shows only its title and captions.
    /// </summary>
    public RankTowerTrial? trial;
    /// <summary>
    /// Filled by BuildChallenge and read again in Fight, so the result panel reports the reward
    /// that was on display.
    /// </summary>
    public RankTowerReward reward;
    /// <summary>
    /// True until the opponents have been drawn once; later redraws then keep the randomly picked
    /// faces instead of reshuffling them.
    /// </summary>
    public bool isFirst = true;
    public int Floor;
    public Text? Title_Text;
    public GameObject? TowerContent_Obj;
    public Text? DemandTitle_Text;
    public Image? DemandItem1_Img;
    public Text? DemandItem1Num_Text;
    public Image? DemandItem2_Img;
    public Text? DemandItem2Num_Text;
    public GameObject? Current_Obj;
    public Text? CurrentTitle_Text;
    public Image? CurrentItem1_Img;
    public Text? CurrentItem1Num_Text;
    public Image? CurrentItem2_Img;
    public Text? CurrentItem2Num_Text;
    public Text? Reward_Text;
    public Image? RewardIcon_Img;
    public Text? RewardCount_Text;
    public GameObject? PassContent_Obj;
    /// <summary>The rule under the passed mark: full width on a passed floor, half under a floor that can be passed again.</summary>
    public GameObject? PassContentLiner_Obj;
    public Text? PassFlag_Text;
    public GameObject? PassAaginBottom_Obj;
    public Text? PassAgainReward_Text;
    public Image? PassAgainRewardIcon_Img;
    public Text? PassAgainRewardCount_Text;
    public Button? CanPassAgain_Btn;
    public Text? CanPassAgain_Text;
    public Button? Unlock_Btn;
    public GameObject? Warning_Obj;
    public Text? UnlockName_Text;
    public GameObject? Lock_Obj;
    public Image[] playerIconList = [];
    public Text? playerCountTxt;

    public void InitContent(RankTowerItemInfo itemInfo)
    {
        Floor = itemInfo.Floor;
        Title_Text.Set(LanguageMgr.GetTranstion(85, 6, Floor));
        Reward_Text.Set(LanguageMgr.GetTranstion(85, 21));
        PassAgainReward_Text.Set(LanguageMgr.GetTranstion(85, 21));
        trial = RankTowerTrial.Of(Floor);
        // The parent of each picture is switched, so its surroundings vanish with it. Only
        // DrawOpponents turns them on again, which leaves a passed floor that can't be repeated
        // without faces.
        foreach (var icon in playerIconList) icon.Transform.Parent?.GameObject.SetActive(false);
        playerCountTxt.Show(false);
        if (trial is null) return;
        // A trial with a single need hides the second picture in both the demand and the current
        // row.
        DemandItem2_Img.Show(trial.TwoNeeds);
        CurrentItem2_Img.Show(trial.TwoNeeds);
        switch (itemInfo.ItemStatues)
        {
            // Locked and current floors share one layout; the flag alone decides between the lock
            // and a working button.
            case RankTowerItemProgress.E_Lock:
            case RankTowerItemProgress.E_InProgress:
                BuildChallenge(itemInfo.ItemStatues == RankTowerItemProgress.E_InProgress);
                break;
            case RankTowerItemProgress.E_Complete:
                BuildPassed();
                break;
        }
    }

    private static Sprite? Icon(string name) => AssetMgr.Instance.LoadTexture(IconBundle, "icon_" + name);

    /// <summary>The need's picture of the kit: the team total it asks for.</summary>
    private static string NeedIcon(RankTowerItemNeedType type) => type switch
    {
        RankTowerItemNeedType.E_NeedCombat => "magician",
        RankTowerItemNeedType.E_NeedAttack => "magic_attack",
        RankTowerItemNeedType.E_NeedDefense => "magic_defence",
        RankTowerItemNeedType.E_NeedBless => "magic_blessing",
        _ => "magic_life",
    };

    /// <summary>
    /// Fills the demand, the team's own figures and the reward for a floor not yet passed. A locked
    /// floor gets the same demand and reward, so the player can see what comes next.
    /// </summary>
    private void BuildChallenge(bool inProgress)
    {
        var t = trial!;
        PassContent_Obj.Show(false);
        TowerContent_Obj.Show(true);
        Unlock_Btn.Show(true);
        DrawOpponents();
        // The demand and the team's figure for the same need carry the same picture, so each pair
        // is set together.
        foreach (var img in new[] { DemandItem1_Img, CurrentItem1_Img }) SetSprite(img, Icon(NeedIcon(t.NeedType1)));
        foreach (var img in new[] { DemandItem2_Img, CurrentItem2_Img }) SetSprite(img, Icon(NeedIcon(t.NeedType2)));
        DemandTitle_Text.Set(LanguageMgr.GetTranstion(85, 19));
        CurrentTitle_Text.Set(LanguageMgr.GetTranstion(85, 20));
        DemandItem1Num_Text.Set(Num(t.Need1));
        DemandItem2Num_Text.Set(Num(t.Need2));
        CurrentItem1Num_Text.Set(Have(t.Have1, t.Need1));
        CurrentItem2Num_Text.Set(Have(t.Have2, t.Need2));
        // The warning only informs: the button below depends on inProgress alone, so a team under
        // the demand can still try.
        Warning_Obj.Show(!t.Passes);
        reward = RankTowerReward.Shown(t.Row);
        // An id of 0 means no such item. A weapon is looked at first, then a gem, and only when
        // both are absent is the reward shown as an amount of gold or stone.
        if (reward.WeaponId != 0)
        {
            SetSprite(RewardIcon_Img, Icon("weapon"));
            RewardCount_Text.Set(string.Format(CultureInfo.InvariantCulture, "lv.{0}", reward.WeaponLevel));
        }
        else if (reward.GemId != 0)
        {
            SetSprite(RewardIcon_Img, Icon("gem_mall"));
            RewardCount_Text.Set(string.Format(CultureInfo.InvariantCulture, "lv.{0}", reward.GemLevel));
        }
        else
        {
            SetSprite(RewardIcon_Img, Icon(reward.IsCoin ? "gold" : "stone"));
            RewardCount_Text.Set(GlobeFunction.Instance.NumberExtension(reward.Amount));
        }
        Current_Obj.Show(inProgress);
        Lock_Obj.Show(!inProgress);
        Unlock_Btn.Interactable(inProgress);
        UnlockName_Text.Set(LanguageMgr.GetTranstion(85, 23));
        if (inProgress) Unlock_Btn.OnClick(Challenge);
        else Unlock_Btn?.onClick.RemoveAllListeners();
    }

    private static string Num(int n) => GlobeFunction.Instance.NumberExtension(n);

    /// <summary>
    /// Red marks a shortfall only: with a need of 100, 99 is red and 100 is plain.
    /// </summary>
    private static string Have(int have, int need) => have < need ? "<color=red>" + Num(have) + "</color>" : Num(have);

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null) image.Sprite = sprite;
    }

    /// <summary>
    /// Swaps the challenge layout for the passed one; the repeat section appears only while
    /// RankTowerClimb still allows this floor to be passed again.
    /// </summary>
    private void BuildPassed()
    {
        Unlock_Btn.Show(false);
        PassFlag_Text.Set(LanguageMgr.GetTranstion(85, 22));
        PassContent_Obj.Show(true);
        TowerContent_Obj.Show(false);
        var again = RankTowerClimb.CanPassAgain(Floor);
        if (PassContentLiner_Obj is not null) PassContentLiner_Obj.Transform.LocalScale = again ? new Vector3(0.5f, 0.5f, 1f) : Vector3.One;
        if (!again)
        {
            PassAaginBottom_Obj.Show(false);
            return;
        }
        PassAaginBottom_Obj.Show(true);
        DrawOpponents();
        // Worked out once and captured by the click handler, so the result panel shows the same
        // figure as the label.
        var gold = RankTowerReward.PassAgainGold(trial!.Row);
        SetSprite(PassAgainRewardIcon_Img, Icon("gold"));
        PassAgainRewardCount_Text.Set(GlobeFunction.Instance.NumberExtension(gold));
        CanPassAgain_Text.Set(LanguageMgr.GetTranstion(85, 36));
        CanPassAgain_Btn.OnClick(() => PassAgain(gold));
    }

    /// <summary>The rivals standing on this floor, as avatars of the floor's range; more than the slots shows "+n".</summary>
    private void DrawOpponents()
    {
        // Opponents are the saved robots standing on exactly this floor plus the fixed number of
        // people set for it in the ranking table, whose row for floor n is at n - 1. Floors beyond
        // the table add nothing.
        var count = PlayerDataMgr.g_playerSubData?.robotList?.Count(r => r.floos == Floor) ?? 0;
        var ranks = PlayerRanking_Data.DataArray;
        if (Floor >= 1 && Floor <= ranks.Length) count += ranks[Floor - 1].people;
        // A face is eligible once the floor has reached its minimum, so higher floors draw from a
        // wider choice.
        var avatars = (ChooseAvatar_DataBase.GetArray(0) ?? []).Where(r => r.Minfloor <= Floor).ToArray();
        for (var i = 0; i < playerIconList.Length; i++)
        {
            var slot = playerIconList[i];
            slot.Transform.Parent?.GameObject.SetActive(i < count);
            if (isFirst && i < count && avatars.Length > 0)
                slot.Sprite = AssetMgr.Instance.LoadTexture(RankTowerPanel.HeadBundle, avatars[GameRandom.Shared.Range(0, avatars.Length)].IconName);
        }
        isFirst = false;
        // With 7 opponents and 5 slots, all slots are filled and the text reads 2+. At 5 or fewer
        // the text is hidden, so its zero or negative number isn't seen.
        playerCountTxt.Show(count > playerIconList.Length);
        playerCountTxt.Set(string.Format(CultureInfo.InvariantCulture, "{0}+", count - playerIconList.Length));
    }

    /// <summary>
    /// Checks run from cheapest refusal to commitment: a blocked attempt goes to the panel's
    /// message or ad offer, a full warehouse asks first, and only then is the fight run.
    /// </summary>
    private void Challenge()
    {
        MusicMgr.Instance.PlayMusicEff("click");
        if (RankTowerClimb.Blocked() is { } why)
        {
            panel?.NoCounts(why);
            return;
        }
        if (trial is not { } t) return;
        if (RankTowerClimb.WarehouseFull(t.Row))
        {
            // The prompt is for gems only if gems are unlocked and the row's first reward value is
            // a gem id other than 0. The second argument is a bool for gems and an int otherwise,
            // so its type matters as well as its value.
            var isGem = PlayerDataMgr.GetUnlockGemCon() && t.Row.RewardGemIDAndLev is { Length: >= 1 } g && g[0] != 0;
            var data = isGem ? new GemTipsPanelData(() => Fight(t, true), false) : new GemTipsPanelData(() => Fight(t, true), 0);
            UIMgr.ShowPanel<GemTipsPanel>(data, 0f, []);
            return;
        }
        Fight(t, false);
    }

    /// <summary>
    /// Without a panel nothing is attempted, because the Climb that holds the near misses per floor
    /// belongs to the panel. The confirmed flag is true only when the player has accepted the full
    /// warehouse prompt.
    /// </summary>
    private void Fight(RankTowerTrial t, bool confirmed)
    {
        if (panel is null) return;
        var outcome = panel.Climb.Challenge(t, confirmed);
        var result = panel.GetResultPanel();
        switch (outcome)
        {
            case RankTowerAttempt.Lost:
                result?.ShowChallengeResult(false, t.Row, BigInteger.Zero, false);
                break;
            case RankTowerAttempt.Won:
                // A weapon or gem is passed with an amount of zero, since the amount applies only
                // to gold or stone.
                result?.ShowChallengeResult(true, t.Row, reward.WeaponId != 0 || reward.GemId != 0 ? BigInteger.Zero : reward.Amount, false);
                // This runs InitContent on this same entry as completed, and on the floor below,
                // whose right to be repeated may have changed.
                panel.FloorPassed(Floor);
                break;
            case RankTowerAttempt.NoCounts or RankTowerAttempt.NoCountsAdOffer:
                panel.NoCounts(outcome);
                break;
        }
    }

    /// <summary>
    /// Repeats a passed floor without a fight against its needs. Any outcome but Won goes to
    /// NoCounts; a win leaves the entry as it is, because the floor was already complete.
    /// </summary>
    private void PassAgain(BigInteger gold)
    {
        MusicMgr.Instance.PlayMusicEff("click");
        var outcome = RankTowerClimb.PassAgain();
        if (outcome != RankTowerAttempt.Won)
        {
            panel?.NoCounts(outcome);
            return;
        }
        panel?.GetResultPanel()?.ShowChallengeResult(true, trial!.Row, gold, true);
    }
}
