/*
 * Starts the whole game with one asset spoiled and checks that the failure is reported in the same
 * words on screen and to the program. OneDamaged wraps the source of text assets and passes one
 * path through a damage function. Damages supplies those functions, using Scrambled and Edited for
 * the constants record, which is stored encrypted. The wrapper has to be installed before
 * GameLauncher.Launch, since the data is loaded there.
 */
using System.Text;
using System.Text.Json.Nodes;
using Hexhall.Engine;
using Hexhall.App;
using Hexhall.Config;
using Hexhall.Framework;

namespace Hexhall.Tests.App;

/// <summary>A damaged language table or constants record stops the start by name, on screen and to the program, as a damaged table does.</summary>
public class DamagedAssetStartupTests : StartupTestBase
{
    private const string English = "JsonDatas/LanguageDatas/EN_Language";
    private const string Constants = "JsonDatas/GameDatas/AppConst_Data";

    /// <summary>The shipped assets, one of them replaced.</summary>
    private sealed class OneDamaged(ITextAssetSource shipped, string asset, Func<byte[], byte[]> damage) : ITextAssetSource
    {
        /// <summary>
        /// A null from the shipped source stays null without calling the damage. A damage may
        /// itself return null, which is how the missing language table is produced.
        /// </summary>
        public byte[]? LoadBytes(string assetPath)
        {
            var bytes = shipped.LoadBytes(assetPath);
            return assetPath == asset && bytes is not null ? damage(bytes) : bytes;
        }
    }

    private static byte[] Scrambled(byte[] bytes, Func<string, string> edit)
    {
        // SimpleEncypt works in place, so a copy is taken to leave the caller's bytes alone. The
        // same call with the same key both opens the record and closes it again after the edit.
        var plain = (byte[])bytes.Clone();
        EncryptHelp.SimpleEncypt(plain.AsSpan(), SerializHelp.GetKey());
        var edited = Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(plain)));
        EncryptHelp.SimpleEncypt(edited.AsSpan(), SerializHelp.GetKey());
        return edited;
    }

    private static string Edited(string json, Action<JsonObject> edit)
    {
        var record = JsonNode.Parse(json)!.AsObject();
        edit(record);
        return record.ToJsonString();
    }

    /// <summary>
    /// The language rows expect the whole asset path in the message, while the constants rows look
    /// only for its last part, AppConst_Data.
    /// </summary>
    public static TheoryData<string, string, Func<byte[], byte[]>, string> Damages() => new()
    {
        { "a language table cut off", English, b => b[..(b.Length / 2)], English },
        { "a language table that is not UTF-8", English, b => [.. b[..100], 0xFF, 0xFE, .. b[100..]], English },
        { "a language table that is an object", English, _ => "{\"rows\": []}"u8.ToArray(), English },
        { "a language table missing", English, _ => null!, English },
        { "a constant missing", Constants, b => Scrambled(b, j => Edited(j, r => Assert.True(r.Remove("OfflineTime")))), "AppConst_Data" },
        { "a constant of the wrong kind", Constants, b => Scrambled(b, j => Edited(j, r => r["OfflineTime"] = "soon")), "AppConst_Data" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_language_or_constants_asset_stops_the_start_naming_it(string what, string asset, Func<byte[], byte[]> damage, string named)
    {
        JsonDataLoaderMgr.TextAssets = new OneDamaged(JsonDataLoaderMgr.TextAssets, asset, damage);
        Exception? told = null;
        GameLauncher.Failed += e => told = e;

        GameLauncher.Launch();
        EngineHost.Step(400);

        var failure = Assert.IsType<GameDataLoadException>(GameLauncher.Failure);
        Assert.Contains(named, failure.Message);
        Assert.Same(failure, told);
        Assert.Equal(failure.Message, SceneObject.FindObjectOfType<StartupFailureView>()!.message);
        Assert.True(what.Length > 0);
    }
}
