/*
 * Checks that CloseSelf hides its object through the close button or by its timer, which starts
 * afresh at each showing.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Panels;

public class CloseSelfTests : EngineTestBase
{
    [Fact]
    public void Every_showing_lasts_one_second_less_than_its_close_time()
    {
        var go = new GameObject("badge");
        var buttonGo = new GameObject("close", rect: true);
        var closer = go.AddComponent<CloseSelf>();
        closer.close = buttonGo.AddComponent<Button>();
        EngineHost.RunFor(0.5f);
        closer.close.onClick.Invoke();
        Assert.False(go.ActiveSelf);

        go.SetActive(true);
        // The half second before the button press does not count: 1.95 s stays visible, 2.05 s
        // does not.
        EngineHost.RunFor(1.95f);
        Assert.True(go.ActiveSelf);
        EngineHost.RunFor(0.1f);
        Assert.False(go.ActiveSelf);
        Assert.Equal(1f, closer.timer);
    }
}
