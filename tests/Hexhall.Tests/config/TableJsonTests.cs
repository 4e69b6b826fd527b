/*
 * Exercises the reader that turns table JSON into typed rows. Most cases pass a literal array
 * through Read, which encodes it as UTF-8 and maps it onto TypesProbe_Property, and then compare
 * the fields of the rows. One case uses ReadRecord for a single object instead, and one compares
 * the column set each registered table's generated reader knows with a set built by reflection.
 * The class holds no fields, so the cases need no order among themselves.
 */
using System.Numerics;
using System.Text;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.Config;

public class TableJsonTests
{
    private static TypesProbe_Property[] Read(string json) => TableJson.ReadRows<TypesProbe_Property>(Encoding.UTF8.GetBytes(json));

    [Theory]
    [InlineData("123456789012345678901234567890")]
    [InlineData("-987654321098765432109876543210987654321")]
    [InlineData("0")]
    public void Big_integers_of_any_length_are_read_exactly(string digits)
    {
        // The digits go in unquoted, as a JSON number, once in a plain column and once inside an
        // array column. Thirty digits are more than a long (19) or a double (about 17) can keep,
        // so a detour through either type would change the value.
        var row = Read($$"""[{"ID":1,"Gold":{{digits}},"Prices":[{{digits}},5]}]""")[0];
        Assert.Equal(BigInteger.Parse(digits), row.Gold);
        Assert.Equal([BigInteger.Parse(digits), 5], row.Prices);
    }

    [Fact]
    public void Integers_are_accepted_in_float_columns()
    {
        var row = Read("""[{"ID":1,"Rate":3,"Factors":[1,2.5,-4]}]""")[0];
        Assert.Equal(3f, row.Rate);
        Assert.Equal([1f, 2.5f, -4f], row.Factors);
    }

    [Fact]
    public void Unknown_members_are_skipped_and_missing_columns_keep_their_defaults()
    {
        var rows = Read("""[{"ID":2,"Remark":{"nested":[1,{"x":2}]},"Extra":"x"},{"ID":3,"Name":"three"}]""");
        Assert.Equal(2, rows.Length);
        Assert.Equal((2, 0f, "", BigInteger.Zero), (rows[0].ID, rows[0].Rate, rows[0].Name, rows[0].Gold));
        // Array columns the row leaves out must come back as empty arrays: Assert.Empty also fails
        // on null.
        Assert.Empty(rows[0].TextId);
        Assert.Empty(rows[0].Prices);
        Assert.Equal("three", rows[1].Name);
    }

    [Fact]
    public void Rows_keep_the_order_of_the_array_and_an_empty_array_gives_no_rows()
    {
        Assert.Equal([3, 1, 2], Read("""[{"ID":3},{"ID":1},{"ID":2}]""").Select(r => r.ID));
        Assert.Empty(Read("[]"));
    }

    [Fact]
    public void Rows_that_list_their_members_in_another_order_read_alike()
    {
        // The reader guesses each member's column from the row before; a guess that misses must not stick.
        var rows = Read("""[{"ID":1,"Name":"a","Rate":2},{"Rate":3,"ID":2,"Name":"b"},{"Name":"c","Extra":[1],"ID":3},{"ID":4,"Name":"d","Rate":5}]""");
        // The third row has no Rate, so it must show 0 and not the 3 of the row before it.
        Assert.Equal([(1, "a", 2f), (2, "b", 3f), (3, "c", 0f), (4, "d", 5f)], rows.Select(r => (r.ID, r.Name, r.Rate)));
    }

    [Fact]
    public void Every_tables_generated_reader_reads_the_columns_its_row_type_declares()
    {
        // The loader maps the game's tables through generated readers; one that missed or misnamed a
        // column would leave it at its default without a word. Reflection over the row type is the reference.
        foreach (var name in GameDataRegistry.Registered)
        {
            var (rowType, columns) = GameDataRegistry.Describe(name);
            // Both sides become sets of names, so a difference in column order alone does not fail
            // the test. JsonColumnMap and its Build are found by name, so renaming either breaks
            // this at run time, not at compile time.
            var generated = Names(columns);
            var reflected = Names((TableColumnSet)typeof(TableColumns<>).Assembly.GetType("Hexhall.Framework.JsonColumnMap`1")!
                .MakeGenericType(rowType).GetMethod("Build")!.Invoke(null, null)!);
            Assert.True(reflected.SetEquals(generated), $"{name}: generated [{string.Join(", ", generated.Order())}], declared [{string.Join(", ", reflected.Order())}]");
        }
    }

    private static HashSet<string> Names(TableColumnSet set) => Enumerable.Range(0, set.Count).Select(set.Name).ToHashSet();

    /// <summary>
    /// Rows count from 0, so the second object is row 1. 3000000000 is above 2,147,483,647, the
    /// largest int, and 1e30 is refused although its value is whole. The last two cases fail on the
    /// shape of the document, so their message names no row or column.
    /// </summary>
    [Theory]
    [InlineData("""[{"ID":"one"}]""", "row 0, column ID")]
    [InlineData("""[{"ID":1},{"ID":2,"Gold":1.5}]""", "row 1, column Gold")]
    [InlineData("""[{"ID":1,"Gold":1e30}]""", "row 0, column Gold")]
    [InlineData("""[{"ID":1,"TextId":[1,"x"]}]""", "row 0, column TextId")]
    [InlineData("""[{"ID":3000000000}]""", "row 0, column ID")]
    [InlineData("""{"ID":1}""", "JSON array")]
    [InlineData("""[{"ID":1},""", "invalid JSON")]
    public void A_value_that_does_not_fit_its_column_is_an_error_naming_row_and_column(string json, string expected)
    {
        var e = Assert.Throws<TableJsonException>(() => Read(json));
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void The_constants_record_is_read_from_one_object()
    {
        var record = TableJson.ReadRecord<AppConst_Property>(Encoding.UTF8.GetBytes(
            """{"WishHouseCD":300,"RenameCost":9000000000,"IllWarkExtendMinGold":[100000000000000000000000000000,2],"napOdds":1}"""));
        Assert.Equal(300, record.WishHouseCD);
        Assert.Equal(9_000_000_000L, record.RenameCost);
        // The literal is a 1 followed by 29 zeros, far beyond a long, and it is read from inside
        // an array.
        Assert.Equal(BigInteger.Pow(10, 29), record.IllWarkExtendMinGold[0]);
        Assert.Equal(1f, record.napOdds);
    }
}
