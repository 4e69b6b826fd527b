using Hexhall.Engine;
using Hexhall.Services;

namespace Hexhall.DevTools;

/// <summary>
/// A test scene's buttons for the device utilities: each shows its answer in <see cref="txt"/> and the log. The
/// two server requests stay on this machine: the game has no server, so they show the request they would send
/// and post nothing.
/// </summary>
public class UtilsTest : Behaviour
{
    public Text? txt;

    public void Log(string str)
    {
        if (txt is not null) txt.text = str;
        Hexhall.Engine.Log.Info("##=>UtilsTest==>" + str);
    }

    private static QORVDesktopUtils Utils => QORVUtils.DesktopUtils ?? new QORVDesktopUtils();

    public void GetAndroidId() => Log("AndroidId:" + Utils.GetDeviceID());
    public void GetVersionCode() => Log("应用版本号:" + Utils.GetAppVersion());
    public void GetVersionName() => Log("应用版本名称:" + Utils.GetVersionName());
    public void GetCountry() => Log("当前国家或地区:" + Utils.GetCountry());
    public void GetLanguage() => Log("当前系统语言:" + Utils.GetLanguage());
    public void GetDevice() => Log("当前设备os版本:AndroidoS_" + Utils.GetDeviceInfo());

    public void JumpGoogle()
    {
        Clear();
        Utils.JumpeValuation();
    }

    public void AndroidDialog()
    {
        Clear();
        Utils.ShowToast("安卓测试弹窗！！！");
    }

    public void Vibrator()
    {
        Clear();
        Utils.StartVibrator(2000);
    }

    /// <summary>The test login, offline: no open id is made up and nothing leaves the machine.</summary>
    public void SendPost() => Offline("serverUrl?opcode=10001", TestRequests.Json(new LoginRequest { openID = "" }));

    public void SendEvent() => Offline("serverUrl?opcode=10015", TestRequests.Json(new EventRequest { playerID = 1, eventType = 1, eventData = 1 }));

    private void Offline(string action, string body) => Log("offline, not sent: " + action + " " + body);

    private void Clear()
    {
        if (txt is not null) txt.text = "";
    }
}
