using System.Globalization;
using Hexhall.Engine;

namespace Hexhall.DevTools;

/// <summary>A test scene's feedback mail: it asks the system to open a prepared mail; nothing is sent by the game.</summary>
public class SendEMailTest : Behaviour
{
    public const string FeedbackAddress = "feedback@hexhall.invalid";
    public const string ProductName = "Hexhall";

    /// <summary>The mail the buttons prepare; nothing reads it.</summary>
    public readonly Dictionary<string, string> mail = new();

    /// <summary>A phone's mail intent has no desktop counterpart: the same prepared mail as <see cref="SendEMailForApple"/>.</summary>
    public void SendEmailForAndroid() => Open(MailUri(FeedbackAddress, "[USERFEED]Android Test Feedback", "We will get your suggestion!"));

    public static void SendEMailForApple(string toMail) =>
        Open(MailUri(toMail, "[USERFEED]" + ProductName + " " + Application.Version, "我是测试邮件的身体内容！！！"));

    public static string MailUri(string to, string subject, string body) =>
        new Uri(string.Format(CultureInfo.InvariantCulture, "mailto:{0}?subject={1}&body={2}", to,
            Uri.EscapeDataString(subject), Uri.EscapeDataString(body))).AbsoluteUri;

    private static void Open(string uri) => Application.OpenURL(uri);

    public void EMailBadyContent() { }
}
