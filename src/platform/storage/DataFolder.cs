using System.Security.Cryptography;
using System.Text;

namespace Vantor.Platform;

/// <summary>
/// The files in which the game keeps its data. A path is a name in the folder, or a full path. Failures are thrown, and a write
/// that fails leaves the old file whole.
/// </summary>
public static class DataFolder
{
    /// <summary>The folder of the running scene: the game's, unless the scene keeps one of its own.</summary>
    public static string Path => System.IO.Path.Combine(Runtime.Current.Options.DataFolder, Scene.Current?.OwnDataFolder ?? "");

    public static string PathOf(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return System.IO.Path.Combine(Path, name);
    }

    public static bool Exists(string? path) => !string.IsNullOrEmpty(path) && File.Exists(PathOf(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces a file, unless it already holds these bytes.</summary>
    public static void WriteBytes(string path, byte[] bytes)
    {
        if (Exists(path) && new FileInfo(PathOf(path)).Length == bytes.Length && ReadBytes(path).AsSpan().SequenceEqual(bytes))
            return;

        Write(path, stream => stream.Write(bytes));
    }

    public static void Delete(string path) => File.Delete(PathOf(path));

    /// <summary>Keeps a copy of a file that could not be read, before anything is written over it. Never throws.</summary>
    public static void SetAside(string? path)
    {
        try
        {
            if (!Exists(path))
                return;

            // Named after its contents, so that earlier copies stay and the same file is kept only once.
            var bytes = ReadBytes(path!);
            var digest = Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4);
            WriteBytes($"{path}.{digest}.unreadable", bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a copy of {path}: {failure.Message}");
        }
    }

    /// <summary>
    /// Reads and decodes a file. One that makes no sense is set aside and reported as <see cref="InvalidDataException"/>.
    /// </summary>
    internal static T Read<T>(string path, Func<byte[], T> decode)
    {
        try
        {
            return decode(ReadBytes(path));
        }
        catch (InvalidDataException)
        {
            SetAside(path);
            throw;
        }
    }

    /// <summary>Writes a temporary file, flushes it to disk and swaps it in.</summary>
    internal static void Write(string path, Action<Stream> write)
    {
        path = PathOf(path);
        var temporary = path + ".tmp";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
