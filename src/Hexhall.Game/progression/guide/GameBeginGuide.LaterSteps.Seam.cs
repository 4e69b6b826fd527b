namespace Hexhall.Progression;

using Hexhall.PlayerData;

public partial class GameBeginGuide
{
    /// <summary>
    /// Stand-in: every scripted step has its script except the teachers' office (12), which answers false until
    /// its guided draw lands, so its trigger starts nothing and the player plays on; steps 13 and 17 have none.
    /// </summary>
    public static bool HasScript(GuideStep step) =>
        step <= GuideStep.Guide_VendingMachine
        || step is GuideStep.Guide_Chaper2_BeginGame or GuideStep.Guide_Chaper2_BuildClass or GuideStep.Guide_Chaper2_BuildShop
            or GuideStep.Guide_Chaper3_GameStart or GuideStep.Guide_Chaper4_Teacher;

    /// <summary>Stand-in: nothing until the office guide lands; it will run the office guide from its text counter.</summary>
    public void PlayGuide_Office() { }
}
