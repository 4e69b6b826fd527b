using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>
/// A fixed label of a screen's template (a button's name, "MAX", "ON") in the player's language: the text on the
/// same object takes the language table's cell {Row, Column} when the template is built. The template's own text
/// stays as it is where the object has no text or the cell is missing.
/// </summary>
public class LanguageLabel : Behaviour
{
    public int Row;
    public int Column;

    protected override void Awake()
    {
        if (Row <= 0 || GetComponent<Text>() is not { } text) return;
        var cell = LanguageMgr.GetLanguageArr(Row) is { } row && Column >= 0 && Column < row.Length ? row[Column] : "";
        if (cell.Length > 0) text.text = cell;
    }
}
