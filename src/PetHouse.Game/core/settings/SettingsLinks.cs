using PetHouse.Engine;

namespace PetHouse.Game.Core;

/// <summary>
/// The addresses the settings room opens. They are built in here and nowhere else: no text from the store or the
/// catalogue ever becomes a link. Opening one is a host call; the desktop host logs it and names it in a toast.
/// </summary>
public static class SettingsLinks
{
    public const string MoreGames = "market://search?q=pub:Pet+House+Studio";
    public const string Privacy = "https://pethouse.example/privacy";
    public const string Like = "https://pethouse.example/social";

    /// <summary>The studio's other games, one store page each.</summary>
    public static readonly IReadOnlyList<(string Name, string Package)> Games =
    [
        ("Puppy Bath", "com.pethouse.puppybath"), ("Kitty Chef", "com.pethouse.kittychef"),
        ("Bunny Garden", "com.pethouse.bunnygarden"), ("Dino Dentist", "com.pethouse.dinodentist"),
        ("Pony Salon", "com.pethouse.ponysalon"), ("Panda Bakery", "com.pethouse.pandabakery"),
        ("Fox Racers", "com.pethouse.foxracers"), ("Owl Puzzles", "com.pethouse.owlpuzzles"),
        ("Frog Jump", "com.pethouse.frogjump"), ("Bear Doctor", "com.pethouse.beardoctor"),
        ("Mouse Maze", "com.pethouse.mousemaze"), ("Duck Pond", "com.pethouse.duckpond"),
        ("Lion Band", "com.pethouse.lionband"), ("Whale Dive", "com.pethouse.whaledive"),
    ];

    /// <summary>Which game each of the nineteen store buttons opens: some games have two buttons.</summary>
    public static readonly IReadOnlyList<int> StoreButtons = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 0, 1, 2, 4, 6];

    public static string StorePage(int game) => "market://details?id=" + Games[game].Package;

    /// <summary>Hands one of the built-in addresses to the host.</summary>
    public static void Open(Engine.Engine engine, string address)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.Host.Call(HostMethods.OpenLink, address);
    }

    /// <summary>The store button <paramref name="button"/> (0 to 18); another number opens nothing.</summary>
    public static void OpenStoreButton(Engine.Engine engine, int button)
    {
        if (button < 0 || button >= StoreButtons.Count)
        {
            Log.Warning($"Settings: there is no store button {button}.");
            return;
        }
        Open(engine, StorePage(StoreButtons[button]));
    }
}
