using System.Text.Json;
using Hexhall.Engine;
using Hexhall.Services;
using Qorv.KpAds;

namespace Hexhall.Tests.Services;

/// <summary>
/// A headless engine whose save folder is a fresh temporary one, so the services' files land there, and a reader
/// of the analytics records the services wrote.
/// </summary>
public abstract class ServicesFixture : EngineTestBase
{
    protected readonly string Folder = Directory.CreateTempSubdirectory("hexhall-services-").FullName;

    protected ServicesFixture() => AB_ResFilePath.PlayerDataSavePath = Folder;

    public override void Dispose()
    {
        base.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }

    /// <summary>The records kept in memory, oldest first, of one channel or of all.</summary>
    protected static List<AnalyticsRecord> Records(string? channel = null) =>
        AnalyticsLog.Recent.Select(AnalyticsRecord.Parse).Where(r => channel is null || r.Channel == channel).ToList();

    /// <summary>The names of the records of one channel, in order.</summary>
    protected static List<string> Events(string channel) => Records(channel).Select(r => r.Event).ToList();

    /// <summary>The ad SDK started with this build's configuration, as the start-up leaves it.</summary>
    protected static void StartAdSdk() => KpAdsSdk.Instance.Init(SdkProjectConfig.AdsConfig());
}

/// <summary>One analytics record: its channel, event and properties (texts as they are, other values as JSON).</summary>
public sealed record AnalyticsRecord(string Channel, string Event, IReadOnlyDictionary<string, string> Properties)
{
    public static AnalyticsRecord Parse(string line)
    {
        using var doc = JsonDocument.Parse(line);
        var root = doc.RootElement;
        var properties = new Dictionary<string, string>(StringComparer.Ordinal);
        if (root.TryGetProperty("properties", out var p))
            foreach (var property in p.EnumerateObject())
                properties[property.Name] = property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText();
        return new AnalyticsRecord(root.GetProperty("channel").GetString()!, root.GetProperty("event").GetString()!, properties);
    }

    public override string ToString() => Channel + ":" + Event + " " + string.Join(",", Properties.Select(p => p.Key + "=" + p.Value));
}
