namespace Hexhall.Progression;

using Hexhall.PlayerData;

public partial class GameBeginGuide
{
    /// <summary>
    /// Stand-in: only the chapter-1 opening (steps 0 to 5) has its scripts; the touch guides 7 to 12 and the
    /// later openings answer false until their scripts land, so their triggers start nothing and the
    /// player plays on.
    /// </summary>
    public static bool HasScript(GuideStep step) => step <= GuideStep.Guide_Task;

    /// <summary>Stand-in: runs nothing; it will run the scripts of the touch guides and the later openings.</summary>
    public void PlayLaterStep(GuideStep step) { }

    /// <summary>Stand-in: nothing until the chapter-2 opening lands; it will guide the chapter-2 classroom build.</summary>
    public void PlayGame_Chaper2_BuildClassRoom() { }

    /// <summary>Stand-in: nothing until the office guide lands; it will run the office guide from its text counter.</summary>
    public void PlayGuide_Office() { }
}
