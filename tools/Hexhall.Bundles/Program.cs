/*
 * Gathers entries from the source folders and the generators into one map keyed by lower-case
 * bundle name, then packs each item into a .ab file and writes the manifest and the loose resource
 * files. The order of the loops is the order of precedence: folders come first, and a later
 * generator adds its bundle only where the name is still free. Images and home icons come last and
 * are merged entry by entry instead, so they can join a bundle that already exists. WriteIfChanged
 * does the writing and supplies the count printed at the end.
 */
using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.Bundles;

/// <summary>
/// Writes the bundle files: one per folder of the source directory (its files are the entries; an
/// optional deps.json lists the bundles it depends on), one per sound the game plays (generated
/// here), and the manifest "Andriod". Files whose bytes are unchanged are left alone.
/// Usage: Hexhall.Bundles &lt;source folder&gt; &lt;output folder&gt; &lt;prefix length&gt;
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 3 || !int.TryParse(args[2], out var prefix))
        {
            Console.Error.WriteLine("usage: Hexhall.Bundles <source folder> <output folder> <prefix length>");
            return 2;
        }
        // Ordinal sorting makes the packing order independent of the order in which the file
        // system lists the folders.
        var bundles = new SortedDictionary<string, (List<(string, byte[])> Entries, string[] Deps)>(StringComparer.Ordinal);
        // A missing source folder counts as an empty one, so the generated bundles are still
        // written.
        foreach (var dir in Directory.Exists(args[0]) ? Directory.GetDirectories(args[0]) : [])
        {
            var name = Path.GetFileName(dir).ToLowerInvariant();
            var entries = new List<(string, byte[])>();
            var deps = Array.Empty<string>();
            // Entries are sorted so that the same files pack in the same order, which the byte
            // comparison in WriteIfChanged depends on.
            foreach (var file in Directory.GetFiles(dir).Order(StringComparer.Ordinal))
            {
                var entry = Path.GetFileName(file);
                if (entry == "deps.json") deps = JsonSerializer.Deserialize<string[]>(File.ReadAllText(file)) ?? [];
                else if (!entry.EndsWith(".md", StringComparison.OrdinalIgnoreCase)) entries.Add((entry, File.ReadAllBytes(file)));
            }
            bundles[name] = (entries, deps);
        }
        // The lambda hands over the layout entry named after its bundle, such as
        // "shopupgradepanel.node.json". Without such an entry FirstOrDefault yields an empty tuple
        // whose bytes are null, which DerivedScreens treats like a missing bundle. The folders
        // must be read before this.
        foreach (var (bundle, entries) in DerivedScreens.Bundles(from => bundles.TryGetValue(from, out var b)
                     ? b.Entries.FirstOrDefault(e => e.Item1 == from + ".node.json").Item2 : null))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (clip, wav) in Sounds.All())
        {
            // The bundle name is lower-cased but the entry keeps the clip's casing:
            // "UnlockAnimalMusic.wav" goes into "unlockanimalmusic".
            var name = clip.ToLowerInvariant();
            if (!bundles.ContainsKey(name)) bundles[name] = ([(clip + ".wav", wav)], []);
        }
        // Generated models go in only where no hand-made bundle of the same name exists.
        foreach (var (bundle, entries) in Kit.Catalog.Bundles())
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        // The tables folder is looked up beside the source folder, not inside it.
        foreach (var (bundle, entries) in Kit.Sprites.Bundles(Path.Combine(args[0], "..", "tables")))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.MagicianPictures.Bundles(Path.Combine(args[0], "..", "tables")))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.TeacherPictures.Bundles(Path.Combine(args[0], "..", "tables")))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.GuideSprites.Bundles())
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.MapIcons.Bundles())
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.HeadPictures.Bundles(Path.Combine(args[0], "..", "tables")))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.AdventurePictures.Bundles(Path.Combine(args[0], "..", "tables")))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Kit.FruitPictures.Bundles(Path.Combine(args[0], "..", "tables")))
            if (!bundles.ContainsKey(bundle)) bundles[bundle] = (entries, []);
        foreach (var (bundle, entries) in Images.All().Concat(Kit.HomeIcons.Bundles(Path.Combine(args[0], "..", "tables"))))
        {
            // The tuple is copied out of the map but its list is shared, so adding to b.Entries
            // changes the stored bundle. An entry name already present wins over the generated
            // picture.
            if (!bundles.TryGetValue(bundle, out var b)) bundles[bundle] = b = (new List<(string, byte[])>(), []);
            foreach (var e in entries)
                if (!b.Entries.Any(x => x.Item1 == e.Entry)) b.Entries.Add(e);
        }

        Directory.CreateDirectory(args[1]);
        var written = 0;
        var manifest = new Dictionary<string, string[]>();
        foreach (var (name, (entries, deps)) in bundles)
        {
            // Dependencies get the same lower-casing and extension as the bundle files, so both
            // sides of the manifest use one spelling.
            manifest[name + ".ab"] = deps.Select(d => d.ToLowerInvariant() + ".ab").ToArray();
            written += WriteIfChanged(Path.Combine(args[1], name + ".ab"), AssetBundle.Pack(entries, prefix));
        }
        written += WriteIfChanged(Path.Combine(args[1], "Andriod"),
            AssetBundle.Pack([("AssetBundleManifest.json", System.Text.Encoding.UTF8.GetBytes(AssetBundleManifest.ToJson(manifest)))], prefix));
        // The named-sprite set is read from the program's resource folder, not from a bundle.
        foreach (var (relative, bytes) in Kit.Sprites.ConfigSprite())
        {
            var path = Path.Combine(args[1], "Resources", relative);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            written += WriteIfChanged(path, bytes);
        }
        // The written count also covers the manifest and the resource files, so it can exceed the
        // number of bundles.
        Console.WriteLine($"bundles: {bundles.Count} ({written} written)");
        return 0;
    }

    private static int WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return 0;
        File.WriteAllBytes(path, bytes);
        return 1;
    }
}
