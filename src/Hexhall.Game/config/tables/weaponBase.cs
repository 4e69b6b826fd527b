namespace Hexhall.Config;

/// <summary>The highest level of each weapon.</summary>
[TableFamily(TableChapters.Single)]
public partial class weaponBase_PropertyBase
{
    /// <summary>Weapon id.</summary>
    public int ID { get; set; }
    /// <summary>Highest level, used as GemBase.maxLevel.</summary>
    public int maxLevel { get; set; }
}
