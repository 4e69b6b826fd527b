using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Rooms;

/// <summary>
/// How the promotion screens draw a magician: its skeleton for a head index (heads 1-4 the first skeleton from
/// "role", 5-8 the second from "role_w", idle looping, the head's skin), its star row, its rate and its level.
/// </summary>
public static class MagicianFigure
{
    public const string StarBundle = "wizardstaricon";

    /// <summary>Loads the skeleton of magician <paramref name="magician"/> with head <paramref name="head"/>; the name it loaded, or null.</summary>
    public static string? Draw(SpineHelp_UIAnim? loader, SkeletonGraphic? graphic, int magician, int head)
    {
        if (WizardGuide_DataBase.GetPropertyByID(magician) is not { spineNaem.Length: > 1 } row) return null;
        var name = GlobeFunction.GetHeadSpineName(head, row.spineNaem);
        loader?.LoadSkeletonDataAssetInEditor(head >= 5 ? "role_w" : "role", name);
        graphic ??= loader?.skeletonGraphic;
        if (graphic is null) return name;
        graphic.AnimationState?.SetAnimation(0, "idle", true);
        GlobeFunction.SetSkeleSkin(graphic, head, magician);
        graphic.GetComponent<SkeletonPortrait>()?.Refresh(name, head, magician);
        return name;
    }

    /// <summary>
    /// Lights the stars of a star level: the sprite tier climbs every three levels, and the level within the tier
    /// (1 to 3) is the number of lit stars; below level 3 the grey stars stay behind the lit ones.
    /// </summary>
    public static void StarRow(IReadOnlyList<Image?> stars, IReadOnlyList<Image?> greyStars, int starLevel)
    {
        var tier = (starLevel - 1) / 3 + 1;
        if (starLevel == 0) tier = 1;
        var sprite = AssetMgr.Instance.LoadTexture(StarBundle, string.Format(CultureInfo.InvariantCulture, "star_level{0}", tier));
        foreach (var star in stars)
        {
            if (star is null) continue;
            star.Sprite = sprite;
            star.SetNativeSize();
        }
        var lit = starLevel == 0 ? 0 : starLevel % 3 == 0 ? 3 : starLevel % 3;
        for (var i = 0; i < 3; i++)
        {
            if (i < greyStars.Count && greyStars[i] is { } grey)
            {
                if (starLevel < 3)
                {
                    grey.GameObject.SetActive(true);
                    grey.Enabled = true;
                }
                else
                {
                    grey.Enabled = false;
                    grey.GameObject.SetActive(i < lit);
                }
            }
            if (i < stars.Count && stars[i] is { } star) star.Enabled = i < lit;
        }
    }

    /// <summary>The promotion chance with one decimal.</summary>
    public static string Rate(float rate) => rate.ToString("0.0", CultureInfo.InvariantCulture);

    public static string Name(int magician) =>
        WizardGuide_DataBase.GetPropertyByID(magician) is { } row ? LanguageMgr.GetTranstion(row.MagicianName) : "";

    /// <summary>The next head of the cycle 1 to 8; a card of magician 80001 skips from 2 to 5 and from 5 to 8.</summary>
    public static int NextHead(int head, int magician, bool card)
    {
        var next = head + 1;
        if (card && magician == 80001)
            next = head switch { 2 => 5, 5 => 8, _ => next };
        return next > APPConst.headCount ? 1 : next;
    }
}
