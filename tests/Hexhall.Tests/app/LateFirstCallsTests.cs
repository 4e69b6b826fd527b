using Hexhall.App;
using Hexhall.Engine;

namespace Hexhall.Tests.App;

public class LateFirstCallsTests
{
    // The loading scene readies these on a worker thread that lets any failure go (the methods are then simply
    // first called later): a method renamed or overloaded since would drop out of the list unseen but for this.
    [Fact]
    public void Every_method_the_loading_scene_readies_is_found_and_readied()
    {
        var methods = LateFirstCalls.Methods().ToList();
        Assert.All(methods, m => Assert.False(m.IsAbstract || m.ContainsGenericParameters, m.Name));
        var fromTypes = AheadCompiled.Ready(LateFirstCalls.Types, () => []);
        Assert.True(fromTypes > 0);
        Assert.Equal(fromTypes + methods.Count, AheadCompiled.Ready(LateFirstCalls.Types, LateFirstCalls.Methods));
    }
}
