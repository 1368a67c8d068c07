namespace PetHouse.Game.Tests.Text;

/// <summary>An engine with one loaded scene over a throw-away assets folder holding the language tables given.</summary>
internal sealed class TextFixture : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "pethouse-text-" + Guid.NewGuid().ToString("N"));

    public TextFixture(params (string Name, string Text)[] tables)
    {
        Directory.CreateDirectory(Path.Combine(_root, "Resources", "Languages"));
        foreach (var (name, text) in tables) Write(name, text);
        Engine = new Engine.Engine();
        Engine.Resources.AssetsRoot = _root;
        Engine.Scenes.Register(0, "Test", _ => { });
        Engine.Scenes.Register(1, "Other", _ => { });
        Engine.Scenes.LoadNow(0);
    }

    public Engine.Engine Engine { get; }

    public void Write(string name, string text) =>
        File.WriteAllText(Path.Combine(_root, "Resources", "Languages", name), text);

    public void Dispose()
    {
        Engine.Shutdown();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // The system temp folder is cleaned anyway.
        }
    }
}
