using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

// The daily divination's buff on the home screen: an icon with the buff's remaining time, its hint, and the
// short flight that brings a fresh buff from the middle of the screen to its place.
public partial class HomePagePanel
{
    /// <summary>A save with only chapter 1 shows the buff once chapter 1 has more classrooms than this.</summary>
    public const int unlockDailyDivin = 7;
    /// <summary>Seconds the flying buff icon takes to reach its widget.</summary>
    public const float speed = 0.8f;
    /// <summary>Seconds the dark backdrop holds the fresh buff in the middle before it flies.</summary>
    public const float DivinationHoldTime = 1f;
    public const string DivinationBundle = "dailydivination";

    public GameObject? DivinationAward_obj;
    public Image? DivinationAwardIcon_img;
    public Text? DivinationAwardTime_Text;
    public Button? DivinationAward_Btn;
    public GameObject? DivinationAwardTips_obj;
    public Text? DivinationAwardTipsHead_text;
    public Text? DivinationAwardTips_text;
    public AutoHide? DivinationAwardTips_autoHide;
    public CanvasGroup? DivinationIcon_alpha;
    public Transform? DivinationSpine_Trans;
    public Image? DivinationSpineIcon_Img;
    public GameObject? blackPanel_obj;
    public DailyDivination_PropertyBase? divination_proper;
    public bool beginDivinationBuff;

    private static DivinationSave? Divination => PlayerDataMgr.g_playerData?.dailyDivinationSave;

    /// <summary>
    /// Shows the running buff with its time counted from when it was drawn, credits a stone or gold result that
    /// was left untaken, and clears a buff whose time ran out.
    /// </summary>
    public void BeginDailyDivinationAward()
    {
        var r = Divination;
        if (r is null || !DivinationShows() || r.diviType == DivinationType.ZB_none)
        {
            DivinationOff();
            return;
        }
        // A stone or gold result pays once and has no duration of its own: it is credited whenever it was
        // drawn, rather than being timed out before it could be paid.
        if (r.diviType is DivinationType.ZB_Jewel or DivinationType.ZB_Gold)
        {
            CreditUntakenResult(r);
            DivinationOff();
            return;
        }
        if (DivinationRow(r.awardID) is not { } row)
        {
            DivinationOff();
            return;
        }
        r.BuffDownTime = (int)(row.buffTime * 60f) - TimeHelp.DiffSecondByTwoDateTime(r.LastTime, TimeHelp.GetNowTime());
        if (r.BuffDownTime <= 0)
        {
            DivinationOff();
            r.Init();
            return;
        }
        if (r.diviType == DivinationType.ZB_studtyMoveSpeed)
            GlobeFunction.aiSpeedChangeEven?.Invoke(PlayerDataMgr.GetSkillBonusCount().StudentMoveSpeedProb + PlayerDataMgr.GetDailyDicinationProb(r.diviType));
        divination_proper = row;
        SetSprite(DivinationAwardIcon_img, DivinationBundle, row.buffIcon);
        DivinationAward_obj?.SetActive(true);
        DivinationAwardTips_obj?.SetActive(false);
        if (DivinationIcon_alpha is not null) DivinationIcon_alpha.Alpha = 1f;
        beginDivinationBuff = true;
    }

    private static void CreditUntakenResult(DivinationSave r)
    {
        var v = PlayerDataMgr.GetDailyDicinationProb(r.diviType);
        if (r.diviType == DivinationType.ZB_Jewel)
        {
            var stones = float.IsFinite(v) && v > 0 ? (long)v : 0;
            PlayerDataMgr.SetMagicStone(stones);
        }
        else
        {
            var gold = GlobeFunction.Multiplication(PlayerDataMgr.CalculatingTuitionBenefits(), v);
            PlayerDataMgr.SetGold(BigInteger.Max(gold, BigInteger.Zero), -1);
        }
        r.diviType = DivinationType.ZB_none;
    }

    /// <summary>
    /// The buff shows from chapter 2 on, or in chapter 1 once it has more than <see cref="unlockDailyDivin"/> classrooms.
    /// </summary>
    private static bool DivinationShows()
    {
        var chapters = PlayerDataMgr.g_playerData?.chapterDic?.Count ?? 0;
        return chapters > 1 || PlayerDataMgr.GetGameChaperId() != 1
               || (PlayerDataMgr.GetClassRoomDataList(-1, -1)?.Count ?? 0) > unlockDailyDivin;
    }

    private void DivinationOff()
    {
        DivinationAward_obj?.SetActive(false);
        beginDivinationBuff = false;
    }

    /// <summary>The player took a buff on the divination's screen: it is held up in the middle, then flies to its widget.</summary>
    public void ShowDalyDivianationSpine()
    {
        var r = Divination;
        if (r is null || r.diviType == DivinationType.ZB_none)
        {
            DivinationOff();
            return;
        }
        divination_proper = DivinationRow(r.awardID);
        if (divination_proper is not null) SetSprite(DivinationSpineIcon_Img, DivinationBundle, divination_proper.buffIcon);
        DivinationAward_obj?.SetActive(true);
        DivinationAwardTips_obj?.SetActive(false);
        StartCoroutine(FlyDivination());
    }

    private System.Collections.IEnumerator FlyDivination()
    {
        blackPanel_obj?.SetActive(true);
        if (DivinationIcon_alpha is not null) DivinationIcon_alpha.Alpha = 0f;
        if (DivinationSpine_Trans is { } flying)
        {
            flying.GameObject.SetActive(true);
            flying.LocalPosition = Vector3.Zero;
        }
        yield return new WaitForSeconds(DivinationHoldTime);
        if (DivinationSpine_Trans is { } t && DivinationAward_obj is { } target) t.MoveTo(target.Transform.Position, speed);
        yield return new WaitForSeconds(speed);
        DivinationSpine_Trans?.GameObject.SetActive(false);
        blackPanel_obj?.SetActive(false);
        BeginDailyDivinationAward();
    }

    /// <summary>The buff's hint: its name, its strength and the time it still runs.</summary>
    public void OpenDivinationTips()
    {
        Click();
        DivinationAwardTips_autoHide?.OnShow();
        if (Divination is not { } r || DivinationRow(r.awardID) is not { } row) return;
        divination_proper = row;
        DivinationAwardTipsHead_text.Set(LanguageMgr.GetTranstion(row.Name));
        var v = PlayerDataMgr.GetDailyDicinationProb((DivinationType)row.buffType);
        var time = "<color=#FF8E2A>" + TimeChengToSting((int)r.BuffDownTime) + "</color>";
        var percent = Percent("<color=#00FF66>{0}%</color>", v);
        string? label = row.buffType switch
        {
            4 => LanguageMgr.GetTranstion(66, 2) + " ",
            5 => LanguageMgr.GetTranstion(2, 6),
            6 => LanguageMgr.GetTranstion(2, 4),
            7 => LanguageMgr.GetTranstion(2, 3),
            8 => LanguageMgr.GetTranstion(91, 9),
            _ => null,
        };
        if (row.buffType == 3) DivinationAwardTips_text.Set(LanguageMgr.GetTranstion(91, 11, percent, time));
        else if (label is not null) DivinationAwardTips_text.Set(LanguageMgr.GetTranstion(91, 5, label, percent, time));
    }

    /// <summary>The buff counts down while the screen is up; when it ends the speed buff is taken back from walking students.</summary>
    private void TickDivination(float dt)
    {
        if (!beginDivinationBuff || Divination is not { } r) return;
        r.BuffDownTime -= dt;
        DivinationAwardTime_Text.Set(TimeChengToSting((int)r.BuffDownTime));
        if (r.BuffDownTime > 0) return;
        DivinationOff();
        if (r.diviType == DivinationType.ZB_studtyMoveSpeed)
            GlobeFunction.aiSpeedChangeEven?.Invoke(PlayerDataMgr.GetSkillBonusCount().StudentMoveSpeedProb);
        r.Init();
    }

    private static DailyDivination_PropertyBase? DivinationRow(int id)
    {
        foreach (var row in DailyDivination_Data.DataArray)
            if (row.ID == id) return row;
        return null;
    }

    /// <summary>A percent in the hints: the number's plain text form (10, 12.5) in the colour tags given.</summary>
    private static string Percent(string format, float value) => string.Format(CultureInfo.InvariantCulture, format, value);

    private static void SetSprite(Image? image, string bundle, string name)
    {
        if (image is null || name.Length == 0) return;
        if (AssetMgr.Instance.LoadTexture(bundle, name) is { } sprite) image.Sprite = sprite;
    }
}
