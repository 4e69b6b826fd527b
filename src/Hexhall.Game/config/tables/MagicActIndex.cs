namespace Hexhall.Config;

/// <summary>The cycle of weekly magic-chess events: only the row count is read.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicActIndex_PropertyBase
{
    /// <summary>No reader.</summary>
    public int ID { get; set; }
    /// <summary>No reader.</summary>
    public int time { get; set; }
}
