using System.Text.RegularExpressions;
using Hexhall.Engine;
using Hexhall.Tests.Support;

namespace Hexhall.Tests.Assets;

/// <summary>
/// Every template name the game's code hands the loader as it is written (a literal in a load call, or a
/// constant named for a template or model) is a template the packed bundles or the scene templates hold. The
/// hand-kept lists of the other asset tests miss a name added to the code later; this reads the code itself.
/// </summary>
public partial class LoadedNameScanTests
{
    [GeneratedRegex("""LoadGameobj(?:FromPool)?\(\s*"(?<name>[^"{}]+)"\s*[,)]""")]
    private static partial Regex LoadCall();

    [GeneratedRegex("""const string \w*(?:Template|ModelName)\w*\s*=\s*"(?<name>[^"{}]+)";""")]
    private static partial Regex TemplateConstant();

    // A sound played, or one the store asks the scene for.
    [GeneratedRegex("""(?:PlayMusicEff|SoundDue\.Invoke)\(\s*"(?<name>[^"{}]+)"\s*[,)]""")]
    private static partial Regex SoundCall();

    private static IEnumerable<string> GameCode() =>
        Directory.GetFiles(Path.Combine(Repository.Root, "src", "Hexhall.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText);

    public static TheoryData<string> Names()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var code in GameCode())
        {
            foreach (Match m in LoadCall().Matches(code)) names.Add(m.Groups["name"].Value);
            foreach (Match m in TemplateConstant().Matches(code)) names.Add(m.Groups["name"].Value);
        }
        return new TheoryData<string>(names);
    }

    /// <summary>Every sound the code plays by name, and the card game's two, which its screen will play.</summary>
    public static TheoryData<string> Sounds()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal) { "zp_fpjl", "zp_fpsb" };
        foreach (var code in GameCode())
            foreach (Match m in SoundCall().Matches(code)) names.Add(m.Groups["name"].Value);
        return new TheoryData<string>(names);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_the_code_plays_is_a_packed_clip(string name)
    {
        var bundle = PackedBundles.Open(name);
        Assert.True(bundle is not null, $"sound \"{name}\": no bundle {name.ToLowerInvariant()}.ab");
        try { Assert.True(bundle.LoadAsset<AudioClip>(name) is not null, $"bundle {name.ToLowerInvariant()}.ab holds no clip {name}"); }
        finally { bundle.Unload(true); }
    }

    private static bool IsSceneTemplate(string name) =>
        File.Exists(Path.Combine(Repository.Root, "data", "scenes", "templates", name + ".template.json"));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_the_code_loads_is_a_packed_template(string name)
    {
        if (IsSceneTemplate(name)) return;
        var key = name.ToLowerInvariant();
        var bundle = PackedBundles.Open(key);
        Assert.True(bundle is not null, $"\"{name}\": no bundle {key}.ab and no scene template of that name");
        try { Assert.True(bundle.LoadAsset<Prefab>(key) is not null, $"bundle {key}.ab holds no template {key}"); }
        finally { bundle.Unload(true); }
    }
}
