namespace PetHouse.Engine.Resources;

/// <summary>Textures, text assets and other data loaded by path from the assets folder or made in code.</summary>
public sealed class ResourceLibrary
{
    internal ResourceLibrary(string? assetsRoot = null)
    {
        AssetsRoot = assetsRoot ?? FindAssetsRoot();
    }

    /// <summary>Absolute path of the assets folder (next to the executable, else the repository's).</summary>
    public string AssetsRoot { get; set; }

    /// <summary>The read-only folder of data files read whole at run time ("Items.json").</summary>
    public string StreamingAssetsPath => Path.Combine(AssetsRoot, "StreamingAssets");

    private static string FindAssetsRoot()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "PetHouse.sln"))) return candidate;
        }
        return beside;
    }
}
