using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.TapJump;

/// <summary>Makes a button breathe: it grows a little and back, for ever.</summary>
public class PlayButtonTween : Component
{
    protected override void OnFirstFrame() =>
        Tween.Scale(Transform, new Vector3(1.06f, 1.06f, 1f), 0.5f).Loop(-1, LoopMode.PingPong);
}
