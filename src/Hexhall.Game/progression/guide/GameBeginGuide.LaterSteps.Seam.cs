namespace Hexhall.Progression;

using Hexhall.PlayerData;

public partial class GameBeginGuide
{
    /// <summary>
    /// Stand-in: the opening and the chapter-1 touch guides 7 to 10 have their scripts; the vending, office and
    /// later chapters' steps answer false until their scripts land, so their triggers start nothing and the
    /// player plays on.
    /// </summary>
    public static bool HasScript(GuideStep step) => step <= GuideStep.Guide_Promote;

    /// <summary>Runs the script of a touch guide; stand-in: the steps after 10 run nothing yet.</summary>
    public void PlayLaterStep(GuideStep step)
    {
        switch (step)
        {
            case GuideStep.Guide_BuideClassRoom2: PlayGuide_BuildClassRoom2(); break;
            case GuideStep.Guide_RecruitStudent: PlauGuide_RecuitStudent(); break;
            case GuideStep.Guide_TechTree: PlauGuide_TechTree(); break;
            case GuideStep.Guide_Promote: PlauGuide_Promote(); break;
        }
    }

    /// <summary>Stand-in: nothing until the chapter-2 opening lands; it will guide the chapter-2 classroom build.</summary>
    public void PlayGame_Chaper2_BuildClassRoom() { }

    /// <summary>Stand-in: nothing until the office guide lands; it will run the office guide from its text counter.</summary>
    public void PlayGuide_Office() { }
}
