using System.Numerics;

namespace PetHouse.Game.House.Props;

/// <summary>The living room's wooden toy train near the WC door: it runs between world x 24 and 30.</summary>
#pragma warning disable IDE1006 // the game's own name
public sealed class gizmo1 : SlidingToy
#pragma warning restore IDE1006
{
    public const string SkalaKey = "SkalaX2";
    public const float StartX = 32.2f;
    public const float MinX = 24f;
    public const float MaxX = 30f;

    private float ScaleX1 = StartX;
    private Vector3 offset1;

    public override string Key => SkalaKey;
    public override float DefaultX => StartX;
    public override float MinWorldX => MinX;
    public override float MaxWorldX => MaxX;

    /// <summary>The remembered local x.</summary>
    public float RememberedX => ScaleX1;

    protected override float Remembered { get => ScaleX1; set => ScaleX1 = value; }
    protected override Vector3 Grab { get => offset1; set => offset1 = value; }

    protected override bool FlushOnSave => true;
}
