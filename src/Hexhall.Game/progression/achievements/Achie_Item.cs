using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Rooms;

namespace Hexhall.Progression;

/// <summary>
/// One row of the achievement screen: the achievement's picture and medal, its name and target, its progress
/// and reward, and one of three views: in progress, ready to claim (with its button), or claimed.
/// </summary>
public partial class Achie_Item : Behaviour
{
    public const string AchievementBundle = "achiecement";
    public const string AwardBundle = "awardicon";

    public Image? Icon_img;
    public Image? Medal_img;
    public Text? Name_text;
    public Text? Desc_text;
    public Text? progreFilled_text;
    public Text? progressing_text;
    public Text? Clickbtn_text;
    public Text? God_text;
    public Image? progreFilled_img;
    public Image? GoldIcon_img;
    public Text? GoldIcon_text;
    public Button? Get_btn;
    public Transform? progerssing_trans;
    public Transform? click_trans;
    public Transform? over_trans;

    public Achie_State achie_State;
    public Achievement_PropertyBase? achievData;
    public AwardMsg? awardMsg;
    public AchievementSave? amentSave;

    /// <summary>The screen that holds the row (set by the screen when it makes the row).</summary>
    public AchievementPanel? panel;

    private bool _bound;

    protected override void Awake() => Bind();

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        progressing_text.Set(LanguageMgr.GetTranstion(15, 1));
        Clickbtn_text.Set(LanguageMgr.GetTranstion(15, 2));
        God_text.Set(LanguageMgr.GetTranstion(15, 3));
        Get_btn?.onClick.AddListener(GetAward);
    }

    /// <summary>Fills the row for table row <paramref name="id"/> from the current chapter's record of it.</summary>
    public void OnStart(int id)
    {
        Bind();
        achievData = Achievement_DataBase.GetPropertyByIndex(id);
        achie_State = Achie_State.None;
        if (achievData is null) return;
        awardMsg = new AwardMsg(achievData.Award);
        amentSave = PlayerDataMgr.GetAchievementDic(-1)?.GetValueOrDefault(achievData.ID);
        Init();
    }

    public void Init()
    {
        if (achievData is null) return;
        var assets = AssetMgr.Instance;
        if (Icon_img is not null) Icon_img.Sprite = assets.LoadTexture(AchievementBundle, achievData.IconPath);
        if (Medal_img is not null) Medal_img.Sprite = assets.LoadTexture(AchievementBundle, "acvm_jp_" + achievData.Medal.ToString(CultureInfo.InvariantCulture));
        Name_text.Set(LanguageMgr.GetTranstion(achievData.AchievementName));
        var target = amentSave?.maxCount ?? 0;
        Desc_text.Set(LanguageMgr.GetTranstion(achievData.Desc, target));
        if (GoldIcon_img is not null && awardMsg is not null)
            GoldIcon_img.Sprite = assets.LoadTexture(AwardBundle, "award_" + awardMsg.award_variety.ToString(CultureInfo.InvariantCulture));
        GoldIcon_text.Set("x" + GlobeFunction.Instance.NumberExtension(awardMsg?.count ?? BigInteger.Zero));
        progreFilled_text?.Transform.Parent?.GameObject.SetActive(true);
        var count = amentSave?.count ?? 0;
        if (amentSave is null) changePropering();
        else if (count >= target) changeFinishState();
        else if (count < 0) ChangeGot();
        else changePropering();
    }

    public void changePropering()
    {
        ShowOnly(progerssing_trans);
        achie_State = Achie_State.AS_porpering;
        var count = amentSave?.count ?? 0;
        var target = amentSave?.maxCount ?? 0;
        progreFilled_text.Set(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", count, target));
        if (progreFilled_img is not null && target != 0) progreFilled_img.FillAmount = count / (float)target;
    }

    public void changeFinishState()
    {
        ShowOnly(click_trans);
        achie_State = Achie_State.AS_WiatReceive;
        var target = amentSave?.maxCount ?? 0;
        progreFilled_text.Set(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", target, target));
        if (progreFilled_img is not null) progreFilled_img.FillAmount = 1f;
    }

    public void ChangeGot()
    {
        ShowOnly(over_trans);
        progreFilled_text?.Transform.Parent?.GameObject.SetActive(false);
        achie_State = Achie_State.AS_Got;
    }

    /// <summary>
    /// Claims a reached achievement: the record is marked claimed, the row names what it pays and it is paid
    /// (gold or magic stone), the row moves to the end of the list and the counts of claims are brought up to date.
    /// A row not waiting to be claimed pays nothing.
    /// </summary>
    public void GetAward()
    {
        if (achievData is null || achie_State != Achie_State.AS_WiatReceive) return;
        MusicMgr.Instance.PlayMusicEff("click");
        PlayerDataMgr.SetAchievementToValue(achievData.ID, -1, -1);
        if (awardMsg is not null) Credit(awardMsg);
        ChangeGot();
        panel?.RankOfItem(achievData.ID);
        // A claim is itself progress for the achievements that count claims: count it now, so their rows on
        // this screen do not wait for the screen to be opened again.
        AchievementMgr.Instance.RefreshCounts(-1);
    }

    private static void Credit(AwardMsg award)
    {
        if (award.count <= 0) return;
        var text = GlobeFunction.Instance.NumberExtension(award.count);
        switch (award.award_variety)
        {
            case 1:
                PlayerDataMgr.SetGold(award.count, -1);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Gold, text);
                break;
            case 2:
                PlayerDataMgr.SetMagicStone(award.count > long.MaxValue ? long.MaxValue : (long)award.count);
                EffectMgr.Instance.PlayGoldUIEff(UIEffType.Ui_Jewel, text);
                break;
        }
    }

    private void ShowOnly(Transform? view)
    {
        foreach (var t in new[] { progerssing_trans, click_trans, over_trans })
            t?.GameObject.SetActive(t == view);
    }
}
