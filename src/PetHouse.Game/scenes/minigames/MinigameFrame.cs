using PetHouse.Engine.Scenes;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// What every mini-game scene holds besides the game: the advert bridge (a game may be the first scene, from the
/// command line), the screen turned as the row says, and the object "MiniGameKit" with the coin hand-over and
/// the play gain. The build table wraps each game's builder in this, so a game never forgets one.
/// </summary>
public static class MinigameFrame
{
    public const string KitObject = "MiniGameKit";

    /// <summary>The builder the build table registers for <paramref name="row"/>.</summary>
    public static Action<Scene> For(GameRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var build = row.Build ?? throw new ArgumentException($"the game \"{row.Id}\" has no scene yet", nameof(row));
        return Framed(row, row.SceneName, build);
    }

    /// <summary>The builder the build table registers for one of <paramref name="row"/>'s further scenes.</summary>
    public static Action<Scene> For(GameRow row, GameScene more)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(more);
        return Framed(row, more.Name, more.Build);
    }

    private static Action<Scene> Framed(GameRow row, string name, Action<Scene> build) =>
        scene =>
        {
            AdsObject.Build(scene);
            scene.Engine.Screen.Orientation = row.Orientation;
            var kit = scene.CreateObject(KitObject);
            kit.AddComponent<Moneyyy>();
            if (row.PlayGainScene is null || row.PlayGainScene == name) kit.AddComponent<HappinesMiniGames>().value = row.PlayValue;
            build(scene);
        };
}
