using System.Collections.Concurrent;
using Hexhall.Engine;

namespace Hexhall.PlayerRecords;

/// <summary>
/// Encodes and writes saves on a thread-pool thread so the main loop never waits for the encoder or the disk.
/// A deep copy of the graph is taken on the main thread when the save is requested (a small part of what
/// encoding costs), so the file holds the graph as it was at that moment whatever the game changes meanwhile. One pool job at a time drains the requests
/// in the order they were made, so two requests for one file always end with the newer image on disk.
/// Each write goes to a temporary file beside the save and then replaces it in one rename: a crash or a
/// full disk mid-write leaves the former save whole. A failed write is logged and the former file kept.
/// </summary>
public static class SaveFileByThread
{
    public sealed class SaveRequest
    {
        public string? m_filePath;
        /// <summary>A copy of the root taken when the save was requested, encoded by the writer.</summary>
        public object? m_saveObj;
        /// <summary>The serialized root, when the request came already encoded.</summary>
        public byte[]? m_saveImage;
    }

    /// <summary>Suffix of the temporary file a write fills before it replaces the save.</summary>
    public const string TempSuffix = ".writing";

    private const int ChunkSize = 64 * 1024;

    private static readonly object lockObj = new();
    private static readonly ConcurrentQueue<SaveRequest> _requests = new();
    private static readonly object _idle = new();
    private static int _pending;
    private static int _draining;
    // Written and read under lockObj only.
    private static bool _failing;

    // Shutting the engine down (the desktop program's exit, the end of every test) lets the writes in
    // flight reach the disk first, so a save asked for just before is never cut off or lost.
    static SaveFileByThread() => EngineHost.OnReset(() =>
    {
        WaitForPendingWrites();
        lock (lockObj) _failing = false;
        ChunkWritten = null;
    });

    /// <summary>Test hook: runs after each chunk of a write (temporary path, bytes so far); throwing stops the write there.</summary>
    internal static Action<string, int>? ChunkWritten;

    /// <summary>Takes a copy of <paramref name="obj"/> now and queues its encoding and write to <paramref name="filePath"/>.</summary>
    public static void SaveByBinary<T>(string filePath, T obj)
    {
        if (string.IsNullOrEmpty(filePath) || obj is null) return;
        object copy;
        try
        {
            copy = SaveSnapshot.Of<object>(obj);
        }
        catch (Exception e)
        {
            Log.Error($"Save of {filePath} not written: {e.Message}");
            return;
        }
        Interlocked.Increment(ref _pending);
        _requests.Enqueue(new SaveRequest { m_filePath = filePath, m_saveObj = copy });
        if (Interlocked.CompareExchange(ref _draining, 1, 0) == 0) ThreadPool.QueueUserWorkItem(SaveByBinary, null);
    }

    /// <summary>The pool job: writes every queued request in order, then ends.</summary>
    public static void SaveByBinary(object? state)
    {
        while (true)
        {
            while (_requests.TryDequeue(out var request))
            {
                WriteFileByBinary(request);
                if (Interlocked.Decrement(ref _pending) == 0)
                    lock (_idle) Monitor.PulseAll(_idle);
            }
            Volatile.Write(ref _draining, 0);
            // A request queued between the last dequeue and the reset above finds no job: take it here.
            if (_requests.IsEmpty || Interlocked.CompareExchange(ref _draining, 1, 0) != 0) return;
        }
    }

    public static void WriteFileByBinary(SaveRequest request)
    {
        lock (lockObj)
        {
            if (string.IsNullOrEmpty(request.m_filePath) || request.m_saveImage is null && request.m_saveObj is null) return;
            byte[] image;
            try
            {
                image = request.m_saveImage ?? SaveSerializer.Serialize(request.m_saveObj!, SaveRecordTypes.Registry);
            }
            catch (Exception e)
            {
                Log.Error($"Save of {request.m_filePath} not written: {e.Message}");
                return;
            }
            try
            {
                WriteWhole(request.m_filePath, image);
                _failing = false;
            }
            catch (Exception e)
            {
                Log.Error($"Save write of {request.m_filePath} failed, the former file is kept: {e.Message}");
                // One notice when writing starts to fail, not one per timed save while the disk stays full.
                if (!_failing)
                {
                    _failing = true;
                    var folder = Path.GetDirectoryName(Path.GetFullPath(request.m_filePath)) ?? request.m_filePath;
                    SaveNotices.Raise(SaveNoticeKind.WriteFailed, folder, e.Message);
                }
            }
        }
    }

    /// <summary>Writes on the calling thread, under the same lock and with the same replacement; throws on failure.</summary>
    internal static void WriteNow(string filePath, byte[] image)
    {
        lock (lockObj) WriteWhole(filePath, image);
    }

    private static void WriteWhole(string path, byte[] image)
    {
        // A file the game could not use and could not keep aside yet is not replaced before it is kept.
        SaveFileKeeper.KeepHeldBefore(path);
        var temp = path + TempSuffix;
        // Only a temporary file this write holds is removed on failure: one another running game is
        // still writing (the same save folder twice) is its own.
        var ours = false;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                ours = true;
                for (var offset = 0; offset < image.Length; offset += ChunkSize)
                {
                    var count = Math.Min(ChunkSize, image.Length - offset);
                    file.Write(image, offset, count);
                    ChunkWritten?.Invoke(temp, offset + count);
                }
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            if (ours) TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Blocks until every requested write has been carried out; false if that took longer than the timeout.</summary>
    public static bool WaitForPendingWrites(int timeoutMilliseconds = 10_000)
    {
        var deadline = Environment.TickCount64 + timeoutMilliseconds;
        lock (_idle)
        {
            while (Volatile.Read(ref _pending) > 0)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0) return false;
                Monitor.Wait(_idle, (int)Math.Min(left, int.MaxValue));
            }
        }
        return true;
    }
}
