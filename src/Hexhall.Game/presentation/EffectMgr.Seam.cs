namespace Hexhall.Presentation;

using Hexhall.Framework;

/// <summary>Scene effects of the chapter.</summary>
public partial class EffectMgr : Singleton<EffectMgr>
{
    /// <summary>Stand-in: creates nothing until the effects land; it will create the chapter's reusable effect objects.</summary>
    public void OnInit() { }

    /// <summary>Stand-in: loads nothing until the effects land; it will load the chapter's effect anchors.</summary>
    public void OnItinSceneEffPos() { }
}
