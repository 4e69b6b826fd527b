using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.Framework;

/// <summary>A named sprite of a sprite set.</summary>
public class ImgSprite
{
    public string name = "";
    public Sprite? Sprite;
}

/// <summary>
/// The small sprite set held in the built-in resources ("ConfigSprite"): a list of names and PNG
/// files, read from the program's resource folder.
/// </summary>
public class ConfigSprite
{
    public List<ImgSprite> Sprites = new();

    /// <summary>The sprite of the first entry of that exact name; null (and a message) when there is none.</summary>
    public Sprite? GetImgName(string name)
    {
        foreach (var s in Sprites)
            if (s.name == name) return s.Sprite;
        Log.Error("没有找到图片" + name);
        return null;
    }

    /// <summary>Folder of the built-in resources beside the program.</summary>
    public static string ResourcesFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// Reads "&lt;name&gt;.json" of the resource folder: {"sprites":[{"name":"gold","file":"gold.png"}]}, an entry
    /// with "border": [left, bottom, right, top] for a sprite that stretches by nine slices; an empty set when it is missing.
    /// </summary>
    public static ConfigSprite LoadFromResources(string name)
    {
        var set = new ConfigSprite();
        var folder = Path.Combine(ResourcesFolder, name);
        var index = folder + ".json";
        if (!File.Exists(index)) return set;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(index));
            if (!doc.RootElement.TryGetProperty("sprites", out var list)) return set;
            var g = EngineHost.Platform?.Graphics;
            foreach (var e in list.EnumerateArray())
            {
                var spriteName = e.TryGetProperty("name", out var n) ? n.GetString() ?? "" : "";
                var file = e.TryGetProperty("file", out var f) ? f.GetString() ?? "" : "";
                var path = Path.Combine(folder, file);
                Sprite? sprite = null;
                if (g is not null && file.Length > 0 && !file.Contains("..") && File.Exists(path) && g.LoadTexture(spriteName, File.ReadAllBytes(path)) is { } tex)
                    sprite = new Sprite(spriteName, tex, null, Border(e));
                set.Sprites.Add(new ImgSprite { name = spriteName, Sprite = sprite });
            }
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Error("ConfigSprite: " + e.Message);
        }
        return set;
    }

    private static Vector4Border Border(JsonElement entry)
    {
        if (!entry.TryGetProperty("border", out var b) || b.ValueKind != JsonValueKind.Array || b.GetArrayLength() != 4) return default;
        var v = b.EnumerateArray().Select(x => x.TryGetSingle(out var f) ? f : 0f).ToArray();
        return new Vector4Border(v[0], v[1], v[2], v[3]);
    }
}
