/*
 * Checks how rows are looked up by id, by index and by chapter, and which message each failed
 * lookup logs. The first class fills small probe stores with known rows, and the second repeats
 * the rules on the repository's own tables. Lookups go through the DataBase types, which pick the
 * store of a chapter, where -1 stands for the current one. The stores, the current chapter and the
 * log hooks are static, so each test refills the stores first and swaps the other two only inside
 * a using scope.
 */
using Hexhall.Config;

namespace Hexhall.Tests.Config;

public class TableLookupTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the stores are refilled every time. That
    /// matters because one test below changes a row in place, and the change would otherwise reach
    /// the tests after it.
    /// </summary>
    public TableLookupTests()
    {
        // Key 5 appears twice on purpose, to show which duplicate wins, and the three rows make 3
        // the first index out of range.
        Probes.Fill(new Probe_1_Data(), """[{"ProbeID":5,"Label":"first five"},{"ProbeID":7,"Label":"seven"},{"ProbeID":5,"Label":"second five"}]""");
        Probes.Fill(new Probe_2_Data(), """[{"ProbeID":1,"Label":"chapter two"}]""");
        Probes.Fill(new Probe_3_Data(), """[{"ProbeID":1,"Label":"chapter three"},{"ProbeID":2,"Label":"three b"}]""");
        Probes.Fill(new LateProbe_2_Data(), """[{"ProbeId":1}]""");
        Probes.Fill(new LateProbe_3_Data(), """[{"ProbeId":1},{"ProbeId":2}]""");
        Probes.Fill(new SingleProbe_Data(), """[{"levID":1,"Label":"one"},{"levID":2,"Label":"two"}]""");
        Probes.Fill(new IndexProbe_Data(), "[]");
    }

    [Fact]
    public void Lookup_by_id_returns_the_first_row_with_that_key()
    {
        using var log = new TableLogCapture();
        Assert.Equal("first five", Probe_DataBase.GetPropertyByID(5, 1)!.Label);
        Assert.Equal("first five", Probe_1_Data.GetProbe_1_DataByID(5)!.Label);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Unknown_id_logs_the_id_and_gives_no_row()
    {
        using var log = new TableLogCapture();
        Assert.Null(Probe_DataBase.GetPropertyByID(42, 1));
        Assert.Null(SingleProbe_DataBase.GetPropertyByID(9));
        Assert.Equal(["DataArray中没有该ID：42", "DataArray中没有该ID：9"], log.Errors);
    }

    /// <summary>
    /// The cases lie below the range, just past its end and far past it. Unlike an unknown id,
    /// which gives null, a bad index falls back to row 0, so a caller gets a real row and only the
    /// log tells of the mistake.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]   // equal to the row count
    [InlineData(100)]
    public void Bad_index_logs_the_index_and_gives_row_0(int index)
    {
        using var log = new TableLogCapture();
        var row = Probe_DataBase.GetPropertyByIndex(index, 1);
        Assert.Same(Probe_1_Data.DataArray[0], row);
        Assert.Same(SingleProbe_Data.DataArray[0], SingleProbe_DataBase.GetPropertyByIndex(index));
        // The chapter family and the single table are each asked once, hence the same message
        // twice.
        Assert.Equal(Enumerable.Repeat("DataArray下标越界：" + index, 2), log.Errors);
    }

    [Fact]
    public void Index_on_an_empty_table_logs_and_gives_no_row()
    {
        // With no rows there is no row 0 to fall back on, so even index 0 is out of range and the
        // answer is null.
        using var log = new TableLogCapture();
        Assert.Null(IndexProbe_DataBase.GetPropertyByIndex(0));
        Assert.Equal(0, IndexProbe_Data.ArrayLenth);
        Assert.Equal(["DataArray下标越界：0"], log.Errors);
    }

    /// <summary>
    /// Rows exist for chapters 1 to 3, so 0 and 4 are the nearest misses. -2 shows that a negative
    /// number other than -1 does not mean the current chapter.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-2)]
    [InlineData(99)]
    public void Chapter_without_rows_logs_and_answers_nothing(int chapter)
    {
        using var log = new TableLogCapture();
        Assert.Null(Probe_DataBase.GetPropertyByID(1, chapter));
        Assert.Null(Probe_DataBase.GetPropertyByIndex(0, chapter));
        Assert.Equal(0, Probe_DataBase.GetArrayLenth(chapter));
        Assert.Null(Probe_DataBase.GetArray(0, chapter));
        // Each of the four calls logs once, the length and array lookups included, and the message
        // carries no chapter number.
        Assert.Equal(Enumerable.Repeat("找不到数据", 4), log.Errors);
    }

    [Fact]
    public void Current_chapter_4_fails_every_per_chapter_lookup_but_not_single_tables()
    {
        using var chapter = new CurrentChapter(4);
        using var log = new TableLogCapture();
        Assert.Null(Probe_DataBase.GetPropertyByID(1, -1));
        Assert.Equal(0, Probe_DataBase.GetArrayLenth(-1));
        Assert.Equal(["找不到数据", "找不到数据"], log.Errors);
        // A single table has one store whatever the chapter. Its GetArrayLenth still takes a
        // chapter argument, but -1 gives its 2 rows even though chapter 4 has none in the Probe
        // family.
        Assert.Equal("two", SingleProbe_DataBase.GetPropertyByID(2)!.Label);
        Assert.Equal(2, SingleProbe_DataBase.GetArrayLenth(-1));
    }

    [Fact]
    public void Chapter_minus_1_is_read_at_every_call()
    {
        var current = 2;
        // This scope is here for its Dispose, which puts the previous delegate back. The chapter 0
        // it sets is replaced on the next line by a delegate that reads the local variable, so
        // changing the variable changes the chapter between calls.
        using var chapter = new CurrentChapter(0);
        TableChapter.Current = () => current;
        Assert.Equal("chapter two", Probe_DataBase.GetPropertyByID(1, -1)!.Label);
        current = 3;
        Assert.Equal("chapter three", Probe_DataBase.GetPropertyByID(1, -1)!.Label);
        Assert.Equal(2, Probe_DataBase.GetArrayLenth(-1));
    }

    [Fact]
    public void Families_without_chapter_1_treat_it_as_a_chapter_without_rows()
    {
        using var log = new TableLogCapture();
        Assert.Null(LateProbe_DataBase.GetPropertyByID(1, 1));
        Assert.Equal(2, LateProbe_DataBase.GetArrayLenth(3));
        Assert.Equal(["找不到数据"], log.Errors);
    }

    [Fact]
    public void Missing_id_in_a_chapter_with_rows_logs_the_store_message_not_the_chapter_one()
    {
        // Chapter 2 has a store, so the search gets as far as its rows and fails there. The
        // message therefore names id 3 instead of reporting a missing chapter.
        using var log = new TableLogCapture();
        Assert.Null(Probe_DataBase.GetPropertyByID(3, 2));
        Assert.Equal(["DataArray中没有该ID：3"], log.Errors);
    }

    [Fact]
    public void GetArray_hands_out_the_stored_rows_themselves()
    {
        // The first argument does not affect the result: 12345 here and -7 below both give the
        // whole array, the same instance the store holds.
        Assert.Same(Probe_3_Data.DataArray, Probe_DataBase.GetArray(12345, 3));
        Assert.Same(SingleProbe_Data.DataArray, SingleProbe_DataBase.GetArray(-7));
        // A reader that changes a row changes it for every later reader.
        Probe_DataBase.GetPropertyByIndex(0, 3)!.Label = "changed";
        Assert.Equal("changed", Probe_3_Data.GetProbe_3_DataByID(1)!.Label);
    }

    [Fact]
    public void Only_families_keyed_by_their_first_column_have_lookups_by_id()
    {
        // FlattenHierarchy makes GetMethod see public statics inherited from a base class. Without
        // it the two null checks could pass although an inherited lookup was there to call.
        const System.Reflection.BindingFlags statics = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.FlattenHierarchy;
        Assert.Null(typeof(IndexProbe_DataBase).GetMethod("GetPropertyByID", statics));
        Assert.Null(typeof(IndexProbe_Data).GetMethod("GetIndexProbe_DataByID", statics));
        Assert.NotNull(typeof(SingleProbe_DataBase).GetMethod("GetPropertyByID", statics));
        Assert.NotNull(typeof(IndexProbe_Data).GetMethod("SetIndexProbeDataLenth", statics));
        Assert.NotNull(typeof(Probe_2_Data).GetMethod("SetProbe_2DataLenth", statics));
    }
}

/// <summary>The lookup rules on the loaded game tables themselves.</summary>
public class LoadedTableLookupTests
{
    /// <summary>
    /// Other tests replace rows in the same static stores, so the repository's tables are loaded
    /// again before each test here.
    /// </summary>
    public LoadedTableLookupTests() => GameData.LoadRepoTables();

    [Fact]
    public void Loaded_tables_answer_by_id_index_and_chapter_with_the_three_messages()
    {
        using var log = new TableLogCapture();
        Assert.Equal(3, ClassRoomBasic_DataBase.GetPropertyByID(3, 1)!.ClassRoomID);
        Assert.Null(ClassRoomBasic_DataBase.GetPropertyByID(99, 1));
        // Index 8 is out of range for this table, so row 0 comes back and the second message is
        // logged.
        Assert.Same(ClassRoomPlot_1_Data.DataArray[0], ClassRoomPlot_DataBase.GetPropertyByIndex(8, 1));
        Assert.Null(SpecShops_DataBase.GetPropertyByID(1, 1));
        Assert.Equal(["DataArray中没有该ID：99", "DataArray下标越界：8", "找不到数据"], log.Errors);
    }

    [Fact]
    public void In_chapter_4_its_schools_tables_answer_the_rooms_it_lacks_have_no_rows_and_the_fountain_answers()
    {
        using var chapter = new CurrentChapter(4);
        using var log = new TableLogCapture();
        Assert.Equal(7, ClassRoomBasic_DataBase.GetArrayLenth(-1));
        Assert.Equal(1, CashCheckBasic_DataBase.GetArrayLenth(-1));
        Assert.Null(CanTingBase_DataBase.GetPropertyByID(1, -1));
        Assert.Equal(0, LiveRoomBase_DataBase.GetArrayLenth(-1));
        Assert.Equal(10, Fountain_DataBase.GetArrayLenth(-1));
        // Only the two rooms without rows in chapter 4 log; the three tables that answer add
        // nothing.
        Assert.Equal(["找不到数据", "找不到数据"], log.Errors);
    }

    [Fact]
    public void Chapter_minus_1_follows_the_current_chapter()
    {
        // The two scopes follow one another, so the first has restored the chapter before the
        // second sets its own. The differing counts, 5 and 7, show which store answered.
        using (new CurrentChapter(2))
            Assert.Equal(5, ClassRoomBasic_DataBase.GetArrayLenth(-1));
        using (new CurrentChapter(3))
            Assert.Equal(7, ClassRoomBasic_DataBase.GetArrayLenth(-1));
    }

    [Fact]
    public void Leaving_out_the_chapter_reads_the_current_one()
    {
        using var chapter = new CurrentChapter(3);
        Assert.Equal(7, ClassRoomBasic_DataBase.GetArrayLenth());
        // Chapters 3 and 4 both have 7 rows here, so a count cannot tell them apart. Comparing
        // instances proves that the rows come from the store of chapter 3.
        Assert.Same(ClassRoomBasic_3_Data.DataArray, ClassRoomBasic_DataBase.GetArray());
        Assert.Same(ClassRoomBasic_3_Data.DataArray[1], ClassRoomBasic_DataBase.GetPropertyByIndex(1));
        Assert.Same(ClassRoomBasic_3_Data.DataArray[1], ClassRoomBasic_DataBase.GetPropertyByID(2));
        Assert.Same(ChapterMap_Data.DataArray, ChapterMap_DataBase.GetArray());
        Assert.Equal(ChapterMap_Data.ArrayLenth, ChapterMap_DataBase.GetArrayLenth());
    }
}
