using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Tamrek.Platform;

/// <summary>
/// Writes the store's batches to its file on a thread of its own, in the order they were committed, so that the game never
/// waits for the disk. Batches that queue up behind a slow write go into the next transaction together, which still ends
/// where a step ended. A write that fails is kept, with everything after it, and tried again a little later.
/// </summary>
sealed class StoreWriter : IDisposable
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(2);

    /// <summary>How Linux says that a file could not be written for want of room.</summary>
    const int NoRoom = 28;

    readonly StoreFile file;
    readonly Thread thread;
    readonly object gate = new();

    /// <summary>The latest value of each key committed since the last write began; null deletes the key.</summary>
    readonly Dictionary<string, object?> queued = [];

    /// <summary>What the write under way holds, or what the last one failed to write.</summary>
    readonly Dictionary<string, object?> writing = [];

    /// <summary>Batches are numbered from 1 as they are committed.</summary>
    long queuedThrough, writtenThrough;

    /// <summary>Writes are counted as they begin and as they end, one at a time.</summary>
    long begun, ended;

    long retryAt;
    bool urgent, closing;
    ExceptionDispatchInfo? fault;
    volatile StoreFailure? failure;

    public StoreWriter(StoreFile file)
    {
        this.file = file;
        thread = new Thread(Run) { IsBackground = true, Name = "Store writer" };
        thread.Start();
    }

    /// <inheritdoc cref="KeyValueStore.Failure"/>
    public StoreFailure? Failure => failure;

    /// <summary>Takes the keys' values as they are now, or their absence, as the next batch.</summary>
    public void Queue(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        lock (gate)
        {
            fault?.Throw();
            foreach (var key in keys)
                queued[key] = values.GetValueOrDefault(key);
            queuedThrough++;
            Monitor.PulseAll(gate);
        }
    }

    /// <inheritdoc cref="StoreFile.Rewrites"/>
    public IReadOnlyCollection<StoreRewrite> Rewrites => file.Rewrites;

    /// <summary>Writes everything queued at once, even while writes are failing, and waits for the outcome.</summary>
    /// <param name="readBack">
    /// Whether to read the file back too. If it does not hold what was written, it is written anew and read again.
    /// </param>
    /// <returns>Whether all of it is on disk.</returns>
    public bool AwaitWritten(bool readBack = false)
    {
        lock (gate)
        {
            var (target, mark) = (queuedThrough, begun);
            urgent = writtenThrough < target;
            Monitor.PulseAll(gate);
            while (writtenThrough < target && ended <= mark && fault == null)
                Monitor.Wait(gate);
            fault?.Throw();
            if (writtenThrough < target)
                return false;
            // The writer waits for the gate before it touches the file, and has nothing left to write.
            return !readBack || file.ReadsBack() || (TryRewrite() && file.ReadsBack());
        }
    }

    bool TryRewrite()
    {
        try
        {
            file.Rewrite();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            failure = Failed(error);
            return false;
        }
    }

    /// <summary>Waits for the writes still queued, trying once more if they have been failing.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = urgent = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        file.Dispose();
    }

    void Run()
    {
        while (true)
        {
            long through;
            lock (gate)
            {
                while (!IsDue())
                {
                    if (closing && queued.Count + writing.Count == 0)
                        return;
                    var wait = failure == null ? Timeout.InfiniteTimeSpan
                        : TimeSpan.FromTicks(Math.Max(1, retryAt - Stopwatch.GetTimestamp()) * TimeSpan.TicksPerSecond / Stopwatch.Frequency);
                    Monitor.Wait(gate, wait);
                }
                foreach (var (key, value) in queued)
                    writing[key] = value;
                queued.Clear();
                (through, urgent) = (queuedThrough, false);
                begun++;
            }

            StoreFailure? outcome = null;
            try
            {
                file.Write(writing);
                writing.Clear();
            }
            catch (Exception error) when (IsFailure(error))
            {
                outcome = Failed(error);
                retryAt = Stopwatch.GetTimestamp() + (long)(RetryAfter.TotalSeconds * Stopwatch.Frequency);
            }
            catch (Exception error)
            {
                lock (gate)
                {
                    fault = ExceptionDispatchInfo.Capture(error);
                    Monitor.PulseAll(gate);
                }
                return;
            }

            lock (gate)
            {
                ended++;
                if (outcome == null)
                    writtenThrough = through;
                failure = outcome;
                Monitor.PulseAll(gate);
                if (closing && outcome != null)
                    return;
            }
        }
    }

    /// <summary>What a disk or a file system can refuse, for now or for good; anything else is a fault of the program.</summary>
    static bool IsFailure(Exception error) => error is SqliteException or IOException or UnauthorizedAccessException;

    static StoreFailure Failed(Exception error) =>
        new(error.Message, error is SqliteException { SqliteErrorCode: StoreFile.Full } || error.HResult == NoRoom);

    bool IsDue() => queued.Count + writing.Count > 0
        && (failure == null || urgent || closing || Stopwatch.GetTimestamp() >= retryAt);
}

/// <summary>Why what the game has committed is not all on disk.</summary>
/// <param name="DiskIsFull">Whether the disk or the file system has no room left.</param>
public sealed record StoreFailure(string Message, bool DiskIsFull);
