using Hexhall.Engine;
using Hexhall.Adventure;
using Hexhall.Framework;

namespace Hexhall.Screens.Main;

/// <summary>The school name's text field, shared by the first naming and the rename: typed text is cleaned at once, and a name too wide is cleared when the edit ends.</summary>
public static class SchoolNameField
{
    /// <summary>
    /// The field last emptied because its name was too wide, until the player types in it again. A tap on Confirm
    /// ends the edit before the button hears it, so the confirm finds the field already empty: it must then repeat
    /// "too long" rather than say the player typed nothing.
    /// </summary>
    private static InputField? s_clearedForWidth;

    static SchoolNameField() => EngineHost.OnReset(() => s_clearedForWidth = null);

    public static void Wire(InputField? field)
    {
        if (field is null) return;
        field.onValueChanged.RemoveAllListeners();
        field.onEndEdit.RemoveAllListeners();
        field.onValueChanged.AddListener(text =>
        {
            Log.Info("输入值：" + text);
            if (ReferenceEquals(s_clearedForWidth, field)) s_clearedForWidth = null;
            var clean = SchoolName.Clean(text);
            if (clean != text) field.SetTextWithoutNotify(clean);
        });
        field.onEndEdit.AddListener(text =>
        {
            if (!SchoolName.TooWide(text)) return;
            Log.Info(SchoolName.Width(text).ToString(System.Globalization.CultureInfo.InvariantCulture));
            UICommonPopup.Show(LanguageMgr.GetTranstion(85, 31));
            field.SetTextWithoutNotify("");
            s_clearedForWidth = field;
        });
    }

    /// <summary>What a refused name shows: the tip for a rival's name, the popup for an empty or too wide one.</summary>
    public static void Refuse(SchoolNameVerdict verdict, InputField? field)
    {
        switch (verdict)
        {
            case SchoolNameVerdict.RivalName: TipsMgr.Instance.OpenMagicTreeTipsUI(TipsType.CommonTips, LanguageMgr.GetTranstion(85, 34)); break;
            case SchoolNameVerdict.Empty:
                var emptiedForWidth = field is not null && ReferenceEquals(s_clearedForWidth, field);
                UICommonPopup.Show(LanguageMgr.GetTranstion(85, emptiedForWidth ? 31 : 30));
                break;
            case SchoolNameVerdict.TooWide:
                UICommonPopup.Show(LanguageMgr.GetTranstion(85, 31));
                field?.SetTextWithoutNotify("");
                if (field is not null) s_clearedForWidth = field;
                break;
        }
    }

    public static string Text(InputField? field) => SchoolName.Clean(field?.text ?? "");
}
