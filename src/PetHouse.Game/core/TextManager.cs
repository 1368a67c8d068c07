using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>
/// The game's one table of translated texts, looked up by key from anywhere through <see cref="GetText"/>. The
/// table is read from the text resource "Languages/" + name; the component itself only anchors the table's
/// object ("_LNG"), which survives scene loads.
/// </summary>
public class TextManager : Component
{
    /// <summary>Resource folder of the language tables.</summary>
    public const string ResourceFolder = "Languages/";

    /// <summary>The table the game uses.</summary>
    public const string DefaultLanguage = "local_en";

    /// <summary>Name of the object made on demand to carry the instance.</summary>
    public const string ObjectName = "_LNG";

    private static TextManager? instance;

    /// <summary>Key to text, compared exactly; null until the first load that found its resource.</summary>
    public static IReadOnlyDictionary<string, string>? textTable { get; private set; }

    /// <summary>The first live instance; its object survives scene loads and later ones destroy themselves.</summary>
    public static TextManager? Instance1 { get; private set; }

    /// <summary>Label of the last request ("Load-" or "set-" and the name), for debugging.</summary>
    public static string tmpJez { get; private set; } = "";

    /// <summary>The live instance, or null until <see cref="GetInstance"/> has made one.</summary>
    public static TextManager? Instance => IsLive(instance) ? instance : null;

    /// <summary>The live instance in <paramref name="engine"/>, made on an object "_LNG" when there is none.</summary>
    public static TextManager GetInstance(Engine.Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (IsLive(instance, engine)) return instance!;
        // A live first instance serves; a second object would only destroy itself.
        if (IsLive(Instance1, engine)) return instance = Instance1!;
        instance = engine.CreateObject(ObjectName).AddComponent<TextManager>();
        return instance;
    }

    /// <summary>
    /// Replaces the table with the resource "Languages/" + <paramref name="filename"/> and refreshes the labels
    /// on screen. Null empties the lookup (every key reads as itself) and returns false; a name with no resource,
    /// or one whose resource is not text at all, returns false and keeps the table in use. A table that holds no
    /// entry loads (every label shows its key); both are said once in the log.
    /// </summary>
    public static bool LoadLanguage(Engine.Engine engine, string? filename)
    {
        ArgumentNullException.ThrowIfNull(engine);
        tmpJez = "Load-" + filename;
        GetInstance(engine);
        if (filename is null)
        {
            textTable = null;
            return false;
        }
        var path = ResourceFolder + filename;
        var text = ReadResource(engine, path);
        if (text is null) return false;
        if (TextManagerParser.LooksBinary(text))
        {
            Log.OnceOnly(LogLevel.Warning, "language-table-binary:" + path,
                $"TextManager: the language table \"{path}\" is not text; it cannot be used and the texts in use stay.");
            return false;
        }
        var table = TextManagerParser.Parse(text, path);
        if (table.Count == 0)
            Log.OnceOnly(LogLevel.Warning, "language-table-empty:" + path,
                $"TextManager: the language table \"{path}\" holds no entries; it cannot be used and every label shows its key.");
        textTable = table;
        RefreshLabels(engine);
        return true;
    }

    /// <summary>The translation of <paramref name="key"/>; the key itself when the table has none or an empty one; null for null.</summary>
    public static string? GetText(string? key)
    {
        if (key is null) return null;
        if (textTable is null || !textTable.TryGetValue(key, out var text) || text.Length == 0) return key;
        return text;
    }

    /// <summary>Loads the table <paramref name="lang"/>, or the default table when that fails.</summary>
    public static void SetLanguage(Engine.Engine engine, string lang)
    {
        tmpJez = "set-" + lang;
        if (!LoadLanguage(engine, lang)) LoadLanguage(engine, DefaultLanguage);
    }

    protected override void OnCreate()
    {
        if (IsLive(Instance1, Engine) && Instance1 != this)
        {
            Engine.Destroy(Owner);
            return;
        }
        Instance1 = this;
        Engine.KeepAcrossLoads(Owner);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (Instance1 == this) Instance1 = null;
    }

    // Switching a label's parent off and on runs the enable step of every label below it, which reads the new text.
    private static void RefreshLabels(Engine.Engine engine)
    {
        var parents = new HashSet<SceneObject>();
        foreach (var label in engine.FindAll<tx_LOC>())
        {
            var parent = label.Transform.Parent?.Owner;
            if (parent is null) label.ShowText();
            else parents.Add(parent);
        }
        foreach (var parent in parents)
        {
            if (!parent.ActiveInHierarchy || parent.IsDestroyed) continue;
            parent.SetActive(false);
            parent.SetActive(true);
        }
    }

    // Resources live under the assets folder's "Resources"; table names are plain file names.
    private static string? ReadResource(Engine.Engine engine, string path)
    {
        var name = path[ResourceFolder.Length..];
        if (name.Length == 0 || name.Contains("..", StringComparison.Ordinal) || name.IndexOfAny(['/', '\\', ':']) >= 0)
        {
            Log.Warning($"TextManager: {CatalogueJson.Quote(name)} is not a language table name; nothing loaded.");
            return null;
        }
        var text = engine.Resources.LoadText("Resources/" + path);
        if (text is null)
            Log.Warning($"TextManager: no language table \"{path}\" under {Path.Combine(engine.Resources.AssetsRoot, "Resources")}; the texts in use stay.");
        return text;
    }

    private static bool IsLive(TextManager? manager, Engine.Engine? engine = null) =>
        manager is not null && !manager.IsDestroyed && manager.Owner is not null && !manager.Owner.IsDestroyed &&
        (engine is null || manager.Engine == engine);
}
