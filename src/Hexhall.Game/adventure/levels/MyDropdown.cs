/*
 * A tap opens the list, then gathers the entries' buttons in child order and hands them to the
 * ChooseLevelPanel's SetDropdown; a tap while the list is expanded just hides it.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Adventure;

/// <summary>The level list's difficulty drop-down: every tap opens it with its groups enabled by the level reached.</summary>
public class MyDropdown : Dropdown, IPointerClickHandler
{
    public ChooseLevelPanel? chooseLevelPanel;

    /// <summary>
    /// Naming IPointerClickHandler again on the class binds interface calls to this method, which
    /// hides the base one rather than overriding it.
    /// </summary>
    public new void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable()) return;
        if (IsExpanded)
        {
            Hide();
            return;
        }
        Show();
        chooseLevelPanel ??= Transform.Parent?.GameObject.GetComponent<ChooseLevelPanel>() ?? GetComponentInParent<ChooseLevelPanel>();
        if (chooseLevelPanel is null)
        {
            Log.Error("获取不到脚本");
            return;
        }
        var content = Transform.Find("Dropdown List/Viewport/Content");
        var entries = new List<Selectable>();
        for (var i = 0; i < (content?.ChildCount ?? 0); i++)
            if (content!.GetChild(i).GameObject.GetComponent<Button>() is { } entry) entries.Add(entry);
        chooseLevelPanel.SetDropdown(entries);
    }
}
