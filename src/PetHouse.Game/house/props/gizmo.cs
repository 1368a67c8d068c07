using System.Numerics;

namespace PetHouse.Game.House.Props;

/// <summary>The living room's red toy car near the television: it rolls between world x -20 and -17.</summary>
#pragma warning disable IDE1006 // the game's own name
public sealed class gizmo : SlidingToy
#pragma warning restore IDE1006
{
    public const string SkalaKey = "SkalaX1";
    public const float StartX = -24.8f;
    public const float MinX = -20f;
    public const float MaxX = -17f;

    private float ScaleX = StartX;
    private Vector3 offset;

    public override string Key => SkalaKey;
    public override float DefaultX => StartX;
    public override float MinWorldX => MinX;
    public override float MaxWorldX => MaxX;

    /// <summary>The remembered local x.</summary>
    public float RememberedX => ScaleX;

    protected override float Remembered { get => ScaleX; set => ScaleX = value; }
    protected override Vector3 Grab { get => offset; set => offset = value; }

    // Its place reaches the disk with the next save made elsewhere.
    protected override bool FlushOnSave => false;
}
