using System.Diagnostics.Tracing;

namespace Hexhall.Tests.Play;

/// <summary>
/// Notes every network step the process takes while it watches: connections, accepts, name look-ups and web requests
/// as the runtime reports them, and, on Linux, every internet socket that appears among the process's open files
/// (looked at every few milliseconds from a thread of its own, so a socket that is opened and closed again is seen
/// too unless it lives for less than that).
/// </summary>
public sealed class NetworkWatch : EventListener
{
    private static readonly string[] Sources = ["System.Net.Sockets", "System.Net.NameResolution", "System.Net.Http", "System.Net.Security"];
    private static readonly string[] NetTables = ["tcp", "tcp6", "udp", "udp6", "raw", "raw6"];

    private readonly List<string> _seen = new();
    private readonly HashSet<string> _socketsBefore;
    private readonly Thread _sampler;
    private volatile bool _stopped;
    private readonly object _looked = new();
    private long _looks;
    private bool _disposed;

    public NetworkWatch()
    {
        _socketsBefore = OpenSockets();
        _sampler = new Thread(Sample) { IsBackground = true, Name = "network watch" };
        _sampler.Start();
    }

    /// <summary>What was seen: "System.Net.Sockets/ConnectStart", "socket:[1234] (tcp)" and the like.</summary>
    public IReadOnlyList<string> Seen
    {
        get { lock (_seen) return _seen.ToList(); }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (Sources.Contains(source.Name)) EnableEvents(source, EventLevel.Verbose, EventKeywords.All);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // The steps that reach out; the test host's own connection only sends and receives on what it opened before.
        if (e.EventName is "ConnectStart" or "AcceptStart" or "ResolutionStart" or "RequestStart" or "HandshakeStart")
            lock (_seen) _seen.Add(e.EventSource.Name + "/" + e.EventName);
    }

    private void Sample()
    {
        while (!_stopped)
        {
            var fresh = OpenSockets();
            fresh.ExceptWith(_socketsBefore);
            if (fresh.Count > 0)
            {
                var inet = InternetSocketInodes();
                lock (_seen)
                    foreach (var socket in fresh.Where(s => inet.ContainsKey(s)))
                        if (!_seen.Contains(socket + " (" + inet[socket] + ")")) _seen.Add(socket + " (" + inet[socket] + ")");
            }
            lock (_looked)
            {
                _looks++;
                Monitor.PulseAll(_looked);
            }
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Blocks until the sampler has looked through the open files once from start to end after this call, so that a
    /// socket open now has been seen however busy the machine is; false if that took longer than the limit.
    /// </summary>
    public bool WaitForFreshLook(int timeoutMilliseconds = 10_000)
    {
        var deadline = Environment.TickCount64 + timeoutMilliseconds;
        lock (_looked)
        {
            // The look under way may have begun before the call: wait for the one after it to end.
            var enough = _looks + 2;
            while (_looks < enough)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || _stopped) return false;
                Monitor.Wait(_looked, (int)Math.Min(left, 100));
            }
        }
        return true;
    }

    /// <summary>The inode numbers of the sockets among the process's open files ("1234" for "socket:[1234]").</summary>
    private static HashSet<string> OpenSockets()
    {
        var sockets = new HashSet<string>(StringComparer.Ordinal);
        if (!OperatingSystem.IsLinux()) return sockets;
        foreach (var fd in Directory.EnumerateFileSystemEntries("/proc/self/fd"))
        {
            try
            {
                var target = new FileInfo(fd).LinkTarget;
                if (target is not null && target.StartsWith("socket:[", StringComparison.Ordinal)) sockets.Add(target[8..^1]);
            }
            catch (IOException) { }
        }
        return sockets;
    }

    /// <summary>The internet sockets of the process's network namespace, by inode, with their table's name.</summary>
    private static Dictionary<string, string> InternetSocketInodes()
    {
        var inodes = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var table in NetTables)
        {
            var path = "/proc/self/net/" + table;
            if (!File.Exists(path)) continue;
            foreach (var line in File.ReadLines(path).Skip(1))
            {
                var columns = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (columns.Length > 9) inodes.TryAdd(columns[9], table);
            }
        }
        return inodes;
    }

    public override void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _stopped = true;
        _sampler.Join();
        // A socket still open at the end is seen even if no sample caught it.
        var left = OpenSockets();
        left.ExceptWith(_socketsBefore);
        var inet = InternetSocketInodes();
        lock (_seen)
            foreach (var socket in left.Where(s => inet.ContainsKey(s)))
                _seen.Add(socket + " (" + inet[socket] + ")");
        base.Dispose();
    }
}
