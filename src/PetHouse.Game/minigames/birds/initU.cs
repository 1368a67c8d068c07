/*
 * Hangs the ceiling spikes once, publishes them in a static array and paces the row's animation by
 * the score.
 */
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Builds the ceiling's row of spikes.</summary>
public class initU : SpikeRow
{
    public static SceneObject?[] spikes_up = new SceneObject?[RowPlaces];

    protected override void Build(ScreenMeasures m, float w, float h) => spikes_up = Row(m, w, m.T - 0.85f * h);

    protected override void OnFrame() => PaceWithScore();
}
