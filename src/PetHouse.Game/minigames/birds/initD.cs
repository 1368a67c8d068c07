/*
 * Lays the floor spikes once, publishes them in a static array and paces the row's animation by
 * the score.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Builds the floor's row of spikes.</summary>
public class initD : SpikeRow
{
    public static SceneObject?[] spikes_down = new SceneObject?[RowPlaces];

    protected override void Build(ScreenMeasures m, float w, float h) => spikes_down = Row(m, w, m.B + 1.6f + 0.52f * h);

    protected override void OnFrame() => PaceWithScore();
}
