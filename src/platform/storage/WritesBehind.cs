namespace Vantor.Platform;

/// <summary>
/// Whole-file writes done on a thread of their own, so that a frame never waits for the disk to flush. A file handed over again
/// before its write began is written once, with the newer bytes. Every other read or write of such a file in this process first
/// waits for its write, and the end of a run for all of them, so that nothing sees a file older than what was handed over.
/// </summary>
internal static class WritesBehind
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, (byte[] Bytes, Action<string?> Finished)> Waiting = [];
    private static readonly Queue<string> Order = new();
    private static string? _writing;
    private static Thread? _writer;

    /// <summary>
    /// Writes the bytes to the full path soon, then calls <paramref name="finished"/> on the writing thread with the failure's message,
    /// or with none. A write handed over again before it began is finished once, for the newer caller.
    /// </summary>
    public static void Hand(string fullPath, byte[] bytes, Action<string?> finished)
    {
        lock (Gate)
        {
            if (!Waiting.ContainsKey(fullPath))
                Order.Enqueue(fullPath);
            Waiting[fullPath] = (bytes, finished);
            _writer ??= Begin();
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Returns once every write handed over so far is on the disk, or has failed.</summary>
    public static void Finish()
    {
        lock (Gate)
        {
            while (_writing is not null || Order.Count > 0)
                Monitor.Wait(Gate);
        }
    }

    /// <summary>Returns once the writes of this one file, by its full path, are on the disk, or have failed.</summary>
    public static void Finish(string fullPath)
    {
        lock (Gate)
        {
            while (_writing == fullPath || Waiting.ContainsKey(fullPath))
                Monitor.Wait(Gate);
        }
    }

    private static Thread Begin()
    {
        var writer = new Thread(WriteForever) { IsBackground = true, Name = "Data folder writes" };
        writer.Start();
        return writer;
    }

    private static void WriteForever()
    {
        while (true)
        {
            string path;
            (byte[] Bytes, Action<string?> Finished) write;
            lock (Gate)
            {
                while (Order.Count == 0)
                    Monitor.Wait(Gate);
                path = Order.Dequeue();
                (write, _writing) = (Waiting[path], path);
                Waiting.Remove(path);
            }

            string? failure = null;
            try
            {
                DataFolder.WriteBytesAt(path, write.Bytes);
            }
            catch (Exception thrown)
            {
                // Whatever it was, the thread must live on: the end of the run waits for it.
                failure = thrown.Message;
            }

            // The caller hears how it went before anyone waiting for the file goes on.
            try
            {
                write.Finished(failure);
            }
            finally
            {
                lock (Gate)
                {
                    _writing = null;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }
}
