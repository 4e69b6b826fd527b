/*
 * Sends the real player and rival-school roots through SaveSerializer with the game's own
 * registry. Two tests read them back and compare the graphs; the third hands the bytes to the
 * platform's NrbfDecoder, so names and member order are judged by a reader that shares no code
 * with the serializer.
 */
using System.Formats.Nrbf;
using System.Reflection;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Serialization;

/// <summary>The game's own roots through the save stream.</summary>
public class PlayerSaveStreamTests
{
    private static SaveTypeRegistry Registry => SaveRecordTypes.Registry;

    [Fact]
    public void A_rich_player_graph_loads_back_equal_field_by_field()
    {
        var saved = new SaveGraphSample(7) { DefaultCount = 3, Counts = { ["chapterDic"] = 4 } }.Build<PlayerData>();

        var loaded = SaveSerializer.Deserialize<PlayerData>(SaveSerializer.Serialize(saved, Registry), Registry);

        SaveGraphAssert.Equal(saved, loaded);
        // Chapter 2 was removed and added again: the order after a removal is kept.
        Assert.Equal([1, 3, 4, 2], loaded.chapterDic!.Keys);
    }

    [Fact]
    public void Rival_schools_load_back_equal()
    {
        var saved = SaveGraphSample.LateGameRivals();
        var loaded = SaveSerializer.Deserialize<PlayerSubData>(SaveSerializer.Serialize(saved, Registry), Registry);

        // Makes sure the comparison below runs on a full-size list and not on two empty ones.
        Assert.Equal(500, loaded.robotList.Count);
        SaveGraphAssert.Equal(saved, loaded);
    }

    [Fact]
    public void The_decoder_sees_the_record_class_names_with_members_in_declared_order()
    {
        var bytes = SaveSerializer.Serialize(new SaveGraphSample(3).Build<PlayerData>(), Registry);

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));

        // The stream carries the registered name, not the C# namespace; a changed name would leave
        // existing saves unmatched.
        Assert.Equal("Ombrel.PlayerData", root.TypeName.FullName);
        Assert.Equal(DeclaredFields(typeof(PlayerData)), root.MemberNames);
        var chapters = root.GetClassRecord("chapterDic")!;
        // A dictionary is stored as a class record whose "values" member is an array, so the first
        // chapter is reached through that array.
        var chapter = (ClassRecord)((SZArrayRecord<SerializationRecord>)chapters.GetArrayRecord("values")!).GetArray()[0]!;
        Assert.Equal("Ombrel.PlayerData+Chapter", chapter.TypeName.FullName);
        Assert.Equal(DeclaredFields(typeof(PlayerData.Chapter)), chapter.MemberNames);
        Assert.Equal("Gacha", root.GetClassRecord("GachaData")!.TypeName.FullName);
    }

    /// <summary>
    /// Private fields are included, since members in the stream are fields and not properties.
    /// </summary>
    private static IEnumerable<string> DeclaredFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Select(f => f.Name);
}
