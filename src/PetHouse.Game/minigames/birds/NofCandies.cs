/*
 * Spawns one copy of the CandyS template a full drawn height below the top edge, or nothing
 * without a template or main camera.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Places a candy icon at the top centre when it starts.</summary>
public class NofCandies : Component
{
    public SceneObject? CandyS;

    protected override void OnFirstFrame()
    {
        if (CandyS is null || Camera.Main(Engine) is not { } camera) return;
        var m = ScreenMeasures.Of(camera);
        var size = SpikeRow.Size(CandyS);
        // Integer division drops the half pixel: width 1081 gives 540.
        var x = ScreenMeasures.World(camera, (int)camera.PixelRect.Width / 2, 0f).X;
        Engine.Instantiate(CandyS, null, new Vector3(x, m.T - size.Y, 0f), Quaternion.Identity);
    }
}
