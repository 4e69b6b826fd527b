using Hexhall.Engine;

namespace Hexhall.Agents;

// The coloured bars over the head: the body holds one ring per activity under its bar holder, by name.
public partial class AILogic
{
    /// <summary>Finds the bars under the bar holder of a body that carries them by name rather than by reference.</summary>
    private void FindBars()
    {
        if (circleParentObj?.Transform is not { } holder) return;
        (greenCdObj, greenProgramImg) = Bar(holder, "GreenCircle", greenCdObj, greenProgramImg);
        (blueCdObj, blueProgramImg) = Bar(holder, "BlueCircle", blueCdObj, blueProgramImg);
        (yellowCdObj, yellowProgramImg) = Bar(holder, "YellowCircle", yellowCdObj, yellowProgramImg);
        (rainbowCdObj, rainbowProgramImg) = Bar(holder, "RainbowCircle", rainbowCdObj, rainbowProgramImg);
        (focusCdObj, focusProgramImg) = Bar(holder, "FocusCircle", focusCdObj, focusProgramImg);
        (napCdObj, napProgramImg) = Bar(holder, "NapCircle", napCdObj, napProgramImg);
    }

    private static (GameObject?, Image?) Bar(Transform holder, string name, GameObject? bar, Image? fill)
    {
        if (bar is not null) return (bar, fill);
        var found = holder.Find(name);
        return (found?.GameObject, fill ?? found?.Find("Program")?.GetComponent<Image>());
    }
}
