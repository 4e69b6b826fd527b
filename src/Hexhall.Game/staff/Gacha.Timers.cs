using System.Globalization;
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.PlayerRecords;

// The box-1 ad cooldown and the daily reset of the draw counters.
public partial class Gacha
{
    /// <summary>How long box 1's ad draw rests after each use.</summary>
    public static readonly TimeSpan AdCooldown = TimeSpan.FromMinutes(30);

    /// <summary>Starts box 1's ad cooldown.</summary>
    public void SetCD() => ADTime = TimeHelp.GetNowTime() + AdCooldown;

    /// <summary>Box 1's ad draw is available again: its cooldown ends at <see cref="ADTime"/> itself.</summary>
    public bool IsFreeCD() => ADTime <= TimeHelp.GetNowTime();

    /// <summary>
    /// Writes what is left of the ad cooldown, minutes and seconds in two digits each (fractions dropped), and
    /// answers false; once the cooldown is over it answers true and leaves the text alone.
    /// </summary>
    public bool SetTimeShow(Text? timeTxt)
    {
        if (IsFreeCD()) return true;
        var left = ADTime - TimeHelp.GetNowTime();
        if (timeTxt is not null)
            timeTxt.text = LanguageMgr.GetTranstion(120, 28,
                left.Minutes.ToString("00", CultureInfo.InvariantCulture), left.Seconds.ToString("00", CultureInfo.InvariantCulture));
        return false;
    }

    /// <summary>Box 1's ad draws left today out of <paramref name="perDay"/>; its ticket draws count against them too.</summary>
    public int AdDrawsLeft(int perDay) => perDay - (dayGachaNum is { Count: > 0 } counts ? counts[0] : 0);

    /// <summary>
    /// The daily reset, once the calendar date has changed since the last one (a return on the same day of a later
    /// month is a new day too): the counters start again, the free draw comes back and a running ad cooldown
    /// ends. Tickets, cards and the gem totals stay. True when it reset.
    /// </summary>
    public bool CheckDayReset()
    {
        var now = TimeHelp.GetNowTime();
        if (now.Date == dayTime.Date) return false;
        dayTime = now;
        ADTime = now;
        if (dayGachaNum is not { Count: > 0 }) dayGachaNum = [0, 0, 0, 0];
        else
            for (var i = 0; i < dayGachaNum.Count; i++) dayGachaNum[i] = 0;
        IsFree = true;
        return true;
    }
}
