/*
 * Uses small probe tables to test two features of table rows: a column set shared by several
 * families, and numbered columns reached through an index. Each loading test fills its probe
 * stores from inline JSON and then reads them through the lookup classes. The stores are reached
 * through static members, so a test fills every table it relies on first.
 */
using System.Numerics;
using System.Text.Json;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.Config;

/// <summary>Column sets shared by several families, and numbered columns read by number.</summary>
public class ColumnSetTests
{
    [Fact]
    public void Families_sharing_a_column_set_load_and_look_up_apart()
    {
        // Both families get a row with the same ProbeID, 4, so a lookup that mixed up their stores
        // would return the wrong label.
        Probes.Fill(new SharedProbe_1_Data(), """[{"ProbeID":4,"Label":"chapter one"}]""");
        Probes.Fill(new SharedProbe_2_Data(), "[]");
        Probes.Fill(new SharedProbe_3_Data(), "[]");
        Probes.Fill(new OtherSharedProbe_Data(), """[{"ProbeID":4,"Label":"single"}]""");

        SharedProbe_Columns chapterRow = SharedProbe_DataBase.GetPropertyByID(4, 1)!;
        SharedProbe_Columns singleRow = OtherSharedProbe_DataBase.GetPropertyByID(4)!;
        Assert.Equal("chapter one", chapterRow.Label);
        Assert.Equal("single", singleRow.Label);
        Assert.IsAssignableFrom<OtherSharedProbe_PropertyBase>(singleRow);

        // Readers that treat the families alike walk them by position.
        Assert.Equal(["SharedProbe", "OtherSharedProbe"], SharedProbe_Columns.Families);
        Assert.Equal(["chapter one"], SharedProbe_Columns.FamilyRows(0, 1).Select(r => r.Label));
        Assert.Empty(SharedProbe_Columns.FamilyRows(0, 2));
        // Family 1 has a single table without chapters, so its row comes back even though chapter
        // 3 is asked for.
        Assert.Equal(["single"], SharedProbe_Columns.FamilyRows(1, 3).Select(r => r.Label));
        // There are two families, at positions 0 and 1, so 2 is the first position out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => SharedProbe_Columns.FamilyRows(2));
    }

    [Fact]
    public void Numbered_columns_load_by_name_and_read_and_write_by_number()
    {
        Probes.Fill(new LinesProbe_Data(), """[{"LineID":1,"Cost1":10,"Time1":1.5,"Cost2":20,"Time2":2.5,"Cost3":30,"Time3":3.5}]""");
        var row = LinesProbe_DataBase.GetPropertyByID(1)!;
        IProbeLines lines = row;
        Assert.Equal([10, 20, 30], Enumerable.Range(1, 3).Select(n => (int)lines.Cost(n)));
        Assert.Equal([1.5f, 2.5f, 3.5f], Enumerable.Range(1, 3).Select(n => lines.Time(n)));

        // Cost returns a reference, so the assignment writes into the row itself and shows up in
        // Cost2 on the next line.
        lines.Cost(2) = 99;
        Assert.Equal(new BigInteger(99), row.Cost2);
        // Numbers start at 1 and this row has three lines, so 0 and 4 are the nearest values
        // outside the range.
        Assert.Throws<ArgumentOutOfRangeException>(() => lines.Time(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => lines.Time(4));
    }

    [Fact]
    public void Numbered_columns_keep_the_assets_order_line_by_line()
    {
        var row = new LinesProbe_PropertyBase { LineID = 1 };
        // The costs are BigInteger values, which the serializer needs the converter to write as
        // plain values.
        var json = JsonSerializer.Serialize(row, new JsonSerializerOptions { Converters = { new BigIntegerJsonConverter() } });
        var names = JsonDocument.Parse(json).RootElement.EnumerateObject().Select(p => p.Name);
        // The comparison depends on order: each line's cost and time must stay together, rather
        // than all costs coming before all times.
        Assert.Equal(["LineID", "Cost1", "Time1", "Cost2", "Time2", "Cost3", "Time3"], names);
    }
}
