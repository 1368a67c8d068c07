/*
 * Turns sprites, world text, lines and particles into world-space quads in Raylib's vertex batch.
 * The drawing methods work out corners from the component's transform or the camera's axes and
 * pass them to Quad; Line sends its own vertices, because its colour changes between the two ends
 * of a segment. Texture ids come from the shared GPU cache. The glyph and point lists are scratch
 * space reused from call to call, so two draws on one instance must not overlap.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using Raylib_cs;
using EngineColor = PetHouse.Engine.Rendering.Color;

namespace PetHouse.Engine.Backend;

/// <summary>
/// Flat things drawn as textured quads in the world with the library's batch: sprites, world text, lines and
/// particles. Called inside a camera's pass, with depth testing on and depth writing off.
/// </summary>
internal sealed class RaylibWorldQuads
{
    private readonly RaylibGpuCache _gpu;
    private readonly List<PlacedGlyph> _glyphs = new();
    private readonly List<Vector3> _points = new();
    private readonly Texture _dot;

    public RaylibWorldQuads(RaylibGpuCache gpu)
    {
        _gpu = gpu;
        // Both stops are white and only alpha falls off towards the rim, so a particle's tint
        // comes from its own colour.
        _dot = TexturePainter.Create("particle dot", 32, 32)
            .RadialGradient(new Vector2(16, 16), 16, EngineColor.White, EngineColor.White.WithAlpha(0f))
            .Done();
    }

    public void Sprite(SpriteRenderer s)
    {
        if (s.Texture is null) return;
        var size = s.LocalSize;
        // The pivot is a fraction of the size, measured from the bottom-left corner: pivot (0.5,
        // 0.5) with size (2, 1) puts that corner at (-1, -0.5) and the pivot at the local origin.
        var x0 = -s.Pivot.X * size.X;
        var y0 = -s.Pivot.Y * size.Y;
        var m = s.Transform.LocalToWorld;
        float u0 = 0, u1 = 1, v0 = 0, v1 = 1;
        if (s.FlipX) (u0, u1) = (u1, u0);
        if (s.FlipY) (v0, v1) = (v1, v0);
        var tex = _gpu.Texture(s.Texture);
        Quad(tex.Id, s.Color,
            Vector3.Transform(new Vector3(x0, y0 + size.Y, 0), m), new Vector2(u0, v0),
            Vector3.Transform(new Vector3(x0, y0, 0), m), new Vector2(u0, v1),
            Vector3.Transform(new Vector3(x0 + size.X, y0, 0), m), new Vector2(u1, v1),
            Vector3.Transform(new Vector3(x0 + size.X, y0 + size.Y, 0), m), new Vector2(u1, v0));
    }

    /// <param name="pixelsPerUnit">How many window pixels one world unit spans at the text, to pick a sharp atlas.</param>
    public void Text(WorldText t, TextFont font, float pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(t.Text)) return;
        var scaleY = t.Transform.LossyScale.Y;
        // Glyphs are laid out at their size on screen: size 0.5 at scale 1 and 100 pixels per unit
        // gives 50. Since k below divides by the clamped value, the clamp changes sharpness and
        // not the size in the world.
        var px = Math.Clamp(t.Size * MathF.Abs(scaleY) * pixelsPerUnit, 8f, 256f);
        var atlas = font.Layout(t.Text, px, t.Alignment, _glyphs, t.LineSpacing);
        var block = font.Measure(t.Text, px, t.LineSpacing);
        var shiftX = t.Alignment switch
        {
            HorizontalAlign.Center => -block.X / 2f,
            HorizontalAlign.Right => -block.X,
            _ => 0f,
        };
        var shiftY = t.Anchor switch
        {
            VerticalAlign.Middle => -block.Y / 2f,
            VerticalAlign.Bottom => -block.Y,
            _ => 0f,
        };
        var k = t.Size / px;
        var m = t.Transform.LocalToWorld;
        var tex = _gpu.Texture(atlas.Texture);
        float aw = atlas.Texture.Width, ah = atlas.Texture.Height;
        // Layout runs in pixels with y down; this shifts by the anchor, scales to local units and
        // negates y for the y-up world.
        Vector3 P(float x, float y) => Vector3.Transform(new Vector3((x + shiftX) * k, -(y + shiftY) * k, 0), m);
        foreach (var g in _glyphs)
        {
            var d = g.Dest;
            var s = g.Source;
            Quad(tex.Id, t.Color,
                P(d.X, d.Y), new Vector2(s.X / aw, s.Y / ah),
                P(d.X, d.Bottom), new Vector2(s.X / aw, s.Bottom / ah),
                P(d.Right, d.Bottom), new Vector2(s.Right / aw, s.Bottom / ah),
                P(d.Right, d.Y), new Vector2(s.Right / aw, s.Y / ah));
        }
    }

    public void Line(LineRenderer l, Camera camera)
    {
        var points = l.Points;
        if (points is null || points.Count < 2) return;
        _points.Clear();
        var m = l.Transform.LocalToWorld;
        foreach (var p in points) _points.Add(l.UseWorldSpace ? p : Vector3.Transform(p, m));
        if (l.Loop) _points.Add(_points[0]);
        var total = 0f;
        for (var i = 1; i < _points.Count; i++) total += Vector3.Distance(_points[i - 1], _points[i]);
        if (total <= 0) return;
        var white = Rlgl.GetTextureIdDefault();
        var eye = camera.Transform.Position;
        var along = 0f;
        for (var i = 1; i < _points.Count; i++)
        {
            var a = _points[i - 1];
            var b = _points[i];
            var seg = Vector3.Distance(a, b);
            if (seg <= 1e-6f) continue;
            var ta = along / total;
            var tb = (along + seg) / total;
            // Added before the skip for end-on segments so later ones keep their place: with
            // lengths 1 and 3 the second runs from 0.25 to 1 of the gradient, whether or not the
            // first is drawn.
            along += seg;
            // The strip widens at right angles to both the segment and the view. Perspective needs
            // the direction to the eye from each midpoint, while orthographic rays are parallel.
            var toEye = camera.Orthographic ? -camera.Transform.Forward : eye - (a + b) / 2f;
            var side = Vector3.Cross(b - a, toEye);
            // A segment pointing straight at the viewer has no sideways direction, and normalizing
            // a zero vector would give NaN corners.
            if (side.LengthSquared() < 1e-12f) continue;
            side = Vector3.Normalize(side);
            var wa = Lerp(l.StartWidth, l.EndWidth, ta) / 2f;
            var wb = Lerp(l.StartWidth, l.EndWidth, tb) / 2f;
            var ca = EngineColor.Lerp(l.StartColor, l.EndColor, ta);
            var cb = EngineColor.Lerp(l.StartColor, l.EndColor, tb);
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(white);
            Rlgl.Begin(DrawMode.Quads);
            Vertex(a + side * wa, Vector2.Zero, ca);
            Vertex(a - side * wa, Vector2.Zero, ca);
            Vertex(b - side * wb, Vector2.Zero, cb);
            Vertex(b + side * wb, Vector2.Zero, cb);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>Each live particle as a soft round dot on a square facing the camera, turned by its rotation.</summary>
    public void Particles(ParticleEmitter emitter, Camera camera)
    {
        var dot = _gpu.Texture(_dot).Id;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        foreach (var p in emitter.Particles)
        {
            var half = p.Size / 2f;
            if (half <= 0f || p.Color.A <= 0f) continue;
            var rad = p.Rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(rad);
            // Rotating the camera's axes keeps the square facing the viewer: at 90 degrees r
            // points along up and u along minus right.
            var r = (right * cos + up * sin) * half;
            var u = (up * cos - right * sin) * half;
            var c = p.Position;
            Quad(dot, p.Color, c - r + u, new Vector2(0, 0), c - r - u, new Vector2(0, 1), c + r - u, new Vector2(1, 1), c + r + u, new Vector2(1, 0));
        }
    }

    /// <summary>One quad, corners in order round its edge, each with its texture coordinate (origin top-left).</summary>
    public static void Quad(uint textureId, EngineColor color, Vector3 a, Vector2 ta, Vector3 b, Vector2 tb, Vector3 c, Vector2 tc, Vector3 d, Vector2 td)
    {
        // Makes room for all four vertices before Begin, so a full batch is not flushed in the
        // middle of the quad.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(a, ta, color);
        Vertex(b, tb, color);
        Vertex(c, tc, color);
        Vertex(d, td, color);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 p, Vector2 uv, EngineColor c)
    {
        // Raylib stores the current colour and texture coordinate with the vertex, so both must be
        // set before Vertex3f.
        Rlgl.Color4ub(c.R8, c.G8, c.B8, c.A8);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
