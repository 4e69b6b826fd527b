namespace Hexhall.Progression;

using Hexhall.PlayerData;

public partial class NoviceGuideMgr
{
    /// <summary>Stand-in: starts nothing until the tutorial lands; it will start the guide step held back while a room sequence ran.</summary>
    public void PlayThouchGuide(GuideStep step) { }
}
