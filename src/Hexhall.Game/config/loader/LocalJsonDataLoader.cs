using System.Text;

namespace Hexhall.Config;

using Hexhall.Framework;

/// <summary>One run of loading the configuration assets: unscramble, map, store, in the fixed order.</summary>
public sealed class LocalJsonDataLoader(ITextAssetSource source)
{
    // The asset being read and its unscrambled JSON; only these are held while loading.
    private byte[]? textAsset;
    private string? jsonValue;

    /// <summary>Data names of the load order that had no table family and were passed over.</summary>
    public List<string> Skipped { get; } = [];

    /// <summary>
    /// Fills every store, in the load order; a failing asset stops the load there, leaving the stores
    /// after it as they were. (Mapping the assets on several threads was tried: on a busy machine it
    /// doubled the CPU time and did not shorten the wait.)
    /// </summary>
    public void LoadInResources()
    {
        var key = SerializHelp.GetKey();
        foreach (var dataName in GameDataNames.LoadOrder)
        {
            var store = GameDataRegistry.Find(dataName);
            if (store is null)
            {
                Skipped.Add(dataName);
                continue;
            }
            var bytes = source.LoadBytes(GameDataNames.AssetFolder + dataName)
                ?? throw new GameDataLoadException(dataName, "the asset is missing");
            // The bytes are unscrambled directly: the same JSON text as taking the asset as text
            // first, without depending on the scrambled bytes being valid UTF-8.
            EncryptHelp.SimpleEncypt(ref bytes, key);
            try
            {
                store.Fill(bytes, strictShape: true);
            }
            catch (Exception e)
            {
                throw Explain(dataName, bytes, e);
            }
        }
        textAsset = null;
        jsonValue = null;
        if (Skipped.Count > 0)
            TableLog.Info("Game data: no table family yet for " + Skipped.Count + " assets: " + string.Join(", ", Skipped));
    }

    private Exception Explain(string dataName, byte[] json, Exception e)
    {
        textAsset = json;
        switch (e)
        {
            case GameDataLoadException:
                return e;
            case TableShapeException:
                return new GameDataLoadException(dataName, "its shape is not one its table can hold: " + e.Message, e);
            case TableJsonException:
                jsonValue = Encoding.UTF8.GetString(json);
                return new GameDataLoadException(dataName, e.Message + Excerpt(jsonValue), e);
            case TypeInitializationException or NotSupportedException:
                // A column set the reader cannot map: still stop at this asset, and say which.
                return new GameDataLoadException(dataName, "its rows cannot be mapped: " + (e.InnerException ?? e).Message, e);
            default:
                // Anything else is a fault of the reader itself: it goes up as it came, with its own stack.
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
                return e;
        }
    }

    // A scrambled asset that was built with another key reads as noise; the start of the text says so at once.
    private static string Excerpt(string json)
    {
        var start = json.Length > 40 ? json[..40] + "…" : json;
        return " (the text starts with: " + start.ReplaceLineEndings(" ") + ")";
    }
}
