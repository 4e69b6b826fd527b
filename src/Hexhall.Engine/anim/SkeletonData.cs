using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexhall.Engine;

/// <summary>A named event an animation fires at a time of its own timeline.</summary>
public sealed class SkeletonEventData
{
    public string Name { get; set; } = "";
    public float Time { get; set; }
    public int Int { get; set; }
    public float Float { get; set; }
    public string? String { get; set; }
}

/// <summary>One animation of a skeleton: its length and the events on its timeline.</summary>
public sealed class SkeletonAnimationData
{
    public string Name { get; set; } = "";
    public float Duration { get; set; }
    public List<SkeletonEventData> Events { get; set; } = new();
}

/// <summary>
/// What the game needs of a 2D skeleton: its animations with their lengths and events, and the
/// names of its skins. Pictures of the pose are not kept; figures are drawn as simple shapes.
/// </summary>
public sealed class SkeletonData
{
    public string Name { get; set; } = "";
    public List<SkeletonAnimationData> Animations { get; set; } = new();
    public List<string> Skins { get; set; } = new() { "default" };

    public SkeletonAnimationData? FindAnimation(string name) => Animations.Find(a => a.Name == name);
    public bool HasSkin(string name) => Skins.Contains(name);

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Reads a description such as {"name":"gold","skins":["default"],"animations":[{"name":"idle","duration":1,"events":[{"name":"hit","time":0.5}]}]}; null when the text is not one.</summary>
    public static SkeletonData? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<SkeletonData>(json, JsonOptions);
        }
        catch (JsonException ex)
        {
            Log.Error($"skeleton data is not readable: {ex.Message}");
            return null;
        }
    }
}

/// <summary>Skeleton data known by name, for components whose files name their skeleton.</summary>
public static class SkeletonDataLibrary
{
    private static readonly Dictionary<string, SkeletonData> ByName = new(StringComparer.Ordinal);

    static SkeletonDataLibrary() => EngineHost.OnReset(() => { lock (ByName) ByName.Clear(); });

    public static void Register(SkeletonData data)
    {
        lock (ByName) ByName[data.Name] = data;
    }

    public static SkeletonData? Find(string name)
    {
        lock (ByName) return ByName.GetValueOrDefault(name);
    }
}
