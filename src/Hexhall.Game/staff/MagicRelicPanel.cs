using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Rooms;
using Hexhall.Screens.Main;

namespace Hexhall.Staff;

/// <summary>The relic screen's argument: the classroom type whose relic it shows.</summary>
public partial class MagicRelicPanelData : UIDataBase
{
    public int ClassRoomId;
}

/// <summary>
/// A classroom's relic: its name and picture, the income and success bonuses of its level (and of the next one),
/// and the step to the next level paid in magic stones or, once the adventure is open, in soul fragments. A closed
/// relic in a classroom that has passed some of its stage levels opens straight at the last stage reached. The
/// buttons follow the stones and the fragments while the screen is shown; the purchases are the relic rules'.
/// </summary>
public partial class MagicRelicPanel : UIBase
{
    public const int AdventureMagician = 50001;

    public int classroomId;
    public int classRoomIndex;
    /// <summary>Present while the relic is closed and its classroom has reached a stage: the level an unlock opens at.</summary>
    public (bool, int)? HandleUnlockTip;
    /// <summary>A step was bought while the screen stood open.</summary>
    public bool isPlayRelicEff;
    public bool isUnlockEff;
    private Tween? _glow;

    public Button? MagicRelicClose_Btn, BgCloseBtn;
    public Text? MagicRelicTitle_Text, MagicRelicDesc_Text, focusModeDesc_Text;
    public Image? MagicRelicIcon_Image, MagicBlingEffect_Image;
    public Text? Benefits_Text, SuccessRate_Text;
    public GameObject? OldLevGroup_Obj, LevGroup_Obj;
    public Text? oldRelicLv_Text, relicLv_Text;
    public Image? lvUp_Img;
    public GameObject? benefitOldAdd_Obj, successOldAdd_Obj;
    public Text? benefitOldAdd_Text, successOldAdd_Text, benefitNewAdd_Text, successNewAdd_Text;
    public Button? MagicRelic_Btn;
    public Text? MagicRelicBtn_Text, MagicRelicCost_Text;
    public Image? MagicRelicShortGold_Img;
    public Button? soulUpgrade_Btn;
    public Text? soulUpgradeBtn_Text, soulUpgradeCost_Text;
    public Image? soulUpgradeShortGold_Img;
    public Button? Complete_Btn;
    public GameObject? soulTips_Obj;
    public Text? soulTipsTitle_Text, soulTipsDesc_Text, soulTipsNum_Text, soulTipsBtn_Text;
    public Button? soulTips_Btn, soulTipsClose_Btn;
    public GameObject? SkeletonAgain, SkeletonUnlock;
    public GameObject? RelicUpgradeEff_Obj, LevUpgradeEff_Obj_1, LevUpgradeEff_Obj_2;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(new BigInteger(n));

    private (int Index, ClassRoomSave? Save) Room => MagicRelicRules.Room(classroomId);

    /// <summary>The relic's level (0 while closed); an open relic reads at least 1.</summary>
    public int relicLev => Room.Save?.GetMagicRelicInfo().Item2 ?? 0;

    public bool IsMaxLevel => GetRelicData() is { } relic && relicLev >= MagicRelicRules.TopLevel(relic);

    public static bool isAdventureOpen => PlayerDataMgr.GetHaveWizardGuide(AdventureMagician) is not null;

    public Artifact_PropertyBase? GetRelicData() => MagicRelicRules.Row(classroomId);

    public override void OnInit()
    {
        MagicRelicClose_Btn?.onClick.AddListener(() =>
        {
            MusicMgr.Instance.PlayMusicEff("return");
            UIMgr.HideUI<MagicRelicPanel>();
        });
        BgCloseBtn?.onClick.AddListener(() => MagicRelicClose_Btn?.onClick.Invoke());
        MagicRelic_Btn?.onClick.AddListener(OnMagicRelicBtnClick);
        soulUpgrade_Btn?.onClick.AddListener(OnSoulUpgradeBtnClick);
        soulTipsClose_Btn?.onClick.AddListener(() =>
        {
            soulTips_Obj.Show(false);
            MagicBlingEffect_Image.Show(true);
        });
        soulTips_Btn?.onClick.AddListener(OnSoulTipsGo);
        if (MagicBlingEffect_Image is { } glow)
            _glow = glow.FadeTo(0.5f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    protected override void OnDestroy() => _glow?.Kill(false);

    public override void OnShow(UIDataBase? uiDataBase)
    {
        var id = (uiDataBase as MagicRelicPanelData)?.ClassRoomId ?? 0;
        if (id == 0)
        {
            Log.Error("神器系统秘钥非法");
            return;
        }
        classroomId = id;
        classRoomIndex = Room.Index;
        SkeletonUnlock.Show(false);
        isUnlockEff = false;
        GlobeFunction.GameStoneChangeEvent.RemoveListener(OnGameStonChange);
        GlobeFunction.GameStoneChangeEvent.AddListener(OnGameStonChange);
        GlobeFunction.GameGoldChangeEvent.RemoveListener(HandleGoldChange_MagicRelic);
        GlobeFunction.GameGoldChangeEvent.AddListener(HandleGoldChange_MagicRelic);
        GlobeFunction.GameSoulFragmentChangeEvent.RemoveListener(HandleSoulFragmentChange_MagicRelic);
        GlobeFunction.GameSoulFragmentChangeEvent.AddListener(HandleSoulFragmentChange_MagicRelic);
        UIMgr.GetUI<HeadPanel>()?.ShowORHideSoulFragmentNode(true);
        if (GetRelicData() is { } relic)
        {
            MagicRelicTitle_Text.Set(LanguageMgr.GetTranstion(relic.ArtifactName));
            MagicRelicDesc_Text.Set(LanguageMgr.GetTranstion(relic.ArtifaceDesc));
            focusModeDesc_Text.Set(T(60, 6));
            var bundle = PlayerDataMgr.GetGameChaperId() > 5 ? "magicrelic_bs" : "magicrelic";
            var own = Artifact_DataBase.GetPropertyByID(classroomId, PlayerDataMgr.CurrentChapter) ?? relic;
            SetSprite(MagicRelicIcon_Image, bundle, own.ArtifaceIcon);
            SetSprite(MagicBlingEffect_Image, bundle, own.ArtiEffectIcon);
        }
        RefreshUI();
        soulTips_Obj.Show(false);
    }

    private static void SetSprite(Image? image, string bundle, string name)
    {
        if (image is null || AssetMgr.Instance.LoadTexture(bundle, name) is not { } sprite) return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public override void OnHide()
    {
        GlobeFunction.GameStoneChangeEvent.RemoveListener(OnGameStonChange);
        GlobeFunction.GameGoldChangeEvent.RemoveListener(HandleGoldChange_MagicRelic);
        GlobeFunction.GameSoulFragmentChangeEvent.RemoveListener(HandleSoulFragmentChange_MagicRelic);
        UIMgr.GetUI<HeadPanel>()?.ShowORHideSoulFragmentNode(false);
        if (UIMgr.GetUI<ClassRoomUpgradePanel>() is not { } classRoom) return;
        classRoom.RefreshUIData();
        if (!isPlayRelicEff) return;
        isPlayRelicEff = false;
        classRoom.RushSkillMoudle();
        classRoom.PlayMagicRelicParticle();
    }

    private static string Plus(int[] values, int index) =>
        string.Format(CultureInfo.InvariantCulture, "+{0}% ", index >= 0 && index < values.Length ? values[index] : 0);

    /// <summary>The level labels and the two bonuses (now and next), then the unlock stage and the buttons.</summary>
    public void RefreshUI()
    {
        Benefits_Text.Set(T(60, 3));
        SuccessRate_Text.Set(T(60, 7));
        if (GetRelicData() is not { } relic) return;
        var level = relicLev;
        var a = Math.Max(level - 1, 0);
        if (level == 0 || IsMaxLevel)
        {
            OldLevGroup_Obj.Show(false);
            lvUp_Img.Show(false);
            LevGroup_Obj.Show(true);
            relicLv_Text.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}{1}", Math.Max(level, 1), IsMaxLevel ? " Max" : ""));
            benefitOldAdd_Obj.Show(false);
            successOldAdd_Obj.Show(false);
            benefitNewAdd_Text.Set(Plus(relic.ArtMainSkill, a));
            successNewAdd_Text.Set(Plus(relic.ArtSecSkill, a));
        }
        else
        {
            OldLevGroup_Obj.Show(true);
            lvUp_Img.Show(true);
            LevGroup_Obj.Show(true);
            oldRelicLv_Text.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level));
            relicLv_Text.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", level + 1));
            benefitOldAdd_Obj.Show(true);
            successOldAdd_Obj.Show(true);
            benefitOldAdd_Text.Set(Plus(relic.ArtMainSkill, a));
            successOldAdd_Text.Set(Plus(relic.ArtSecSkill, a));
            benefitNewAdd_Text.Set(Plus(relic.ArtMainSkill, a + 1));
            successNewAdd_Text.Set(Plus(relic.ArtSecSkill, a + 1));
        }
        HandleMagicRelicUnlockTip();
        RefeshBtnGroutState();
    }

    /// <summary>A closed relic shows the level its unlock opens at (the last stage its classroom reached, else 1) and that level's bonuses.</summary>
    public void HandleMagicRelicUnlockTip()
    {
        HandleUnlockTip = null;
        if (GetRelicData() is not { } relic || Room.Save is not { } room || room.GetMagicRelicInfo().Item1) return;
        var stage = MagicRelicRules.UnlockStage(relic, room);
        if (stage is { } k) HandleUnlockTip = (true, k);
        var shown = stage ?? 1;
        relicLv_Text.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", shown));
        benefitOldAdd_Obj.Show(false);
        successOldAdd_Obj.Show(false);
        benefitNewAdd_Text.Set(Plus(relic.ArtMainSkill, shown - 1));
        successNewAdd_Text.Set(Plus(relic.ArtSecSkill, shown - 1));
    }

    /// <summary>The complete mark at the top; otherwise the step buttons (souls only once the adventure is open) in the open or closed look.</summary>
    public void RefeshBtnGroutState()
    {
        if (IsMaxLevel)
        {
            MagicRelic_Btn.Show(false);
            soulUpgrade_Btn.Show(false);
            Complete_Btn.Show(true);
            UnlockedLook(true);
            return;
        }
        var open = relicLev > 0;
        soulUpgrade_Btn.Show(isAdventureOpen);
        MagicRelic_Btn.Show(true);
        Complete_Btn.Show(false);
        UnlockedLook(open);
        RefreshStoneBtnState(open);
        RefreshSoulBtnState(open);
    }

    private void UnlockedLook(bool unlocked)
    {
        if (unlocked) ShaderHelp.SetNullMaterial(MagicRelicIcon_Image);
        else ShaderHelp.SetSpriteGray(MagicRelicIcon_Image);
        MagicBlingEffect_Image.Show(unlocked);
        SkeletonAgain.Show(unlocked);
        SkeletonUnlock.Show(unlocked);
    }

    private static string Price(long price, bool short_) => (short_ ? "<color=#FFFFFF>" : "<color=#FFEF42>") + Num(price) + "</color>";

    /// <summary>The magic-stone button: its label, its price and the shortage mark; it can be pressed only while the stones cover the price.</summary>
    public void RefreshStoneBtnState(bool isUnlock)
    {
        if (IsMaxLevel) return;
        MagicRelicBtn_Text.Set(T(1, isUnlock ? 3 : 9));
        var price = GetCostStone();
        var short_ = PlayerDataMgr.GetMagicStone() < price;
        MagicRelicShortGold_Img.Show(short_);
        MagicRelicCost_Text.Set(Price(price, short_));
        MagicRelic_Btn.Interactable(!short_);
    }

    /// <summary>The soul button: its label, its price and the shortage mark; it stays pressable and answers whether the fragments cover the price and by how much they fall short.</summary>
    public (bool, long) RefreshSoulBtnState(bool isUnlock)
    {
        if (IsMaxLevel) return (false, 0);
        soulUpgradeBtn_Text.Set(T(1, isUnlock ? 3 : 9));
        var price = GetCostSoul();
        var held = PlayerDataMgr.GetSoulFragment();
        var short_ = held < price;
        soulUpgradeShortGold_Img.Show(short_);
        soulUpgradeCost_Text.Set(Price(price, short_));
        return short_ ? (false, price - held) : (true, 0);
    }

    public long GetCostStone() => GetRelicData() is { } relic && Room.Save is { } room ? MagicRelicRules.StonePrice(relic, room) : 0;

    public long GetCostSoul() => GetRelicData() is { } relic && Room.Save is { } room ? MagicRelicRules.SoulPrice(relic, room) : 0;

    public void OnMagicRelicBtnClick()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!MagicRelicRules.TryStepWithStones(classroomId))
        {
            RefreshUI();
            return;
        }
        AfterStep();
    }

    public void OnSoulUpgradeBtnClick()
    {
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        var (enough, shortfall) = RefreshSoulBtnState(relicLev > 0);
        if (!enough)
        {
            ShowSoulTips(shortfall);
            return;
        }
        if (!MagicRelicRules.TryStepWithSouls(classroomId))
        {
            RefreshUI();
            return;
        }
        AfterStep();
    }

    private void AfterStep()
    {
        SetUpgradeEffActive(true);
        RefreshUI();
        isPlayRelicEff = true;
    }

    /// <summary>The soul tip: how many fragments are missing, and the way to the magician tower that wins them.</summary>
    public void ShowSoulTips(long soulCost)
    {
        soulTipsNum_Text.Set(string.Format(CultureInfo.InvariantCulture, "X{0}", soulCost));
        soulTipsTitle_Text.Set(T(60, 8));
        soulTipsDesc_Text.Set(T(60, 9));
        soulTipsBtn_Text.Set(T(60, 10));
        soulTips_Obj.Show(true);
        MagicBlingEffect_Image.Show(false);
    }

    private void OnSoulTipsGo()
    {
        if (PlayerDataMgr.GetGameChaperId() > 5) return;
        if (!isAdventureOpen)
        {
            TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, T(82, 24));
            return;
        }
        if (UIMgr.GetUI<MagicianTowerPanel>() is null) UIMgr.ShowPanel<MagicianTowerPanel>(null, 0f, []);
        else UIMgr.SpeacShowPanel<MagicianTowerPanel>(null, 0f, []);
        UIMgr.HideUI<MagicRelicPanel>();
        UIMgr.GetUI<ClassRoomUpgradePanel>()?.CloseBtn?.onClick.Invoke();
    }

    /// <summary>The step's sparkle over the relic and its two level labels.</summary>
    public void SetUpgradeEffActive(bool active)
    {
        foreach (var eff in new[] { RelicUpgradeEff_Obj, LevUpgradeEff_Obj_1, LevUpgradeEff_Obj_2 })
        {
            if (eff is null) continue;
            eff.SetActive(active);
            if (active) eff.GetComponent<ParticleEffect>()?.Play(true);
        }
    }

    private void OnGameStonChange()
    {
        if (!IsMaxLevel) RefreshStoneBtnState(relicLev > 0);
    }

    private void HandleGoldChange_MagicRelic(string message, BigInteger gold) { }

    private void HandleSoulFragmentChange_MagicRelic(long _)
    {
        if (!IsMaxLevel) RefreshSoulBtnState(relicLev > 0);
    }
}
