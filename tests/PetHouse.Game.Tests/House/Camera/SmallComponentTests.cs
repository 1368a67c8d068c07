/*
 * Checks that one engine tick with a Layer component sets the sorting order of both renderers on
 * its own object to 10, while a renderer on another object keeps its order.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Core;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.House;

/// <summary>The fire effect's drawing order.</summary>
public sealed class SmallComponentTests
{
    [Fact]
    public void Layer_PutsWhatItsObjectDraws_AtOrder10_AndLeavesOtherObjectsAlone()
    {
        var engine = new GameEngine();
        var fire = engine.CreateObject("Fire");
        var flame = fire.AddComponent<SpriteRenderer>();
        var sparks = fire.AddComponent<LineRenderer>();
        fire.AddComponent<Layer>();
        var other = engine.CreateObject("Candle").AddComponent<SpriteRenderer>();
        // An order of 3 differs from both the starting 0 and Layer's 10, so either kind of
        // overwrite would show.
        other.SortingOrder = 3;
        Assert.Equal(0, flame.SortingOrder);

        engine.Tick(1f / 60f);

        Assert.Equal(10, flame.SortingOrder);
        Assert.Equal(10, sparks.SortingOrder);
        Assert.Equal(3, other.SortingOrder);
    }
}
