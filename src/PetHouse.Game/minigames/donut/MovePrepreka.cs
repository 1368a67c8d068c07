using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Donut;

/// <summary>Moves its object left towards "PreprekaGranica" at a steady speed, keeping its height.</summary>
public class MovePrepreka : Component
{
    public const string TargetName = "PreprekaGranica";

    public Transform? target;

    /// <summary>World units a second.</summary>
    public float speed = 3.5f;

    protected override void OnCreate() => target = Engine.Find(TargetName)?.Transform;

    protected override void OnFrame()
    {
        if (target is null) return;
        var p = Transform.Position;
        var goal = new Vector3(target.Position.X, p.Y, 0f);
        var step = speed * Engine.Time.DeltaTime;
        var d = goal - p;
        Transform.Position = d.Length() <= step ? goal : p + Vector3.Normalize(d) * step;
    }
}
