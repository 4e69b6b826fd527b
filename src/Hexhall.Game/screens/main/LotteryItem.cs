using System.Numerics;
using Hexhall.Engine;
using Hexhall.Activities;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>
/// One slot of the lottery wheel, or its showcase on the reward overlay: the prize's icon and amount, the highlight
/// the turning piece lights, and on the wheel the open and won markers. A slot won since the last reset takes no
/// part in the pick (its number and weight are −1).
/// </summary>
public class LotteryItem : Behaviour
{
    public Image? icon;
    public Text? desc;
    public GameObject? plusObj;
    public Image? iconPlus;
    public Text? descPlus;
    public GameObject? canReward;
    public GameObject? cantReward;
    public Image? RewardGrayIcon;
    public Text? RewardGraytext;
    public SkeletonGraphic? glow;

    public bool HasReward { get; set; }
    public bool isplusObjActive { get; set; }
    public int ItemType;
    public BigInteger ItemNum;
    public int rewardID { get; set; }
    public int rewardPropor { get; set; }

    /// <summary>Fills a wheel slot (index 0 to 7) or a showcase (index −1) with a prize kind and its table amount.</summary>
    public void SetIconAndDesc(int type, float num, int index)
    {
        if (glow is not null)
        {
            glow.SkeletonData = AssetMgr.Instance.LoadAsset<SkeletonData>("lottery", "ui_light_2_SkeletonData.asset");
            glow.Initialize(true);
            if (glow.SkeletonData is not null) glow.AnimationState?.SetAnimation(0, "idle", true);
        }
        SetPlusTag(false, false);
        ItemType = type;
        ItemNum = LotteryWheel.Amount(type, num);
        if (index < 0)
        {
            rewardID = -1;
            rewardPropor = -1;
        }
        else if (LotteryWheel.ChapterRows() is { } rows && index < rows.Length)
        {
            rewardID = rows[index].rewardID;
            rewardPropor = rows[index].rewardPropor;
        }
        if (canReward is not null || cantReward is not null)
        {
            if (PlayerDataMgr.GetLotteryHasRewardList(-1).Contains(index)) ShowWon();
            else
            {
                HasReward = false;
                canReward?.SetActive(true);
                cantReward?.SetActive(false);
            }
        }
        var sprite = AssetMgr.Instance.LoadTexture("lotteryicon", "lottery_" + type.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var amount = "×" + GlobeFunction.Instance.NumberExtension(ItemNum);
        foreach (var image in new[] { icon, iconPlus, RewardGrayIcon })
            if (image is not null) image.Sprite = sprite;
        if (RewardGrayIcon is not null) ShaderHelp.SetSpriteGray(RewardGrayIcon);
        foreach (var text in new[] { desc, descPlus, RewardGraytext })
            if (text is not null) text.text = amount;
        SetPlusTag(false, false);
    }

    /// <summary>Shows or hides the highlight; the second flag is not read.</summary>
    public void SetPlusTag(bool isActive, bool getProp)
    {
        isplusObjActive = isActive;
        plusObj?.SetActive(isActive);
    }

    /// <summary>The slot was won: its highlight off, the won marker on.</summary>
    public void SetHasReward()
    {
        SetPlusTag(false, false);
        cantReward?.SetActive(true);
        canReward?.SetActive(false);
        HasReward = true;
    }

    /// <summary>Takes the slot out of the pick.</summary>
    public void SetRewardPropor()
    {
        rewardID = -1;
        rewardPropor = 0;
    }

    private void ShowWon()
    {
        cantReward?.SetActive(true);
        canReward?.SetActive(false);
        HasReward = true;
        rewardID = -1;
        rewardPropor = -1;
    }
}
