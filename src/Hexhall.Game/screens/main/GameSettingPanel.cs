using System.Collections;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Screens.Main;

/// <summary>The empty argument of the settings.</summary>
public partial class GameSettingPanelData : UIDataBase
{
}

/// <summary>
/// The settings: music and sound on or off, the language (a change saves and restarts the game in it) and
/// the terms and privacy pages in the system browser. Every show starts from the stored settings.
/// </summary>
public partial class GameSettingPanel : UIBase
{
    /// <summary>The language names, one per language index from column 1, each in its own language.</summary>
    public const int LanguageRow = 58;
    /// <summary>The same names in English, shown where no font of the machine draws a language's own name.</summary>
    public const int EnglishLanguageNameRow = 137;
    public const int ChineseLanguageIndex = 1;
    public const int ThaiLanguageIndex = 10;

    public string[] LanagueArr = [];
    public Button? BgCloseBtn;
    public Button? PrivacyBtn;
    public Button? TermBtn;
    public int LanagueIndex = 1;
    public bool isMusicOn;
    public bool isEffectOn;
    public Transform? content;
    public Text? PrivacyDesc;
    public Text? TermTxt;
    public GameSettingPanelData? mPanelData;
    public Text? SettingTitle_Text;
    public Button? SettingClose_Btn;
    public Text? MusicTitle_Text;
    public Button? MusicIsOn_Btn;
    public GameObject? MusicOn_Obj;
    public GameObject? MusicOff_Obj;
    public Text? SoundTitle_Text;
    public Button? SoundIsOn_Btn;
    public GameObject? SoundOn_Obj;
    public GameObject? SoundOff_Obj;
    public Text? LanguageTitle_Text;
    public Dropdown? LanaguageDropSelect_Dropdown;
    public Button? DropSelect_Btn;

    private static void Sound(string name) => MusicMgr.Instance.PlayMusicEff(name);

    public override void OnInit()
    {
        if (PrivacyDesc is not null) PrivacyDesc.text = LanguageMgr.GetTranstion(57, 5);
        if (TermTxt is not null) TermTxt.text = LanguageMgr.GetTranstion(57, 6);
        SettingClose_Btn?.onClick.AddListener(() =>
        {
            Sound("return");
            UIMgr.HideUI<GameSettingPanel>();
        });
        BgCloseBtn?.onClick.AddListener(() => SettingClose_Btn?.onClick.Invoke());
        MusicIsOn_Btn?.onClick.AddListener(OnMusicClick);
        SoundIsOn_Btn?.onClick.AddListener(OnSoundClick);
        LanaguageDropSelect_Dropdown?.onValueChanged.AddListener(OnLanguageChosen);
        DropSelect_Btn?.onClick.AddListener(OnDropSelectClick);
        // The game has no web site to hold terms or a privacy page (and sends nothing anywhere): no such buttons.
        TermBtn?.GameObject.SetActive(false);
        PrivacyBtn?.GameObject.SetActive(false);
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        mPanelData = uiDataBase as GameSettingPanelData;
        var setting = PlayerDataMgr.GetGameSetting();
        LanagueIndex = setting?.Item3 ?? LanagueIndex;
        LanagueArr = LanguageMgr.GetLanguageArr(LanguageRow) ?? [];
        RushUI();
        isMusicOn = setting?.Item1 ?? true;
        isEffectOn = setting?.Item2 ?? true;
        ShowSwitches();
    }

    public void RushUI()
    {
        SettingTitle_Text.Set(LanguageMgr.GetTranstion(57, 1));
        MusicTitle_Text.Set(LanguageMgr.GetTranstion(57, 2));
        SoundTitle_Text.Set(LanguageMgr.GetTranstion(57, 3));
        LanguageTitle_Text.Set(LanguageMgr.GetTranstion(57, 4));
        RushDropList();
    }

    /// <summary>The list of languages 1 to the last, the chosen one marked, without telling the change handler.</summary>
    public void RushDropList()
    {
        if (LanaguageDropSelect_Dropdown is not { } dropdown) return;
        dropdown.ClearOptions();
        var mark = AssetMgr.Instance.LoadTexture("other", "settingSelect");
        for (var i = 0; i < LanagueArr.Length; i++)
        {
            // Column 0 heads the row; a name listed twice is offered once, at its first place.
            if (Array.IndexOf(LanagueArr, LanagueArr[i]) == 0) continue;
            dropdown.options.Add(new Dropdown.OptionData(ShownName(i), i == LanagueIndex ? mark : null));
        }
        dropdown.SetValueWithoutNotify(LanagueIndex - 1);
        if (dropdown.captionText is not null && LanagueIndex >= 0 && LanagueIndex < LanagueArr.Length)
            dropdown.captionText.text = ShownName(LanagueIndex);
    }

    /// <summary>A language's name in its own language, or its English name where no font of the machine draws it.</summary>
    public string ShownName(int index)
    {
        var name = LanagueArr[index];
        if (FontLibrary.CanDraw(name)) return name;
        var english = LanguageMgr.GetLanguageArr(EnglishLanguageNameRow);
        return english is not null && index < english.Length && english[index].Length > 0 ? english[index] : name;
    }

    private void ShowSwitches()
    {
        MusicOff_Obj?.SetActive(!isMusicOn);
        MusicOn_Obj?.SetActive(isMusicOn);
        SoundOff_Obj?.SetActive(!isEffectOn);
        SoundOn_Obj?.SetActive(isEffectOn);
    }

    // Turning the music off makes no click; turning it on clicks first.
    private void OnMusicClick()
    {
        isMusicOn = !isMusicOn;
        ShowSwitches();
        PlayerDataMgr.SetGameSetting((isMusicOn, null, null));
        if (isMusicOn)
        {
            Sound("click");
            MusicMgr.Instance.ResumBG();
        }
        else MusicMgr.Instance.PauseBG();
    }

    // Turning the sound off still clicks, just before effects go quiet; turning it on makes no click.
    private void OnSoundClick()
    {
        isEffectOn = !isEffectOn;
        ShowSwitches();
        PlayerDataMgr.SetGameSetting((null, isEffectOn, null));
        if (isEffectOn) MusicMgr.Instance.ResumEffect();
        else
        {
            Sound("click");
            MusicMgr.Instance.PauseEffect();
        }
    }

    private void OnDropSelectClick()
    {
        if (LanaguageDropSelect_Dropdown is not { } dropdown) return;
        dropdown.Show();
        content = dropdown.Transform.Find("Dropdown List");
        if (content?.GameObject.RectTransform is { } list)
        {
            list.SizeDelta = new System.Numerics.Vector2(280, 284);
            list.AnchoredPosition = new System.Numerics.Vector2(list.AnchoredPosition.X, 12);
        }
        StartCoroutine(SetDropDownItemFont());
    }

    /// <summary>Two frames after the list opens, the Chinese and the Thai entries get their own script's font.</summary>
    public IEnumerator SetDropDownItemFont()
    {
        var list = LanaguageDropSelect_Dropdown?.Transform.Find("Dropdown List/Viewport/Content");
        yield return null;
        yield return null;
        if (list is null)
        {
            Log.Info("下拉列表Content未找到");
            yield break;
        }
        // The list holds one item per listed language, language index i at position i - 1.
        for (var i = 0; i < list.ChildCount; i++)
        {
            var label = list.GetChild(i).GameObject.GetComponentInChildren<Text>(true);
            if (label is null)
            {
                Log.Info("下拉列表Item未找到Text组件");
                continue;
            }
            var font = (i + 1) switch
            {
                ChineseLanguageIndex => AssetMgr.Instance.GetCNFont(),
                ThaiLanguageIndex => AssetMgr.Instance.GetThaiFont(),
                _ => null,
            };
            if (font is not null) label.Font = font;
        }
    }

    private void OnLanguageChosen(int v)
    {
        Sound("click");
        LanagueIndex = v + 1;
        if (LanagueIndex == (PlayerDataMgr.GetGameSetting()?.Item3 ?? 0)) return;
        GlobeFunction.isBeginMakeFull = false;
        GlobeFunction.beginMakeFull_btn = null;
        PlayerDataMgr.SetGameSetting((null, null, LanagueIndex));
        PlayerDataMgr.SetOfflineTime(true, PlayerDataMgr.CurrentChapter);
        PlayerDataMgr.SaveData();
        LanguageMgr.ReloadGame?.Invoke();
    }
}
