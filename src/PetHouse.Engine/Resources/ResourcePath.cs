namespace PetHouse.Engine.Resources;

/// <summary>
/// Turns a resource path ("Textures/food/apple") into a file under the assets folder, refusing any path that
/// would lead outside it: absolute paths, "..", and symbolic links that point elsewhere.
/// </summary>
internal static class ResourcePath
{
    /// <summary>The full file path, or null with <paramref name="refusal"/> saying why.</summary>
    public static string? Resolve(string root, string path, out string? refusal)
    {
        refusal = null;
        if (string.IsNullOrWhiteSpace(path))
        {
            refusal = "the path is empty";
            return null;
        }
        var rel = path.Replace('\\', '/');
        if (rel.Contains('\0') || Path.IsPathRooted(rel) || rel.StartsWith('/') || rel.Contains(':'))
        {
            refusal = "it is not relative to the assets folder";
            return null;
        }
        var parts = rel.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Any(p => p == ".."))
        {
            refusal = "it leaves the assets folder";
            return null;
        }
        var realRoot = RealPath(Path.GetFullPath(root));
        var current = realRoot;
        foreach (var part in parts)
        {
            if (part == ".") continue;
            current = Follow(Path.Combine(current, part));
        }
        if (!IsInside(current, realRoot))
        {
            refusal = "a link in it points outside the assets folder";
            return null;
        }
        return current;
    }

    private static bool IsInside(string path, string root)
    {
        var r = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return path == root || path.StartsWith(r, StringComparison.Ordinal);
    }

    // The path with every link along it replaced by what it finally points to.
    private static string RealPath(string full)
    {
        var rootOfDisk = Path.GetPathRoot(full) ?? "/";
        var current = rootOfDisk;
        foreach (var part in full[rootOfDisk.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Follow(Path.Combine(current, part));
        }
        return current;
    }

    private static string Follow(string path)
    {
        FileSystemInfo info = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!info.Exists && info.LinkTarget is null) return path;
        if (info.LinkTarget is null) return path;
        try
        {
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            return target is null ? path : Path.GetFullPath(target.FullName);
        }
        catch (IOException)
        {
            return path;
        }
    }
}
