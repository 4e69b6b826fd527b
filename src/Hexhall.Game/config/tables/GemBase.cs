namespace Hexhall.Config;

/// <summary>The highest level of each gem.</summary>
[TableFamily(TableChapters.Single)]
public partial class GemBase_PropertyBase
{
    /// <summary>Gem id.</summary>
    public int ID { get; set; }
    /// <summary>Highest level: an upgrade beyond it is clamped to it, and the save repair on loading lowers stored gems above it.</summary>
    public int maxLevel { get; set; }
}
