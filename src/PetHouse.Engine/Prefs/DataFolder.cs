namespace PetHouse.Engine.Prefs;

/// <summary>
/// Where the game keeps what it writes (the preference file and its lock): the folder given with
/// <c>--data-dir</c>, else <c>$XDG_DATA_HOME/PetHouse</c>, else <c>~/.local/share/PetHouse</c>
/// (on Windows <c>%LOCALAPPDATA%\PetHouse</c>).
/// </summary>
public static class DataFolder
{
    /// <summary>Name of the game's folder inside the user's data folder.</summary>
    public const string AppFolderName = "PetHouse";

    /// <summary>
    /// The absolute path of the data folder for <paramref name="dataDirOption"/> (the value given with
    /// <c>--data-dir</c>, or null). Creates the folder when it is missing; a folder that cannot be created is
    /// reported once in the log and its path is still returned, so callers can run on without it.
    /// </summary>
    public static string Resolve(string? dataDirOption)
    {
        var folder = Locate(dataDirOption, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        Ensure(folder);
        return folder;
    }

    /// <summary>
    /// Creates <paramref name="folder"/> and its parents when missing. Returns false, after reporting the folder once
    /// in the log, when it cannot be created (a parent is a file, a parent is read-only, ...). Does not check that
    /// files can be written inside a folder that already exists.
    /// </summary>
    public static bool Ensure(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                      or NotSupportedException)
        {
            ReportUnwritable(folder, e.Message);
            return false;
        }
    }

    /// <summary>The data folder for the given option, environment and home folder; touches no file.</summary>
    internal static string Locate(string? dataDirOption, Func<string, string?> environment, string home)
    {
        if (dataDirOption is not null)
        {
            if (!string.IsNullOrWhiteSpace(dataDirOption)) return Path.GetFullPath(dataDirOption);
            Log.Warning("--data-dir was given an empty folder name; using the usual data folder.");
        }
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
                AppFolderName);
        }
        // Relative values of XDG_DATA_HOME are invalid and must be ignored, so a game started from another
        // working folder does not lose its progress.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
            return Path.GetFullPath(Path.Combine(xdg, AppFolderName));

        if (string.IsNullOrEmpty(home))
        {
            var fallback = Path.GetFullPath(AppFolderName + "-data");
            Log.Warning($"No home folder is known; keeping game data in {fallback}.");
            return fallback;
        }
        return Path.GetFullPath(Path.Combine(home, ".local", "share", AppFolderName));
    }

    /// <summary>Logs, once per folder for the whole process, that nothing will be saved in it.</summary>
    internal static void ReportUnwritable(string folder, string reason) =>
        Log.OnceOnly(LogLevel.Warning, "data-folder-unwritable:" + folder,
            $"The data folder {folder} cannot be written ({reason}); the game runs on, but nothing will be saved.");
}
