/*
 * Proves how time spent before the game scene opens turns into play need. One theory checks the
 * rounding alone; the other runs an engine through scenes 21, 20 and 21 again, so that the gain is
 * fixed on entry and paid on exit. The saved values and the static ValueAdd are both read, which
 * is why the state is reset around the run.
 */
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Hub;

/// <summary>The play need a visit earns: fixed when the game's scene starts, added when it closes.</summary>
[Collection("GameStatics")]
public sealed class PlayGainTests
{
    private const float Step = 0.02f;

    [Theory]
    [InlineData(12.5f, 12f)]
    [InlineData(13.5f, 14f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.4f, 2f)]
    public void Gain_RoundsToTheNearest_HalvesToEven(float value, float gain) => Assert.Equal(gain, HappinesMiniGames.Gain(value));

    /// <summary>
    /// The rows fit one point per eight seconds: 12 s gives 1.5, rounded to 2, and 16 s on a scene
    /// value of 5 gives 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 4f, 40f, 0f, 40f)]
    [InlineData(0f, 12f, 40f, 2f, 42f)]
    [InlineData(5f, 16f, 40f, 7f, 47f)]      // the scene's own value comes first
    [InlineData(0f, 600f, 40f, 75f, 100f)]   // the saved need never passes 100
    [InlineData(0f, 12f, -5f, 2f, 0f)]       // nor falls below 0
    public void Visit_KeepsTheGainInValuePlay_AndAddsItToThePlayNeedWhenTheSceneCloses(float sceneValue, float secondsBefore, float saved,
        float gain, float after)
    {
        GameState.Reset();
        var engine = new GameEngine();
        engine.Prefs.SetFloat(PlayerManager.PlayKey, saved);
        engine.Scenes.Register(20, "Game", s => s.CreateObject("Kit").AddComponent<HappinesMiniGames>().value = sceneValue);
        engine.Scenes.Register(21, "After", s => s.CreateObject("Nothing"));
        // Time must pass outside the game scene first; the small tolerance in the loop keeps
        // summed float steps from costing one extra tick.
        engine.Scenes.LoadNow(21);
        while (engine.Time.Time < secondsBefore - 1e-4) engine.Tick(Step);

        engine.Scenes.LoadNow(20);
        for (var i = 0; i < 50; i++) engine.Tick(Step);   // time in the game adds nothing

        // The default of -1 tells a gain of 0 from a key that was not written.
        Assert.Equal(gain, engine.Prefs.GetFloat(HappinesMiniGames.GainKey, -1f));
        Assert.Equal(gain, HappinesMiniGames.ValueAdd);
        engine.Scenes.LoadNow(21);
        Assert.Equal(after, engine.Prefs.GetFloat(PlayerManager.PlayKey, -1f));
        engine.Shutdown();
        GameState.Reset();
    }
}
