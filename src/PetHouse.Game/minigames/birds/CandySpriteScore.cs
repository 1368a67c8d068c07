/*
 * Creates one copy of the icon on the first frame, inset from the view's right edge by one icon
 * width and from its top by 1.4 icon heights; without an icon or camera it does nothing.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>Places the candy icon in the top-right corner when it starts.</summary>
public class CandySpriteScore : Component
{
    public SceneObject? CandySprite;

    protected override void OnFirstFrame()
    {
        if (CandySprite is null || Camera.Main(Engine) is not { } camera) return;
        var m = ScreenMeasures.Of(camera);
        var size = SpikeRow.Size(CandySprite);
        Engine.Instantiate(CandySprite, null, new Vector3(m.R - size.X, m.T - 1.4f * size.Y, 0f), Quaternion.Identity);
    }
}
