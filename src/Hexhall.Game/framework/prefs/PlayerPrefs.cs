/*
 * Passes each call straight to the engine's Preferences and keeps no state of its own, so callers
 * such as CLocalizeData depend on this class alone.
 */
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>The platform's key-value preferences store as the game calls it.</summary>
public static class PlayerPrefs
{
    public static bool HasKey(string key) => Preferences.HasKey(key);
    /// <summary>
    /// An omitted default is 0 here, which CLocalizeData reads as false, since it stores booleans
    /// as the integers 1 and 0.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Preferences.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Preferences.SetString(key, value);
    public static void DeleteKey(string key) => Preferences.DeleteKey(key);
    public static void DeleteAll() => Preferences.DeleteAll();
    public static void Save() => Preferences.Save();
}
