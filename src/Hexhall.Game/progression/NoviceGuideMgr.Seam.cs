namespace Hexhall.Progression;

using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>The tutorial.</summary>
public partial class NoviceGuideMgr : Singleton<NoviceGuideMgr>
{
    public bool isBeginGuide;

    /// <summary>Starts the chapter's opening guide.</summary>
    public void PlayGameBeginGuide()
    {
        isBeginGuide = true;
        UIMgr.HideAllUI(true);
    }

    /// <summary>Tests a condition-triggered guide (stand-in: no guide is started).</summary>
    public void ComputeGuideCond(GuideStep step) { }
}
