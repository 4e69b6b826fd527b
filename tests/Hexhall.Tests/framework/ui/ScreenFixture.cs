using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.UI;

/// <summary>Screens of the tests: each records the hooks it ran.</summary>
public abstract class RecordingPanel : UIBase
{
    public static readonly List<string> Hooks = new();
    public UIDataBase? LastData;
    public override void OnInit() => Hooks.Add(GetType().Name + ".OnInit");
    public override void OnShow(UIDataBase? data) { LastData = data; Hooks.Add(GetType().Name + ".OnShow"); }
    public override void OnSpeacShow(UIDataBase? data) { LastData = data; Hooks.Add(GetType().Name + ".OnSpeacShow"); }
    public override void OnHide() => Hooks.Add(GetType().Name + ".OnHide");
    public override void OnPreLoad() => Hooks.Add(GetType().Name + ".OnPreLoad");
}

public class TopBarPanel : RecordingPanel { }
public class HomeViewPanel : RecordingPanel { }
public class GoldAnimPanel : RecordingPanel { }
public class ReviewPanel : RecordingPanel { }
public class GuidePanel : RecordingPanel { }
public class ShopPanel : RecordingPanel { }
public class StorePanel : RecordingPanel { }
public class FadePanel : RecordingPanel { }
public class NoScriptPanel : RecordingPanel { }
public class PlainRootPanel : RecordingPanel { }
public class MissingPanel : RecordingPanel { }

public sealed record PanelArg(int Value) : UIDataBase;

/// <summary>An engine with the screen manager and the test screens' bundles.</summary>
public abstract class ScreenTestBase : EngineTestBase
{
    protected readonly BundleFolder Folder = new();

    protected ScreenTestBase()
    {
        RecordingPanel.Hooks.Clear();
        // The game's classes first: the first class of a name wins, and the game's own templates name
        // theirs by short name, so a test screen called like a game screen must not take its place
        // for the tests that run after this one.
        ComponentRegistry.RegisterAssembly(typeof(UIPanelManager).Assembly);
        ComponentRegistry.RegisterAssembly(typeof(ScreenTestBase).Assembly);
        Screen<TopBarPanel>("\"uiLevel\":1");
        Screen<HomeViewPanel>("\"uiLevel\":1");
        Screen<GoldAnimPanel>("\"uiLevel\":4");
        Screen<ReviewPanel>("\"uiLevel\":3");
        Screen<GuidePanel>("\"uiLevel\":5");
        Screen<ShopPanel>("\"uiLevel\":2,\"showMode\":2,\"animType\":1");
        Screen<StorePanel>("\"uiLevel\":2,\"showMode\":1");
        Screen<FadePanel>("\"uiLevel\":3,\"animType\":4,\"UIBackGround\":{\"ref\":\"Content\"}");
        var key = nameof(NoScriptPanel).ToLowerInvariant();
        Folder.Bundle(key, [], (key + ".node.json", BundleFolder.ScreenTemplate(nameof(NoScriptPanel), null)));
        key = nameof(PlainRootPanel).ToLowerInvariant();
        Folder.Bundle(key, [], (key + ".node.json", BundleFolder.ScreenTemplate(nameof(PlainRootPanel), typeof(PlainRootPanel).FullName, "{}", rect: false)));
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);
        Manager = UIPanelManager.Instance;
        UIMgr.Init();
        // As start-up does: the screens hear the store from here on.
        Hexhall.Screens.Main.ScreenListeners.Attach();
    }

    protected UIPanelManager Manager { get; }

    private void Screen<T>(string fields) where T : UIBase
    {
        var key = typeof(T).Name.ToLowerInvariant();
        Folder.Bundle(key, [], (key + ".node.json", BundleFolder.ScreenTemplate(typeof(T).Name, typeof(T).FullName, "{" + fields + "}")));
    }

    protected string[] Shown => Manager.dicShowingUI.Keys.Order(StringComparer.Ordinal).ToArray();

    public override void Dispose()
    {
        Folder.Dispose();
        base.Dispose();
    }
}
