using Hexhall.PlayerRecords;

namespace Hexhall.Progression;

public partial class GameBeginGuide
{
    /// <summary>
    /// Stand-in: every scripted step runs its script except chapter 2's opening (14 and 15), which still ends at
    /// once as its script would end it: its classroom build waits on the first desk's countdown, which the
    /// guided students do not yet reliably start, so the opening would hold the player. Steps 13 and 17 have none.
    /// </summary>
    public static bool HasScript(GuideStep step) =>
        step is not (GuideStep.Guide_Chaper1_Over or GuideStep.Guide_Chaper2_Over or GuideStep.over or GuideStep.Guide_Null
            or GuideStep.Guide_Chaper2_BeginGame or GuideStep.Guide_Chaper2_BuildClass);
}
