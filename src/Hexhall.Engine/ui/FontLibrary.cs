namespace Hexhall.Engine;

/// <summary>Which family of glyphs a code point needs: the faces are picked per run of one script.</summary>
public enum FontScript { Latin = 0, Cjk = 1, Thai = 2, Hangul = 3 }

/// <summary>
/// The TTF faces the game can draw with and their atlases. An atlas holds only the code points
/// the texts use (the language table registers its whole text once it is loaded), so a CJK face
/// stays small; a text with a new code point makes the face rebuild its atlas before the next draw.
/// A code point no face covers is drawn with the backend's default font, never a crash.
/// </summary>
public static class FontLibrary
{
    public const int AtlasSize = 48;

    private sealed class Face(string name, byte[] ttf, FontScript[] scripts)
    {
        public readonly string Name = name;
        public readonly byte[] Ttf = ttf;
        public readonly FontScript[] Scripts = scripts;
        // A Latin face's atlas always holds the printable ASCII letters, so a text that only brings letters it
        // already holds builds nothing again (each build drops every text's laid-out lines, and in the window makes
        // the atlas's smaller copies anew).
        public readonly HashSet<int> Wanted = Array.IndexOf(scripts, FontScript.Latin) >= 0 ? [.. Enumerable.Range(32, 95)] : [];
        public Font? Atlas;
        public bool Dirty = true;
        public bool Broken;
        public bool Covers(FontScript s) => Array.IndexOf(Scripts, s) >= 0;
    }

    private static readonly Dictionary<string, Face> Faces = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<Face> Order = new();
    private static readonly HashSet<int> AllWanted = new();

    /// <summary>Counts atlas builds, so screens can tell that glyph sets changed.</summary>
    public static int Version { get; private set; }

    static FontLibrary() => EngineHost.OnReset(Clear);

    public static void Clear()
    {
        Faces.Clear();
        Order.Clear();
        AllWanted.Clear();
        Version++;
    }

    public static bool HasFace(string name) => Faces.ContainsKey(name);
    public static IEnumerable<string> FaceNames => Order.Select(f => f.Name);

    /// <summary>Registers TTF bytes under a face name for the scripts it covers (first registered wins in fallbacks).</summary>
    public static void RegisterFace(string name, byte[] ttf, params FontScript[] scripts)
    {
        if (Faces.TryGetValue(name, out var old)) Order.Remove(old);
        var face = new Face(name, ttf, scripts.Length == 0 ? [FontScript.Latin] : scripts);
        foreach (var cp in AllWanted)
            if (face.Covers(ScriptOf(cp))) face.Wanted.Add(cp);
        Faces[name] = face;
        Order.Add(face);
        Version++;
    }

    /// <summary>Registers the first file of <paramref name="candidates"/> that exists; false when none does.</summary>
    public static bool RegisterFaceFile(string name, IEnumerable<string> candidates, params FontScript[] scripts)
    {
        foreach (var path in candidates)
        {
            try
            {
                if (!File.Exists(path)) continue;
                RegisterFace(name, File.ReadAllBytes(path), scripts);
                return true;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return false;
    }

    /// <summary>The folders searched for font files: the game's own fonts, then the machine's.</summary>
    public static IEnumerable<string> FontFolders()
    {
        yield return Path.Combine(Application.StreamingAssetsPath, "Fonts");
        yield return "/usr/share/fonts/truetype/dejavu";
        yield return "/usr/share/fonts/truetype/droid";
        yield return "/usr/share/fonts/truetype/tlwg";
        yield return "/usr/share/fonts/truetype/nanum";
        yield return "/usr/share/fonts/opentype/tlwg";
        yield return "/usr/share/fonts/truetype";
        yield return "/usr/share/fonts";
        yield return "/Library/Fonts";
        var win = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (!string.IsNullOrEmpty(win)) yield return win;
    }

    /// <summary>Paths of <paramref name="fileNames"/> in every font folder, in search order.</summary>
    public static IEnumerable<string> Candidates(params string[] fileNames) =>
        FontFolders().SelectMany(d => fileNames.Select(f => Path.Combine(d, f)));

    /// <summary>Adds the code points of a text to the atlases that cover them.</summary>
    public static void Require(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        for (var i = 0; i < text.Length; i++)
        {
            int cp;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            else cp = text[i];
            if (cp < 32 || !AllWanted.Add(cp)) continue;
            var script = ScriptOf(cp);
            foreach (var f in Order)
                if (f.Covers(script) && f.Wanted.Add(cp)) f.Dirty = true;
        }
    }

    // Hangul has faces of its own: the common CJK fallback faces of Chinese and Japanese often lack it.
    public static FontScript ScriptOf(int cp) => cp switch
    {
        >= 0x0E00 and <= 0x0E7F => FontScript.Thai,
        >= 0x1100 and <= 0x11FF => FontScript.Hangul,
        >= 0x3130 and <= 0x318F => FontScript.Hangul,
        >= 0xA960 and <= 0xA97F => FontScript.Hangul,
        >= 0xAC00 and <= 0xD7FF => FontScript.Hangul,
        >= 0x2E80 and <= 0x9FFF => FontScript.Cjk,
        >= 0xF900 and <= 0xFAFF => FontScript.Cjk,
        >= 0xFE30 and <= 0xFE4F => FontScript.Cjk,
        >= 0xFF00 and <= 0xFFEF => FontScript.Cjk,
        >= 0x20000 and <= 0x3FFFF => FontScript.Cjk,
        _ => FontScript.Latin,
    };

    private static IGraphics? Graphics => EngineHost.Platform?.Graphics;

    /// <summary>The current atlas of a face (built or rebuilt as needed); null when the face is unknown or unusable.</summary>
    public static Font? Get(string? name)
    {
        if (name is null || !Faces.TryGetValue(name, out var face)) return null;
        return Atlas(face);
    }

    private static Font? Atlas(Face face)
    {
        if (face.Broken) return null;
        if (!face.Dirty && face.Atlas is not null) return face.Atlas;
        var g = Graphics;
        if (g is null) return face.Atlas;
        var cps = new SortedSet<int>(face.Wanted);
        Font? built = null;
        try { built = g.LoadFont(face.Name, face.Ttf, AtlasSize, cps.ToArray()); }
        catch (Exception e) { Log.Error($"font \"{face.Name}\" could not be built: {e.Message}"); }
        face.Dirty = false;
        if (built is null)
        {
            face.Broken = true;
            Log.Error($"font \"{face.Name}\" is no usable font; the default font is used");
            return null;
        }
        if (face.Atlas is not null) g.ReleaseFont(face.Atlas);
        face.Atlas = built;
        Version++;
        return built;
    }

    /// <summary>
    /// The font for one code point: the preferred face when it covers the code point's script, else
    /// the first face that does, else the backend's default font.
    /// </summary>
    public static Font FontFor(int cp, string? preferred)
    {
        var script = ScriptOf(cp);
        if (preferred is not null && Faces.TryGetValue(preferred, out var pf) && pf.Covers(script) && Atlas(pf) is { } pa) return pa;
        foreach (var f in Order)
            if (f.Covers(script) && Atlas(f) is { } a) return a;
        return Graphics?.DefaultFont ?? new Font("default", 10);
    }

    /// <summary>Splits a text into runs that each draw with one font.</summary>
    public static List<(string Text, Font Font)> Runs(string text, string? preferred)
    {
        var runs = new List<(string, Font)>();
        if (text.Length == 0) return runs;
        Require(text);
        var sb = new System.Text.StringBuilder();
        Font? current = null;
        for (var i = 0; i < text.Length; i++)
        {
            var len = char.IsHighSurrogate(text[i]) && i + 1 < text.Length ? 2 : 1;
            var cp = len == 2 ? char.ConvertToUtf32(text[i], text[i + 1]) : text[i];
            // Blanks go with the Latin face too: a CJK face may hold no usable space glyph.
            var font = FontFor(cp, preferred);
            if (current is not null && !ReferenceEquals(font, current))
            {
                runs.Add((sb.ToString(), current));
                sb.Clear();
            }
            current = font;
            sb.Append(text, i, len);
            i += len - 1;
        }
        if (current is not null && sb.Length > 0) runs.Add((sb.ToString(), current));
        return runs;
    }

    /// <summary>Registers the faces found on the machine and in the game's font folder (Latin, CJK, Thai).</summary>
    public static void InstallDefaultFaces()
    {
        if (!HasFace("Latin")) RegisterFaceFile("Latin", Candidates("DejaVuSans.ttf", "NotoSans-Regular.ttf", "Arial.ttf", "arial.ttf"), FontScript.Latin);
        if (!HasFace("Cjk")) RegisterFaceFile("Cjk", Candidates("DroidSansFallbackFull.ttf", "DroidSansFallback.ttf", "NotoSansCJK-Regular.ttc", "msyh.ttc", "simhei.ttf"), FontScript.Cjk);
        if (!HasFace("Thai")) RegisterFaceFile("Thai", Candidates("Loma.ttf", "Garuda.ttf", "Kinnari.ttf", "Norasi.ttf", "NotoSansThai-Regular.ttf", "tahoma.ttf"), FontScript.Thai);
        if (!HasFace("Hangul")) RegisterFaceFile("Hangul", Candidates("NanumGothic.ttf", "NanumBarunGothic.ttf", "NotoSansKR-Regular.ttf", "UnDotum.ttf", "malgun.ttf"), FontScript.Hangul);
    }

    /// <summary>
    /// Whether every character of the text can be drawn: plain ASCII always can (the backend's default font has
    /// it), any other character needs a face of its script that is usable. A screen shows something else (an
    /// English name, say) in place of a text that would come out blank.
    /// </summary>
    public static bool CanDraw(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            if (cp < 128) continue;
            var script = ScriptOf(cp);
            var covered = false;
            foreach (var f in Order)
                if (f.Covers(script) && !f.Broken) { covered = true; break; }
            if (!covered) return false;
        }
        return true;
    }
}
