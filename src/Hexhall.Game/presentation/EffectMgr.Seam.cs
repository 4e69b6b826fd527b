namespace Hexhall.Presentation;

using Hexhall.Framework;

/// <summary>Scene effects of the chapter.</summary>
public partial class EffectMgr : Singleton<EffectMgr>
{
    /// <summary>Creates the chapter's reusable effect objects.</summary>
    public void OnInit() { }

    /// <summary>Loads the chapter's effect anchors.</summary>
    public void OnItinSceneEffPos() { }
}
