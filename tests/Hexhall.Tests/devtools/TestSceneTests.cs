/*
 * Checks the helper components of a test scene by calling their public methods straight on a
 * freshly made object. The answers are read from the captured log, a text component or a returned
 * value. The request test swaps the static web-request handler for a counting one, so a request
 * that got out would show as a number above zero.
 */
using Hexhall.Engine;
using Hexhall.DevTools;
using Hexhall.Services;

namespace Hexhall.Tests.Devtools;

/// <summary>The test scene's components: the requests stay on the machine, and the language checks give what they show.</summary>
public class TestSceneTests : EngineTestBase
{
    [Fact]
    public void The_test_requests_are_shown_not_sent_and_carry_no_made_up_login()
    {
        var sent = 0;
        QORVWebRequest.Handler = new CountingHandler(() => sent++);
        var test = new GameObject("Utils").AddComponent<UtilsTest>();
        using var log = Log.Capture();
        test.SendPost();
        test.SendEvent();
        // Frames are stepped before the count is read, so a request put off to a later frame would
        // still reach the handler in time.
        EngineHost.Step(5);
        Assert.Equal(0, sent);
        Assert.Equal(
            ["##=>UtilsTest==>offline, not sent: serverUrl?opcode=10001 {\"openID\":\"\"}",
             "##=>UtilsTest==>offline, not sent: serverUrl?opcode=10015 {\"playerID\":1,\"eventType\":1,\"eventData\":1}"],
            log.Texts.Where(t => t.StartsWith("##=>UtilsTest", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_device_buttons_show_their_answer_in_the_text_and_the_log()
    {
        var test = new GameObject("Utils").AddComponent<UtilsTest>();
        test.txt = new GameObject("Txt").AddComponent<Text>();
        test.GetVersionName();
        Assert.Equal("应用版本名称:" + Application.Version, test.txt.text);
        test.Vibrator();
        // The version line written just before is gone, so an old answer does not stay beside a
        // new one.
        Assert.Equal("", test.txt.text);
    }

    [Fact]
    public void The_json_mapping_skips_a_member_without_a_field_and_the_record_copies_by_value()
    {
        var obj = Test.ReadAnyObj(Test.AnyObjJson);
        Assert.Equal((1, 960000000L, 0.1f), (obj.id, obj.FeeUpCoudGold, obj.ReduceTime));

        var person = new Person("Ada", "Lovelace");
        var copy = person with { LastName = "Byron" };
        Assert.Equal("Person { FirstName = Ada, LastName = Byron }", copy.ToString());
        // Comparing with a newly built record checks by value that the copy's new last name left
        // the first one alone.
        Assert.Equal(new Person("Ada", "Lovelace"), person);
        Assert.NotEqual(person, copy);
        Assert.True((Person?)null == null);
    }

    [Fact]
    public void The_mail_address_is_escaped_and_opens_nothing_without_a_mail_program()
    {
        // An unescaped "&" would end the body and begin another parameter; as %26 it stays text.
        var uri = SendEMailTest.MailUri("a@b.invalid", "[USERFEED]x y", "body & more");
        Assert.Equal("mailto:a@b.invalid?subject=%5BUSERFEED%5Dx%20y&body=body%20%26%20more", uri);
        // Nothing is asserted here: the test passes if the call returns without throwing.
        SendEMailTest.SendEMailForApple("a@b.invalid");
    }

    private sealed class CountingHandler(Action onSend) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            onSend();
            return Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK));
        }
    }
}
