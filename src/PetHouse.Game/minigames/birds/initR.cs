/*
 * Stacks spike copies along the right edge into a static array through which the wall triggers
 * reach them.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Builds the right wall's column of eleven sliding spikes.</summary>
public class initR : SpikeRow
{
    public static SceneObject?[] spikes_right = new SceneObject?[SideSpikes];

    protected override void Build(ScreenMeasures m, float w, float h)
    {
        spikes_right = new SceneObject?[SideSpikes];
        // With m.R = 3 and w = 1, the column stands at x = 3.2.
        for (var j = 0; j < SideSpikes; j++) spikes_right[j] = Copy(new Vector3(m.R + 0.2f * w, 1.3f * j * h - 3.4f, 0f));
    }
}
