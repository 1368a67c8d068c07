using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Care.Bath;

/// <summary>A loose soap bubble: while the spray is on the foam it shrinks fast and pops below scale 2.</summary>
public sealed class fade : Component
{
    /// <summary>Scale lost per second on every axis.</summary>
    public const float ShrinkSpeed = 15f;

    /// <summary>Below this x scale the bubble is gone.</summary>
    public const float PopScale = 2f;

    protected override void OnFrame() => ShowerWork();

    public void ShowerWork()
    {
        if (!ParticleCollider._ParticleCollider) return;
        Transform.LocalScale -= new Vector3(ShrinkSpeed * Engine.Time.DeltaTime);
        if (Transform.LocalScale.X < PopScale) Engine.Destroy(Owner);
    }
}
