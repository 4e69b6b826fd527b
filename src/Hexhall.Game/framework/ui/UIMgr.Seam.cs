namespace Hexhall;

/// <summary>The entry to screens.</summary>
public static partial class UIMgr
{
    public static void Init() { }

    public static void ShowPanel<T>(UIDataBase? uiDataBase, float delayTime, Type[] conditonPanelType) where T : UIBase { }

    /// <summary>Hides every shown screen (all layers), or all but the bottom layer.</summary>
    public static void HideAllUI(bool hideAll) { }

    /// <summary>Hides the screen T when it is shown.</summary>
    public static void HideUI<T>() where T : UIBase { }

    /// <summary>The cached screen T, or null when it has never been shown.</summary>
    public static T? GetUI<T>() where T : UIBase => null;
}
