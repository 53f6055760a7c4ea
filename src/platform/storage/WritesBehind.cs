namespace Vantor.Platform;

/// <summary>
/// Whole-file writes done on a thread of their own, so that a frame never waits for the disk to flush. A file handed over again
/// before its write began is written once, with the newer bytes. Every other read or write of such a file in this process first
/// waits for its write, and the end of a run for all of them, so that nothing sees a file older than what was handed over.
/// </summary>
internal static class WritesBehind
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, (byte[] Bytes, Action<string> Failed)> Waiting = [];
    private static readonly Queue<string> Order = new();
    private static string? _writing;
    private static Thread? _writer;

    /// <summary>Writes the bytes to the full path soon; a failure is passed, on the writing thread, to <paramref name="failed"/>.</summary>
    public static void Hand(string fullPath, byte[] bytes, Action<string> failed)
    {
        lock (Gate)
        {
            if (!Waiting.ContainsKey(fullPath))
                Order.Enqueue(fullPath);
            Waiting[fullPath] = (bytes, failed);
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
            (byte[] Bytes, Action<string> Failed) write;
            lock (Gate)
            {
                while (Order.Count == 0)
                    Monitor.Wait(Gate);
                path = Order.Dequeue();
                (write, _writing) = (Waiting[path], path);
                Waiting.Remove(path);
            }

            try
            {
                DataFolder.WriteBytesAt(path, write.Bytes);
            }
            catch (Exception failure)
            {
                // Whatever it was, the thread must live on: the end of the run waits for it.
                write.Failed(failure.Message);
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
