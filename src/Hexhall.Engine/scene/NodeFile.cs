namespace Hexhall.Engine;

/// <summary>A scene or template file that cannot be read; the message names the file and what is wrong.</summary>
public sealed class NodeFileException(string path, string problem, Exception? inner = null)
    : FormatException($"the {KindOf(path)} file {System.IO.Path.GetFileName(path)} {problem}", inner)
{
    public string FilePath { get; } = path;

    private static string KindOf(string path) =>
        path.EndsWith(".template.json", StringComparison.Ordinal) ? "template" : "scene";
}

/// <summary>
/// Reads scene and template files. These files are data assets like the tables: one that is missing or
/// does not read stops the start with a message naming it, instead of a bare parser message or a scene
/// that never comes.
/// </summary>
public static class NodeFile
{
    public static NodeDef Read(string path)
    {
        byte[] text;
        try
        {
            text = File.ReadAllBytes(path);
        }
        catch (FileNotFoundException e)
        {
            throw new NodeFileException(path, "is missing from " + System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path)), e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new NodeFileException(path, "cannot be read: " + e.Message, e);
        }
        try
        {
            return NodeDef.Parse(text);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or NotSupportedException
                                      or InvalidOperationException or ArgumentException or InvalidCastException or OverflowException)
        {
            throw new NodeFileException(path, "is not readable: " + e.Message, e);
        }
    }

    /// <summary>
    /// Stops on a file that names a template nobody registered. Built anyway, the node would come out
    /// as an empty object and the room it stands for would be missing from the game without a word.
    /// </summary>
    public static void RequireTemplates(string path, NodeDef def)
    {
        if (UnknownTemplate(def) is { } name)
            throw new NodeFileException(path, $"names the template {name}, whose file {name}.template.json is missing");
    }

    private static string? UnknownTemplate(NodeDef def)
    {
        if (def.Template is { } name && !TemplateLibrary.Has(name)) return name;
        foreach (var child in def.Children ?? [])
            if (UnknownTemplate(child) is { } unknown) return unknown;
        return null;
    }
}
