using Hexhall.Engine;

namespace Hexhall.Rooms.Service;

/// <summary>The green and rainbow progress circles under a service line's holder, each with its "Program" fill image.</summary>
public static class ProgressCircles
{
    public static (GameObject? Green, Image? GreenFill, GameObject? Rainbow, Image? RainbowFill) Find(Transform? holder)
    {
        var green = holder?.Find("GreenCircle")?.GameObject;
        var rainbow = holder?.Find("RainbowCircle")?.GameObject;
        return (green, green?.Transform.Find("Program")?.GetComponent<Image>(), rainbow, rainbow?.Transform.Find("Program")?.GetComponent<Image>());
    }
}
