using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// The shower's hose: its pieces hang in a sagging curve from the tap to the hand shower, wherever the shower is.
/// </summary>
public sealed class ShowerHose : Component
{
    /// <summary>The hand shower the hose's loose end follows.</summary>
    public Transform? Head;

    /// <summary>Where the hose leaves the shower, in the shower's own units.</summary>
    public Vector3 HeadEnd;

    /// <summary>The tap end, in the hose's own units.</summary>
    public Vector3 TapEnd;

    /// <summary>How far the middle hangs below the straight line, in the hose's own units.</summary>
    public float Sag = 0.9f;

    /// <summary>The pieces, tap end first.</summary>
    public Transform[] Pieces = Array.Empty<Transform>();

    private Vector3 _laid = new(float.NaN);

    protected override void OnAfterFrame() => Lay();

    /// <summary>Lays the pieces along the curve; nothing moves while the shower is still.</summary>
    public void Lay()
    {
        if (Head is null || Pieces.Length == 0) return;
        var shown = Head.Owner.ActiveInHierarchy;
        foreach (var p in Pieces)
        {
            if (p.Owner.ActiveSelf != shown) p.Owner.SetActive(shown);
        }
        if (!shown) return;
        var from = Transform.InverseTransformPoint(Head.TransformPoint(HeadEnd));
        if (from == _laid) return;
        _laid = from;
        var to = TapEnd;
        var mid = (from + to) / 2f - new Vector3(0f, Sag, 0f);
        Vector3 At(float t) => (1 - t) * (1 - t) * to + 2 * (1 - t) * t * mid + t * t * from;
        for (var i = 0; i < Pieces.Length; i++)
        {
            var a = At(i / (float)Pieces.Length);
            var b = At((i + 1) / (float)Pieces.Length);
            var piece = Pieces[i];
            piece.LocalPosition = (a + b) / 2f;
            var along = b - a;
            var length = along.Length();
            if (length < 1e-5f) continue;
            piece.LocalRotation = FromUp(along / length);
            var s = piece.LocalScale;
            piece.LocalScale = new Vector3(s.X, (length + 0.1f) / BaseLength, s.Z);
        }
    }

    // The turn that takes a piece's own up (its length) onto the direction.
    private static Quaternion FromUp(Vector3 direction)
    {
        var dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1f, 1f);
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        if (axis.LengthSquared() < 1e-10f) return dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }

    /// <summary>The length a piece's mesh is made at; its y scale stretches it to its share of the curve.</summary>
    public float BaseLength = 1f;
}
