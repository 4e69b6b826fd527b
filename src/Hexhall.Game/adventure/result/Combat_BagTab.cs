/*
 * OnInit has two modes: an amount tab gets the award's count as text, a gem tab gets the level and
 * the icon found by gem id and level.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>One tab of the bag: an amount, or a gem's level and icon.</summary>
public class Combat_BagTab : Behaviour
{
    public Text? count_text;
    public Image? gemIcon;

    public void OnInit(CombatAward award, bool gem, int index)
    {
        if (!gem)
        {
            count_text.Set(GlobeFunction.Instance.NumberExtension(award.count));
            return;
        }
        count_text.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", award.level));
        // With no row for that id and level the icon keeps the sprite it already has.
        if (gemIcon is not null && PlayerDataMgr.GetGemLevelProper(award.id, award.level) is { } row)
            gemIcon.Sprite = AssetMgr.Instance.LoadTexture(Combat_AwardItem.GemBundle, row.GemIcon);
    }
}
