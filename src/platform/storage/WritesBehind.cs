namespace Vantor.Platform;

/// <summary>
/// Whole-file writes done on a thread of their own, so that a frame never waits for the disk to flush. A file handed over again
/// before its write began is written once, with the newer bytes. Every other read or write of the data folder in this process first
/// waits for the writes handed over, and so does the end of a run, so that nothing sees a file older than what was handed over.
/// </summary>
internal static class WritesBehind
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, (byte[] Bytes, Action<string> Failed)> Waiting = [];
    private static readonly Queue<string> Order = new();
    private static bool _writing;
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
            while (_writing || Order.Count > 0)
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
                (write, _writing) = (Waiting[path], true);
                Waiting.Remove(path);
            }

            try
            {
                DataFolder.WriteBytesAt(path, write.Bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                write.Failed(failure.Message);
            }
            finally
            {
                lock (Gate)
                {
                    _writing = false;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }
}
