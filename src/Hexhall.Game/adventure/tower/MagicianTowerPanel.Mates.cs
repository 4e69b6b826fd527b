using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

// The team picker: a map's captain and two mates chosen from the owned magicians, on a copy of the team that is
// written back when the picker closes with a captain; and the screen's tip line.
public partial class MagicianTowerPanel
{
    public GameObject? MatePicker_obj;
    public MateSlotView? CaptainSlot;
    public MateSlotView? Mate1Slot;
    public MateSlotView? Mate2Slot;
    public Text? TeamPower_Text;
    public MateItem? MateItemTemplate;
    public Transform? MateItemParent;
    public Button? MatePickerClose_Btn;
    public List<MateItem> mateItemList = new();
    public AdventureSave? adventureSave;
    public (int, int)[] mateIDArr = [];
    /// <summary>Closing the picker lets go of the star pictures.</summary>
    public bool unload;
    public Text? ChoseHead_Text;
    public Text? MagicValue_text;
    public Text? MagicSkill1_text;
    public Text? MagicSkill2_text;
    public Text? CaptainSkillProb_Text;
    public List<Text> MateSkillProb_Texts = new();
    public List<Text> PromptTexts = new();
    public List<Text> NotLockTexts = new();
    public GameObject? ScreenTip_obj;
    public Text? ScreenTip_Text;
    public Button? ScreenTip_Btn;

    private void InitMatePicker()
    {
        MateItemTemplate?.GameObject.SetActive(false);
        var share = AppConst_Data.DataArray.AdventureMateProwerProb;
        var shareText = share.ToString(CultureInfo.InvariantCulture);
        ChoseHead_Text.Set(LanguageMgr.GetTranstion(82, 29));
        MagicValue_text.Set(LanguageMgr.GetTranstion(82, 30));
        MagicSkill1_text.Set(LanguageMgr.GetTranstion(82, 31, "<color=#00FF12>+100%</color>"));
        MagicSkill2_text.Set(LanguageMgr.GetTranstion(82, 32, string.Format(CultureInfo.InvariantCulture, "<color=#00FF12>+{0}%</color>", shareText)));
        CaptainSkillProb_Text.Set("100%");
        foreach (var t in MateSkillProb_Texts) t.text = shareText + "%";
        foreach (var t in PromptTexts) t.text = LanguageMgr.GetTranstion(82, 33);
        foreach (var t in NotLockTexts) t.text = LanguageMgr.GetTranstion(82, 37);
        MatePickerClose_Btn.OnClick(CloseMatePicker);
        ScreenTip_Btn.OnClick(() => ScreenTip_obj?.SetActive(false));
    }

    /// <summary>Opens the team picker of a map on a copy of its team.</summary>
    public void ChooseMate(int MapID)
    {
        AdventureTeam.ComputelockMagician();
        MatePicker_obj?.SetActive(true);
        if (MateItemParent is RectTransform list) list.AnchoredPosition = System.Numerics.Vector2.Zero;
        adventureSave = PlayerDataMgr.GetMagicianTowerSave(MapID);
        if (adventureSave?.MateIDArr is not { } slots) return;
        mateIDArr = ((int, int)[])slots.Clone();
        if (mateIDArr[0].Item1 <= 0)
        {
            Log.Info("队长为空" + MapID.ToString(CultureInfo.InvariantCulture));
            return;
        }
        CaptainRender();
        ComputeCombatPower();
        if (mateIDArr[1].Item1 < 0)
        {
            Mate1Slot?.ShowLocked();
            Mate2Slot?.ShowLocked();
        }
        else if (mateIDArr[2].Item1 < 0)
        {
            Mate2Slot?.ShowLocked();
            Mate1Render();
        }
        else
        {
            Mate1Render();
            Mate2Render();
        }
        var owned = PlayerDataMgr.GetHaveWizardGuideDic();
        var k = 0;
        foreach (var row in WizardGuide_DataBase.GetArray(0))
        {
            if (owned?.ContainsKey(row.ID) != true) continue;
            MateEntry(k++).OnInit(row.ID, MapID);
        }
        for (var i = k; i < mateItemList.Count; i++) mateItemList[i].GameObject.SetActive(false);
    }

    private MateItem MateEntry(int index)
    {
        while (mateItemList.Count <= index && MateItemTemplate is not null)
        {
            var entry = MateItemTemplate.GameObject.Copy(MateItemParent ?? MateItemTemplate.Transform.Parent!, true).GetComponent<MateItem>()!;
            entry.Bind(this);
            mateItemList.Add(entry);
        }
        return mateItemList[index];
    }

    public void CaptainRender() => CaptainSlot?.Render(mateIDArr[0]);

    public void Mate1Render() => Mate1Slot?.Render(mateIDArr[1]);

    public void Mate2Render() => Mate2Slot?.Render(mateIDArr[2]);

    private void RenderSlot(int slot)
    {
        if (slot == 0) CaptainRender();
        else if (slot == 1) Mate1Render();
        else Mate2Render();
    }

    /// <summary>The team's power on the copy: the captain in full and a share of each mate.</summary>
    public void ComputeCombatPower()
    {
        if (mateIDArr.Length == 0 || mateIDArr[0].Item1 <= 0) return;
        TeamPower_Text.Set(GlobeFunction.Instance.NumberExtension_CombatPrower(AdventureTeam.Power(mateIDArr)));
    }

    /// <summary>
    /// A picked magician leaves its place when it has one, else takes the first open and empty place; the place that
    /// changed, or -1 when none was free.
    /// </summary>
    public int OnClickChooseItem(int magicianID, int headIndex)
    {
        var result = -1;
        for (var i = 0; i < 3 && i < mateIDArr.Length; i++)
        {
            if (mateIDArr[i].Item1 != magicianID) continue;
            mateIDArr[i] = (0, 0);
            RenderSlot(i);
            result = i;
            break;
        }
        if (result < 0)
        {
            for (var i = 0; i < 3 && i < mateIDArr.Length; i++)
            {
                if (mateIDArr[i].Item1 != 0) continue;
                mateIDArr[i] = (magicianID, headIndex);
                RenderSlot(i);
                result = i;
                break;
            }
        }
        ComputeCombatPower();
        return result;
    }

    /// <summary>A magician of another team: whether it leads or follows there.</summary>
    public void ChooseMateTips(bool isCaptain) => ShowScreenTip(LanguageMgr.GetTranstion(82, isCaptain ? 36 : 35));

    private void ShowScreenTip(string text)
    {
        if (ScreenTip_obj is null) return;
        ScreenTip_obj.SetActive(true);
        ScreenTip_Text.Set(text);
        var group = ScreenTip_obj.GetComponent<CanvasGroup>();
        if (group is null) return;
        group.KillTweens();
        group.Alpha = 1f;
        group.FadeTo(0f, 0.5f).SetDelay(1.5f).OnComplete(() => ScreenTip_obj.SetActive(false));
    }

    /// <summary>Closing writes the copy back, unless it has no captain: then the tip says a team needs one.</summary>
    private void CloseMatePicker()
    {
        MusicMgr.Instance.PlayMusicEff("return");
        if (mateIDArr.Length == 0 || adventureSave is not { } save)
        {
            MatePicker_obj?.SetActive(false);
            return;
        }
        if (mateIDArr[0].Item1 == 0)
        {
            ShowScreenTip(LanguageMgr.GetTranstion(82, 34));
            return;
        }
        if (unload) AssetMgr.Instance.UnloadAsset(WizardGuideInformation.StarBundle);
        save.MateIDArr = ((int, int)[])mateIDArr.Clone();
        MatePicker_obj?.SetActive(false);
        if (save.chapterID - 1 >= 0 && save.chapterID - 1 < TowerPanelList.Count) TowerPanelList[save.chapterID - 1].OnShow_SetText();
    }
}
