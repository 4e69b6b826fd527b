using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// A developer screen that shows what the toolkit draws: texts of the loaded language and the
/// language names in their own scripts, a ring filling round, a button counting its presses, and
/// the screen's fade in and out. Opened with --ui-sample once a chapter has loaded.
/// </summary>
public class UISamplePanel : UIBase
{
    public const int TextRow = 62;
    public const int LanguageNamesRow = 58;

    /// <summary>Set by the desktop program to open the screen when the first chapter scene has loaded.</summary>
    public static bool OpenOnChapterLoad
    {
        get => _open;
        set
        {
            if (value && !_open) SceneManager.SceneLoaded += OpenAfterLoad;
            if (!value && _open) SceneManager.SceneLoaded -= OpenAfterLoad;
            _open = value;
        }
    }

    private static bool _open;
    private int _presses;
    private Image? _ring;
    private Text? _percent, _lesson, _count;

    static UISamplePanel() => EngineHost.OnReset(() => OpenOnChapterLoad = false);

    private static void OpenAfterLoad(Scene scene)
    {
        if (!scene.Name.StartsWith("Capter_", StringComparison.Ordinal)) return;
        OpenOnChapterLoad = false;
        // After the chapter's own start (a new game's first guide hides every screen).
        Tweens.Delay(0.5f, () => UIMgr.ShowPanel<UISamplePanel>(null, 0f, [])).SetUpdate(true);
    }

    private T? Part<T>(string path) where T : class => Transform.Find(path)?.GameObject.GetComponent<T>();

    public override void OnInit()
    {
        var sprites = AssetMgr.Instance.LoadAllTexture("uisample") ?? new Dictionary<string, Sprite>();
        if (Part<Image>("Window") is { } window) window.Sprite = sprites.GetValueOrDefault("panel");
        if (Part<Image>("Window/CollectButton") is { } button) button.Sprite = sprites.GetValueOrDefault("button");
        if (Part<Image>("Window/Coin") is { } coin) coin.Sprite = sprites.GetValueOrDefault("coin");
        if (Part<Image>("Window/LockedCoin") is { } locked)
        {
            // A coin not yet earned: the same picture in grey.
            locked.Sprite = sprites.GetValueOrDefault("coin");
            locked.Material = Material.Grey;
        }
        _ring = Part<Image>("Window/Ring");
        if (_ring is not null) _ring.Sprite = sprites.GetValueOrDefault("ring");
        _percent = Part<Text>("Window/Ring/Percent");
        _lesson = Part<Text>("Window/Lesson");
        _count = Part<Text>("Window/Count");
        Part<Button>("Window/CollectButton")?.onClick.AddListener(() =>
        {
            _presses++;
            MusicMgr.Instance.PlayMusicEff("click");
            ShowCount();
        });
        Part<Button>("Window/CloseButton")?.onClick.AddListener(() => UIMgr.HideUI<UISamplePanel>());
    }

    public override void OnShow(UIDataBase? uiDataBase)
    {
        if (Part<Text>("Window/Title") is { } title) title.text = LanguageMgr.GetTranstion(TextRow, 0);
        if (Part<Text>("Window/Languages") is { } names)
            names.text = string.Join("  ", LanguageMgr.GetLanguageArr(LanguageNamesRow)?.Skip(1).Take(4) ?? []);
        if (Part<Text>("Window/CollectButton/Label") is { } label) label.text = LanguageMgr.GetTranstion(TextRow, 2);
        if (Part<Text>("Window/Rich") is { } rich) rich.text = LanguageMgr.GetTranstion(TextRow, 4);
        ShowCount();
    }

    private void ShowCount()
    {
        if (_count is not null) _count.text = LanguageMgr.GetTranstion(TextRow, 3, _presses);
    }

    protected override void Update()
    {
        if (_ring is null) return;
        // The ring fills over four seconds and starts again, like a lesson's progress.
        var fill = (float)(Time.UnscaledTimeD / 4.0 % 1.0);
        _ring.FillAmount = fill;
        var percent = (int)(fill * 100);
        if (_percent is not null) _percent.text = percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        if (_lesson is not null) _lesson.text = LanguageMgr.GetTranstion(TextRow, 1, percent);
    }
}
