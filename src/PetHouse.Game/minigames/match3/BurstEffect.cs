using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>The pop of a burst candy: its picture swells and fades over the effect's short life.</summary>
public class BurstEffect : Component
{
    public float StartScale = 0.5f;
    public float EndScale = 1.4f;

    protected override void OnCreate()
    {
        var seconds = Constants.ExplosionDuration;
        Transform.LocalScale = new Vector3(StartScale);
        Tween.Scale(Transform, new Vector3(EndScale), seconds).Ease(Easing.OutQuad);
        Tween.Spin(Transform, new Vector3(0f, 0f, 40f), seconds);
        foreach (var sprite in Owner.GetComponentsInChildren<SpriteRenderer>()) Tween.Fade(sprite, 0f, seconds).Ease(Easing.InQuad);
    }
}
