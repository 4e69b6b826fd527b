/*
 * Pins down how the analytics log keeps records: in a bounded memory list at all times, and as
 * JSON lines in a file once a folder is opened. The tests write through AnalyticsLog and compare
 * its Recent list with the file on disk. They also cover text escaping, the turnover of a full
 * file and a folder that cannot be written.
 */
using Hexhall.Engine;
using Hexhall.Services;

namespace Hexhall.Tests.Services;

public class AnalyticsLogTests : ServicesFixture
{
    private string LogFile => Path.Combine(Folder, AnalyticsLog.FileName);

    [Fact]
    public void Records_stay_in_memory_until_a_folder_is_opened_and_then_go_to_its_file_one_line_each()
    {
        // Written before Open, this record stays in memory only: the file later holds a single
        // line, for "login", while the memory list has both.
        AnalyticsLog.Write("event", "before");
        Assert.False(File.Exists(LogFile));

        AnalyticsLog.Open(Folder);
        // One value of each kind shows its JSON form: true bare, 2.5 with a point, the date as
        // quoted text with milliseconds, the list as an array.
        AnalyticsLog.Write("track", "login", [new("is_first_login", true), new("add_day", 1), new("online_time", 2.5),
            new("last_out_time", new DateTime(2026, 3, 1, 8, 30, 0)), new("arr", new List<object?> { "value" })]);

        var line = Assert.Single(File.ReadAllLines(LogFile));
        Assert.Equal("{\"time\":\"2026-03-02 09:00:00.000\",\"channel\":\"track\",\"event\":\"login\",\"properties\":"
            + "{\"is_first_login\":true,\"add_day\":1,\"online_time\":2.5,\"last_out_time\":\"2026-03-01 08:30:00.000\",\"arr\":[\"value\"]}}", line);
        Assert.Equal(["before", "login"], Records().Select(r => r.Event).ToList());
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("a \"quoted\" back\\slash")]
    [InlineData("lines\nand\ttabs\r")]
    [InlineData("\u0001 bell \u001f")]
    [InlineData("魔法学院 ✨")]
    public void Any_text_is_written_as_valid_json_that_reads_back_the_same(string text)
    {
        var line = AnalyticsLog.Format(DateTime.MinValue, "event", text, [new(text, text), new("list", new List<object?> { text, 3L, null })]);
        using var doc = System.Text.Json.JsonDocument.Parse(line);
        Assert.Equal(text, doc.RootElement.GetProperty("event").GetString());
        Assert.Equal(text, doc.RootElement.GetProperty("properties").GetProperty(text).GetString());
        Assert.Equal(text, doc.RootElement.GetProperty("properties").GetProperty("list")[0].GetString());
        // A raw line break would split one record over two lines and break reading the file line
        // by line.
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void A_full_file_is_turned_over_so_the_log_never_holds_more_than_two_files()
    {
        AnalyticsLog.MaxFileBytes = 1000;
        AnalyticsLog.Open(Folder);
        // A record here takes about 100 bytes, so some ten fill a file and 300 writes force many
        // turnovers; the older file ends within one record of the limit.
        for (var i = 0; i < 300; i++) AnalyticsLog.Write("event", "milestone_" + i, [new("n", i)]);

        Assert.InRange(new FileInfo(LogFile).Length, 1, 1000);
        Assert.InRange(new FileInfo(LogFile + AnalyticsLog.OldFileSuffix).Length, 900, 1000);
        Assert.Equal(2, Directory.GetFiles(Folder).Length);
        Assert.EndsWith("\"milestone_299\",\"properties\":{\"n\":299}}", File.ReadAllLines(LogFile)[^1]);
        Assert.Equal(AnalyticsLog.RecentCount, AnalyticsLog.Recent.Count);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_says_so_once_and_the_game_goes_on()
    {
        // The parent folder is missing too, so the file cannot be created there. The failure must
        // give one warning for two writes and lose neither record from memory.
        AnalyticsLog.Open(Path.Combine(Folder, "missing", "deeper"));
        using var log = Log.Capture();
        AnalyticsLog.Write("event", "one");
        AnalyticsLog.Write("event", "two");
        Assert.Single(log.Messages, m => m.Level == LogLevel.Warning);
        Assert.Equal(2, Records().Count);
    }
}
