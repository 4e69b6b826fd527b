namespace Hexhall.Config;

/// <summary>One row per fountain level.</summary>
[TableFamily(TableChapters.Single)]
public partial class Fountain_PropertyBase
{
    /// <summary>The level, equal to row position + 1 (the holy-water rate is looked up again by this value).</summary>
    public int levID { get; set; }
    /// <summary>Holy water produced per minute at this level, shown as "{0}/M" at the highest level; the fruit skill raises it by its percent: rate = whole part of (1 + bonus / 100) * ProducingWather.</summary>
    public int ProducingWather { get; set; }
    /// <summary>Most holy water that accumulates before collection; the collected amount is the whole part of the pet holy-water rate * min(whole part of minutes since the last collection * rate, MaxCapaity), at least 0.</summary>
    public int MaxCapaity { get; set; }
    /// <summary>Magic stones paid to raise the fountain from this level to the next; the upgrade button is enabled while the player holds at least that many.</summary>
    public int UpgradeJewer { get; set; }
}
