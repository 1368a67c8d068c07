using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Decides, without touching the graphics library, what each camera draws this frame: cameras lowest depth first,
/// leaving out a camera whose whole viewport a later camera clears to its colour (its picture would be thrown
/// away), and for each one the meshes whose bounds reach its view. The backend draws the passes as they stand.
/// Lists and passes are kept between frames, so planning a frame allocates nothing once they have grown.
/// </summary>
public sealed class RenderPlan
{
    private readonly List<Camera> _cameras = new();
    private readonly List<CameraPass> _pool = new();
    private readonly List<CameraPass> _passes = new();
    private readonly List<MeshRenderer> _solid = new();
    private readonly List<Component> _blended = new();
    private readonly List<(float Depth, int Index, MeshRenderer Renderer)> _nearFirst = new();
    private readonly List<Texture> _unpainted = new();

    private static readonly Comparison<(float Depth, int Index, MeshRenderer Renderer)> NearOrder = static (a, b) =>
    {
        var byDepth = a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : a.Index.CompareTo(b.Index);
    };

    private static readonly Comparison<BlendedItem> BlendOrder = static (a, b) =>
    {
        var byOrder = a.Order.CompareTo(b.Order);
        if (byOrder != 0) return byOrder;
        var byDepth = b.Depth.CompareTo(a.Depth);
        return byDepth != 0 ? byDepth : a.Index.CompareTo(b.Index);
    };

    /// <summary>The passes of the last <see cref="Build"/>, in drawing order.</summary>
    public IReadOnlyList<CameraPass> Passes => _passes;

    /// <summary>Cameras left out at the last <see cref="Build"/> because a later one cleared over them.</summary>
    public int CoveredCameras { get; private set; }

    /// <summary>Meshes left out at the last <see cref="Build"/> as outside a camera's view, summed over cameras.</summary>
    public int CulledMeshes { get; private set; }

    /// <summary>Plans the frame for a window of <paramref name="framebuffer"/> pixels.</summary>
    public void Build(Engine engine, Vector2 framebuffer)
    {
        ArgumentNullException.ThrowIfNull(engine);
        Collect(engine);
        Camera.CollectEnabled(engine, _cameras);
        _passes.Clear();
        CoveredCameras = 0;
        CulledMeshes = 0;
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var rect = camera.PixelRectFor(framebuffer);
            var x = (int)MathF.Round(rect.X);
            var w = (int)MathF.Round(rect.Right) - x;
            var y = (int)MathF.Round(rect.Y);
            var h = (int)MathF.Round(rect.Bottom) - y;
            if (w <= 0 || h <= 0) continue;
            if (CoveredLater(i, x, y, w, h, framebuffer))
            {
                CoveredCameras++;
                continue;
            }
            var pass = NextPass();
            pass.Camera = camera;
            (pass.X, pass.Y, pass.Width, pass.Height) = (x, y, w, h);
            pass.WorldToCamera = camera.WorldToCamera;
            pass.Projection = camera.Projection(w / (float)h);
            Fill(pass);
            _passes.Add(pass);
        }
        PaintShown();
    }

    // Pictures whose painting was put off are painted before the frame that first shows them, side by side.
    private void PaintShown()
    {
        _unpainted.Clear();
        foreach (var pass in _passes)
        {
            foreach (var m in pass.Solid) Unpainted(m.Material.Texture);
            foreach (var b in pass.Blended)
            {
                if (b.Item is MeshRenderer m) Unpainted(m.Material.Texture);
                else if (b.Item is SpriteRenderer s) Unpainted(s.Texture);
            }
        }
        Texture.PaintAll(_unpainted);
    }

    private void Unpainted(Texture? t)
    {
        if (t is not null && !t.IsPainted && !_unpainted.Contains(t)) _unpainted.Add(t);
    }

    private CameraPass NextPass()
    {
        if (_passes.Count == _pool.Count) _pool.Add(new CameraPass());
        var pass = _pool[_passes.Count];
        pass.Solid.Clear();
        pass.Blended.Clear();
        return pass;
    }

    private bool CoveredLater(int index, int x, int y, int w, int h, Vector2 framebuffer)
    {
        for (var j = index + 1; j < _cameras.Count; j++)
        {
            var later = _cameras[j];
            if (later.Clear != CameraClear.Color) continue;
            var r = later.PixelRectFor(framebuffer);
            var lx = (int)MathF.Round(r.X);
            var ly = (int)MathF.Round(r.Y);
            var lr = (int)MathF.Round(r.Right);
            var lb = (int)MathF.Round(r.Bottom);
            if (lx <= x && ly <= y && lr >= x + w && lb >= y + h) return true;
        }
        return false;
    }

    private void Collect(Engine engine)
    {
        _solid.Clear();
        _blended.Clear();
        var all = engine.Objects.CreatedComponents;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (c is ParticleEmitter p)
            {
                if (p.ParticleCount > 0 && p.IsActiveAndEnabled) _blended.Add(p);
                continue;
            }
            if (c is not Drawable d || !d.IsActiveAndEnabled) continue;
            if (d is MeshRenderer m)
            {
                if (m.Mesh is null) continue;
                if (m.IsBlended) _blended.Add(m);
                else _solid.Add(m);
            }
            else
            {
                _blended.Add(d);
            }
        }
    }

    private void Fill(CameraPass pass)
    {
        var camera = pass.Camera;
        var frustum = new ViewFrustum(pass.WorldToCamera * pass.Projection);
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        // Nearest first: a software renderer then skips colouring most of what lies behind.
        _nearFirst.Clear();
        for (var i = 0; i < _solid.Count; i++)
        {
            var m = _solid[i];
            if (!camera.Sees(m.Owner.Layer) || !Visible(frustum, m)) continue;
            _nearFirst.Add((Vector3.Dot(m.Transform.Position - eye, forward), i, m));
        }
        _nearFirst.Sort(NearOrder);
        foreach (var (_, _, m) in _nearFirst) pass.Solid.Add(m);
        for (var i = 0; i < _blended.Count; i++)
        {
            var d = _blended[i];
            if (!camera.Sees(d.Owner.Layer)) continue;
            if (d is MeshRenderer m && !Visible(frustum, m)) continue;
            var order = d is Drawable dr ? dr.SortingOrder : 0;
            pass.Blended.Add(new BlendedItem(d, order, Vector3.Dot(d.Transform.Position - eye, forward), i));
        }
        pass.Blended.Sort(BlendOrder);
    }

    private bool Visible(in ViewFrustum frustum, MeshRenderer m)
    {
        var mesh = m.Mesh!;
        if (frustum.MayContain(mesh.BoundsMin, mesh.BoundsMax, m.Transform.LocalToWorld)) return true;
        CulledMeshes++;
        return false;
    }
}
