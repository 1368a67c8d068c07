using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Engine.Scenes;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// One mini-game, as everything outside the game itself knows it: the build table, the menu, the launcher, the
/// coin hand-over and the scene frame all read this row and nothing else. A game whose <see cref="Build"/> is
/// still null keeps an inactive menu tile and no build-table entry.
/// </summary>
public sealed record GameRow
{
    /// <summary>Short id, also the game's folder and namespace part ("G2048" for 2048).</summary>
    public required string Id { get; init; }

    public required int BuildIndex { get; init; }

    /// <summary>More build indexes of the same game (a second scene the game registers itself); they share the coin source.</summary>
    public IReadOnlyList<int> MoreIndexes { get; init; } = [];

    /// <summary>
    /// The builders of a game's further scenes: those at <see cref="MoreIndexes"/> share the hand-over; the others,
    /// at free build indexes, are scenes the game loads by name and hand nothing over.
    /// </summary>
    public IReadOnlyList<GameScene> MoreScenes { get; init; } = [];

    /// <summary>For a game of several scenes, the one scene that holds the play gain (a gain per run); null: every scene.</summary>
    public string? PlayGainScene { get; init; }

    /// <summary>The scene's name in the build table.</summary>
    public required string SceneName { get; init; }

    /// <summary>Builds the game's own objects; the kit adds the frame every game scene shares. Null until built.</summary>
    public Action<Scene>? Build { get; init; }

    /// <summary>The coins of a visit, copied each frame into the hand-over; null for a game that pays none.</summary>
    public CoinSource? Coins { get; init; }

    /// <summary>The game's cross-scene statics back to a fresh app's (its coin count, flags); run by the one reset.</summary>
    public Action? ResetStatics { get; init; }

    /// <summary>The menu tile's text key and its English text.</summary>
    public required string TileKey { get; init; }

    public required string TileEnglish { get; init; }

    /// <summary>The menu tile's picture, made in code.</summary>
    public required Func<ResourceLibrary, Texture> TilePicture { get; init; }

    /// <summary>The tile's colour.</summary>
    public required Color TileColor { get; init; }

    /// <summary>The advert bridge's statistics button the game's scene binds (a method of adsVexo), or null.</summary>
    public string? Statistics { get; init; }

    public ScreenOrientation Orientation { get; init; } = ScreenOrientation.Portrait;

    /// <summary>Base of the visit's play gain (the scene value of HappinesMiniGames).</summary>
    public float PlayValue { get; init; }

    public required GameLaunch Launch { get; init; }

    /// <summary>True once the game's scene exists.</summary>
    public bool IsBuilt => Build is not null;

    /// <summary>Every build index of the game.</summary>
    public IEnumerable<int> Indexes => MoreIndexes.Prepend(BuildIndex);
}
