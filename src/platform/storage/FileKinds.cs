using System.Runtime.InteropServices;

namespace Vantor.Platform;

internal enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A pipe, a device or a socket, or a link to one: opening or reading it may never end.</summary>
    Other,
}

/// <summary>What stands at a path, learnt without opening it, and the flush that makes a rename in a folder durable.</summary>
internal static class FileKinds
{
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return FileKind.Missing;
        if (OperatingSystem.IsWindows())
            return FileKind.Regular;

        // The runtime's own native layer gives the type bits the same values on every Unix; its status record begins with
        // two 32-bit fields, flags and mode, and the rest is room enough for what follows them.
        var status = new byte[256];
        if (Stat(path, status) != 0)
            return FileKind.Missing;
        return (BitConverter.ToInt32(status, 4) & TypeBits) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    /// <summary>A rename is only durable once the folder that holds the name is flushed too.</summary>
    public static void FlushFolder(string folder)
    {
        // Windows has no handle on a folder to flush: there NTFS journals the rename itself.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly | CloseOnExec, 0);
        if (handle < 0)
            return;
        try
        {
            if (FileSync(handle) != 0)
                throw new IOException($"Could not flush the folder {Path.GetFileName(folder)}: error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    // The runtime's native layer rather than libc by name, which not every system can load as "libc"; its open takes
    // its own flag values.
    private const int ReadOnly = 0x0000;
    private const int CloseOnExec = 0x0010;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FSync", SetLastError = true)]
    private static extern int FileSync(nint handle);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Close")]
    private static extern int Close(nint handle);
}
