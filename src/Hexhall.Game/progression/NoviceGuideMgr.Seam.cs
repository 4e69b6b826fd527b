namespace Hexhall.Progression;

using Hexhall.Framework;
using Hexhall.PlayerData;

/// <summary>The tutorial.</summary>
public partial class NoviceGuideMgr : Singleton<NoviceGuideMgr>
{
    public bool isBeginGuide;

    /// <summary>Stand-in: only marks the guide begun and hides the screens; the tutorial will play the chapter's opening guide.</summary>
    public void PlayGameBeginGuide()
    {
        isBeginGuide = true;
        UIMgr.HideAllUI(true);
    }

    /// <summary>Stand-in: no guide is started; it will test a condition-triggered guide.</summary>
    public void ComputeGuideCond(GuideStep step) { }

    /// <summary>Stand-in: moves the tutorial one step on; the tutorial will also show that step's guide.</summary>
    public void OnStartNextGuide() => PlayerDataMgr.SetNowGuidePro(PlayerDataMgr.GetNowGuidePro() + 1);

    /// <summary>Stand-in: no chapter-2 build guide until the tutorial lands.</summary>
    public void BeginBuildClass_Chaper2() { }

    /// <summary>Stand-in: no locker-room guide to end until the tutorial lands.</summary>
    public void OverLockerRoomGuide() { }
}
