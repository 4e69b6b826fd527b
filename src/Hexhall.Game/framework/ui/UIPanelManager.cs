using System.Collections;
using System.Numerics;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// Owns the screens: the cache of every screen loaded so far (a screen is loaded from the bundle
/// named after its class in lower case, on first show or preload, and kept), the shown ones, the
/// seven layer roots, the show modes and the queue of screens waiting for the right moment.
/// </summary>
public partial class UIPanelManager : Singleton<UIPanelManager>
{
    public bool PreloadUIPanel;
    public string[] PreLoadPanelName = new string[10];
    public Transform? WorldToScreenTrans;
    public Transform? BottomTrans;
    public Transform? ViewTrans;
    public Transform? DialogTrans;
    public Transform? FrontTrans;
    public Transform? GuideTrans;
    public Transform? TipsTrans;
    /// <summary>Used only while designing screens; hidden at start.</summary>
    public GameObject? DesignObj;

    public Dictionary<string, UIBase> dicAllUI = new();
    public Dictionary<string, UIBase> dicShowingUI = new();
    public List<string> initPanelList = new(10);

    /// <summary>Show requests waiting for their conditions; one queue per process, emptied on every scene load.</summary>
    public static List<WaitParam> WaitingShowList = new();

    private bool _subscribed;

    static UIPanelManager() => EngineHost.OnReset(() => WaitingShowList = new List<WaitParam>());

    protected override void Awake()
    {
        EnsureCanvas();
        EnsureLayers();
    }

    protected override void OnDestroy()
    {
        if (_subscribed) SceneManager.SceneLoaded -= OnSceneLoaded;
        _subscribed = false;
    }

    public void Init()
    {
        EnsureCanvas();
        EnsureLayers();
        DesignObj?.SetActive(false);
        if (PreloadUIPanel)
            foreach (var name in PreLoadPanelName)
                if (!string.IsNullOrEmpty(name)) StartCoroutine(PreLoadPanel(name));
        if (!_subscribed)
        {
            SceneManager.SceneLoaded += OnSceneLoaded;
            _subscribed = true;
        }
    }

    private void OnSceneLoaded(Scene scene) => ClearWaitList();

    // A manager made without the screen root's template still needs a canvas and its layers.
    private void EnsureCanvas()
    {
        if (GetComponentInParent<Canvas>() is not null) return;
        if (GameObject.RectTransform is null) GameObject.AddComponent<RectTransform>();
        var scaler = GameObject.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(720, 1280);
        GameObject.AddComponent<Canvas>();
    }

    private void EnsureLayers()
    {
        foreach (UILevel level in Enum.GetValues<UILevel>())
        {
            if (GetPanelParen(level) is not null) continue;
            var name = level + "Trans";
            var go = Transform.Find(name)?.GameObject ?? new GameObject(name, rect: true);
            if (go.Transform.Parent != Transform) go.Transform.SetParent(Transform, false);
            if (go.RectTransform is null) go.AddComponent<RectTransform>();
            go.RectTransform!.StretchFull();
            SetLayer(level, go.Transform);
        }
        // Layers draw in their order, whatever the template listed first.
        foreach (UILevel level in Enum.GetValues<UILevel>())
            if (GetPanelParen(level) is { } t && t.Parent == Transform) t.SetAsLastSibling();
        DesignObj?.Transform.SetAsLastSibling();
    }

    private void SetLayer(UILevel level, Transform t)
    {
        switch (level)
        {
            case UILevel.WorldToScreen: WorldToScreenTrans = t; break;
            case UILevel.Bottom: BottomTrans = t; break;
            case UILevel.View: ViewTrans = t; break;
            case UILevel.Dialog: DialogTrans = t; break;
            case UILevel.Front: FrontTrans = t; break;
            case UILevel.Guide: GuideTrans = t; break;
            case UILevel.Tips: TipsTrans = t; break;
        }
    }

    /// <summary>The root of a layer; null for a value outside the seven layers.</summary>
    public Transform? GetPanelParen(UILevel level) => level switch
    {
        UILevel.WorldToScreen => WorldToScreenTrans,
        UILevel.Bottom => BottomTrans,
        UILevel.View => ViewTrans,
        UILevel.Dialog => DialogTrans,
        UILevel.Front => FrontTrans,
        UILevel.Guide => GuideTrans,
        UILevel.Tips => TipsTrans,
        _ => null,
    };

    // Made once a screen class: screens are asked for by type many times a frame (the checks, the countdowns, the
    // bars), and lowering the name each time made a new string every time.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, string> Keys = new();

    private static string KeyOf(Type t) => Keys.GetOrAdd(t, static type => type.Name.ToLowerInvariant());

    internal UIBase? GetCached(Type t) => dicAllUI.TryGetValue(KeyOf(t), out var ui) && IsAlive(ui) ? ui : null;

    public bool GetShowingUIDicIsHavePanel<T>() where T : UIBase => dicShowingUI.ContainsKey(KeyOf(typeof(T)));

    public Dictionary<string, UIBase> GetShowingUIDic() => dicShowingUI;

    public void RemoveDic(string key)
    {
        dicAllUI.Remove(key);
        dicShowingUI.Remove(key);
    }

    public void ClearWaitList() => WaitingShowList.Clear();

    // ---- showing ----------------------------------------------------------------------------

    internal void ShowPanel(Type type, UIDataBase? data, Type[]? conditions, bool special)
    {
        if (!IsCanShowUI(type, data, conditions)) return;
        if (special) SpeacShowUI(type.Name, data);
        else ShowUI(type.Name, data);
    }

    /// <summary>
    /// True when the screen may show now: no conditions, or every shown screen is one of the
    /// condition screens. Otherwise the request is queued (or its queued argument replaced); with
    /// no screen shown at all the request is dropped.
    /// </summary>
    public bool IsCanShowUI(Type type, UIDataBase? data, IReadOnlyList<Type>? conditions)
    {
        if (conditions is null || conditions.Count == 0) return true;
        var count = dicShowingUI.Count;
        if (count == 0) return false;
        var n = 0;
        foreach (var shown in dicShowingUI.Values)
        {
            if (!IsAlive(shown)) continue;
            foreach (var c in conditions)
                if (shown.GameObject.Name == c.Name) { n++; break; }
        }
        if (n == count) return true;
        var waiting = WaitingShowList.Find(w => w.panelType == type);
        if (waiting is not null) waiting.uiDataBase = data;
        else WaitingShowList.Add(new WaitParam { uiDataBase = data, conditionPanelArray = conditions.ToList(), panelType = type });
        return false;
    }

    public void ShowUI(string name, UIDataBase? data) => ShowUI(name, data, special: false);

    public void SpeacShowUI(string name, UIDataBase? data) => ShowUI(name, data, special: true);

    private void ShowUI(string name, UIDataBase? data, bool special)
    {
        var key = name.ToLowerInvariant();
        // A screen shown again while its hide tween runs finishes that hide first, so the hide's end
        // cannot switch the screen off after this show.
        if (dicAllUI.TryGetValue(key, out var hiding) && IsAlive(hiding)) hiding.FinishHide();
        if (dicShowingUI.TryGetValue(key, out var shown))
        {
            if (IsAlive(shown))
            {
                Log.Info(key + ":该面板已经显示出来了!");
                return;
            }
            // Its object went with its scene while it still counted as shown: load it afresh
            // rather than refuse every later show of it.
            dicShowingUI.Remove(key);
        }
        if (!dicAllUI.TryGetValue(key, out var ui) || !IsAlive(ui))
        {
            ui = LoadUiPrefab(key, name);
            if (ui is null)
            {
                Log.Error("加载" + name + "失败！");
                return;
            }
        }
        switch (ui.showMode)
        {
            case UIShowMode.HideAll: HideAllUI(true); break;
            case UIShowMode.HideAllExceptTop: HideAllUI(false); break;
        }
        dicAllUI[key] = ui;
        dicShowingUI[key] = ui;
        if (!initPanelList.Contains(key))
        {
            ui.OnInit();
            initPanelList.Add(key);
        }
        if (special) ui.SpeacShow(data);
        else ui.Show(data);
    }

    /// <summary>Loads a screen's template from its bundle and hangs it, stretched, under its layer.</summary>
    public UIBase? LoadUiPrefab(string key, string name)
    {
        var prefab = AssetMgr.Instance.LoadAsset<Prefab>(key, key);
        if (prefab is null)
        {
            Log.Error("加载:" + key + "失败!");
            return null;
        }
        var go = prefab.Instantiate();
        var ui = go.GetComponent<UIBase>();
        if (ui is null)
        {
            Log.Error("请在" + key + "上挂载脚本！");
            Destroy(go);
            return null;
        }
        go.Transform.SetParent(GetPanelParen(ui.uiLevel), false);
        if (go.Transform is not RectTransform rt)
        {
            Log.Error("加载" + key + "失败！");
            Destroy(go);
            return null;
        }
        rt.OffsetMin = Vector2.Zero;
        rt.OffsetMax = Vector2.Zero;
        rt.AnchoredPosition3D = Vector3.Zero;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.LocalScale = Vector3.One;
        rt.LocalRotation = Quaternion.Identity;
        go.Name = name;
        return ui;
    }

    private IEnumerator PreLoadPanel(string name)
    {
        var key = name.ToLowerInvariant();
        if (dicAllUI.ContainsKey(key))
        {
            Log.Info(key + ":该面板已经预加载过!");
            yield break;
        }
        var ui = LoadUiPrefab(key, name);
        if (ui is null)
        {
            Log.Error("加载" + name + "失败！");
            yield break;
        }
        dicAllUI[key] = ui;
        ui.PreLoad();
        yield return null;
    }

    // ---- hiding -----------------------------------------------------------------------------

    internal void HideUI(Type type, Action? action)
    {
        var key = KeyOf(type);
        if (!dicShowingUI.TryGetValue(key, out var ui)) return;
        if (action is not null)
        {
            // The screen counts as shown until its tween has ended.
            ui.Hide(() =>
            {
                action();
                dicShowingUI.Remove(key);
            });
        }
        else
        {
            ui.Hide(null);
            dicShowingUI.Remove(key);
        }
        CheckIsNeedShowWaitedUI();
    }

    internal void SpeacHideUI(Type type, Action? action)
    {
        var key = KeyOf(type);
        if (!dicShowingUI.ContainsKey(key)) return;
        action?.Invoke();
        dicShowingUI.Remove(key);
        CheckIsNeedShowWaitedUI();
    }

    public void HideAllUI(bool hideAll)
    {
        foreach (var (key, ui) in dicShowingUI.ToArray())
        {
            if (!hideAll && ui.uiLevel == UILevel.Bottom) continue;
            dicShowingUI.Remove(key);
            if (IsAlive(ui)) ui.Hide(null);
        }
    }

    public void HideUILevel(UILevel level)
    {
        foreach (var (key, ui) in dicShowingUI.ToArray())
        {
            if (ui.uiLevel != level) continue;
            dicShowingUI.Remove(key);
            if (IsAlive(ui)) ui.Hide(null);
        }
    }

    /// <summary>Shows the queued screens whose conditions now hold, in queue order.</summary>
    public void CheckIsNeedShowWaitedUI()
    {
        foreach (var wait in WaitingShowList.ToArray())
        {
            if (!IsCanShowUI(wait.panelType, wait.uiDataBase, wait.conditionPanelArray)) continue;
            WaitingShowList.Remove(wait);
            ShowUI(wait.panelType.Name, wait.uiDataBase);
        }
    }

    public void ClearAllDic()
    {
        Instance = null!;
        initPanelList.Clear();
        dicAllUI.Clear();
        dicShowingUI.Clear();
        AssetMgr.Instance.UnloadAsset("OfflineRevenuePanel");
    }
}
