using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Rooms;

/// <summary>
/// The picture of a screen skeleton: the screen's skeleton graphic holds the figure's data, animation and skin, and
/// this shows the figure drawn for that skeleton and skin (a picture of the same name in the skeleton's bundle) in
/// the image of its "Portrait" child, since screen skeletons are not drawn by themselves.
/// </summary>
public class SkeletonPortrait : Behaviour
{
    public Image? portrait;

    public void Refresh(string skeletonName, int head, int magician)
    {
        portrait ??= Transform.Find("Portrait")?.GetComponent<Image>();
        if (portrait is null) return;
        var skin = GetComponent<SkeletonGraphic>()?.InitialSkinName;
        var bundle = head >= 5 ? "role_w" : "role";
        var sprite = (string.IsNullOrEmpty(skin) ? null : AssetMgr.Instance.LoadTexture(bundle, skeletonName + "_" + skin))
            ?? AssetMgr.Instance.LoadTexture(bundle, skeletonName);
        portrait.Sprite = sprite;
        portrait.Enabled = sprite is not null;
    }
}
