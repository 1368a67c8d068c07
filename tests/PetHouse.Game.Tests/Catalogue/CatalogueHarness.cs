using System.Text.Json.Nodes;
using PetHouse.Game.Core;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Catalogue;

/// <summary>
/// An engine whose assets folder is a fresh temporary one, holding the given Items.json (or none), and a
/// "GameManagers" object to put the catalogue on.
/// </summary>
internal sealed class CatalogueHarness : IDisposable
{
    public CatalogueHarness(string? itemsJson)
    {
        AssetsRoot = Path.Combine(Path.GetTempPath(), "pethouse-catalogue-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(AssetsRoot, "StreamingAssets"));
        if (itemsJson is not null) File.WriteAllText(ItemsPath, itemsJson);
        Engine = new GameEngine();
        Engine.Resources.AssetsRoot = AssetsRoot;
    }

    public GameEngine Engine { get; }

    public string AssetsRoot { get; }

    public string ItemsPath => Path.Combine(AssetsRoot, "StreamingAssets", "Items.json");

    /// <summary>The small fixture with one change made to its tree.</summary>
    public static CatalogueHarness WithFixtureChanged(Action<JsonObject> change)
    {
        var root = JsonNode.Parse(CatalogueFixture.Json)!.AsObject();
        change(root);
        return new CatalogueHarness(root.ToJsonString());
    }

    public DatabaseManager AddManager() => Engine.CreateObject("GameManagers").AddComponent<DatabaseManager>();

    public DatabaseManager Start()
    {
        var db = AddManager();
        db.Startup();
        return db;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(AssetsRoot, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
