using Hexhall.Agents;
using Hexhall.Engine;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// A line whose head student is served under a filling circle: green, or rainbow while the speed-up runs. The
/// sign-up desks' lines and the changing room's cubicles share it; the circle in use is <see cref="curCD_Obj"/>.
/// </summary>
public abstract class ServiceCircleLine : QueueLineBase
{
    public Transform? circleParent;
    public GameObject? curCD_Obj, greenCD_Obj, rainbowCD_Obj;
    public Image? curCD_Img, greenCD_Img, rainbowCD_Img;
    public StudyCD_Color m_recordColor = StudyCD_Color.None;

    /// <summary>Finds (or makes) the circles over the head of the line, picks today's colour and hides both.</summary>
    protected void SetUpCircles()
    {
        // The circles stand over the head of the line; a scene that places none gets them from their template.
        circleParent ??= ProgressCircles.MakeOver(Transform, GetQueuePos(0));
        (greenCD_Obj, greenCD_Img, rainbowCD_Obj, rainbowCD_Img) = ProgressCircles.Find(circleParent);
        SetCircleColor(PlayerDataMgr.GetUpSpeedClassRoom(-1) ? StudyCD_Color.Rainbow : StudyCD_Color.Green);
        greenCD_Obj?.SetActive(false);
        rainbowCD_Obj?.SetActive(false);
        HideCircle();
    }

    /// <summary>Switches the circle in use; the other one is hidden.</summary>
    public void SetCircleColor(StudyCD_Color colour)
    {
        if (colour == m_recordColor) return;
        if (colour == StudyCD_Color.Green)
        {
            curCD_Obj = greenCD_Obj;
            curCD_Img = greenCD_Img;
            rainbowCD_Obj?.SetActive(false);
        }
        else
        {
            curCD_Obj = rainbowCD_Obj;
            curCD_Img = rainbowCD_Img;
            greenCD_Obj?.SetActive(false);
        }
        m_recordColor = colour;
    }

    /// <summary>The service is over (or not begun): the circle empties and hides.</summary>
    protected void HideCircle()
    {
        if (curCD_Img is not null) curCD_Img.FillAmount = 0f;
        curCD_Obj?.SetActive(false);
    }
}
