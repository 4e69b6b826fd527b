using System.Globalization;
using System.Numerics;
using Hexhall.Engine;
using Hexhall.PlayerRecords;
using Hexhall.Progression;

namespace Hexhall.DevTools;

/// <summary>
/// The developers' cheat panel: the log of the process, a field that sets how many tasks are done, and a scrolling
/// list of buttons that change the save. Made only by <c>GameMgr.LoadDebugPanel</c> under the developer switch;
/// F12, or four fingers on a touch screen, shows and hides it (at most once every three seconds).
/// </summary>
public partial class DebugTools : Behaviour
{
    public const float ToggleGap = 3f;
    public const float TaskFieldIn = 0f, TaskFieldOut = 520f, TaskFieldSlide = 2.5f;

    /// <summary>The loaded panel; null in a start without the developer switch.</summary>
    public static DebugTools? Current { get; private set; }

    public readonly List<Button> toolsBtnArray = new();
    public Text? logText;
    public GameObject? debugPanelTrans;
    public InputField? TaskDebugTools;
    public bool isShowDebugPanel;
    public float time;
    public readonly DebugLogBuffer Log = new();
    private RectTransform? _logContent;
    private string _shown = "";
    private ScrollRect? _logScroll;

    static DebugTools() => EngineHost.OnReset(() => Current = null);

    /// <summary>Builds the panel on its own canvas above every screen and keeps it across scene loads.</summary>
    public static DebugTools Create()
    {
        if (SceneObject.IsAlive(Current)) return Current!;
        var canvas = DevUi.Canvas("DeBugCanvas", 1000);
        var tools = canvas.AddComponent<DebugTools>();
        tools.Build(canvas.Transform);
        tools.Init();
        Current = tools;
        return tools;
    }

    private void Build(Transform root)
    {
        var panel = DevUi.Node(root, "DebugPanel", Vector2.Zero, Vector2.One);
        // The backdrop takes every tap, so nothing under the panel reacts while it is open.
        DevUi.Fill(panel, DevUi.Panel);
        debugPanelTrans = panel.GameObject;

        var log = DevUi.Node(panel, "ScRect", new Vector2(0, 0.62f), new Vector2(1, 1), new Vector2(16, 0), new Vector2(-16, -80));
        DevUi.Fill(log, new Color(0, 0, 0, 200));
        _logContent = DevUi.Node(log, "LogText", new Vector2(0, 1), new Vector2(1, 1), new Vector2(8, -400), new Vector2(-8, 0));
        _logContent.Pivot = new Vector2(0.5f, 1);
        logText = DevUi.Label(_logContent, 18, Color.White, TextAnchor.UpperLeft);
        _logScroll = log.GameObject.AddComponent<ScrollRect>();
        _logScroll.viewport = log;
        _logScroll.content = _logContent;
        _logScroll.horizontal = false;

        DevUi.Button(DevUi.Node(panel, "CloseButton", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-176, -70), new Vector2(-16, -10)),
            "Close", 26, () => ShowOrHidePanel());

        var field = DevUi.Node(panel, "TaskDebugTools", new Vector2(0, 0.55f), new Vector2(1, 0.61f), new Vector2(16, 0), new Vector2(-16, 0));
        DevUi.Fill(field, Color.White);
        TaskDebugTools = field.GameObject.AddComponent<InputField>();
        TaskDebugTools.contentType = InputContentType.IntegerNumber;
        TaskDebugTools.textComponent = DevUi.Label(DevUi.Node(field, "Text", Vector2.Zero, Vector2.One, new Vector2(10, 0), new Vector2(-10, 0)), 24, Color.Black, TextAnchor.MiddleLeft);
        var hint = DevUi.Label(DevUi.Node(field, "Placeholder", Vector2.Zero, Vector2.One, new Vector2(10, 0), new Vector2(-10, 0)), 24, new Color(120, 120, 120), TextAnchor.MiddleLeft);
        DevUi.SetText(hint, "Tasks done (a number), then Enter");
        TaskDebugTools.placeholder = hint;
        field.AnchoredPosition = new Vector2(TaskFieldOut, 0);

        var view = DevUi.Node(panel, "ScrollView", Vector2.Zero, new Vector2(1, 0.54f), new Vector2(16, 16), new Vector2(-16, 0));
        var viewport = DevUi.Node(view, "Viewport", Vector2.Zero, Vector2.One);
        var buttons = DevUi.Node(viewport, "Btns", new Vector2(0, 1), new Vector2(1, 1));
        buttons.Pivot = new Vector2(0.5f, 1);
        var grid = buttons.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(336, 64);
        grid.Spacing = new Vector2(12, 10);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        var list = Buttons();
        buttons.SizeDelta = new Vector2(0, (list.Length + 1) / 2 * 74);
        var scrollButtons = view.GameObject.AddComponent<ScrollRect>();
        scrollButtons.viewport = viewport;
        scrollButtons.content = buttons;
        scrollButtons.horizontal = false;
        for (var i = 0; i < list.Length; i++)
        {
            var node = DevUi.Node(buttons, "Btn" + (i + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero, Vector2.Zero);
            toolsBtnArray.Add(DevUi.Button(node, (i + 1).ToString(CultureInfo.InvariantCulture) + ". " + list[i].Label, 20, () => { }));
        }
    }

    /// <summary>Hears the log, wires the field and the buttons in the order of the button table, and hides the panel.</summary>
    public void Init()
    {
        Hexhall.Engine.Log.OnMessage += Log.Capture;
        TaskDebugTools?.onEndEdit.AddListener(OnTaskFieldEdited);
        var list = Buttons();
        for (var i = 0; i < toolsBtnArray.Count && i < list.Length; i++)
        {
            var action = list[i].Action;
            toolsBtnArray[i].onClick.AddListener(() => action());
        }
        HideDebugPanel();
    }

    protected override void OnDestroy()
    {
        Hexhall.Engine.Log.OnMessage -= Log.Capture;
        if (Current == this) Current = null;
        base.OnDestroy();
    }

    public void ShowDebugPanel() => debugPanelTrans?.SetActive(true);
    public void HideDebugPanel() => debugPanelTrans?.SetActive(false);

    public void ShowOrHidePanel()
    {
        if (isShowDebugPanel) HideDebugPanel();
        else ShowDebugPanel();
        isShowDebugPanel = !isShowDebugPanel;
    }

    protected override void Update()
    {
        var shown = Log.Shown;
        if (logText is not null && !ReferenceEquals(shown, _shown) && shown != _shown)
        {
            _shown = shown;
            DevUi.SetText(logText, shown);
            if (_logContent is not null) _logContent.SizeDelta = new Vector2(_logContent.SizeDelta.X, Math.Max(400f, logText.PreferredHeight));
            // The newest line in view.
            if (_logScroll is not null) _logScroll.verticalNormalizedPosition = 0f;
        }
        // Real seconds: the time-scale buttons must not hurry or stop the toggle.
        var now = Time.UnscaledTime;
        if ((Input.TouchCount >= 4 || Input.GetKeyDown(KeyCode.F12)) && now - time > ToggleGap)
        {
            time = now;
            ShowOrHidePanel();
        }
    }

    /// <summary>Marks the first n tasks of the chapter's list done and the rest not yet taken; a text that is no number changes nothing.</summary>
    public void OnTaskFieldEdited(string s)
    {
        Hexhall.Engine.Log.Info("用户输入完成:" + s);
        if (!int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) return;
        if (SceneObject.IsAlive(TaskManagerOrNull()))
        {
            var tasks = TaskManager.Instance.GameTaskList;
            for (var i = 0; i < tasks.Count; i++)
                tasks[i].taskStatue = i < n ? E_TaskStatue.E_HasFinish : E_TaskStatue.E_UnReceived;
        }
        SlideTaskField(TaskFieldOut);
    }

    private static TaskManager? TaskManagerOrNull() => SceneObject.FindObjectOfType<TaskManager>();

    private void SlideTaskField(float x)
    {
        if (TaskDebugTools?.GameObject.RectTransform is { } field) field.AnchorPosTo(new Vector2(x, 0), TaskFieldSlide).SetUpdate(true);
    }
}
