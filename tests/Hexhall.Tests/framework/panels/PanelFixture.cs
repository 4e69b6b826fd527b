using System.Text;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Panels;

/// <summary>
/// The screen framework over bundles written for the test: the toast, the tip box and the popup,
/// each a small template whose fields point at its child nodes, and a language table with the
/// texts the tips use.
/// </summary>
public abstract class PanelFixture : EngineTestBase
{
    private readonly BundleFolder _folder = new();

    protected PanelFixture()
    {
        ComponentRegistry.RegisterAssembly(typeof(TipsPanel).Assembly);
        AnimationClipLibrary.Register(new AnimationClip(TipsPanel.AnimationState, 1f));
        Screen<TipsPanel>("\"uiLevel\":6,\"Dec_Text\":{\"ref\":\"Dec\"},\"Icon_obj\":{\"ref\":\"Icon\"},\"TipsAnimator\":{\"ref\":\"Anim\"}",
            Child("Dec", "Text"), Child("Icon", null), Child("Anim", "Animator", "\"StateNames\":[\"TipsAnimation\"]"));
        Screen<MagicTreeTipsPanel>("\"uiLevel\":6,\"tipsGroup\":{\"ref\":\"Group\"},\"Close_Btn\":{\"ref\":\"Group/Close\"},\"Dec_Text\":{\"ref\":\"Group/Dec\"}",
            "{\"name\":\"Group\",\"rect\":{},\"components\":[{\"type\":\"CanvasGroup\"}],\"children\":[" + Child("Close", "Button") + "," + Child("Dec", "Text") + "]}");
        Screen<ReviewPanel>("\"uiLevel\":3,\"Sure_Btn\":{\"ref\":\"Sure\"},\"Refuse_Btn\":{\"ref\":\"Refuse\"}", Child("Sure", "Button"), Child("Refuse", "Button"));
        Screen<UICommonPopup>("\"uiLevel\":6,\"PopContent_Text\":{\"ref\":\"Content\"}", Child("Content", "Text"));
        AssetMgr.Instance.Init(AssetLoadMode.AssetBundleMode);
        UIMgr.Init();
        // As start-up does: the screens hear the store from here on.
        Hexhall.Screens.Main.ScreenListeners.Attach();

        var rows = new string[120][];
        for (var i = 0; i < rows.Length; i++) rows[i] = new string[10];
        rows[66][1] = "Fruit in {0}";
        rows[66][7] = "Wish in {0}";
        LanguageMgr.languageData.LanguageArray = rows;
    }

    private static string Child(string name, string? component, string fields = "") =>
        "{\"name\":\"" + name + "\",\"rect\":{}" + (component is null ? "" : ",\"components\":[{\"type\":\"" + component + "\",\"fields\":{" + fields + "}}]") + "}";

    // The template names its screen class in full: the screen tests have recording screens of the
    // same short names, and whichever assembly registers first would own the short one.
    private void Screen<T>(string fields, params string[] children) where T : UIBase
    {
        var name = typeof(T).Name;
        var json = "{\"name\":\"" + name + "\",\"rect\":{},\"components\":[{\"type\":\"" + typeof(T).FullName + "\",\"fields\":{" + fields + "}}],\"children\":[" +
                   string.Join(",", children) + "]}";
        var key = name.ToLowerInvariant();
        _folder.Bundle(key, [], (key + ".node.json", Encoding.UTF8.GetBytes(json)));
    }

    public override void Dispose()
    {
        _folder.Dispose();
        LanguageMgr.languageData = new LanguageData();
        base.Dispose();
    }
}
