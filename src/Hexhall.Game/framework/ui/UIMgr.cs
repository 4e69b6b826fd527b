namespace Hexhall.Framework;

/// <summary>The entry to screens for all game code; the screen manager of the scene does the work.</summary>
public static partial class UIMgr
{
    /// <summary>Readies the screen manager (start-up hooks the screens up to the store's notices).</summary>
    public static void Init()
    {
        UIPanelManager.Instance.Init();
    }

    /// <summary>Shows screen T now, or queues it until only the condition screens are shown. The delay is not used.</summary>
    public static void ShowPanel<T>(UIDataBase? uiDataBase, float delayTime, Type[]? conditonPanelType) where T : UIBase =>
        UIPanelManager.Instance.ShowPanel(typeof(T), uiDataBase, conditonPanelType, special: false);

    /// <summary>The show of a screen that runs its own entrance.</summary>
    public static void SpeacShowPanel<T>(UIDataBase? uiDataBase, float delayTime, Type[]? conditonPanelType) where T : UIBase =>
        UIPanelManager.Instance.ShowPanel(typeof(T), uiDataBase, conditonPanelType, special: true);

    /// <summary>Shows T with the argument (no delay, no conditions) and returns it.</summary>
    public static T? OpenUIAndReturnThis<T>(UIDataBase? uiDataBase, float delayTime = 0f, Type[]? conditonPanelType = null) where T : UIBase
    {
        ShowPanel<T>(uiDataBase, 0f, []);
        return GetUI<T>();
    }

    public static void HideUI<T>(Action? action = null) where T : UIBase => UIPanelManager.Instance.HideUI(typeof(T), action);

    public static void SpeacHideUI<T>(Action? action = null) where T : UIBase => UIPanelManager.Instance.SpeacHideUI(typeof(T), action);

    /// <summary>The cached screen T, shown or not; null when it was never loaded. Loads nothing.</summary>
    public static T? GetUI<T>() where T : UIBase =>
        UIPanelManager.Instance.GetCached(typeof(T)) as T;

    /// <summary>Hides every shown screen (all layers), or all but the bottom layer.</summary>
    public static void HideAllUI(bool hideAll)
    {
        UIPanelManager.Instance.HideAllUI(hideAll);
    }

    public static void HideUILevel(UILevel level)
    {
        UIPanelManager.Instance.HideUILevel(level);
    }

    public static void ClearAllDic()
    {
        UIPanelManager.Instance.ClearAllDic();
    }
}
