/*
 * Exercises the plain and scrambled save writes and the matching reads on real files in a
 * temporary folder. A typical test asks SerializHelp for one or more writes, waits on
 * SaveFileByThread, and then reads the file back to compare graphs or raw bytes. The wait matters
 * because a plain write request returns before its file is finished. Failures are provoked through
 * the static ChunkWritten hook or a path that cannot exist, and are observed through captured log
 * messages rather than exceptions.
 */
using Hexhall.Engine;
using Hexhall.Framework;
using Hexhall.PlayerRecords;

namespace Hexhall.Tests.PlayerDataTests.Save;

/// <summary>The background writer and the file reader, on a folder of their own.</summary>
public sealed class SaveFileWriterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hexhall-save-").FullName;

    /// <summary>
    /// The order matters. The hook is static and would outlive a test that failed before resetting
    /// it, so it goes first and cannot break a write still pending. The folder goes last, because a
    /// write still running would need it.
    /// </summary>
    public void Dispose()
    {
        SaveFileByThread.ChunkWritten = null;
        SaveFileByThread.WaitForPendingWrites();
        Directory.Delete(_folder, recursive: true);
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    private static PlayerData SmallPlayer(int seed = 5) => new SaveGraphSample(seed) { DefaultCount = 2 }.Build<PlayerData>();

    private static T? Read<T>(string path, out bool ok) where T : class => SerializHelp.DeserializeFileToObjWhitoutEncrypt<T>(path, out ok);

    [Fact]
    public void Requests_of_one_frame_each_reach_their_own_file_with_their_own_root()
    {
        // Three requests go out before the single wait, and two of them share one root. A writer
        // that kept just the newest request, or one root for the whole batch, would leave a file
        // missing or holding the wrong graph.
        var player = SmallPlayer();
        var rivals = new SaveGraphSample(9) { DefaultCount = 2 }.Build<PlayerSubData>();

        SerializHelp.SerializeFileWhitoutEncrypt(PathOf("PlayerSubData.data"), rivals);
        SerializHelp.SerializeFileWhitoutEncrypt(PathOf("PlayerData.data"), player);
        SerializHelp.SerializeFileWhitoutEncrypt(PathOf("PlayerBackUpData.data"), player);
        Assert.True(SaveFileByThread.WaitForPendingWrites());

        SaveGraphAssert.Equal(player, Read<PlayerData>(PathOf("PlayerData.data"), out var mainOk));
        SaveGraphAssert.Equal(player, Read<PlayerData>(PathOf("PlayerBackUpData.data"), out var backupOk));
        SaveGraphAssert.Equal(rivals, Read<PlayerSubData>(PathOf("PlayerSubData.data"), out var subOk));
        Assert.True(mainOk && backupOk && subOk);
    }

    [Fact]
    public void The_file_holds_the_graph_as_it_was_when_the_save_was_asked_for_and_the_last_request_wins()
    {
        var player = SmallPlayer();
        var path = PathOf("PlayerData.data");
        // The twenty requests name the same path with the values 1 to 20, so the file must end at
        // 20 however many of them really reached the disk.
        for (var step = 1; step <= 20; step++)
        {
            player.WizardChip = step;
            SerializHelp.SerializeFileWhitoutEncrypt(path, player);
        }
        // Changed after the last request: the file must not see it.
        player.WizardChip = 999;
        // Emptying a nested dictionary, not just a plain field, shows that the request took a deep
        // image: a shallow copy would share this dictionary and lose its chapters.
        player.chapterDic!.Clear();
        Assert.True(SaveFileByThread.WaitForPendingWrites());

        var loaded = Read<PlayerData>(path, out _)!;
        Assert.Equal(20, loaded.WizardChip);
        Assert.NotEmpty(loaded.chapterDic!);
    }

    [Fact]
    public void A_shorter_image_replaces_a_longer_file_exactly_and_leaves_no_temporary_file()
    {
        var path = PathOf("PlayerData.data");
        SerializHelp.SerializeFileWhitoutEncrypt(path, SaveGraphSample.LateGame());
        // Without this wait the small request could overtake the large one, and no longer file
        // would be there to be replaced.
        SaveFileByThread.WaitForPendingWrites();
        var small = SmallPlayer();

        SerializHelp.SerializeFileWhitoutEncrypt(path, small);
        SaveFileByThread.WaitForPendingWrites();

        // Comparing bytes catches an old tail left behind the new image, which a reader that stops
        // at the end of the graph might not notice.
        Assert.Equal(SaveSerializer.Serialize(small, SaveRecordTypes.Registry), File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(_folder));
    }

    [Fact]
    public void Nothing_is_written_for_a_missing_root()
    {
        SerializHelp.SerializeFileWhitoutEncrypt<PlayerData?>(PathOf("PlayerData.data"), null);
        SaveFileByThread.WaitForPendingWrites();
        Assert.Empty(Directory.GetFiles(_folder));
    }

    [Fact]
    public void The_rival_file_read_as_the_player_is_refused_without_a_message()
    {
        var path = PathOf("PlayerSubData.data");
        // The image is well formed and only its root type differs from the one asked for. That
        // case gives null and false like a damaged file, but stays silent, whereas the damaged
        // ones log an error.
        SerializHelp.SerializeFileWhitoutEncrypt(path, new PlayerSubData());
        SaveFileByThread.WaitForPendingWrites();
        using var log = Log.Capture();

        Assert.Null(Read<PlayerData>(path, out var ok));
        Assert.False(ok);
        Assert.Empty(log.Messages);
    }

    /// <summary>
    /// A null content means that no file is created at all, while an empty array creates one of
    /// zero bytes. The cut-off row needs a late-game image longer than 5000 bytes, since a shorter
    /// one would make the slice throw. The random bytes come from a formula (0, 138, 25, ...), so a
    /// failure can be repeated.
    /// </summary>
    public static TheoryData<string, byte[]?> Unreadable() => new()
    {
        { "missing", null },
        { "empty", [] },
        { "cut off", SaveSerializer.Serialize(SaveGraphSample.LateGame(), SaveRecordTypes.Registry)[..5000] },
        { "random bytes", Enumerable.Range(0, 3000).Select(i => (byte)(i * 7919 % 251)).ToArray() },
        { "unknown type", SaveSerializer.Serialize(new SaveFixtureStranger { x = 1 }, new SaveTypeRegistry().Add<SaveFixtureStranger>("Ombrel.PlayerDataX")) },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_logs_the_read_failure_and_gives_nothing(string what, byte[]? content)
    {
        var path = PathOf("PlayerData.data");
        if (content != null) File.WriteAllBytes(path, content);
        using var log = Log.Capture();

        Assert.Null(Read<PlayerData>(path, out var ok));

        Assert.False(ok, what);
        // Exactly one message may appear, so a failure logged at two levels of the reader would
        // break this. Its prefix carries the type that was asked for, not the one found in the
        // file.
        var message = Assert.Single(log.Messages);
        Assert.Equal(LogLevel.Error, message.Level);
        Assert.StartsWith("读取Ombrel.PlayerData数据失败:", message.Text);
    }

    [Fact]
    public void A_write_interrupted_midway_leaves_the_former_save_whole()
    {
        var path = PathOf("PlayerData.data");
        // The two late-game graphs use different seeds, 3 and 4, so their images differ. With
        // equal seeds the byte comparison below would pass even if the former file had been
        // overwritten.
        var former = SaveGraphSample.LateGame(seed: 3);
        SerializHelp.SerializeFileWhitoutEncrypt(path, former);
        SaveFileByThread.WaitForPendingWrites();
        var formerBytes = File.ReadAllBytes(path);
        using var log = Log.Capture();

        // The process "dies" after the first chunk of the next image reached the disk.
        SaveFileByThread.ChunkWritten = (temp, written) => throw new IOException($"killed after {written} bytes of {temp}");
        SerializHelp.SerializeFileWhitoutEncrypt(path, SaveGraphSample.LateGame(seed: 4));
        // The hook has to stay set until this wait returns, as the write runs in the background.
        // Its exception must end as a logged error: nothing here catches it.
        SaveFileByThread.WaitForPendingWrites();
        SaveFileByThread.ChunkWritten = null;

        Assert.Equal(formerBytes, File.ReadAllBytes(path));
        SaveGraphAssert.Equal(former, Read<PlayerData>(path, out var ok));
        Assert.True(ok);
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("failed"));
    }

    [Fact]
    public void A_write_that_cannot_happen_is_logged()
    {
        // An ordinary file stands where the path needs a folder, so the write fails whatever
        // rights the test runs with.
        var blocker = PathOf("not-a-folder");
        File.WriteAllText(blocker, "x");
        using var log = Log.Capture();

        SerializHelp.SerializeFileWhitoutEncrypt(Path.Combine(blocker, "PlayerData.data"), SmallPlayer());
        SaveFileByThread.WaitForPendingWrites();

        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains("PlayerData.data"));
    }

    [Fact]
    public void The_scrambled_variant_round_trips_and_is_not_the_plain_image()
    {
        var path = PathOf("scrambled.data");
        var player = SmallPlayer();

        // The file is read straight afterwards with no wait, so this call must have finished
        // writing when it returns, unlike the plain variant.
        SerializHelp.SerializeFileWhitEncrypt(path, player);

        Assert.NotEqual(SaveSerializer.Serialize(player, SaveRecordTypes.Registry), File.ReadAllBytes(path));
        SaveGraphAssert.Equal(player, SerializHelp.DeserializeFileToObjWithEncrypt<PlayerData>(path, out var ok));
        Assert.True(ok);
    }
}

/// <summary>
/// Serialized through a registry built just for it, this type yields an intact image whose type
/// name the save reader does not know. The loading tests use it the same way.
/// </summary>
public class SaveFixtureStranger
{
    public int x;
}
