/*
 * A press passes the bar's index to the shared ksilofon and starts a countdown, which each frame
 * turns into an offset below the rest position.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Game.Care;

/// <summary>One bar of the xylophone: a press sounds its key and gives the bar a little dip.</summary>
public class XylophoneBar : Component
{
    public const float DipSeconds = 0.12f;
    public const float Dip = 0.04f;

    public ksilofon? xylophone;
    public int bar;

    private float _dipLeft;
    private System.Numerics.Vector3 _rest;

    protected override void OnCreate() => _rest = Transform.LocalPosition;

    protected override void OnPointerDown(PointerEvent e)
    {
        xylophone?.Key(bar);
        _dipLeft = DipSeconds;
    }

    protected override void OnFrame()
    {
        if (_dipLeft <= 0f) return;
        // Stopping at exactly 0 makes the last step land at rest; a negative remainder would leave
        // the bar raised.
        _dipLeft = MathF.Max(0f, _dipLeft - Engine.Time.DeltaTime);
        // Half a sine wave: 0.12 s left gives 0, 0.06 s the full 0.04.
        var depth = Dip * MathF.Sin(MathF.PI * (1f - _dipLeft / DipSeconds));
        Transform.LocalPosition = _rest - new System.Numerics.Vector3(0f, depth, 0f);
    }
}
