/*
 * Stacks spike copies along the left edge into a static array through which the wall triggers
 * reach them.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Builds the left wall's column of eleven sliding spikes.</summary>
public class initL : SpikeRow
{
    public static SceneObject?[] spikes_left = new SceneObject?[SideSpikes];

    protected override void Build(ScreenMeasures m, float w, float h)
    {
        spikes_left = new SceneObject?[SideSpikes];
        // With h = 1, place 2 sits at 2.6 - 3.4 = -0.8.
        for (var j = 0; j < SideSpikes; j++) spikes_left[j] = Copy(new Vector3(m.L - 0.2f * w, 1.3f * j * h - 3.4f, 0f));
    }
}
