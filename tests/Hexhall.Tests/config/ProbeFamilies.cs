using System.Numerics;
using Hexhall.Config;

namespace Hexhall.Tests.Config;

// Small fixture families that go through the same generated pattern as the game's tables, so the
// lookup rules can be shown on rows the test controls without touching the loaded game data.

[TableFamily(TableChapters.OneToThree)]
public partial class Probe_PropertyBase
{
    public int ProbeID { get; set; }
    public string Label { get; set; } = "";
}

[TableFamily(TableChapters.TwoToThree)]
public partial class LateProbe_PropertyBase
{
    public int ProbeId { get; set; }
}

[TableFamily(TableChapters.Single)]
public partial class SingleProbe_PropertyBase
{
    public int levID { get; set; }
    public string Label { get; set; } = "";
}

/// <summary>First column not ending in "id": read by index only.</summary>
[TableFamily(TableChapters.Single)]
public partial class IndexProbe_PropertyBase
{
    public int PetIv { get; set; }
}

/// <summary>Every column type the tables use.</summary>
[TableFamily(TableChapters.Single)]
public partial class TypesProbe_PropertyBase
{
    public int ID { get; set; }
    public float Rate { get; set; }
    public string Name { get; set; } = "";
    public BigInteger Gold { get; set; }
    public int[] TextId { get; set; } = [];
    public float[] Factors { get; set; } = [];
    public string[] Names { get; set; } = [];
    public List<BigInteger> Prices { get; set; } = [];
}

/// <summary>Two families on one column set, with rows for different chapters.</summary>
[TableFamily(TableChapters.OneToThree, "SharedProbe")]
[TableFamily(TableChapters.Single, "OtherSharedProbe")]
public partial class SharedProbe_Columns
{
    public int ProbeID { get; set; }
    public string Label { get; set; } = "";
}

/// <summary>Two numbered columns, Cost1/Time1 … Cost3/Time3.</summary>
public interface IProbeLines
{
    ref BigInteger Cost(int n);
    ref float Time(int n);
}

[TableFamily(TableChapters.Single)]
[NumberedColumns(typeof(IProbeLines), 3)]
public partial class LinesProbe_PropertyBase
{
    public int LineID { get; set; }
}

internal static class Probes
{
    public static void Fill(GameDataStore store, string json) => store.Fill(System.Text.Encoding.UTF8.GetBytes(json));
}
