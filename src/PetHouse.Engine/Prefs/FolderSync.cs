using System.Runtime.InteropServices;

namespace PetHouse.Engine.Prefs;

/// <summary>
/// Flushes a folder's own entry list to the disk, so a file just renamed into it keeps its new name through a
/// power cut. .NET cannot open a folder, so on Unix this goes through the C library; elsewhere the file system
/// journals renames itself and there is nothing to do.
/// </summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;
    private static readonly int DirectoryOnly = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 0x100000 : 0x10000;

    /// <summary>Null when the folder's entries are on the disk (or need no flush), else why not.</summary>
    public static string? Flush(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD()) return null;
        try
        {
            var fd = Open(folder, ReadOnly | DirectoryOnly);
            if (fd < 0) return $"open failed (errno {Marshal.GetLastPInvokeError()})";
            try
            {
                return FSync(fd) == 0 ? null : $"fsync failed (errno {Marshal.GetLastPInvokeError()})";
            }
            finally
            {
                Close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return e.Message;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int fd);
}
