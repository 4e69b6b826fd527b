namespace Hexhall;

/// <summary>Language texts.</summary>
public static partial class LanguageMgr
{
    /// <summary>Loads the texts of the language in the settings.</summary>
    public static void InitLanguage() { }
}
