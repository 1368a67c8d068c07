namespace PetHouse.Engine.Prefs;

/// <summary>
/// The lock file that makes one copy of the game the only writer of a data folder: <c>prefs.lock</c> opened
/// without sharing and held open. On Unix .NET backs that with an exclusive advisory lock on the open file, which
/// conflicts between processes and between two handles in one process, and is dropped by the system when the
/// holder dies, so a crash never leaves a stale lock behind. The file itself stays in the folder; only the open
/// handle is the lock, so removing the file on release would only open a race with the next copy.
/// </summary>
internal sealed class PrefsLock : IDisposable
{
    public const string FileName = "prefs.lock";

    private FileStream? _stream;

    private PrefsLock(FileStream stream) => _stream = stream;

    /// <summary>Outcome of <see cref="TryAcquire"/>.</summary>
    public enum Result
    {
        Acquired,
        HeldByAnother,
        Failed,
    }

    /// <summary>
    /// Tries once, without waiting, to take the lock in <paramref name="folder"/>. On <see cref="Result.Failed"/>
    /// <paramref name="failure"/> says why the file could not be opened.
    /// </summary>
    public static Result TryAcquire(string folder, out PrefsLock? held, out string failure)
    {
        held = null;
        failure = "";
        var path = Path.Combine(folder, FileName);
        try
        {
            held = new PrefsLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return Result.Acquired;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return Result.HeldByAnother;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e.Message;
            return Result.Failed;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private static bool IsHeldElsewhere(IOException e)
    {
        // Subclasses (file or folder not found, path too long) are never a held lock.
        if (e.GetType() != typeof(IOException)) return false;
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int WindowsLockViolation = unchecked((int)0x80070021);
        // Unix reports the failed lock with the errno EWOULDBLOCK: 11 on Linux, 35 on macOS and the BSDs.
        return e.HResult switch
        {
            WindowsSharingViolation or WindowsLockViolation => true,
            11 => OperatingSystem.IsLinux(),
            35 => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD(),
            _ => false,
        };
    }
}
