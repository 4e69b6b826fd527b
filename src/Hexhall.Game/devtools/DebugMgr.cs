using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.DevTools;

/// <summary>
/// The log console: the process's log lines, coloured by level, over a column of quick cheats. F1, or three
/// fingers on a touch screen, shows and hides it (at most once every three seconds, from the start of the game).
/// It keeps the last <see cref="MaxLines"/> lines, so a long session does not fill the memory.
/// </summary>
public class DebugMgr : Behaviour
{
    public const int MaxLines = 300;
    public const float ToggleGap = 3f;

    /// <summary>The console; null in a start without the developer switch.</summary>
    public static DebugMgr? Current { get; private set; }

    private readonly Queue<string> m_logs = new();
    private bool _dirty;
    public bool isShowDebugBtn;
    public float time = -3f;
    /// <summary>The buttons under the log, in the order they are drawn.</summary>
    public readonly List<(string Label, Action Action)> BtnEvenDic = new();
    private GameObject? _view;
    private Text? _text;
    private ScrollRect? _scroll;

    static DebugMgr() => EngineHost.OnReset(() => Current = null);

    public IReadOnlyCollection<string> Lines => m_logs;

    public static DebugMgr Create()
    {
        if (SceneObject.IsAlive(Current)) return Current!;
        var canvas = DevUi.Canvas("DebugMgr", 1001);
        var console = canvas.AddComponent<DebugMgr>();
        console.Init();
        Current = console;
        return console;
    }

    public void Init()
    {
        RegistEven();
        CreateView();
        Hexhall.Engine.Log.OnMessage += Capture;
        _view?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Hexhall.Engine.Log.OnMessage -= Capture;
        if (Current == this) Current = null;
        base.OnDestroy();
    }

    private void RegistEven()
    {
        BtnEvenDic.Add(("增加金币", () =>
        {
            PlayerDataMgr.SetGold(PlayerDataMgr.GetGold(-1) * 10, -1);
            Hexhall.Engine.Log.Info("AddMoney");
        }));
        BtnEvenDic.Add(("增加钻石", () =>
        {
            PlayerDataMgr.SetMagicStone(1000);
            Hexhall.Engine.Log.Warning("Test2");
        }));
        BtnEvenDic.Add(("Test3", () => Hexhall.Engine.Log.Error("Test3")));
    }

    /// <summary>The line a message is shown as: red for errors, yellow for warnings, black for the rest.</summary>
    public static string Line(LogLevel level, string text) => level switch
    {
        LogLevel.Error => "<color=red>",
        LogLevel.Warning => "<color=yellow>",
        _ => "<color=black>",
    } + text + "</color>";

    public void Capture(LogLevel level, string text)
    {
        lock (m_logs)
        {
            m_logs.Enqueue(Line(level, text));
            while (m_logs.Count > MaxLines) m_logs.Dequeue();
            _dirty = true;
        }
    }

    private void CreateView()
    {
        var root = GameObject.RectTransform!;
        var view = DevUi.Node(root, "Console", new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.95f));
        _view = view.GameObject;
        // Width 0.8 and the log 0.5 of the screen; the buttons below it.
        var log = DevUi.Node(view, "Log", new Vector2(0, 0.333f), Vector2.One);
        DevUi.Fill(log, new Color(245, 245, 245, 250));
        var content = DevUi.Node(log, "Lines", new Vector2(0, 1), new Vector2(1, 1), new Vector2(8, -600), new Vector2(-8, 0));
        content.Pivot = new Vector2(0.5f, 1);
        _text = DevUi.Label(content, 20, Color.Black, TextAnchor.UpperLeft);
        _scroll = log.GameObject.AddComponent<ScrollRect>();
        _scroll.viewport = log;
        _scroll.content = content;
        _scroll.horizontal = false;
        for (var i = 0; i < BtnEvenDic.Count; i++)
        {
            var top = -10f - i * 70f;
            var node = DevUi.Node(view, "Button" + i, new Vector2(0, 0.333f), new Vector2(0, 0.333f), new Vector2(0, top - 60), new Vector2(200, top));
            var action = BtnEvenDic[i].Action;
            DevUi.Button(node, BtnEvenDic[i].Label, 25, () => action());
        }
    }

    protected override void Update()
    {
        var now = Time.UnscaledTime;
        if ((Input.TouchCount >= 3 || Input.GetKeyDown(KeyCode.F1)) && now - time > ToggleGap)
        {
            isShowDebugBtn = !isShowDebugBtn;
            time = now;
            _view?.SetActive(isShowDebugBtn);
        }
        if (!_dirty || _text is null || !isShowDebugBtn) return;
        lock (m_logs)
        {
            DevUi.SetText(_text, string.Join("\n", m_logs));
            _dirty = false;
        }
        if (_text.Transform is RectTransform rt) rt.SizeDelta = new Vector2(rt.SizeDelta.X, Math.Max(600f, _text.PreferredHeight));
        if (_scroll is not null) _scroll.verticalNormalizedPosition = 0f;
    }
}
