using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>One kind of award on the result screen: its amount (a gem or weapon: its level and icon) and the first-clear badge.</summary>
public class Combat_AwardItem : Behaviour
{
    public const string GemBundle = "gemIcon", WeaponBundle = "weapon";

    public Text? count_tex;
    public Image? gemIcon;
    public GameObject? FristUI;
    public Image? itemBg;

    public void OnStart(CombatAward award, int stone, int kind)
    {
        itemBg ??= GetComponent<Image>();
        if (award.id <= 0)
        {
            if (kind is (int)AwardType.gem or (int)AwardType.weapon)
            {
                GameObject.SetActive(false);
                return;
            }
            count_tex.Set(GlobeFunction.Instance.NumberExtension(stone + award.count));
            return;
        }
        count_tex.Set(string.Format(CultureInfo.InvariantCulture, "Lv.{0}", award.level));
        if (gemIcon is null) return;
        gemIcon.Sprite = kind == (int)AwardType.weapon
            ? PlayerDataMgr.GetWeaponLevelProper(award.id, award.level) is { } w ? AssetMgr.Instance.LoadTexture(WeaponBundle, w.WeaponIcon) : null
            : PlayerDataMgr.GetGemLevelProper(award.id, award.level) is { } g ? AssetMgr.Instance.LoadTexture(GemBundle, g.GemIcon) : null;
    }

    /// <summary>The first-clear badge; the item's own background shows exactly while the badge does not.</summary>
    public void OpenFristClearedUI(bool on)
    {
        itemBg ??= GetComponent<Image>();
        FristUI?.SetActive(on);
        if (itemBg is not null) itemBg.Enabled = !on;
    }
}
