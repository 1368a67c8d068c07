namespace PetHouse.App.Tests;

/// <summary>Where the window routes keep their pictures: artifacts/smoke/ in the checkout the tests run from.</summary>
internal static class SmokeFiles
{
    /// <summary>The checkout's root: the folder above the test binaries that holds PetHouse.sln.</summary>
    public static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "PetHouse.sln"))) return d.FullName;
        throw new DirectoryNotFoundException("no PetHouse.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>artifacts/smoke/ under the checkout's root, made if missing.</summary>
    public static string SmokeFolder() => Directory.CreateDirectory(Path.Combine(RepoRoot(), "artifacts", "smoke")).FullName;
}
