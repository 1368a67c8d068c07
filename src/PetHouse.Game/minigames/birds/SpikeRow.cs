using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// What the four spike-row builders share: copies of <see cref="spike"/> under <see cref="spikeParent"/>, placed
/// from the screen's edges and the spike's drawn size when the builder starts.
/// </summary>
public abstract class SpikeRow : Component
{
    public const int SideSpikes = 11;
    public const int RowPlaces = 25;

    public SceneObject? spike;
    public SceneObject? spikeParent;

    protected override void OnFirstFrame()
    {
        var camera = Camera.Main(Engine);
        if (spike is null || camera is null) return;
        var size = Size(spike);
        Build(ScreenMeasures.Of(camera), size.X, size.Y);
    }

    /// <summary>Places the copies for the screen <paramref name="m"/> and a spike <paramref name="w"/> by <paramref name="h"/>.</summary>
    protected abstract void Build(ScreenMeasures m, float w, float h);

    protected SceneObject Copy(Vector3 at)
    {
        var copy = Engine.Instantiate(spike!, spikeParent, at, Quaternion.Identity);
        copy.Transform.Position = at;
        return copy;
    }

    /// <summary>The rendered width and height of a template's sprite, in world units.</summary>
    public static Vector2 Size(SceneObject template)
    {
        ArgumentNullException.ThrowIfNull(template);
        var sprite = template.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (sprite is null) return Vector2.One;
        var scale = sprite.Transform.LossyScale;
        return sprite.LocalSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    /// <summary>Fills a floor or ceiling row: place 0 in the middle, then pairs outwards; places 1 and 24 stay empty.</summary>
    protected SceneObject?[] Row(ScreenMeasures m, float w, float rowY)
    {
        var row = new SceneObject?[RowPlaces];
        row[0] = Copy(new Vector3(m.C, rowY, 0f));
        for (var k = 1; k <= 11; k++)
        {
            row[2 * k] = Copy(new Vector3(m.C - 1.2f * k * w, rowY, 0f));
            row[2 * k + 1] = Copy(new Vector3(m.C + 1.2f * k * w, rowY, 0f));
        }
        return row;
    }

    /// <summary>The rows' own animation runs faster as the score grows.</summary>
    protected void PaceWithScore()
    {
        if (GetComponent<AnimationController>() is { } a) a.Speed = (Score.score + 1) * 0.1f;
    }
}
