using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Hexhall.Engine;

/// <summary>
/// An open bundle file: a fixed-length prefix (skipped, never read), then a zip archive of named
/// assets. Entries are typed by their file ending: ".node.json" templates, ".png" textures,
/// ".font.json" font faces, ".wav"/".ogg"/".mp3" clips, ".txt"/".json" texts, ".asset" data.
/// Assets are decoded on first request and kept while the bundle is open.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> _entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);

    private AssetBundle(string name) => Name = name;

    public string Name { get; }
    public bool IsOpen { get; private set; } = true;

    /// <summary>Entry names inside the bundle (file names with their endings).</summary>
    public IEnumerable<string> EntryNames => _entries.Keys;

    /// <summary>Opens a bundle file at <paramref name="prefixLength"/>; null when missing or unreadable.</summary>
    public static AssetBundle? LoadFromFile(string path, int prefixLength)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var bytes = File.ReadAllBytes(path);
            return LoadFromMemory(Path.GetFileName(path), bytes, prefixLength);
        }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    public static AssetBundle? LoadFromMemory(string name, byte[] bytes, int prefixLength)
    {
        if (prefixLength < 0 || bytes.Length < prefixLength) return null;
        try
        {
            using var ms = new MemoryStream(bytes, prefixLength, bytes.Length - prefixLength, false);
            using var zip = new ZipArchive(ms, ZipArchiveMode.Read);
            var bundle = new AssetBundle(name);
            foreach (var e in zip.Entries)
            {
                if (e.FullName.EndsWith('/')) continue;
                using var s = e.Open();
                // Sized from the entry's header, so a large entry (a figure's clips) is neither grown
                // step by step nor copied out again: each such copy is a large object, and start-up
                // opens a dozen bundles.
                using var copy = new MemoryStream(e.Length is > 0 and < int.MaxValue ? (int)e.Length : 0);
                s.CopyTo(copy);
                bundle._entries[e.FullName] = copy.Length == copy.Capacity ? copy.GetBuffer() : copy.ToArray();
            }
            return bundle;
        }
        catch (InvalidDataException) { return null; }
    }

    /// <summary>The asset's base name: the entry name without its typed ending.</summary>
    public static string AssetNameOf(string entry)
    {
        foreach (var ext in TypedEndings)
            if (entry.EndsWith(ext, StringComparison.OrdinalIgnoreCase)) return entry[..^ext.Length];
        return entry;
    }

    private static readonly string[] TypedEndings = [".node.json", ".font.json", ".sprites.json", AnimationClipSet.Ending, ".png", ".wav", ".ogg", ".mp3", ".txt", ".json"];

    private static Type? KindOf(string entry) => entry switch
    {
        _ when entry.EndsWith(".node.json", StringComparison.OrdinalIgnoreCase) => typeof(Prefab),
        _ when entry.EndsWith(".font.json", StringComparison.OrdinalIgnoreCase) => typeof(Font),
        _ when entry.EndsWith(".sprites.json", StringComparison.OrdinalIgnoreCase) => null,
        _ when entry.EndsWith(AnimationClipSet.Ending, StringComparison.OrdinalIgnoreCase) => null,
        _ when entry.EndsWith(".png", StringComparison.OrdinalIgnoreCase) => typeof(Texture),
        _ when entry.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) || entry.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase)
               || entry.EndsWith(".mp3", StringComparison.OrdinalIgnoreCase) => typeof(AudioClip),
        _ => typeof(TextAsset),
    };

    /// <summary>The asset of that name and type, or null. A name may be given with or without its ending.</summary>
    public T? LoadAsset<T>(string name) where T : class
    {
        if (!IsOpen) return null;
        foreach (var entry in _entries.Keys)
        {
            if (entry != name && AssetNameOf(entry) != name) continue;
            if (Load(entry, typeof(T)) is T t) return t;
        }
        return null;
    }

    /// <summary>Every asset of type T, in entry order.</summary>
    public T[] LoadAllAssets<T>() where T : class
    {
        if (!IsOpen) return [];
        var list = new List<T>();
        foreach (var entry in _entries.Keys)
            if (Load(entry, typeof(T)) is T t) list.Add(t);
        return list.ToArray();
    }

    private object? Load(string entry, Type wanted)
    {
        var kind = KindOf(entry);
        if (kind is null) return null;
        // Skeleton data is a text entry read as a skeleton description.
        if (wanted == typeof(SkeletonData) && kind == typeof(TextAsset)) kind = typeof(SkeletonData);
        // A text entry may also be read as a text asset whatever its ending.
        if (!wanted.IsAssignableFrom(kind) && wanted != typeof(TextAsset)) return null;
        var key = (wanted == typeof(TextAsset) ? "t:" : "a:") + entry;
        if (_loaded.TryGetValue(key, out var cached)) return cached;
        var bytes = _entries[entry];
        var name = AssetNameOf(entry);
        if (kind == typeof(Prefab)) RegisterClips();
        object? asset = wanted == typeof(TextAsset) ? new TextAsset(name, bytes) : kind.Name switch
        {
            nameof(Prefab) => Prefab.TryParse(name, bytes),
            nameof(Font) => FontAsset.Load(name, bytes),
            nameof(Texture) => LoadTexture(name, bytes),
            nameof(AudioClip) => new AudioClip(name, Path.GetExtension(entry), bytes),
            nameof(SkeletonData) => SkeletonData.FromJson(Encoding.UTF8.GetString(bytes)),
            _ => new TextAsset(name, bytes),
        };
        if (asset is Texture tex) _textures.Add(tex);
        if (asset is not null) _loaded[key] = asset;
        return asset;
    }

    private readonly List<Texture> _textures = new();
    private bool _clipsRegistered;

    // The clip players of a template look their clips up by name when they are built.
    private void RegisterClips()
    {
        if (_clipsRegistered) return;
        _clipsRegistered = true;
        foreach (var (entry, bytes) in _entries)
        {
            if (!entry.EndsWith(AnimationClipSet.Ending, StringComparison.OrdinalIgnoreCase)) continue;
            try { AnimationClipSet.Register(bytes); }
            catch (JsonException e) { Log.Warning($"bundle entry {entry}: {e.Message}"); }
        }
    }

    private Texture? LoadTexture(string name, byte[] png)
    {
        var g = EngineHost.Platform?.Graphics;
        var tex = g?.LoadTexture(name, png);
        if (tex is null) return null;
        // Nine-slice borders come from the bundle's sprite sheet entry, when it has one.
        return tex;
    }

    // Borders already read, by texture name: a pooled row's icon asks again each time it is shown, and reading
    // meant parsing the bundle's sprite sheet entries anew.
    private readonly Dictionary<string, Vector4Border> _borders = new(StringComparer.Ordinal);

    /// <summary>Sprite borders by texture name, read from the bundle's "*.sprites.json" entries.</summary>
    public Vector4Border BorderOf(string textureName)
    {
        if (_borders.TryGetValue(textureName, out var known)) return known;
        var border = ReadBorder(textureName);
        _borders[textureName] = border;
        return border;
    }

    private Vector4Border ReadBorder(string textureName)
    {
        foreach (var (entry, bytes) in _entries)
        {
            if (!entry.EndsWith(".sprites.json", StringComparison.OrdinalIgnoreCase)) continue;
            try
            {
                using var doc = JsonDocument.Parse(bytes);
                if (doc.RootElement.TryGetProperty(textureName, out var s) && s.TryGetProperty("border", out var b) && b.GetArrayLength() == 4)
                    return new Vector4Border(b[0].GetSingle(), b[1].GetSingle(), b[2].GetSingle(), b[3].GetSingle());
            }
            catch (JsonException) { }
        }
        return default;
    }

    /// <summary>Closes the bundle. Assets already taken stay valid unless <paramref name="unloadAllLoadedObjects"/>.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (!IsOpen) return;
        IsOpen = false;
        if (unloadAllLoadedObjects)
        {
            var g = EngineHost.Platform?.Graphics;
            foreach (var t in _textures) g?.ReleaseTexture(t);
            foreach (var a in _loaded.Values.OfType<AudioClip>()) a.Release();
        }
        _entries.Clear();
        _borders.Clear();
        _loaded.Clear();
        _textures.Clear();
    }

    /// <summary>Writes a bundle file: <paramref name="prefixLength"/> filler bytes, then the entries as a zip archive.</summary>
    public static byte[] Pack(IEnumerable<(string Entry, byte[] Bytes)> entries, int prefixLength)
    {
        // The archive is written on its own so its offsets count from its own start, after the prefix.
        using var zipped = new MemoryStream();
        using (var zip = new ZipArchive(zipped, ZipArchiveMode.Create, true))
        {
            foreach (var (entry, bytes) in entries.OrderBy(e => e.Entry, StringComparer.Ordinal))
            {
                var e = zip.CreateEntry(entry, CompressionLevel.Optimal);
                // A fixed time keeps rebuilt bundles byte for byte the same.
                e.LastWriteTime = new DateTimeOffset(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var s = e.Open();
                s.Write(bytes);
            }
        }
        using var ms = new MemoryStream();
        var prefix = Encoding.ASCII.GetBytes("HEXHALLBUNDLE");
        for (var i = 0; i < prefixLength; i++) ms.WriteByte(prefix[i % prefix.Length]);
        zipped.Position = 0;
        zipped.CopyTo(ms);
        return ms.ToArray();
    }
}

/// <summary>A text asset: a JSON table, a language file, a descriptor.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes);
    public override string ToString() => Name;
}

/// <summary>A template from a bundle: a node tree that is built anew on each instantiation.</summary>
public sealed class Prefab(string name, NodeDef def)
{
    public string Name { get; } = name;
    public NodeDef Definition { get; } = def;

    public static Prefab? TryParse(string name, byte[] bytes)
    {
        try { return new Prefab(name, NodeDef.Parse(bytes)); }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Log.Error($"template \"{name}\" is no node file: {e.Message}");
            return null;
        }
    }

    /// <summary>Builds a copy under <paramref name="parent"/> (kept in its local placement).</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var go = SceneBuilder.Build(Definition, parent);
        if (parent is not null && go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
        return go;
    }
}

/// <summary>
/// A font asset is a small descriptor naming TTF files and the script they cover; the files are
/// the game's own (StreamingAssets/Fonts) or the machine's. The face is registered under the
/// asset's name; a face with no file found leaves texts on the fallback faces.
/// </summary>
public static class FontAsset
{
    // Read by hand: the serializer's first use builds its reflection metadata, a cost the start paid
    // for these two members alone.
    private static (string[] Files, string? Script) ReadDescriptor(byte[] json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return ([], null);
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("a font descriptor is written as an object");
        string[] files = [];
        string? script = null;
        foreach (var member in root.EnumerateObject())
        {
            if (member.Name == "files")
                files = member.Value.ValueKind == JsonValueKind.Null ? []
                    : member.Value.ValueKind == JsonValueKind.Array ? [.. member.Value.EnumerateArray().Select(Text)]
                    : throw new JsonException("the font's files are written as a list of names");
            else if (member.Name == "script") script = Text(member.Value);
        }
        return (files, script);
    }

    private static string Text(JsonElement e) => e.ValueKind == JsonValueKind.String ? e.GetString()!
        : throw new JsonException($"expected a text, found {e.ValueKind}");

    public static Font Load(string name, byte[] json)
    {
        if (!FontLibrary.HasFace(name))
        {
            try
            {
                var (files, written) = ReadDescriptor(json);
                var script = Enum.TryParse<FontScript>(written, true, out var s) ? s : FontScript.Latin;
                if (!FontLibrary.RegisterFaceFile(name, FontLibrary.Candidates(files), script))
                    Log.Warning($"font \"{name}\": none of its files is on this machine; the fallback faces draw its texts");
            }
            catch (JsonException e)
            {
                Log.Error($"font \"{name}\" has a broken descriptor: {e.Message}");
            }
        }
        return FontLibrary.Get(name) ?? new Font(name, FontLibrary.AtlasSize);
    }
}
