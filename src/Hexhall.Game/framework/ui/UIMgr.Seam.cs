namespace Hexhall;

/// <summary>The entry to screens.</summary>
public static partial class UIMgr
{
    public static void Init() { }

    public static void ShowPanel<T>(UIDataBase? uiDataBase, float delayTime, Type[] conditonPanelType) where T : UIBase { }

    /// <summary>Hides every shown screen (all layers), or all but the bottom layer.</summary>
    public static void HideAllUI(bool hideAll) { }

    /// <summary>The cached screen T, or null when it has never been shown.</summary>
    public static T? GetUI<T>() where T : UIBase => null;
}
