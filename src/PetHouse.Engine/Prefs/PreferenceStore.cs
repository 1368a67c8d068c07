using System.Globalization;
using PetHouse.Engine.Time;

namespace PetHouse.Engine.Prefs;

/// <summary>
/// The game's saved progress: ints, floats and strings under string keys. Values live in memory; only
/// <see cref="Save"/> writes them, to <c>prefs.json</c> in the data folder. A key holds one value of one kind:
/// setting a value of another kind replaces it, and reading a key as the wrong kind gives the default.
/// <para>
/// Opening a folder takes its lock file (<c>prefs.lock</c>) for the store's lifetime. When another copy of the
/// game holds it the store is read-only (<see cref="IsReadOnly"/>): it loads the saved values and works in
/// memory, but never writes. A folder that cannot be written leaves the store in memory only. A file that does
/// not parse is renamed <c>prefs.json.corrupt-&lt;UTC time&gt;</c> and the store starts empty. None of these
/// throw; each is reported once in the log.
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

    private readonly object _gate = new();
    private readonly Dictionary<string, PrefsValue> _values = new(StringComparer.Ordinal);
    private readonly IDeviceClock _clock;
    private PrefsLock? _lock;
    private bool _canWrite;
    private bool _saveFailureReported;
    private bool _disposed;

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
        lock (_gate) _values.Remove(key);
    }

    /// <summary>Removes every key. The file changes only at the next <see cref="Save"/>.</summary>
    public void DeleteAll()
    {
        lock (_gate) _values.Clear();
    }

    /// <summary>
    /// Writes every value to the preference file: to <c>prefs.json.tmp</c> first, flushed to the disk, then
    /// renamed over <c>prefs.json</c>, so a crash at any moment leaves the old or the new file whole. Does nothing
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
            var bytes = PrefsFile.Serialize(_values);
            var temp = Path.Combine(Folder!, TempFileName);
            try
            {
                using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes);
                    // The new contents must be on the disk before the rename makes them the file.
                    stream.Flush(flushToDisk: true);
                }
                File.Move(temp, FilePath!, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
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
            }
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
        lock (_gate) _values[key] = value;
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
        if (PrefsFile.TryParse(bytes, loaded, out var problem))
        {
            foreach (var (key, value) in loaded) _values[key] = value;
            return;
        }
        KeepDamagedFile(path, problem);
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

    private string CorruptName()
    {
        var stamp = _clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var name = Path.Combine(Folder!, CorruptPrefix + stamp);
        // Two damaged files in one second (a restart loop) must not replace each other.
        for (var n = 2; File.Exists(name) || Directory.Exists(name); n++)
            name = Path.Combine(Folder!, $"{CorruptPrefix}{stamp}-{n}");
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
