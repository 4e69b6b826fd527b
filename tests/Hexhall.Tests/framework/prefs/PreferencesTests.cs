/*
 * Runs the preference store against real files: each test opens Preferences on a folder of its
 * own, then sets values through CLocalizeData or PlayerPrefs, or plants file content by hand.
 * Reopen saves and loads the same folder again to play a restart. The tests cover typed round
 * trips, delayed saving, files that cannot be read, values that are refused and writes that fail.
 * Preferences and PlayerPrefs are reached statically, so the constructor has to open the folder
 * before a test touches a value.
 */
using Hexhall.Engine;
using Hexhall.Framework;

namespace Hexhall.Tests.Framework.Prefs;

public class PreferencesTests : EngineTestBase
{
    /// <summary>
    /// The GUID gives each test instance its own folder, so one test cannot read a file another
    /// left behind.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "hexhall-prefs-" + Guid.NewGuid().ToString("N"));

    public PreferencesTests() => Preferences.Open(_dir);

    /// <summary>
    /// DirectoryNotFoundException derives from IOException, so a test whose folder was never
    /// created also ends quietly.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Save has to come first: changes are written with a delay, so opening at once would load the
    /// older file.
    /// </summary>
    private void Reopen()
    {
        Preferences.Save();
        Preferences.Open(_dir);
    }

    [Fact]
    public void Values_of_every_stored_type_come_back_after_a_restart()
    {
        // The fraction .1234567 makes the round trip fail if anything below a millisecond is
        // dropped.
        var first = new DateTime(2024, 5, 6, 7, 8, 9, 123, DateTimeKind.Local).AddTicks(4567);
        CLocalizeData.SaveData("UserRegister", true);
        CLocalizeData.SaveData("DeviceFirstActive", false);
        CLocalizeData.SaveData("UserAddAllLoginDays", 12);
        CLocalizeData.SaveData("ratio", 0.375f);
        CLocalizeData.SaveData("name", "Ada 魔法");
        CLocalizeData.SaveData("UserFirstEnterGame", first);
        CLocalizeData.SaveData(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ActivityStart_{0}", 3), 42L);
        // 9223372036854775807 has more digits than a double holds exactly, so a detour through
        // floating point would change it.
        CLocalizeData.SaveData("big", long.MaxValue);

        Reopen();

        Assert.True(CLocalizeData.LoadData<bool>("UserRegister"));
        Assert.False(CLocalizeData.LoadData<bool>("DeviceFirstActive"));
        Assert.Equal(12, CLocalizeData.LoadData<int>("UserAddAllLoginDays"));
        Assert.Equal(0.375f, CLocalizeData.LoadData<float>("ratio"));
        Assert.Equal("Ada 魔法", CLocalizeData.LoadData<string>("name"));
        var date = CLocalizeData.LoadData<DateTime>("UserFirstEnterGame");
        Assert.Equal((first, DateTimeKind.Local), (date, date.Kind));
        // The raw read shows that a long is kept as its decimal text; the typed read on the next
        // line parses it again.
        Assert.Equal("42", PlayerPrefs.GetString("ActivityStart_3"));
        Assert.Equal(42L, CLocalizeData.LoadData<long>("ActivityStart_3"));
        Assert.Equal(long.MaxValue, CLocalizeData.LoadData<long>("big"));
    }

    /// <summary>
    /// The three texts fail in different ways: no JSON at all, a JSON string with month 13, and
    /// valid JSON of the wrong kind. None of them reads as a date or as a long.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("\"2024-13-45\"")]
    [InlineData("{}")]
    public void A_hand_edited_value_that_no_longer_reads_gives_the_zero_value_with_a_message(string stored)
    {
        PlayerPrefs.SetString("UserFirstEnterGame", stored);
        PlayerPrefs.SetString("ActivityStart_3", stored);
        using var log = Log.Capture();

        Assert.Equal(default, CLocalizeData.LoadData<DateTime>("UserFirstEnterGame"));
        Assert.Equal(0L, CLocalizeData.LoadData<long>("ActivityStart_3"));
        // The message ends in the key, so the log tells which entry could not be read.
        Assert.Contains("本地数据无法读取:ActivityStart_3", log.Texts);
    }

    /// <summary>
    /// A missing text comes back as "" and not as null; the other types give their default.
    /// </summary>
    [Fact]
    public void Missing_keys_give_each_types_zero_value()
    {
        Assert.Equal(0f, CLocalizeData.LoadData<float>("none"));
        Assert.Equal(0, CLocalizeData.LoadData<int>("none"));
        Assert.Equal("", CLocalizeData.LoadData<string>("none"));
        Assert.False(CLocalizeData.LoadData<bool>("none"));
        Assert.Equal(0L, CLocalizeData.LoadData<long>("none"));
        Assert.Equal(default, CLocalizeData.LoadData<DateTime>("none"));
        // A key that exists with an empty text also reads as 0 for a long, without an exception.
        PlayerPrefs.SetString("empty", "");
        Assert.Equal(0L, CLocalizeData.LoadData<long>("empty"));
    }

    /// <summary>
    /// Being non-zero is not enough for true: the 2 set here reads as false.
    /// </summary>
    [Fact]
    public void A_flag_written_as_another_integer_than_one_reads_false()
    {
        PlayerPrefs.SetInt("UserFirstLogin", 2);

        Assert.False(CLocalizeData.LoadData<bool>("UserFirstLogin"));
    }

    /// <summary>
    /// Broken syntax, valid JSON whose root is an array, and an entry with an unknown type tag all
    /// condemn the whole file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"k\": {\"t\": \"x\", \"v\": 1}}")]
    public void A_corrupt_file_is_kept_aside_and_the_defaults_are_used(string content)
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, Preferences.FileName);
        File.WriteAllText(path, content);
        using var log = Log.Capture();

        Preferences.Open(_dir);

        Assert.Equal(0, PlayerPrefs.GetInt("k"));
        // The content is found under the new name and the old path is empty, so the file was moved
        // aside, not copied.
        Assert.Equal(content, File.ReadAllText(path + ".corrupt"));
        Assert.False(File.Exists(path));
        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
        // A bad load must leave the store usable: the new value has to survive a save and a
        // reload.
        PlayerPrefs.SetInt("k", 5);
        Reopen();
        Assert.Equal(5, PlayerPrefs.GetInt("k"));
    }

    [Fact]
    public void A_change_reaches_the_file_a_moment_later_without_a_temporary_file_left()
    {
        PlayerPrefs.SetInt("UserOpenStoreNum_1", 3);
        var path = Path.Combine(_dir, Preferences.FileName);
        // Setting a value writes nothing by itself; the file appears only once the engine has run
        // for SaveDelay. The extra 0.1 seconds below carries the run past that moment.
        Assert.False(File.Exists(path));

        EngineHost.RunFor(Preferences.SaveDelay + 0.1f);

        Assert.True(File.Exists(path));
        Assert.False(File.Exists(path + ".tmp"));
        // Opening without a save drops what is in memory, so the 3 can come only from the delayed
        // write.
        Preferences.Open(_dir);
        Assert.Equal(3, PlayerPrefs.GetInt("UserOpenStoreNum_1"));
    }

    /// <summary>
    /// Each pair is a label and a file that is well-formed JSON but breaks a rule of the store.
    /// 1e39 exceeds the float maximum of about 3.4e38, and 3000000000 exceeds the int maximum of
    /// 2147483647. The last file is a good entry padded with blanks, which JSON ignores, so its
    /// size alone can be the reason for refusal.
    /// </summary>
    public static TheoryData<string, string> FilesOfAnotherShape() => new()
    {
        { "a key twice", "{\"k\": {\"t\": \"i\", \"v\": 1}, \"k\": {\"t\": \"i\", \"v\": 2}}" },
        { "a float beyond float range", "{\"ratio\": {\"t\": \"f\", \"v\": 1e39}}" },
        { "an integer beyond int range", "{\"k\": {\"t\": \"i\", \"v\": 3000000000}}" },
        { "a number where a text belongs", "{\"k\": {\"t\": \"s\", \"v\": 12}}" },
        { "an entry without its type", "{\"k\": {\"v\": 12}}" },
        { "a text longer than a value may be", "{\"k\": {\"t\": \"s\", \"v\": \"" + new string('a', Preferences.MaxStringLength + 1) + "\"}}" },
        { "a file larger than the store may be", "{\"k\": {\"t\": \"i\", \"v\": 1}}" + new string(' ', (int)Preferences.MaxFileBytes) },
    };

    [Theory]
    [MemberData(nameof(FilesOfAnotherShape))]
    public void A_file_that_is_not_the_stores_shape_is_kept_aside_whole_and_the_game_runs_on_defaults(string what, string content)
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, Preferences.FileName);
        // This first file lacks its closing brace, so opening it takes the name ending in
        // .corrupt. The case under test then has to find another name.
        File.WriteAllText(path, "{\"k\": {\"t\": \"i\", \"v\": 1}");
        Preferences.Open(_dir);
        File.WriteAllText(path, content);
        using var log = Log.Capture();

        Preferences.Open(_dir);

        Assert.Equal(0, PlayerPrefs.GetInt("k"));
        Assert.Equal(0f, PlayerPrefs.GetFloat("ratio"));
        // An earlier copy set aside is not written over.
        Assert.Equal("{\"k\": {\"t\": \"i\", \"v\": 1}", File.ReadAllText(path + ".corrupt"));
        Assert.Equal(content, File.ReadAllText(path + ".corrupt-2"));
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.Contains(Preferences.FileName, StringComparison.Ordinal));
        PlayerPrefs.SetFloat("ratio", 0.5f);
        // The save goes through the engine's delay here and not through Save, so automatic writing
        // is shown to work after a bad load.
        EngineHost.RunFor(Preferences.SaveDelay + 0.1f);
        Preferences.Open(_dir);
        Assert.Equal(0.5f, PlayerPrefs.GetFloat("ratio"));
        // The label serves only to tell the cases apart; this line makes use of the parameter.
        Assert.True(what.Length > 0);
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_reads_as_without_one()
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, Preferences.FileName);
        // The bytes EF BB BF are the UTF-8 byte order mark, written raw ahead of the JSON.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes("{\"k\": {\"t\": \"i\", \"v\": 7}}")]);

        Preferences.Open(_dir);

        Assert.Equal(7, PlayerPrefs.GetInt("k"));
        Assert.False(File.Exists(path + Preferences.CorruptSuffix));
    }

    [Fact]
    public void A_bad_file_is_kept_aside_beside_a_thousand_earlier_copies_none_written_over()
    {
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, Preferences.FileName);
        File.WriteAllText(path + Preferences.CorruptSuffix, "copy 1");
        // The first copy carries no number and the rest run from -2 to -1000, so the next free
        // name is -1001.
        for (var n = 2; n <= 1000; n++) File.WriteAllText(path + Preferences.CorruptSuffix + "-" + n, "copy " + n);
        File.WriteAllText(path, "{ broken");

        Preferences.Open(_dir);

        Assert.Equal("{ broken", File.ReadAllText(path + Preferences.CorruptSuffix + "-1001"));
        Assert.Equal("copy 1", File.ReadAllText(path + Preferences.CorruptSuffix));
        Assert.Equal("copy 999", File.ReadAllText(path + Preferences.CorruptSuffix + "-999"));
        Assert.Equal("copy 1000", File.ReadAllText(path + Preferences.CorruptSuffix + "-1000"));
    }

    public static TheoryData<string> SpecialKinds() => new(SpecialFiles.Kinds);

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_device_pipe_or_link_to_one_in_place_of_the_file_is_refused_by_name_without_waiting(string kind)
    {
        // Where such files cannot be made, the test passes without checking anything.
        if (!SpecialFiles.Supported) return;
        Directory.CreateDirectory(_dir);
        var path = Path.Combine(_dir, Preferences.FileName);
        SpecialFiles.Make(kind, path);
        using var log = Log.Capture();

        // Opening a pipe for reading can block until a writer appears, so the call runs under a
        // limit of ten seconds.
        SpecialFiles.WithinSeconds(10, () => Preferences.Open(_dir));

        Assert.Equal(0, PlayerPrefs.GetInt("k"));
        Assert.Contains(log.Messages, m => m.Level == LogLevel.Error && m.Text.StartsWith("preferences file " + Preferences.FileName + " is a", StringComparison.Ordinal));
        // Unlike a corrupt file, a special file is not set aside under another name.
        Assert.Empty(Directory.GetFiles(_dir, Preferences.FileName + Preferences.CorruptSuffix + "*"));
        // For a folder the test ends here; only the other kinds go on to be replaced by the next
        // write.
        if (kind == "folder") return;
        // The next write puts an ordinary file in the link's or the pipe's place; what the link led to is untouched.
        PlayerPrefs.SetInt("k", 4);
        Preferences.Save();
        // LinkTarget is null only when the path is not a link, so the save replaced the link and
        // did not write through it.
        Assert.Null(new FileInfo(path).LinkTarget);
        Preferences.Open(_dir);
        Assert.Equal(4, PlayerPrefs.GetInt("k"));
    }

    /// <summary>
    /// JSON has no number for infinity or NaN, and the text is one character over the limit. Each
    /// refusal logs one error, three in all, and leaves the earlier 0.25 in place.
    /// </summary>
    [Fact]
    public void Values_the_file_could_not_hold_are_refused_when_set()
    {
        PlayerPrefs.SetFloat("ratio", 0.25f);
        using var log = Log.Capture();

        PlayerPrefs.SetFloat("ratio", float.PositiveInfinity);
        PlayerPrefs.SetFloat("nan", float.NaN);
        PlayerPrefs.SetString("long", new string('x', Preferences.MaxStringLength + 1));
        Reopen();

        Assert.Equal(0.25f, PlayerPrefs.GetFloat("ratio"));
        Assert.False(PlayerPrefs.HasKey("nan") || PlayerPrefs.HasKey("long"));
        Assert.Equal(3, log.Messages.Count(m => m.Level == LogLevel.Error));
    }

    [Fact]
    public void A_write_that_cannot_complete_is_logged_once_and_tried_again_at_the_next_save_not_every_frame()
    {
        var path = Path.Combine(_dir, Preferences.FileName);
        // The temporary file's name taken by a folder: every write fails, as on a full or read-only disk.
        Directory.CreateDirectory(path + ".tmp");
        using var log = Log.Capture();
        PlayerPrefs.SetInt("k", 1);

        // Four delays leave room for repeated attempts, and an explicit save and a second change
        // follow. Still, a single error may be logged for the whole run of failures.
        EngineHost.RunFor(Preferences.SaveDelay * 4);
        Preferences.Save();
        PlayerPrefs.SetInt("k", 2);
        EngineHost.RunFor(Preferences.SaveDelay * 2);

        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
        Assert.False(File.Exists(path));
        Directory.Delete(path + ".tmp");
        // With the obstacle gone, time alone does not bring a retry: the file stays absent until
        // Save is called, which then writes the latest value, 2.
        EngineHost.RunFor(Preferences.SaveDelay * 2);
        Assert.False(File.Exists(path));
        PlayerPrefs.Save();
        Preferences.Open(_dir);
        Assert.Equal(2, PlayerPrefs.GetInt("k"));
    }
}
