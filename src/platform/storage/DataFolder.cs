using System.Security.Cryptography;
using System.Text;

namespace Vantor.Platform;

/// <summary>
/// The files in which the game keeps its data. A path is a name in the folder, or a full path. Failures are thrown, and a write
/// that fails leaves the old file whole.
/// </summary>
public static class DataFolder
{
    /// <summary>No save or setting comes near this; anything larger is damage, and is not read.</summary>
    public const int LargestFile = 4 << 20;

    /// <summary>The folder of the running scene: the game's, unless the scene keeps one of its own.</summary>
    public static string Path => System.IO.Path.Combine(Runtime.Current.Options.DataFolder, Scene.Current?.OwnDataFolder ?? "");

    public static string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return System.IO.Path.Combine(Path, name);
    }

    /// <summary>Whether something stands at the path: a folder or a device in place of a file counts, so that loading it fails.</summary>
    public static bool Exists(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return false;

        WritesBehind.Finish(PathOf(path));
        return FileKinds.Of(PathOf(path)) != FileKind.Missing;
    }

    /// <summary>
    /// Reads a whole file. Only a regular file of at most <see cref="LargestFile"/> bytes is read; anything else is reported as
    /// <see cref="InvalidDataException"/> before a byte is read, so that a pipe cannot block the game nor a device fill its memory.
    /// </summary>
    public static byte[] ReadBytes(string path)
    {
        WritesBehind.Finish(PathOf(path));
        return ReadBytesAt(PathOf(path));
    }

    public static string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path));

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file, unless it already holds these bytes.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        WritesBehind.Finish(PathOf(path));
        WriteBytesAt(PathOf(path), bytes);
    }

    /// <summary>As <see cref="WriteBytes"/>, but done on another thread, so that the caller does not wait for the disk.</summary>
    /// <param name="finished">Called on that thread once the write is over: with no message when the bytes are on the disk, else with the failure's.</param>
    public static void WriteBytesBehind(string path, byte[] bytes, Action<string?> finished) => WritesBehind.Hand(PathOf(path), bytes, finished);

    /// <summary>Waits for all the writes that <see cref="WriteBytesBehind"/> was given.</summary>
    public static void FinishWrites() => WritesBehind.Finish();

    /// <summary>As <see cref="WriteBytes"/>, with a full path, which it resolves against no run.</summary>
    internal static void WriteBytesAt(string full, byte[] bytes)
    {
        if (FileKinds.Of(full) == FileKind.Regular && new FileInfo(full).Length == bytes.Length && ReadBytesAt(full).AsSpan().SequenceEqual(bytes))
            return;

        WriteAt(full, stream => stream.Write(bytes));
    }

    private static byte[] ReadBytesAt(string full)
    {
        var name = System.IO.Path.GetFileName(full);
        switch (FileKinds.Of(full))
        {
            case FileKind.Missing:
                throw new FileNotFoundException($"{name} does not exist.", full);
            case FileKind.Folder:
                throw new InvalidDataException($"{name} is a folder, not a file.");
            case FileKind.Other:
                throw new InvalidDataException($"{name} is not a regular file.");
        }

        using var stream = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        if (stream.Length > LargestFile)
            throw new InvalidDataException($"{name} is larger than any file of the game can be ({stream.Length} bytes).");

        // The length is read again as the bytes come: the file may grow while it is read.
        using var bytes = new MemoryStream((int)stream.Length);
        var buffer = new byte[64 * 1024];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > LargestFile)
                throw new InvalidDataException($"{name} is larger than any file of the game can be.");
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    public static void Delete(string path)
    {
        WritesBehind.Finish(PathOf(path));
        File.Delete(PathOf(path));
    }

    /// <summary>
    /// Keeps a copy of a file that could not be read, before anything is written over it. A file too large to copy is moved aside
    /// instead; a folder or a device is left where it is, since it holds nothing to keep. Never throws.
    /// </summary>
    public static void SetAside(string? path)
    {
        try
        {
            if (string.IsNullOrEmpty(path) || FileKinds.Of(PathOf(path)) != FileKind.Regular)
                return;

            var full = PathOf(path);
            var length = new FileInfo(full).Length;
            if (length > LargestFile)
            {
                File.Move(full, $"{full}.{length}.unreadable", overwrite: true);
                return;
            }

            // Named after its contents, so that earlier copies stay and the same file is kept only once.
            var bytes = ReadBytes(path);
            var digest = Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4);
            WriteBytes($"{path}.{digest}.unreadable", bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Could not keep a copy of {path}: {failure.Message}");
        }
    }

    /// <summary>
    /// Reads and decodes a file. One that makes no sense is set aside at once, and reported as <see cref="InvalidDataException"/>
    /// with the file's name, so that no caller can write over it first.
    /// </summary>
    internal static T Read<T>(string path, Func<byte[], T> decode)
    {
        try
        {
            return decode(ReadBytes(path));
        }
        catch (InvalidDataException failure)
        {
            SetAside(path);
            var named = Naming(path, failure.Message);
            throw named == failure.Message ? failure : new InvalidDataException(named, failure);
        }
    }

    /// <summary>A failure's message led by the file's name, which it carries only once however many readers pass it on.</summary>
    public static string Naming(string path, string message)
    {
        var name = System.IO.Path.GetFileName(path);
        return message.StartsWith(name, StringComparison.Ordinal) ? message : $"{name}: {message}";
    }

    /// <summary>Writes a temporary file, flushes it to disk and swaps it in.</summary>
    internal static void Write(string path, Action<Stream> write)
    {
        WritesBehind.Finish(PathOf(path));
        WriteAt(PathOf(path), write);
    }

    private static void WriteAt(string path, Action<Stream> write)
    {
        if (FileKinds.Of(path) is FileKind.Folder or FileKind.Other)
            throw new IOException($"{System.IO.Path.GetFileName(path)} is not a regular file, and is not written over.");

        var temporary = path + ".tmp";
        var folder = System.IO.Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            FileKinds.FlushFolder(folder);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
