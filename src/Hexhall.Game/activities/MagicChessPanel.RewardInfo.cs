/*
 * Looks a tapped reward up by id and fills a bubble at its icon from the gem, weapon or item
 * tables. ShowRewardInfo picks the source by item type, Text turns table cells into translated
 * strings and Format adds the skill value. HideRewardInfo is the shared way out for the timer, a
 * repeated tap, an attack and a claim, and m_isShowRewardTip must stay in step with the bubble.
 */
using System.Globalization;
using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Activities;

// The bubble that names a reward of the row when its icon is tapped; it closes by itself after four seconds.
public partial class MagicChessPanel
{
    public const float RewardInfoTime = 4f;

    /// <summary>Shows what a reward is at the tapped icon; a second tap while it is up closes it.</summary>
    public void ShowRewardInfo(int id, System.Numerics.Vector3 position)
    {
        // A tap on a different icon also only closes the bubble; showing that reward takes one
        // more tap.
        if (m_isShowRewardTip)
        {
            HideRewardInfo();
            return;
        }
        if (reward_desObj is null) return;
        reward_desObj.SetActive(true);
        reward_desObj.Transform.Position = position;
        var item = PZB_BoxItem_DataBase.GetPropertyByID(id);
        // Only a weapon with a second skill fills this line, so it is hidden first to clear an
        // earlier weapon's text.
        reward_des2.Show(false);
        switch (item?.type)
        {
            // A gem is described by its level 1 row; when the guard fails, the item's own name and
            // text are used below.
            case 5 when item.GetID.Length > 0 && PlayerDataMgr.GetGemLevelProper(item.GetID[0], 1) is { } gem:
                reward_name.Set(Text(gem.Name));
                reward_des.Set(Format(Text(gem.GemSkillDesc1), gem.GemSkillProb1));
                break;
            case 4 when item.GetID.Length > 1 && WeaponRow(item.GetID[0], item.GetID[1]) is { } weapon:
                reward_name.Set(Text(weapon.Name));
                reward_des.Set(Format(Text(weapon.WeaponSkillDesc1), weapon.WeaponSkillProb1));
                if (weapon.WeaponSkillDesc2.Length > 0 && weapon.WeaponSkillDesc2[0] != 0)
                {
                    reward_des2.Show(true);
                    reward_des2.Set(Format(Text(weapon.WeaponSkillDesc2), weapon.WeaponSkillProb2));
                }
                break;
            case not null:
                reward_name.Set(Text(item.Name));
                reward_des.Set(Text(item.Des));
                break;
        }
        // Drops any pending close so that the new bubble gets its full time.
        CancelInvoke(HideRewardInfo);
        Invoke(HideRewardInfo, RewardInfoTime);
        m_isShowRewardTip = true;
    }

    public void HideRewardInfo()
    {
        reward_desObj.Show(false);
        m_isShowRewardTip = false;
        CancelInvoke(HideRewardInfo);
    }

    private static string Text(int[] cell) => cell.Length >= 2 ? LanguageMgr.GetTranstion(cell[0], cell[1]) : "";

    /// <summary>
    /// Puts the value into the description's {0} as coloured text, so 5 appears as +5.
    /// </summary>
    private static string Format(string description, float value) =>
        string.Format(CultureInfo.InvariantCulture, description,
            string.Format(CultureInfo.InvariantCulture, " <color=#15822C>+{0}</color>", value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// The table holds ten levels per weapon in a row: id 3 at level 2 is index 2 * 10 + 1 = 21.
    /// </summary>
    private static weaponAttribute_PropertyBase? WeaponRow(int id, int level) =>
        weaponAttribute_DataBase.GetPropertyByIndex((id - 1) * 10 + (level - 1));
}
