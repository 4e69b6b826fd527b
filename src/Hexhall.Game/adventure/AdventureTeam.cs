using Hexhall.Engine;
using Hexhall.Config;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The party of an adventure map: its power (the captain's in full, a share of each mate's) and its slots, which open
/// as the map's magicians are owned.
/// </summary>
public static class AdventureTeam
{
    /// <summary>The magicians whose adventure is each map's; map 5 has none yet.</summary>
    public static int[] MagiciansOf(int chapter) => chapter switch
    {
        1 => [50001, 60001, 70001, 80001],
        2 => [90001, 100001, 110001],
        3 => [120001, 130001, 140001, 150001],
        4 => [10015, 10016, 10017],
        _ => [],
    };

    public static int OwnedOf(int chapter) => MagiciansOf(chapter).Count(id => PlayerDataMgr.GetHaveWizardGuide(id) is not null);

    /// <summary>
    /// The captain's combat power plus, for each seated mate, <c>AdventureMateProwerProb</c> percent of its power,
    /// each share cut to a whole number; 0 without a captain.
    /// </summary>
    public static int Power((int, int)[]? slots)
    {
        if (slots is not { Length: > 0 } || PlayerDataMgr.GetHaveWizardGuide(slots[0].Item1) is not { } captain) return 0;
        var power = captain.GetConbatPower();
        var share = AppConst_Data.DataArray.AdventureMateProwerProb;
        for (var i = 1; i < slots.Length && i < 3; i++)
        {
            if (slots[i].Item1 <= 0 || PlayerDataMgr.GetHaveWizardGuide(slots[i].Item1) is not { } mate) continue;
            power += (int)(share / 100f * mate.GetConbatPower());
        }
        return power;
    }

    public static int Power(AdventureSave save) => Power(save.MateIDArr);

    /// <summary>
    /// The slot rule over every map: a map of chapters 1 to 3 that owns none of its magicians loses its record. On the
    /// others slot i is open while more than i of the map's magicians are owned (a locked slot becomes empty, a seated
    /// magician stays) and locked otherwise.
    /// </summary>
    public static void ComputelockMagician()
    {
        var all = PlayerDataMgr.GetAllMagicianTowerSave();
        foreach (var chapter in all.Keys.ToArray())
            if (chapter is >= 1 and <= 3 && OwnedOf(chapter) == 0) all.Remove(chapter);
        foreach (var (chapter, save) in all)
        {
            if (chapter == 5) Log.Error("待处理");
            var owned = chapter == 5 ? 0 : OwnedOf(chapter);
            var slots = save.MateIDArr ??= [(-1, 1), (-1, 1), (-1, 1)];
            for (var i = 0; i < 3 && i < slots.Length; i++)
            {
                if (i >= owned) slots[i].Item1 = -1;
                else if (slots[i].Item1 < 0) slots[i].Item1 = 0;
            }
        }
    }

    /// <summary>The card's progress figure: levels cleared out of 45, in whole percent, halves to even.</summary>
    public static int ProgressPercent(AdventureSave save) => (int)MathF.Round((save.battleLevel - 1) / 45f * 100f, MidpointRounding.ToEven);

    /// <summary>Whether progress star <paramref name="star"/> (0 to 2) is lit: past levels 14, 29 and 44.</summary>
    public static bool ProgressStar(AdventureSave save, int star) => save.battleLevel > 14 + 15 * star;
}
