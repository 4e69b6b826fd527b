using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// The small steps every room screen repeats on its parts: a text, a shown or hidden object, a part found by
/// its path below a row copied from a template. A part the template lacks is passed over, so a screen still
/// opens with what it has.
/// </summary>
public static class ScreenParts
{
    public static void Set(this Text? text, string value)
    {
        if (text is not null) text.text = value;
    }

    /// <summary>A text the player typed (the school's name), shown letter for letter: its tags are not markup.</summary>
    public static void SetPlain(this Text? text, string value)
    {
        if (text is null) return;
        text.SupportRichText = false;
        text.text = value;
    }

    public static void Show(this GameObject? go, bool shown) => go?.SetActive(shown);

    public static void Show(this Component? part, bool shown) => part?.GameObject.SetActive(shown);

    /// <summary>The component on the object at <paramref name="path"/> below <paramref name="root"/>.</summary>
    public static T? Part<T>(this Transform? root, string path) where T : Component =>
        root?.Find(path)?.GameObject.GetComponent<T>();

    /// <summary>The object at <paramref name="path"/> below <paramref name="root"/>.</summary>
    public static GameObject? Node(this Transform? root, string path) => root?.Find(path)?.GameObject;

    public static void SetText(this Transform? root, string path, string value) => root.Part<Text>(path).Set(value);

    public static void Interactable(this Button? button, bool on)
    {
        if (button is not null) button.Interactable = on;
    }

    /// <summary>Replaces every click listener of the button by <paramref name="action"/>.</summary>
    public static void OnClick(this Button? button, Action action)
    {
        if (button is null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }

    /// <summary>Destroys every child of <paramref name="parent"/> from <paramref name="from"/> on.</summary>
    public static void DestroyChildren(this Transform? parent, int from = 0)
    {
        if (parent is null) return;
        for (var i = parent.ChildCount - 1; i >= from; i--)
            SceneObject.Destroy(parent.GetChild(i).GameObject);
    }

    /// <summary>The row of a list at <paramref name="index"/>: the child there when it is one, else a new copy of the template under the list.</summary>
    public static T RowAt<T>(this Transform list, int index, T template) where T : Component =>
        index < list.ChildCount && list.GetChild(index).GameObject.GetComponent<T>() is { } row
            ? row
            : SceneObject.Instantiate(template.GameObject, list).GetComponent<T>()!;

    /// <summary>A copy of the template under <paramref name="parent"/>, shown or hidden.</summary>
    public static GameObject Copy(this GameObject template, Transform parent, bool shown)
    {
        var go = SceneObject.Instantiate(template, parent);
        go.SetActive(shown);
        return go;
    }
}
