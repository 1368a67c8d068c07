using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Looks along its object's forward axis (+Z) with +Y up and draws what it sees into its viewport. Cameras are
/// drawn lowest <see cref="Depth"/> first. Window pixels have their origin at the top-left; the screen point's Z
/// is the distance in front of the camera along its forward axis, world units.
/// </summary>
public sealed class Camera : Component, IPickCamera
{
    /// <summary>Tag a scene gives the camera that pointer picking should prefer.</summary>
    public const string MainTag = IPickCamera.MainTag;

    private float _fieldOfView = 60f;
    private float _orthographicSize = 5f;

    /// <summary>Vertical field of view in degrees (perspective), clamped to 1..179.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = Math.Clamp(value, 1f, 179f);
    }

    /// <summary>Parallel projection instead of perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the visible height in world units when <see cref="Orthographic"/>.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = MathF.Max(1e-4f, value);
    }

    /// <summary>Nearest distance drawn, world units.</summary>
    public float NearClip { get; set; } = 0.3f;

    /// <summary>Farthest distance drawn, world units.</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>Drawing order among cameras: lower first, so higher ones end up on top.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; } = CameraClear.Color;

    /// <summary>Colour the viewport is cleared to with <see cref="CameraClear.Color"/>.</summary>
    public Color Background { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>Part of the window drawn into, 0..1 of its width and height, origin top-left.</summary>
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Bit n set: objects on layer n are drawn. All layers by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Whether this camera draws objects on that layer (0..31).</summary>
    public bool Sees(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    /// <summary>The viewport in window pixels for the engine's current window size.</summary>
    public RectF PixelRect => PixelRectFor(Engine.Screen.Size);

    public RectF PixelRectFor(Vector2 windowSize) =>
        new(Viewport.X * windowSize.X, Viewport.Y * windowSize.Y, Viewport.Width * windowSize.X, Viewport.Height * windowSize.Y);

    /// <summary>Width over height of the viewport in pixels.</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 && r.Width > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>From world space to the camera's own frame (+X right, +Y up, +Z forward), ignoring scale.</summary>
    public Matrix4x4 WorldToCamera
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(pose, out var inv) ? inv : Matrix4x4.Identity;
        }
    }

    /// <summary>
    /// From the camera's frame to clip space with X right, Y up and depth −1 (near) to +1 (far), as the graphics
    /// card expects; row vectors, like every matrix here.
    /// </summary>
    public Matrix4x4 Projection(float aspect)
    {
        float n = NearClip, f = MathF.Max(FarClip, NearClip + 1e-3f);
        if (Orthographic)
        {
            var h = OrthographicSize;
            return new Matrix4x4(
                1f / (h * aspect), 0, 0, 0,
                0, 1f / h, 0, 0,
                0, 0, 2f / (f - n), 0,
                0, 0, -(f + n) / (f - n), 1);
        }
        var k = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new Matrix4x4(
            k / aspect, 0, 0, 0,
            0, k, 0, 0,
            0, 0, (f + n) / (f - n), 1,
            0, 0, -2f * f * n / (f - n), 0);
    }

    /// <summary>
    /// Window pixels (origin top-left) and distance in front of the camera of a world point. Points behind the
    /// camera get a negative Z.
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var rect = PixelRect;
        var view = Vector3.Transform(world, WorldToCamera);
        var clip = Vector4.Transform(new Vector4(view, 1), Projection(Aspect));
        var w = MathF.Abs(clip.W) < 1e-8f ? 1e-8f : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector3(rect.X + (ndc.X + 1f) * 0.5f * rect.Width, rect.Y + (1f - ndc.Y) * 0.5f * rect.Height, view.Z);
    }

    /// <summary>The world point at window pixel (X, Y) and <c>Z</c> world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = ViewPoint(new Vector2(screen.X, screen.Y), screen.Z);
        return CameraToWorld(p);
    }

    /// <summary>Whether this camera's part of the window holds the pixel, so it may pick there.</summary>
    public bool ContainsWindowPixel(Vector2 windowPixel) => PixelRect.Contains(windowPixel);

    /// <summary>
    /// The ray from the camera through a window pixel (origin top-left), in the world frame. It starts on the
    /// near plane; its direction has unit length.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 windowPixel)
    {
        var near = ViewPoint(windowPixel, NearClip);
        var origin = CameraToWorld(near);
        if (Orthographic) return new Ray(origin, Transform.Forward);
        return new Ray(origin, origin - Transform.Position);
    }

    /// <summary>Enabled cameras of the engine, lowest depth first (creation order among equals); a fresh array.</summary>
    public static IReadOnlyList<Camera> AllEnabled(Engine engine)
    {
        var list = new List<Camera>();
        CollectEnabled(engine, list);
        return list.ToArray();
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with the enabled cameras, lowest depth first, creation order among equals.</summary>
    public static void CollectEnabled(Engine engine, List<Camera> into)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        var all = engine.Objects.CreatedComponents;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] is not Camera c || !c.IsActiveAndEnabled) continue;
            // Insertion keeps equal depths in creation order; scenes hold a handful of cameras.
            var at = into.Count;
            while (at > 0 && into[at - 1].Depth > c.Depth) at--;
            into.Insert(at, c);
        }
    }

    /// <summary>
    /// The camera a pointer at that window pixel sees through: the deepest enabled camera whose viewport holds
    /// the pixel, preferring one tagged <see cref="MainTag"/> among equals. Null when there is none.
    /// </summary>
    public static Camera? ForPointer(Engine engine, Vector2 windowPixel)
    {
        Camera? best = null;
        foreach (var c in AllEnabled(engine))
        {
            if (!c.PixelRect.Contains(windowPixel)) continue;
            if (best is null || c.Depth > best.Depth || (c.Depth == best.Depth && c.Owner.CompareTag(MainTag))) best = c;
        }
        return best;
    }

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, else the first enabled one; null when none.</summary>
    public static Camera? Main(Engine engine)
    {
        var all = AllEnabled(engine);
        return all.FirstOrDefault(c => c.Owner.CompareTag(MainTag)) ?? all.FirstOrDefault();
    }

    private Vector3 ViewPoint(Vector2 windowPixel, float distance)
    {
        var rect = PixelRect;
        var w = rect.Width > 0 ? rect.Width : 1f;
        var h = rect.Height > 0 ? rect.Height : 1f;
        var ndcX = (windowPixel.X - rect.X) / w * 2f - 1f;
        var ndcY = 1f - (windowPixel.Y - rect.Y) / h * 2f;
        if (Orthographic) return new Vector3(ndcX * OrthographicSize * Aspect, ndcY * OrthographicSize, distance);
        var t = MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new Vector3(ndcX * t * Aspect * distance, ndcY * t * distance, distance);
    }

    private Vector3 CameraToWorld(Vector3 p) => Transform.Position + Vector3.Transform(p, Transform.Rotation);
}
