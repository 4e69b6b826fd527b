using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;
using Hexhall.Presentation;
using Hexhall.Staff;

namespace Hexhall.Screens.Main;

/// <summary>The state of a fruit's row: planted, or not planted (whether or not it can be planted now).</summary>
public enum FruitState
{
    F_Unlock = 0,
    /// <summary>Declared with the others; no row uses it.</summary>
    F_WaitUnlock = 1,
    F_NotUnlock = 2,
}

/// <summary>
/// One fruit's row of the tech tree: its icon, name and level, the level bar, the skill's value or the premise
/// still missing, what the next level adds, and one of three buttons (plant, level up, or the grey one that buys
/// nothing). The row is filled again from the save and the tables after every purchase.
/// </summary>
public partial class FruitItem : Behaviour
{
    public const string IconBundle = "fruiticon";

    public int fruitId;
    public FruitState isUnlock = FruitState.F_NotUnlock;
    public TechTreeSave? techTreeSave;
    public TechTreeFruit_PropertyBase? fruit_Property;
    /// <summary>The row of the current level, or of level 1 while the fruit is not planted.</summary>
    public FruitLevelData_PropertyBase? fruitLevelData;
    /// <summary>The premise's name and the level it asks.</summary>
    public string[] Premise = ["", ""];
    public ClassRoomStage_PropertyBase? ClassRoom_prop;
    public string nextSkillStrColor = "#FFFFFF";

    public Image? FruitIcon_img;
    public Text? fruitName_text;
    public Text? fruitLevel_text;
    /// <summary>The level bar: the parent of its ten segments.</summary>
    public GameObject? LvBar_obj;
    public Image?[] LvFilled_arr = [];
    public Text? probAndCondText_text;
    public Text? NexLevSkill_text;
    public Button? GreenBtn_Btn;
    public Text? GreenBtnText_Text, GreenBtnCount_Text;
    public Button? GrayBtn_Btn;
    public Text? GrayBtnText_Text, GrayBtnCount_Text;
    public Button? OrangeBtn_Btn;
    public Text? OrangeBtnText_Text, OrangeBtnCount_Text;
    public Image? GoldIcon_Img;
    public GameObject? learned_Obj;
    public GameObject? GrayAll_Obj;
    public GameObject? lock_Obj;
    public AutoSetFont? setFont;

    /// <summary>The screen the row belongs to, told of every purchase so that all rows are drawn again.</summary>
    public TechtreePanel? Panel;

    private static string T(int row, int column) => LanguageMgr.GetTranstion(row, column);

    private static string Num(long n) => GlobeFunction.Instance.NumberExtension(n);

    protected override void Awake()
    {
        OrangeBtn_Btn?.onClick.AddListener(UnLockFruit);
        GreenBtn_Btn?.onClick.AddListener(UpgradeFruit);
        setFont ??= probAndCondText_text?.GameObject.GetComponent<AutoSetFont>();
    }

    /// <summary>Fills the row for a fruit (a positive id becomes the row's fruit).</summary>
    public void OnStart(int _truitId)
    {
        if (_truitId > 0) fruitId = _truitId;
        GoldIcon_Img.Show(true);
        learned_Obj.Show(false);
        techTreeSave = TechTreeRules.Planted(fruitId);
        fruit_Property = TechTreeRules.Fruit(fruitId);
        if (fruit_Property is null) return;
        fruitName_text.Set(LanguageMgr.GetTranstion(fruit_Property.Name));
        if (FruitIcon_img is not null && AssetMgr.Instance.LoadTexture(IconBundle, fruit_Property.Icon) is { } icon) FruitIcon_img.Sprite = icon;
        if (techTreeSave is null)
        {
            isUnlock = FruitState.F_NotUnlock;
            fruitLevelData = PlayerDataMgr.GetFruitLevelData(fruitId, 1);
            fruitLevel_text.Set("0");
            ShaderHelp.SetSpriteGray(FruitIcon_img);
            LvBar_obj.Show(false);
            WaitUnLock();
            return;
        }
        if (techTreeSave.TruitLevl <= 0)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "获取果实有误:{0}:{1}", fruitId, techTreeSave.TruitLevl));
            return;
        }
        isUnlock = FruitState.F_Unlock;
        fruitLevelData = PlayerDataMgr.GetFruitLevelData(fruitId, techTreeSave.TruitLevl);
        fruitLevel_text.Set(techTreeSave.TruitLevl.ToString(CultureInfo.InvariantCulture));
        if (fruit_Property.MaxLevel == 0)
        {
            // A top level of 0 is a table fault: the row shows neither level bar nor buttons.
            Log.Error("除数为0-2");
            LvBar_obj.Show(false);
            HideButtons();
            return;
        }
        ShaderHelp.SetNullMaterial(FruitIcon_img);
        LvBar_obj.Show(true);
        var lit = (float)techTreeSave.TruitLevl / fruit_Property.MaxLevel * 10f;
        for (var i = 0; i < LvFilled_arr.Length; i++) LvFilled_arr[i].Show(lit > i);
        UnlockBtnState();
    }

    private void HideButtons()
    {
        GreenBtn_Btn.Show(false);
        GrayBtn_Btn.Show(false);
        OrangeBtn_Btn.Show(false);
    }

    /// <summary>A fruit not planted: its premise's name, what it gives at level 1, and the locked or plantable look.</summary>
    public void WaitUnLock()
    {
        if (fruit_Property is not { } fruit) return;
        Premise = ["", ""];
        if (At(fruit.UnLockPremise1, 0) != 0)
        {
            Premise[0] = TechTreeRules.Fruit(At(fruit.UnLockPremise1, 0)) is { } other ? LanguageMgr.GetTranstion(other.Name) : "";
            Premise[1] = At(fruit.UnLockPremise1, 1).ToString(CultureInfo.InvariantCulture);
        }
        else if (At(fruit.UnLockPremise2, 0) != 0)
        {
            ClassRoom_prop = ClassRoomStage_DataBase.GetPropertyByIndex(At(fruit.UnLockPremise2, 0) * 10 - 10, PlayerDataMgr.CurrentChapter);
            Premise[0] = ClassRoom_prop is null ? "" : LanguageMgr.GetTranstion(ClassRoom_prop.StageNameID);
            Premise[1] = At(fruit.UnLockPremise2, 1).ToString(CultureInfo.InvariantCulture);
        }
        NexLevSkill_text.Set(FirstLevelText());
        if (TechTreeRules.PlantPremiseMet(fruit)) WaitUnlock();
        else WaitUnlockBtnState(false);
    }

    /// <summary>What the fruit gives at level 1.</summary>
    private string FirstLevelText() => LanguageMgr.GetTranstion(fruit_Property?.EffectDesc, Value(TechTreeRules.ShownValue(fruitLevelData)));

    private static int At(int[]? values, int index) => values is not null && index < values.Length ? values[index] : 0;

    private static string Value(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The locked look: only the grey button, and the premise's sentence in place of the value.</summary>
    public void WaitUnlockBtnState(bool isCanUnlock)
    {
        GreenBtn_Btn.Show(false);
        OrangeBtn_Btn.Show(false);
        GrayBtn_Btn.Show(true);
        GrayBtnText_Text.Set(T(1, 9));
        GrayBtnCount_Text.Set(isCanUnlock ? Num(fruit_Property?.UnlockNeedWater ?? 0) : "");
        isUnlock = FruitState.F_NotUnlock;
        GrayAll_Obj.Show(false);
        GoldIcon_Img.Show(false);
        if (probAndCondText_text is { } text)
        {
            text.text = LanguageMgr.GetTranstion(fruit_Property?.UnlockPremLanguage, Premise[0], Premise[1]);
            if (NexLevSkill_text is not null) text.Font = NexLevSkill_text.Font;
            Anchor(text, -26f);
        }
        lock_Obj.Show(true);
    }

    /// <summary>The plantable look: the value it starts at, an empty level bar, and the plant button while the holy water covers it.</summary>
    public void WaitUnlock()
    {
        ShowValue("0");
        LvBar_obj.Show(true);
        foreach (var segment in LvFilled_arr) segment.Show(false);
        lock_Obj.Show(false);
        GoldIcon_Img.Show(true);
        var price = fruit_Property?.UnlockNeedWater ?? 0;
        var enough = PlayerDataMgr.GetHolyWater() >= price;
        GreenBtn_Btn.Show(false);
        GrayBtn_Btn.Show(!enough);
        OrangeBtn_Btn.Show(enough);
        GrayAll_Obj.Show(!enough);
        if (enough)
        {
            OrangeBtnText_Text.Set(T(1, 9));
            OrangeBtnCount_Text.Set(Num(price));
        }
        else
        {
            GrayBtnText_Text.Set(T(1, 9));
            GrayBtnCount_Text.Set(Num(price));
            // On the grey band the line reads in the band's colour, as a planted fruit's does.
            NexLevSkill_text.Set(Coloured(FirstLevelText()));
        }
    }

    /// <summary>"%" behind the value for the skills that are shares.</summary>
    public string SetProbSign() => TechTreeRules.IsPercent(fruitLevelData) ? "%" : "";

    private void ShowValue(string value)
    {
        if (probAndCondText_text is not { } text) return;
        text.text = "<size=27><color=#1DF673>+" + value + SetProbSign() + "</color></size>";
        setFont?.SetLiLiFont();
        Anchor(text, -15f);
    }

    private static void Anchor(Text text, float y)
    {
        if (text.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
    }

    private string Coloured(string s) => "<color=" + nextSkillStrColor + ">" + s + "</color>";

    /// <summary>The planted look: the value now, what the next level adds, and the level-up button while its premises and holy water hold.</summary>
    public void UnlockBtnState()
    {
        if (fruit_Property is not { } fruit || techTreeSave is not { } save) return;
        var now = TechTreeRules.ShownValue(fruitLevelData);
        ShowValue(Value(now));
        OrangeBtn_Btn.Show(false);
        if (save.TruitLevl >= fruit.MaxLevel)
        {
            NexLevSkill_text.Set(Coloured(LanguageMgr.GetTranstion(fruit.EffectDesc, Value(now))));
            GreenBtn_Btn.Show(false);
            GrayBtn_Btn.Show(false);
            GoldIcon_Img.Show(false);
            learned_Obj.Show(true);
            return;
        }
        var next = TechTreeRules.ShownValue(PlayerDataMgr.GetFruitLevelData(fruitId, save.TruitLevl + 1));
        NexLevSkill_text.Set(Coloured(LanguageMgr.GetTranstion(fruit.EffectDesc, Value(next - now))));
        GrayAll_Obj.Show(true);
        var can = TechTreeRules.CanLevelUp(fruitId);
        GreenBtn_Btn.Show(can);
        GrayBtn_Btn.Show(!can);
        var price = Num(fruitLevelData?.UpNeedWater ?? 0);
        (can ? GreenBtnText_Text : GrayBtnText_Text).Set(T(1, 3));
        (can ? GreenBtnCount_Text : GrayBtnCount_Text).Set(price);
    }

    /// <summary>The plant button: the tree's rules plant the fruit when they still can; then every row is drawn again.</summary>
    public void UnLockFruit()
    {
        if (!TechTreeRules.CanPlant(fruitId)) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!TechTreeRules.TryPlant(fruitId)) return;
        OnStart(fruitId);
        Panel?.AfterPurchase();
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_fruit, Eff_type.Ef_unlock, FruitIcon_img?.Transform);
    }

    /// <summary>The level-up button: one level more when the rules still sell it; then every row is drawn again.</summary>
    public void UpgradeFruit()
    {
        if (!TechTreeRules.CanLevelUp(fruitId)) return;
        MusicMgr.Instance.PlayMusicEff("upgradebtn");
        if (!TechTreeRules.TryLevelUp(fruitId)) return;
        OnStart(fruitId);
        Panel?.AfterPurchase();
        UIParticlEffMgr.Instance.PlayUpAndUnlockEff(Eff_pos.Ef_fruit, Eff_type.Ef_Up, FruitIcon_img?.Transform);
    }

    /// <summary>The tutorial's hand points at the plant button.</summary>
    public Transform? Guide_GetUpgradeBtn() => OrangeBtn_Btn?.Transform;

    /// <summary>The tutorial presses the plant button.</summary>
    public void Guide_UnlockFruit() => UnLockFruit();
}
