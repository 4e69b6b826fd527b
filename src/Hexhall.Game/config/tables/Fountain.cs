namespace Hexhall.Config;

/// <summary>One row per fountain level.</summary>
[TableFamily(TableChapters.Single)]
public partial class Fountain_PropertyBase
{
    /// <summary>the level, equal to row position + 1 (the holy-water rate is looked up again by this value)</summary>
    public int levID { get; set; }
    /// <summary>holy water produced per minute at this level, shown as "{0}/M" at the highest level; the fruit skill raises it by its …</summary>
    public int ProducingWather { get; set; }
    /// <summary>most holy water that accumulates before collection; the collected amount is the whole part of the pet holy-water rate * min(whole part of minutes since the last …</summary>
    public int MaxCapaity { get; set; }
    /// <summary>magic stones paid to raise the fountain from this level to the next; the upgrade button is enabled while the player holds at least that many</summary>
    public int UpgradeJewer { get; set; }
}
