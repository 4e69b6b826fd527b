/*
 * Checks that CLocalizeData keeps a date in PlayerPrefs as exactly the text JsonSerializer writes,
 * and reads such text back whether it stored it or the test planted it.
 */
using System.Text.Json;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Prefs;

public class CLocalizeDataDateTests : EngineTestBase
{
    /// <summary>
    /// With the 4567 added ticks the second date ends in .1234567 seconds, which needs full tick
    /// precision.
    /// </summary>
    public static TheoryData<DateTime> Dates => new()
    {
        new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Local),
        new DateTime(2024, 5, 6, 7, 8, 9, 123, DateTimeKind.Local).AddTicks(4567),
        new DateTime(2024, 12, 31, 23, 59, 59, DateTimeKind.Utc),
        new DateTime(2001, 1, 1, 0, 0, 0, 500, DateTimeKind.Unspecified),
        DateTime.MinValue,
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void A_date_is_stored_as_the_json_serializer_writes_it_and_either_text_reads_back(DateTime date)
    {
        CLocalizeData.SaveData("when", date);
        Assert.Equal(JsonSerializer.Serialize(date), PlayerPrefs.GetString("when"));

        PlayerPrefs.SetString("when", JsonSerializer.Serialize(date));
        var read = CLocalizeData.LoadData<DateTime>("when");
        // DateTime equality ignores Kind, so a lost Local or Utc mark shows only when Kind is
        // compared too.
        Assert.Equal((date, date.Kind), (read, read.Kind));
    }

    [Fact]
    public void A_date_in_another_json_form_is_still_read()
    {
        PlayerPrefs.SetString("when", "\"2026-03-02\"");
        Assert.Equal(new DateTime(2026, 3, 2), CLocalizeData.LoadData<DateTime>("when"));
    }
}
