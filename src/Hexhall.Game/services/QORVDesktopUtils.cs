using System.Globalization;
using System.Runtime.InteropServices;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Services;

/// <summary>
/// The device utilities on the desktop, in place of a phone's native library: device facts from the process and
/// the machine, toasts as the game's own message popup, and no vibrator. The desktop edition is in no store, so
/// "rate the game" shows a thank-you message instead of opening a store page or a browser.
/// </summary>
public sealed class QORVDesktopUtils : IUtils
{
    /// <summary>Preference of this installation's device id, made on first use.</summary>
    public const string DeviceIdKey = "device.id";

    public void JumpeValuation() => ShowRatingMessage();

    /// <summary>What the rating page is on the desktop: a message.</summary>
    public void ShowRatingMessage() => UICommonPopup.Show(LanguageMgr.GetTranstion(1, 32));

    /// <summary>"US_en": the region and the language of the process's culture.</summary>
    public string GetCountryAndLanguage() => GetCountry() + "_" + GetLanguage();

    /// <summary>An id of this installation, random and kept in the preferences: nothing of the machine is read.</summary>
    public string GetDeviceID()
    {
        var id = PlayerPrefs.GetString(DeviceIdKey, "");
        if (id.Length > 0) return id;
        id = Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16));
        PlayerPrefs.SetString(DeviceIdKey, id);
        return id;
    }

    public string GetAppVersion() => Application.Version;

    public string GetVersionName() => Application.Version;

    public string GetCountry()
    {
        try
        {
            return RegionInfo.CurrentRegion.TwoLetterISORegionName;
        }
        catch (ArgumentException)
        {
            // A culture without a region (the invariant one): no country to tell.
            return "";
        }
    }

    public string GetLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string GetDeviceInfo() => RuntimeInformation.OSDescription + " " + RuntimeInformation.OSArchitecture;

    /// <summary>A desktop is never taken for an emulator.</summary>
    public bool IsSimulator() => false;

    public void ShowToast(string str) => UICommonPopup.Show(str);

    /// <summary>A desktop has no vibrator: nothing happens.</summary>
    public void StartVibrator(long time) { }
}
