using Hexhall.Config;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Adventure;

/// <summary>
/// The battle counts of an adventure map as its card counts them: regained one per period up to the maximum while the
/// card's start view counts down, settled when that view is built, and bought one at a time with magic stone.
/// </summary>
public static class AdventureCounts
{
    /// <summary>Seconds of one regeneration period.</summary>
    public static int Period => AppConst_Data.DataArray.AddBattleCountTime * 60;

    public static bool BelowMax(AdventureSave save) => save.curCanBattleCount < AppConst_Data.DataArray.BattleMaxCount;

    /// <summary>
    /// A frame of the start view's countdown, below the maximum only: a countdown that runs out grants one count and
    /// starts the next period now. True when it granted one.
    /// </summary>
    public static bool Tick(AdventureSave save, float dt)
    {
        if (!BelowMax(save)) return false;
        save.battleRegain_TimeDown -= dt;
        if (save.battleRegain_TimeDown > 0f) return false;
        save.curCanBattleCount++;
        save.battleRegainTime = TimeHelp.GetNowTime();
        if (BelowMax(save)) save.battleRegain_TimeDown = Period;
        SettleStartView(save);
        return true;
    }

    /// <summary>
    /// The counts as the start view shows them: below the maximum the catch-up runs and the countdown shows (true);
    /// at or above it the stock is cut to the maximum and the countdown stops at 0 (false).
    /// </summary>
    public static bool SettleStartView(AdventureSave save)
    {
        if (BelowMax(save))
        {
            GlobeFunction.CheckCombatCount(save);
            return true;
        }
        save.curCanBattleCount = AppConst_Data.DataArray.BattleMaxCount;
        save.battleRegain_TimeDown = 0f;
        return false;
    }

    /// <summary>Buys one count for magic stone, with no ceiling on the stock; false (nothing paid) when the stone is short.</summary>
    public static bool TryBuyCount(AdventureSave save)
    {
        if (!PlayerDataMgr.TrySpendMagicStone(AppConst_Data.DataArray.addCombatCountNeedJeweel)) return false;
        save.curCanBattleCount++;
        return true;
    }

    /// <summary>
    /// Whole seconds as "hh:mm:ss", two digits a part and the hours in full from 10 on; "00:00:00" for nothing left.
    /// A fractional countdown is cut to its whole seconds first.
    /// </summary>
    public static string CompuetTimeToString(int time)
    {
        if (time <= 0) return "00:00:00";
        // The open tower screen asks every frame and the text changes once a second: the last one is kept.
        if (_lastShown is { } last && last.Time == time) return last.Text;
        var hours = time / 3600;
        var minutes = time % 3600 / 60;
        var seconds = time % 60;
        var text = TimeHelp.GetNumberWithZero(hours) + ":" + TimeHelp.GetNumberWithZero(minutes) + ":" + TimeHelp.GetNumberWithZero(seconds);
        _lastShown = new Shown(time, text);
        return text;
    }

    private sealed record Shown(int Time, string Text);

    // One reference, swapped whole, so a read never pairs one time with another's text.
    private static Shown? _lastShown;

    public static string CompuetTimeToString(float time) => CompuetTimeToString((int)time);
}
