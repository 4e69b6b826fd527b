using Hexhall.Engine;

namespace Hexhall.Tests.Framework.Prefs;

using Hexhall.Framework;

public class PreferencesTests : EngineTestBase
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "hexhall-prefs-" + Guid.NewGuid().ToString("N"));

    public PreferencesTests() => Preferences.Open(_dir);

    public override void Dispose()
    {
        base.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private void Reopen()
    {
        Preferences.Save();
        Preferences.Open(_dir);
    }

    [Fact]
    public void Values_of_every_stored_type_come_back_after_a_restart()
    {
        var first = new DateTime(2024, 5, 6, 7, 8, 9, 123, DateTimeKind.Local).AddTicks(4567);
        CLocalizeData.SaveData("UserRegister", true);
        CLocalizeData.SaveData("DeviceFirstActive", false);
        CLocalizeData.SaveData("UserAddAllLoginDays", 12);
        CLocalizeData.SaveData("ratio", 0.375f);
        CLocalizeData.SaveData("name", "Ada 魔法");
        CLocalizeData.SaveData("UserFirstEnterGame", first);
        CLocalizeData.SaveData(string.Format(System.Globalization.CultureInfo.InvariantCulture, "ActivityStart_{0}", 3), 42L);
        CLocalizeData.SaveData("big", long.MaxValue);

        Reopen();

        Assert.True(CLocalizeData.LoadData<bool>("UserRegister"));
        Assert.False(CLocalizeData.LoadData<bool>("DeviceFirstActive"));
        Assert.Equal(12, CLocalizeData.LoadData<int>("UserAddAllLoginDays"));
        Assert.Equal(0.375f, CLocalizeData.LoadData<float>("ratio"));
        Assert.Equal("Ada 魔法", CLocalizeData.LoadData<string>("name"));
        var date = CLocalizeData.LoadData<DateTime>("UserFirstEnterGame");
        Assert.Equal((first, DateTimeKind.Local), (date, date.Kind));
        Assert.Equal("42", PlayerPrefs.GetString("ActivityStart_3"));
        Assert.Equal(42L, CLocalizeData.LoadData<long>("ActivityStart_3"));
        Assert.Equal(long.MaxValue, CLocalizeData.LoadData<long>("big"));
    }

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
        Assert.Contains("本地数据无法读取:ActivityStart_3", log.Texts);
    }

    [Fact]
    public void Missing_keys_give_each_types_zero_value()
    {
        Assert.Equal(0f, CLocalizeData.LoadData<float>("none"));
        Assert.Equal(0, CLocalizeData.LoadData<int>("none"));
        Assert.Equal("", CLocalizeData.LoadData<string>("none"));
        Assert.False(CLocalizeData.LoadData<bool>("none"));
        Assert.Equal(0L, CLocalizeData.LoadData<long>("none"));
        Assert.Equal(default, CLocalizeData.LoadData<DateTime>("none"));
        PlayerPrefs.SetString("empty", "");
        Assert.Equal(0L, CLocalizeData.LoadData<long>("empty"));
    }

    [Fact]
    public void A_flag_written_as_another_integer_than_one_reads_false()
    {
        PlayerPrefs.SetInt("UserFirstLogin", 2);

        Assert.False(CLocalizeData.LoadData<bool>("UserFirstLogin"));
    }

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
        Assert.Equal(content, File.ReadAllText(path + ".corrupt"));
        Assert.False(File.Exists(path));
        Assert.Single(log.Messages, m => m.Level == LogLevel.Error);
        PlayerPrefs.SetInt("k", 5);
        Reopen();
        Assert.Equal(5, PlayerPrefs.GetInt("k"));
    }

    [Fact]
    public void A_change_reaches_the_file_a_moment_later_without_a_temporary_file_left()
    {
        PlayerPrefs.SetInt("UserOpenStoreNum_1", 3);
        var path = Path.Combine(_dir, Preferences.FileName);
        Assert.False(File.Exists(path));

        EngineHost.RunFor(Preferences.SaveDelay + 0.1f);

        Assert.True(File.Exists(path));
        Assert.False(File.Exists(path + ".tmp"));
        Preferences.Open(_dir);
        Assert.Equal(3, PlayerPrefs.GetInt("UserOpenStoreNum_1"));
    }
}
