using Hexhall.Engine;

namespace Hexhall.Bench;

/// <summary>
/// Tells the frames in which a text the player sees changed (a countdown's second, a number that moved): such a text
/// is a new string and, when drawn, a new layout, which no frame of a string-based text can avoid. Read around a
/// frame, outside what is weighed; texts made since the last <see cref="Find"/> go unseen until the next.
/// </summary>
public sealed class ShownTexts
{
    private List<Text> _texts = new();
    private List<WorldLabel> _labels = new();
    private string[] _textsBefore = [];
    private string[] _labelsBefore = [];

    /// <summary>Every text and label of the scene, shown or not (one shown later is watched from then on).</summary>
    public void Find()
    {
        _texts = SceneObject.FindObjectsOfType<Text>(includeInactive: true);
        _labels = SceneObject.FindObjectsOfType<WorldLabel>(includeInactive: true);
        _textsBefore = new string[_texts.Count];
        _labelsBefore = new string[_labels.Count];
    }

    public void Before()
    {
        for (var i = 0; i < _texts.Count; i++) _textsBefore[i] = _texts[i].text;
        for (var i = 0; i < _labels.Count; i++) _labelsBefore[i] = _labels[i].Text;
    }

    /// <summary>Whether a text shown after the frame reads otherwise than before it.</summary>
    public bool Changed()
    {
        for (var i = 0; i < _texts.Count; i++)
            if (Shown(_texts[i]) && !string.Equals(_textsBefore[i], _texts[i].text, StringComparison.Ordinal)) return true;
        for (var i = 0; i < _labels.Count; i++)
            if (Shown(_labels[i]) && !string.Equals(_labelsBefore[i], _labels[i].Text, StringComparison.Ordinal)) return true;
        return false;
    }

    private static bool Shown(Component c) => !c.IsDestroyed && c.GameObject.ActiveInHierarchy;
}
