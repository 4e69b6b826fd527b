using System.Numerics;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>The green and rainbow progress circles under a service line's holder, each with its "Program" fill image.</summary>
public static class ProgressCircles
{
    /// <summary>The template of a holder with both circles, for lines whose scene gives them none.</summary>
    public const string Template = "ProgressCircles";

    /// <summary>How high over the head of the line the circles stand: over the served student's head.</summary>
    public const float Height = 2.3f;

    public static (GameObject? Green, Image? GreenFill, GameObject? Rainbow, Image? RainbowFill) Find(Transform? holder)
    {
        var green = holder?.Find("GreenCircle")?.GameObject;
        var rainbow = holder?.Find("RainbowCircle")?.GameObject;
        return (green, green?.Transform.Find("Program")?.GetComponent<Image>(), rainbow, rainbow?.Transform.Find("Program")?.GetComponent<Image>());
    }

    /// <summary>
    /// A holder of the two circles over the head of <paramref name="line"/> (its first place), made from the template
    /// beside the line rather than in it: a line's children are its places. Null when the template is missing.
    /// </summary>
    public static Transform? MakeOver(Transform line, Vector3 head)
    {
        if (AssetMgr.Instance.LoadGameobj(Template) is not { } holder) return null;
        holder.GameObject.Name = line.Name + "_Circles";
        holder.SetParent(line.Parent ?? line, false);
        holder.Position = head + new Vector3(0f, Height, 0f);
        return holder;
    }
}
