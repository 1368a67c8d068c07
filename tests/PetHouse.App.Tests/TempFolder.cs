/*
 * Gives a test its own uniquely named directory under the system temp path, plus helpers that
 * build paths and write files in it; disposing it removes the whole tree.
 */
namespace PetHouse.App.Tests;

/// <summary>A fresh folder per test, deleted afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Path = Directory.CreateTempSubdirectory("pethouse-app-").FullName;

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Write(string name, string text)
    {
        var f = File(name);
        System.IO.File.WriteAllText(f, text);
        return f;
    }

    public void Dispose()
    {
        // An `IOException`, such as from a file still in use, leaves the folder behind instead of
        // failing the test.
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
        }
    }
}
