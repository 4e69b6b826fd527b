namespace Hexhall.Framework;

/// <summary>The layer a screen hangs under; later layers draw over earlier ones.</summary>
public enum UILevel
{
    WorldToScreen = 0,
    Bottom = 1,
    View = 2,
    Dialog = 3,
    Front = 4,
    Guide = 5,
    Tips = 6,
}

/// <summary>What showing a screen does to the screens already shown.</summary>
public enum UIShowMode
{
    DoNothing = 0,
    HideAll = 1,
    /// <summary>Hides every shown screen except those of the bottom layer (top bar, home screen).</summary>
    HideAllExceptTop = 2,
}

/// <summary>The entrance and exit of a screen's content.</summary>
public enum UIAnimType
{
    DoNothing = 0,
    DoScale = 1,
    DoHoriz = 2,
    DoVertl = 3,
    DoFade = 4,
    /// <summary>Declared for templates; animates nothing.</summary>
    DoScaleAndFade = 5,
}

/// <summary>The argument of a screen's show; a screen that takes one defines its own data class.</summary>
public interface UIDataBase
{
}

/// <summary>A show request waiting until only its condition screens are shown.</summary>
public class WaitParam
{
    public UIDataBase? uiDataBase;
    public List<Type> conditionPanelArray = new();
    public Type panelType = typeof(UIBase);
}
