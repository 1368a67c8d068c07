using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Hub;

/// <summary>
/// Carries a mini-game visit's coins back to the house: each frame it copies the running game's coin source into
/// <see cref="Money"/>, a static that survives the scene loads; the house's wallet adds it once at start.
/// </summary>
public class Moneyyy : Component
{
    /// <summary>The coins of the current or last mini-game visit: a total, overwritten every frame.</summary>
    public static int Money;

    public const string MirrorKey = "MoneyCircle";

    // Games whose coins live in a preference key, by build index. Games that keep their count in a static of
    // their own controller are added as those games arrive.
    private static readonly Dictionary<int, string> KeySources = new()
    {
        [2] = "CircleCoins",
        [3] = "CircleCoinsTap",
        [5] = "ukupnoCoinsClocks",
        [11] = "PareBubbles",
        [18] = "DrawPare",
    };

    protected override void OnFrame()
    {
        var index = Engine.Scenes.ActiveIndex;
        if (!KeySources.TryGetValue(index, out var key)) return;
        Money = Engine.Prefs.GetInt(key, 0);
        Engine.Prefs.SetInt(MirrorKey, Money);
    }

    /// <summary>Forgets the visit's coins (a scene button).</summary>
    public void VoidDeleteMoney()
    {
        Money = 0;
        Engine.Prefs.SetInt(MirrorKey, 0);
        Engine.Prefs.Save();
    }
}
