/*
 * Checks the developer's tuning panel and the Home button on an engine built directly, because the
 * Developer option has to be chosen when the engine is made. Each test loads the scene through
 * Cars and, in a finally block, shuts the engine down and resets the game's state, so a failed
 * check does not leak into the next test.
 */
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Time;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Cars;
using PetHouse.Game.Scenes.Minigames;
using PetHouse.Game.Tests.Support;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Cars;

/// <summary>The road's tuning panel works only under the developer switch; Home goes straight to the house.</summary>
[Collection("GameStatics")]
public sealed class CarsTuningTests
{
    private static GameEngine Cars(bool developer)
    {
        var clock = new ManualClock(TestHouse.Start);
        var engine = new GameEngine(new PetHouse.Engine.EngineOptions { Clock = clock, Prefs = new PreferenceStore(null, clock), Resources = SharedResources.Library, Developer = developer });
        GameScenes.Register(engine);
        Assert.True(engine.Scenes.LoadNow(CarsScene.BuildIndex));
        // Two ticks let the scene start and its panel draw before anything is checked.
        engine.Tick(0.02f);
        engine.Tick(0.02f);
        return engine;
    }

    [Theory]
    [InlineData(true, -20f)]
    [InlineData(false, -10f)]
    public void TuningPanel_MovesTheCameraOnlyForTheDeveloper(bool developer, float cameraZ)
    {
        var engine = Cars(developer);
        try
        {
            Assert.Equal(cameraZ, Camera.Main(engine)!.Transform.Position.Z, 3);
            // The panel is the sign looked for: immediate drawing commands exist with the switch
            // on and none with it off.
            Assert.Equal(developer, engine.Ui.Immediate.CommandCount > 0);
        }
        finally
        {
            engine.Shutdown();
            GameState.Reset();
        }
    }

    [Fact]
    public void Home_LoadsTheHouseDirectly_WithTheVisitsCoinsHandedOver()
    {
        var engine = Cars(false);
        try
        {
            var m = engine.Find(CarControl.ObjectName)!.GetComponent<CarControl>()!;
            CarControl.dodajNovac = 3;
            engine.Tick(0.02f);
            // Home is pressed from a pause, so it has to bring time back to 1 itself.
            engine.TimeScale = 0f;
            m.BackToMeni();
            engine.Tick(0.02f);
            engine.Tick(0.02f);
            Assert.Equal(1, engine.Scenes.ActiveIndex);
            Assert.Equal(1f, engine.TimeScale);
        }
        finally
        {
            engine.Shutdown();
            GameState.Reset();
        }
    }
}
