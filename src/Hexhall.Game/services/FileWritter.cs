using System.Text;
using System.Text.Json;
using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>
/// Small edits of text files for tools: copying, inserting a line beside a marker, replacing, writing and reading
/// JSON. Files are read whole (UTF-8 unless they carry another byte-order mark) and written back whole as UTF-8
/// without a mark. The game itself calls none of them.
/// </summary>
public static class FileWritter
{
    private static readonly UTF8Encoding Utf8NoMark = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly JsonSerializerOptions FieldsByName = new() { IncludeFields = true };

    /// <summary>Copies a file over the target; a missing source is logged and copies nothing.</summary>
    public static void Copy(string sourceFilePath, string targetFilePath)
    {
        if (!File.Exists(sourceFilePath))
        {
            Log.Info("有文件不存在 " + sourceFilePath + " " + targetFilePath);
            return;
        }
        File.Copy(sourceFilePath, targetFilePath, overwrite: true);
    }

    /// <summary>
    /// Copies a folder tree, overwriting files only when asked (a file already there is then an error). False when this
    /// folder's own copy failed (it stops there); a sub-folder's failure does not change the answer. A missing source
    /// copies nothing and is true. Paths are joined with the system's separator, so it works on every desktop.
    /// </summary>
    public static bool CopyDirectory(string SourcePath, string DestinationPath, bool overwriteexisting)
    {
        if (!Directory.Exists(SourcePath)) return true;
        try
        {
            Directory.CreateDirectory(DestinationPath);
            foreach (var file in Directory.GetFiles(SourcePath))
            {
                var target = Path.Combine(DestinationPath, Path.GetFileName(file));
                File.Copy(file, target, overwriteexisting);
            }
            foreach (var folder in Directory.GetDirectories(SourcePath))
                CopyDirectory(folder, Path.Combine(DestinationPath, Path.GetFileName(folder)), overwriteexisting);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Puts <paramref name="context"/> on a line of its own after the marker's line (one copy of it, however often it is called).</summary>
    public static void WriteBelow(string filePath, string belowContext, string context)
    {
        var text = ReadWithout(filePath, context);
        var at = text.IndexOf(belowContext, StringComparison.Ordinal);
        if (at < 0)
        {
            Log.Info(filePath + "中没有找到标致" + belowContext);
            return;
        }
        var end = at + belowContext.Length;
        // The last line break at or before the marker's end: the one that closes its line when the marker ends it.
        var lineBreak = end >= text.Length ? text.LastIndexOf('\n') : text.LastIndexOf('\n', end);
        if (lineBreak < 0)
        {
            Log.Info("找不到结尾标识符号，添加到最后");
            Write(filePath, text + "\n" + context);
            return;
        }
        Write(filePath, text[..lineBreak] + "\n" + context + "\n" + text[lineBreak..]);
    }

    /// <summary>Puts <paramref name="context"/> on a line of its own before the marker (one copy of it).</summary>
    public static void WriteBefore(string filePath, string belowContext, string context)
    {
        var text = ReadWithout(filePath, context);
        var at = text.IndexOf(belowContext, StringComparison.Ordinal);
        if (at < 0)
        {
            Log.Info(filePath + "中没有找到标致" + belowContext);
            return;
        }
        if (at == 0)
        {
            // At the very start the marker gets its own line too, as it does anywhere else.
            Log.Info("找不到开头标识符号，添加到最前面");
            Write(filePath, context + "\n" + text);
            return;
        }
        Write(filePath, text[..at] + "\n" + context + "\n" + text[at..]);
    }

    /// <summary>Writes the JSON text as the whole file, UTF-8 with a byte-order mark.</summary>
    public static void SaveJsonToFile(string path, string jsonStr) => File.WriteAllText(path, jsonStr, new UTF8Encoding(true));

    /// <summary>Replaces every occurrence of a text; a file without it is logged and left alone.</summary>
    public static void Replace(string filePath, string contentStr, string newContextStr)
    {
        var text = File.ReadAllText(filePath);
        if (!text.Contains(contentStr, StringComparison.Ordinal))
        {
            Log.Info(filePath + "中没有找到标致" + contentStr);
            return;
        }
        Write(filePath, text.Replace(contentStr, newContextStr, StringComparison.Ordinal));
    }

    /// <summary>A new <typeparamref name="T"/> with the file's JSON mapped onto its public fields by name; none for a missing file.</summary>
    public static T? ReadJson<T>(string filePath) where T : class
    {
        if (!File.Exists(filePath))
        {
            Log.Info("此路径下不存在json文件" + filePath);
            return null;
        }
        return JsonSerializer.Deserialize<T>(File.ReadAllText(filePath), FieldsByName);
    }

    private static string ReadWithout(string filePath, string context)
    {
        var text = File.ReadAllText(filePath);
        return context.Length == 0 ? text : text.Replace(context, "", StringComparison.Ordinal);
    }

    private static void Write(string filePath, string text) => File.WriteAllText(filePath, text, Utf8NoMark);
}
