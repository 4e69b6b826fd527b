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
    /// Fills every store, in the load order. The assets are read in order; their JSON is mapped on
    /// several threads at once (start-up waits on this), and the stores are then filled in order, so
    /// a failing asset leaves the stores before it filled and those after it as they were, and the
    /// failure reported is the first in the load order.
    /// </summary>
    public void LoadInResources()
    {
        var key = SerializHelp.GetKey();
        var assets = new List<(string Name, IGameDataFiller Store, byte[] Bytes)>();
        GameDataLoadException? missing = null;
        foreach (var dataName in GameDataNames.LoadOrder)
        {
            var store = GameDataRegistry.Find(dataName);
            if (store is null)
            {
                Skipped.Add(dataName);
                continue;
            }
            var bytes = source.LoadBytes(GameDataNames.AssetFolder + dataName);
            if (bytes is null)
            {
                missing = new GameDataLoadException(dataName, "the asset is missing");
                break;
            }
            assets.Add((dataName, store, bytes));
        }

        var read = new Action?[assets.Count];
        var failures = new Exception?[assets.Count];
        Parallel.For(0, assets.Count, i =>
        {
            var (dataName, store, bytes) = assets[i];
            // The bytes are unscrambled directly: the same JSON text as taking the asset as text
            // first, without depending on the scrambled bytes being valid UTF-8.
            EncryptHelp.SimpleEncypt(ref bytes, key);
            if (TableShapeCheck.Problem(bytes, store) is { } shape)
            {
                failures[i] = new GameDataLoadException(dataName, "its shape is not one its table can hold: " + shape);
                return;
            }
            try
            {
                read[i] = store.Read(bytes);
            }
            catch (Exception e)
            {
                failures[i] = e;
            }
        });

        for (var i = 0; i < assets.Count; i++)
        {
            if (failures[i] is { } failure) throw Explain(assets[i].Name, assets[i].Bytes, failure);
            read[i]!();
        }
        if (missing is not null) throw missing;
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
