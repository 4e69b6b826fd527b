using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests;

public class NoticeHooksTests
{
    // The scene's and the screens' listeners are hooked at every start-up; a second one must not make a notice
    // refresh a screen or call a manager twice.
    [Fact]
    public void Hooking_the_same_listeners_again_still_calls_each_once()
    {
        var plain = new ChangeEvent();
        var typed = new ChangeEvent<int>();
        var heard = new List<string>();
        Action onPlain = () => heard.Add("plain");
        Action<int> onTyped = n => heard.Add("typed " + n);

        for (var attach = 0; attach < 2; attach++)
        {
            NoticeHooks.Hook(plain, onPlain);
            NoticeHooks.Hook(typed, onTyped);
        }
        plain.Invoke();
        typed.Invoke(3);

        Assert.Equal(["plain", "typed 3"], heard);
    }
}
