namespace Hexhall.Engine;

/// <summary>
/// Named object templates ("prefabs"): node files, or builders written in code. The asset layer
/// can register the templates it finds in bundles here as well.
/// </summary>
public static class TemplateLibrary
{
    private static readonly Dictionary<string, Func<Transform?, GameObject>> Builders = new(StringComparer.Ordinal);

    public static void Register(string name, NodeDef def) => Builders[name] = parent => SceneBuilder.Build(def, parent);
    public static void Register(string name, Func<Transform?, GameObject> build) => Builders[name] = build;
    public static bool Has(string name) => Builders.ContainsKey(name);
    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Creates an instance of the template, or logs and returns null when it is unknown.</summary>
    public static GameObject? Instantiate(string name, Transform? parent = null)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"template \"{name}\" does not exist");
            return null;
        }
        var go = build(parent);
        if (parent is not null && go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
        return go;
    }

    internal static void Reset() => Builders.Clear();
}

/// <summary>Reads scenes from "&lt;folder&gt;/&lt;name&gt;.scene.json" files.</summary>
public sealed class DirectorySceneSource(string folder) : ISceneSource
{
    public string Folder { get; } = folder;
    private string PathOf(string name) => System.IO.Path.Combine(Folder, name + ".scene.json");
    public bool Has(string name) => !name.Contains('/') && !name.Contains('\\') && !name.Contains("..") && File.Exists(PathOf(name));

    public void Build(string name, Scene into)
    {
        var path = PathOf(name);
        var def = NodeFile.Read(path);
        NodeFile.RequireTemplates(path, def);
        // A scene file's top node is a holder: its children become the scene's roots.
        foreach (var child in def.Children ?? []) SceneBuilder.Build(child);
    }
}
