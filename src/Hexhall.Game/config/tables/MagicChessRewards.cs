namespace Hexhall.Config;

/// <summary>Rewards of chess week 1 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess1_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 2 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess2_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 3 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess3_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 4 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess4_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 5 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess5_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 6 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess6_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 7 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess7_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}

/// <summary>Rewards of chess week 8 of the cycle, one row per piece; row 7's first reward is the week's pet.</summary>
[TableFamily(TableChapters.Single)]
public partial class MagicChess8_PropertyBase
{
    /// <summary>Row key; no reader (rows are read by position).</summary>
    public int ID { get; set; }
    /// <summary>How the reward list shows Reward1's count: nonzero shows count × the school's total revenue with the unit suffixes of GlobeFunction.NumberExtension; 0 shows the plain count. Set …</summary>
    public int Reward1Type { get; set; }
    /// <summary>{item id, count}; both entries present. Crediting by item id: 1 gold, count × total revenue; 2 magic stone, 3 holy water, 4 magic fruit, 5 wizard chips: the count; 1001 to 1999: …</summary>
    public int[] Reward1 { get; set; } = [];
    /// <summary>As Reward1Type, for Reward2.</summary>
    public int Reward2Type { get; set; }
    /// <summary>{item id, count}, credited as Reward1.</summary>
    public int[] Reward2 { get; set; } = [];
}
