using System.Globalization;
using PetHouse.Engine.Time;

namespace PetHouse.Engine.Prefs;

/// <summary>
/// The game's saved progress: ints, floats and strings under string keys. Values live in memory and are written
/// to <c>prefs.json</c> in the data folder by <see cref="Save"/>, and by <see cref="SaveIfDue"/> (which the engine
/// calls every frame) once a change has waited <see cref="CoalesceSeconds"/>, so a crash loses seconds, not a
/// session. A key holds one value of one kind: setting a value of another kind replaces it, and reading a key as
/// the wrong kind gives the default.
/// <para>
/// Opening a folder takes its lock file (<c>prefs.lock</c>) for the store's lifetime. When another copy of the
/// game holds it the store is read-only (<see cref="IsReadOnly"/>): it loads the saved values and works in
/// memory, but never writes. A folder that cannot be written leaves the store in memory only. A file that is not
/// JSON is renamed <c>prefs.json.corrupt-&lt;UTC time&gt;</c> and the store starts empty; a file with some entries
/// that do not read keeps every entry that does, each dropped one is logged by key, and a copy of the original is
/// kept under that name. None of these throw; each is reported in the log.
/// </para>
/// <para>Calls are safe from any thread; the engine makes them from its own.</para>
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>Name of the preference file inside the data folder.</summary>
    public const string FileName = "prefs.json";

    /// <summary>Name of the file a save is written to before it replaces <see cref="FileName"/>.</summary>
    public const string TempFileName = FileName + ".tmp";

    /// <summary>Prefix of the name a damaged preference file is kept under; the UTC time follows.</summary>
    public const string CorruptPrefix = FileName + ".corrupt-";

    /// <summary>Prefix of the name a folder standing where <see cref="TempFileName"/> goes is moved aside to.</summary>
    public const string BlockedTempPrefix = TempFileName + ".in-the-way-";

    /// <summary>How long a change may wait, in seconds of the store's clock, before <see cref="SaveIfDue"/> writes it.</summary>
    public const double CoalesceSeconds = 2.0;

    // A file with thousands of bad entries names the first few; the count says the rest.
    private const int DroppedEntriesNamed = 20;

    private readonly object _gate = new();
    private readonly Dictionary<string, PrefsValue> _values = new(StringComparer.Ordinal);
    private readonly IDeviceClock _clock;
    private PrefsLock? _lock;
    private bool _canWrite;
    private bool _saveFailureReported;
    private bool _disposed;

    // When the oldest change not yet on disk was made; null when the file holds every value.
    private DateTime? _dirtySince;

    /// <summary>
    /// A store over <paramref name="folder"/>, loading what was saved there; null keeps the store in memory only.
    /// Creates the folder when missing and takes its lock; see the class notes for what happens when that fails.
    /// </summary>
    public PreferenceStore(string? folder) : this(folder, new SystemClock())
    {
    }

    /// <summary>
    /// As <see cref="PreferenceStore(string?)"/>, reading <paramref name="clock"/> for the time a damaged file is
    /// kept aside under.
    /// </summary>
    public PreferenceStore(string? folder, IDeviceClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        _clock = clock;
        if (folder is null) return;
        if (string.IsNullOrWhiteSpace(folder))
            throw new ArgumentException("The data folder must be null (memory only) or a path.", nameof(folder));

        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        if (DataFolder.Ensure(Folder)) TakeLock();
        if (_canWrite) RemoveUnfinishedSave();
        Load();
    }

    /// <summary>The data folder's absolute path, or null for a store in memory only.</summary>
    public string? Folder { get; }

    /// <summary>The preference file's absolute path, or null for a store in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>True when another copy of the game holds the data folder: values load but are never saved.</summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>True while <see cref="Save"/> writes to disk: a folder, its lock held and the store not disposed.</summary>
    public bool SavesToDisk
    {
        get { lock (_gate) return _canWrite; }
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing any value of any kind.</summary>
    public void SetInt(string key, int value) => Set(key, PrefsValue.Of(value));

    /// <summary>The int under <paramref name="key"/>; <paramref name="defaultValue"/> if missing or not an int.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PrefsKind.Int, out var value) ? value.Int : defaultValue;

    /// <summary>
    /// Stores <paramref name="value"/> under <paramref name="key"/>, replacing any value of any kind. Every float
    /// reads back bit for bit after a save, except that all NaNs read back as <see cref="float.NaN"/>.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, PrefsValue.Of(value));

    /// <summary>The float under <paramref name="key"/>; <paramref name="defaultValue"/> if missing or not a float.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefsKind.Float, out var value) ? value.Float : defaultValue;

    /// <summary>
    /// Stores <paramref name="value"/> under <paramref name="key"/>, replacing any value of any kind. A lone
    /// surrogate, in a value or a key, is saved as U+FFFD: the file's UTF-8 cannot hold it.
    /// </summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PrefsValue.Of(value));
    }

    /// <summary>The string under <paramref name="key"/>; <paramref name="defaultValue"/> if missing or not a string.</summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefsKind.String, out var value) ? value.Text : defaultValue;

    /// <summary>True when <paramref name="key"/> holds a value of any kind.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate) return _values.ContainsKey(key);
    }

    /// <summary>Removes <paramref name="key"/> and its value, if any.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            if (_values.Remove(key)) MarkChanged();
        }
    }

    /// <summary>Removes every key. The file changes at the next save.</summary>
    public void DeleteAll()
    {
        lock (_gate)
        {
            if (_values.Count == 0) return;
            _values.Clear();
            MarkChanged();
        }
    }

    /// <summary>True while a change is waiting to be written.</summary>
    public bool HasUnsavedChanges
    {
        get { lock (_gate) return _dirtySince is not null; }
    }

    /// <summary>
    /// Writes pending changes, as <see cref="Save"/> does, once the oldest of them has waited
    /// <see cref="CoalesceSeconds"/> by the store's clock (or the clock went back); otherwise does nothing. Changes
    /// made in between go into the same write. A failed write is tried again after the same wait.
    /// </summary>
    public void SaveIfDue()
    {
        lock (_gate)
        {
            if (!_canWrite || _dirtySince is not { } since) return;
            var now = _clock.UtcNow;
            if (now >= since && (now - since).TotalSeconds < CoalesceSeconds) return;
            Write();
        }
    }

    /// <summary>
    /// Writes every value to the preference file: to <c>prefs.json.tmp</c> first, flushed to the disk, then
    /// renamed over <c>prefs.json</c>, and the folder flushed so the new name survives a power cut; a crash at any
    /// moment leaves the old or the new file whole. A folder standing at the temporary file's name is removed when
    /// empty, else moved aside, and the log says so. Does nothing
    /// for a store in memory only, read-only or over an unwritable folder. A failed write is logged (the first
    /// time as a warning) and never throws; the values stay in memory for the next try.
    /// </summary>
    public void Save()
    {
        lock (_gate)
        {
            if (!_canWrite)
            {
                if (_disposed && FilePath is not null)
                    Log.OnceOnly(LogLevel.Warning, "prefs-save-after-dispose:" + FilePath,
                        $"The preference store for {Folder} was saved after it was closed; nothing was written.");
                return;
            }
            Write();
        }
    }

    /// <summary>Releases the data folder's lock. Does not save; later calls to <see cref="Save"/> write nothing.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _canWrite = false;
            _lock?.Dispose();
            _lock = null;
        }
    }

    /// <summary>Opens the store for the data folder chosen by <see cref="DataFolder.Resolve"/>.</summary>
    public static PreferenceStore Open(string? dataDirOption) => new(DataFolder.Resolve(dataDirOption));

    private void Set(string key, PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            // Setting what is already held changes nothing on disk either.
            if (_values.TryGetValue(key, out var held) && held.Equals(value)) return;
            _values[key] = value;
            MarkChanged();
        }
    }

    private void MarkChanged() => _dirtySince ??= _clock.UtcNow;

    // Inside the gate, with _canWrite set.
    private void Write()
    {
        var bytes = PrefsFile.Serialize(_values);
        // Each save names the file it writes by a digest, so a run's log tells which save a file on disk is.
        var digest = Digest(bytes);
        var temp = Path.Combine(Folder!, TempFileName);
        if (!ClearTempInTheWay(temp, out var blocked))
        {
            _dirtySince = _clock.UtcNow;
            var message = $"Could not save preferences to {FilePath}: {blocked}";
            if (_saveFailureReported) Log.Debug(message);
            else Log.Warning(message + " Progress stays in memory until that folder is moved or removed.");
            _saveFailureReported = true;
            return;
        }
        Log.Debug($"Saving preferences {digest} to {FilePath}");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                // The new contents must be on the disk before the rename makes them the file.
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath!, overwrite: true);
            _dirtySince = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _dirtySince = _clock.UtcNow;
            var message = $"Could not save preferences to {FilePath}: {e.Message}";
            if (_saveFailureReported)
            {
                Log.Debug(message);
            }
            else
            {
                Log.Warning(message + " Progress stays in memory and is saved at the next try.");
                _saveFailureReported = true;
            }
            TryDelete(temp);
            return;
        }
        // The rename lives in the folder's own entries; without this a power cut can bring the old file back.
        if (FolderSync.Flush(Folder!) is { } why)
            Log.OnceOnly(LogLevel.Debug, "prefs-folder-sync:" + Folder, $"Could not flush the folder {Folder}: {why}");
        Log.Debug($"Saved preferences {digest}");
    }

    /// <summary>The first 16 hexadecimal digits of the SHA-256 of a preference file's bytes, as save lines name it.</summary>
    public static string Digest(ReadOnlySpan<byte> fileBytes) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(fileBytes))[..16];

    /// <summary>
    /// Makes room for the temporary file when a folder stands at its name: an empty one is removed, one with
    /// contents is moved aside whole. False, with the reason, when neither can be done.
    /// </summary>
    private bool ClearTempInTheWay(string temp, out string reason)
    {
        reason = "";
        if (!Directory.Exists(temp)) return true;
        try
        {
            Directory.Delete(temp, recursive: false);
            Log.Info($"Removed an empty folder at {temp}, where saves write their temporary file.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not remove the folder {temp}: {e.Message}");
        }
        var aside = FreeName(BlockedTempPrefix);
        try
        {
            Directory.Move(temp, aside);
            Log.Warning($"A folder at {temp} stood where saves write their temporary file; it was moved, " +
                        $"with everything in it, to {aside}, and saving goes on.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"a folder at {temp} stands where saves write their temporary file and could not be moved " +
                     $"aside ({e.Message}).";
            return false;
        }
    }

    private bool TryGet(string key, PrefsKind kind, out PrefsValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_gate)
        {
            return _values.TryGetValue(key, out value) && value.Kind == kind;
        }
    }

    private void TakeLock()
    {
        switch (PrefsLock.TryAcquire(Folder!, out _lock, out var failure))
        {
            case PrefsLock.Result.Acquired:
                _canWrite = true;
                break;
            case PrefsLock.Result.HeldByAnother:
                IsReadOnly = true;
                Log.Warning($"Another copy of Pet House is already running on {Folder}; " +
                            "progress in this window will not be saved.");
                break;
            default:
                DataFolder.ReportUnwritable(Folder!, failure);
                break;
        }
    }

    private void RemoveUnfinishedSave()
    {
        // Only the lock holder may touch it: for a read-only store it may be the other copy's save in progress.
        var temp = Path.Combine(Folder!, TempFileName);
        if (Directory.Exists(temp))
        {
            ClearTempInTheWay(temp, out _);
            return;
        }
        if (!File.Exists(temp)) return;
        Log.Info($"Removing {temp}, an unfinished save left by an earlier run; {FileName} is kept.");
        TryDelete(temp);
    }

    private void Load()
    {
        var path = FilePath!;
        byte[] bytes;
        try
        {
            // Path.Exists also sees a folder in the file's place, which must not be saved over either.
            if (!Path.Exists(path)) return;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving now would replace progress that may be intact but unreadable for the moment.
            Log.Warning($"Could not read {path} ({e.Message}); starting with empty preferences and not saving " +
                        "this session, so the file is left as it is.");
            _canWrite = false;
            return;
        }

        var loaded = new Dictionary<string, PrefsValue>(StringComparer.Ordinal);
        var dropped = new List<string>();
        if (!PrefsFile.TryParse(bytes, loaded, dropped, out var problem))
        {
            KeepDamagedFile(path, problem);
            return;
        }
        foreach (var (key, value) in loaded) _values[key] = value;
        if (dropped.Count > 0) KeepPartlyDamagedFile(path, dropped, loaded.Count);
    }

    private void KeepPartlyDamagedFile(string path, List<string> dropped, int kept)
    {
        foreach (var entry in dropped.Take(DroppedEntriesNamed))
            Log.Warning($"{path}: dropped {entry}.");
        if (dropped.Count > DroppedEntriesNamed)
            Log.Warning($"{path}: dropped {dropped.Count - DroppedEntriesNamed} more entries that could not be read.");
        var summary = $"{path} is partly damaged: {dropped.Count} unreadable part{(dropped.Count == 1 ? " was" : "s were")} " +
                      $"dropped and the other {kept} value{(kept == 1 ? " was" : "s were")} kept";
        if (!_canWrite)
        {
            Log.Warning(summary + "; the file is left as it is.");
            return;
        }
        var aside = CorruptName();
        try
        {
            File.Copy(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving over the file would destroy the only copy of what the dropped entries held.
            _canWrite = false;
            Log.Warning(summary + $"; the original could not be kept as {aside} ({e.Message}), so nothing " +
                        "will be saved this session.");
            return;
        }
        Log.Warning(summary + $"; the original was kept as {aside}.");
        // Rewritten at once, so the next start reads a clean file and makes no second copy.
        Write();
    }

    private void KeepDamagedFile(string path, string problem)
    {
        if (!_canWrite)
        {
            // The copy that holds the folder (or a later one that can write) keeps it aside; this one must not.
            Log.Warning($"{path} is damaged ({problem}); starting with empty preferences. The file is left as it is.");
            return;
        }
        var aside = CorruptName();
        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} is damaged ({problem}); it was kept as {aside} and preferences start empty.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Saving over the damaged file would destroy the only copy of what it holds.
            _canWrite = false;
            Log.Warning($"{path} is damaged ({problem}) and could not be kept aside as {aside} ({e.Message}); " +
                        "preferences start empty and nothing will be saved this session.");
        }
    }

    private string CorruptName() => FreeName(CorruptPrefix);

    private string FreeName(string prefix)
    {
        var stamp = _clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var name = Path.Combine(Folder!, prefix + stamp);
        // Two damaged files in one second (a restart loop) must not replace each other.
        for (var n = 2; File.Exists(name) || Directory.Exists(name); n++)
            name = Path.Combine(Folder!, $"{prefix}{stamp}-{n}");
        return name;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not remove {path}: {e.Message}");
        }
    }
}
