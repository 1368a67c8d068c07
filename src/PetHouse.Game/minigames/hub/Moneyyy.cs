using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// Carries a mini-game visit's coins back to the house: each frame it copies the running game's coin source (its
/// row of <see cref="GamesTable"/>) into <see cref="Money"/>, a static that survives the scene loads; the
/// house's wallet adds it once at start.
/// </summary>
public class Moneyyy : Component
{
    /// <summary>The coins of the current or last mini-game visit: a total, overwritten every frame.</summary>
    public static int Money;

    public const string MirrorKey = "MoneyCircle";

    protected override void OnFrame()
    {
        // Outside a game's scene (house, return scene, side scenes) the total is left as the last game left it.
        var source = GamesTable.ByIndex(Engine.Scenes.ActiveIndex)?.Coins;
        if (source is null) return;
        Money = source.Read(Engine.Prefs);
        if (source.LogEachFrame) Log.Debug(Money.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Engine.Prefs.SetInt(MirrorKey, Money);
    }

    // The visit ends with its scene: say what it hands over, so a run's log tells where its coins came from.
    protected override void OnDisable()
    {
        if (GamesTable.ByIndex(Engine.Scenes.ActiveIndex)?.Coins is not null)
            Log.Info($"Moneyyy: the visit hands over {Money.ToString(System.Globalization.CultureInfo.InvariantCulture)} coins.");
    }

    /// <summary>Forgets the visit's coins (a scene button).</summary>
    public void VoidDeleteMoney()
    {
        Money = 0;
        Engine.Prefs.SetInt(MirrorKey, 0);
        Engine.Prefs.Save();
    }
}
