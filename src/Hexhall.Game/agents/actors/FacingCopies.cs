using Hexhall.Engine;

namespace Hexhall.Agents;

/// <summary>
/// The four pre-posed copies of a figure model, one per screen facing, with their clip players: "UpAndRight/back"
/// is up, "UpAndRight/front" right, "DownAndLeft/front" down and "DownAndLeft/back" left. Teachers and creatures
/// show exactly one of them at a time.
/// </summary>
public sealed class FacingCopies
{
    public GameObject? Up, Right, Down, Left;
    public ClipAnimation? UpClips, RightClips, DownClips, LeftClips;

    public static FacingCopies Of(Transform? model)
    {
        var upAndRight = model?.Find("UpAndRight");
        var downAndLeft = model?.Find("DownAndLeft");
        var copies = new FacingCopies
        {
            Up = upAndRight?.Find("back")?.GameObject,
            Right = upAndRight?.Find("front")?.GameObject,
            Down = downAndLeft?.Find("front")?.GameObject,
            Left = downAndLeft?.Find("back")?.GameObject,
        };
        copies.UpClips = ClipsOf(copies.Up);
        copies.RightClips = ClipsOf(copies.Right);
        copies.DownClips = ClipsOf(copies.Down);
        copies.LeftClips = ClipsOf(copies.Left);
        return copies;
    }

    public static ClipAnimation? ClipsOf(GameObject? copy) =>
        copy is null ? null : copy.GetComponent<ClipAnimation>() ?? copy.GetComponentInChildren<ClipAnimation>(true);

    public GameObject? CopyOf(AiDir dir) => dir switch
    {
        AiDir.Up => Up,
        AiDir.Right => Right,
        AiDir.Down => Down,
        AiDir.Left => Left,
        _ => null,
    };

    public ClipAnimation? ClipsFor(AiDir dir) => dir switch
    {
        AiDir.Up => UpClips,
        AiDir.Right => RightClips,
        AiDir.Down => DownClips,
        AiDir.Left => LeftClips,
        _ => null,
    };

    /// <summary>Shows the copy of a facing, hides the other three and hands back its clips; None changes nothing.</summary>
    public ClipAnimation? Show(AiDir dir)
    {
        if (dir == AiDir.None) return null;
        foreach (var d in Facings) SetShown(CopyOf(d), d == dir);
        return ClipsFor(dir);
    }

    public void HideAll()
    {
        foreach (var d in Facings) SetShown(CopyOf(d), false);
    }

    public static readonly AiDir[] Facings = [AiDir.Up, AiDir.Right, AiDir.Down, AiDir.Left];

    public static void SetShown(GameObject? copy, bool shown)
    {
        if (copy is not null && copy.ActiveSelf != shown) copy.SetActive(shown);
    }
}
