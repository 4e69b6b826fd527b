/*
 * Plays an hour of the game under a NetworkWatch, then reads the analytics log back from the save
 * folder to check which records were written and in what order. Two further tests support its
 * claim of no network use: one makes a real loopback connection to prove that the watch notices
 * it, the other compares the network types named in the assemblies with a fixed list.
 */
using System.Net;
using Hexhall.Bench.Play;
using Hexhall.Services;
using Hexhall.Tests.Services;

namespace Hexhall.Tests.Play;

/// <summary>
/// An hour of the real game from a new save, played by taps: the analytics records it keeps all land in the save
/// folder's log, and the process reaches for the network not once.
/// </summary>
public class OfflineHourTests : StartupTestBase
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hexhall-hour-").FullName;

    public override void Dispose()
    {
        base.Dispose();
        // A folder that cannot be deleted because of an IOException is left behind rather than
        // failing a test that has passed.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    [Fact]
    public void An_hour_of_play_writes_the_analytics_log_and_opens_no_network_socket()
    {
        List<string> seen;
        // Created before the run, since sockets already open at this point form the baseline and
        // are not reported.
        using (var watch = new NetworkWatch())
        {
            new PlayRun { Hours = 1, Seed = 1, SaveFolder = _folder }.Run();
            // Disposing joins the sampling thread and takes one last look at the open sockets, so
            // Seen is complete only afterwards. The using block's own Dispose then returns at
            // once.
            watch.Dispose();
            seen = watch.Seen.ToList();
        }
        Assert.True(seen.Count == 0, "network steps: " + string.Join(", ", seen));

        var records = File.ReadLines(Path.Combine(_folder, AnalyticsLog.FileName)).Select(AnalyticsRecord.Parse).ToList();
        // Picks the records of one channel, optionally of one event, and returns their event names
        // or, if a property is given, its values, in log order.
        List<string> Of(string channel, string? eventName = null, string? property = null) =>
            records.Where(r => r.Channel == channel && (eventName is null || r.Event == eventName))
                .Select(r => property is null ? r.Event : r.Properties[property]).ToList();

        // The start-up records are compared as an exact sequence, so a new record among the first
        // eight, or a change of order, fails here.
        Assert.Equal(["ta_app_install", "ta_app_start", "initSdk", "kpAdjustAddTA", "SetRemoveAdsStatus", "device_active", "register", "login"],
            records.Take(8).Select(r => r.Event).ToList());
        Assert.Equal(["1", "2"], Of("track", "Guide_Completed", "guide_id").Take(2).ToList());
        Assert.Contains("2", Of("track", "Room_Unlock", "classroom_id"));
        Assert.Contains("Map_room_a2", Of("attribution"));
        var milestones = Of("event");
        Assert.Contains("event_guide", milestones);
        Assert.Contains("event_classroom", milestones);
        foreach (var minutes in new[] { 5, 10, 20, 30, 40, 50 }) Assert.Contains("OnlineGameTime_" + minutes, milestones);
        Assert.True(new FileInfo(Path.Combine(_folder, AnalyticsLog.FileName)).Length < AnalyticsLog.MaxFileBytes);
    }

    [Fact]
    public void The_watch_sees_a_connection_made_on_the_machine_itself()
    {
        using var watch = new NetworkWatch();
        // Port 0 lets the system choose a free port, which is read back from LocalEndpoint for the
        // connect.
        var listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using (var client = new System.Net.Sockets.TcpClient())
        {
            client.Connect(IPAddress.Loopback, ((IPEndPoint)listener.LocalEndpoint).Port);
            // Has to wait while the client is still open: a connection closed between two looks
            // would leave no socket for the sampler to find.
            Assert.True(watch.WaitForFreshLook(), "the watch never looked at the open files while the connection stood");
        }
        listener.Stop();
        watch.Dispose();
        Assert.Contains("System.Net.Sockets/ConnectStart", watch.Seen);
        // The socket tables are read on Linux alone. Either name will do, because a dual-mode
        // socket is listed under tcp6 even when it carries IPv4.
        if (OperatingSystem.IsLinux()) Assert.Contains(watch.Seen, s => s.EndsWith("(tcp)", StringComparison.Ordinal) || s.EndsWith("(tcp6)", StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_request_helper_and_the_network_flag_name_anything_of_the_network()
    {
        // Any other use of the network's types is a new way for the game to reach out, and belongs on this list first.
        string[] allowed =
        [
            "System.Net.Http.ByteArrayContent", "System.Net.Http.HttpClient", "System.Net.Http.HttpContent",
            "System.Net.Http.HttpMessageHandler", "System.Net.Http.HttpRequestException", "System.Net.Http.HttpResponseMessage",
            "System.Net.NetworkInformation.GatewayIPAddressInformationCollection", "System.Net.NetworkInformation.IPInterfaceProperties",
            "System.Net.NetworkInformation.NetworkInformationException", "System.Net.NetworkInformation.NetworkInterface",
            "System.Net.NetworkInformation.NetworkInterfaceType", "System.Net.NetworkInformation.OperationalStatus",
            "System.Net.HttpStatusCode",
        ];
        // One type from each assembly serves to find its file. The check goes one way: a listed
        // type that is no longer used does not fail it.
        foreach (var assembly in new[] { typeof(AnalyticsLog).Assembly, typeof(Hexhall.Engine.EngineHost).Assembly, typeof(Hexhall.Desktop.Program).Assembly })
        {
            var used = NetworkTypesReferencedBy(assembly.Location);
            Assert.True(used.All(allowed.Contains), assembly.GetName().Name + " uses " + string.Join(", ", used.Except(allowed)));
        }
    }

    /// <summary>
    /// Reads the type references from the assembly's metadata without running its code, so it also
    /// covers calls on paths that the hour of play never takes.
    /// </summary>
    private static List<string> NetworkTypesReferencedBy(string path)
    {
        using var stream = File.OpenRead(path);
        using var pe = new System.Reflection.PortableExecutable.PEReader(stream);
        var md = System.Reflection.Metadata.PEReaderExtensions.GetMetadataReader(pe);
        return md.TypeReferences
            .Select(h => md.GetTypeReference(h))
            .Select(t => md.GetString(t.Namespace) + "." + md.GetString(t.Name))
            .Where(n => n.StartsWith("System.Net", StringComparison.Ordinal))
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
