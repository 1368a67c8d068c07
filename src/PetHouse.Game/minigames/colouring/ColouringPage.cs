using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Colouring;

/// <summary>
/// One colouring page: line art drawn into an ink mask, and the closed areas between the lines found once as
/// regions. A fill paints every pixel of one region; ink is never painted over. Not a component, so it is
/// tested on its own.
/// </summary>
public sealed class ColouringPage
{
    /// <summary>Areas smaller than this (slivers where lines meet) count as ink, so a tap never fills a speck.</summary>
    public const int MinRegionPixels = 40;

    public static readonly Color Ink = new(0.16f, 0.13f, 0.2f);
    public static readonly Color Paper = new(1f, 0.995f, 0.97f);

    private readonly bool[] _ink;
    private readonly int[] _label;
    private readonly List<int[]> _regions = new();
    private readonly Color[] _colours;

    public ColouringPage(int width, int height, Action<InkPen> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        Width = width;
        Height = height;
        _ink = new bool[width * height];
        draw(new InkPen(this));
        _label = new int[width * height];
        FindRegions();
        _colours = Enumerable.Repeat(Paper, _regions.Count).ToArray();
        Texture = new Texture("ColouringPage", width, height);
        Repaint();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The page as it is shown: ink lines and each region's colour.</summary>
    public Texture Texture { get; }

    public int RegionCount => _regions.Count;

    /// <summary>The region at a pixel, or -1 on ink, on a speck or off the page.</summary>
    public int RegionAt(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? -1 : _label[y * Width + x];

    public int RegionSize(int region) => _regions[region].Length;

    public Color ColourOf(int region) => _colours[region];

    /// <summary>Paints the region under a pixel; false (and nothing changed) on ink or off the page.</summary>
    public bool FillAt(int x, int y, Color colour)
    {
        var region = RegionAt(x, y);
        if (region < 0) return false;
        _colours[region] = colour;
        var pixels = Texture.Pixels;
        var (r, g, b) = (colour.R8, colour.G8, colour.B8);
        foreach (var i in _regions[region])
        {
            pixels[i * 4] = r;
            pixels[i * 4 + 1] = g;
            pixels[i * 4 + 2] = b;
            pixels[i * 4 + 3] = 255;
        }
        Texture.MarkChanged();
        return true;
    }

    private void Repaint()
    {
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var region = _label[y * Width + x];
            Texture.SetPixel(x, y, region < 0 ? Ink : _colours[region]);
        }
        Texture.MarkChanged();
    }

    // Four-way flood of the paper between the lines; each closed area becomes one region.
    private void FindRegions()
    {
        Array.Fill(_label, -2);
        var stack = new Stack<int>();
        var found = new List<int>();
        for (var start = 0; start < _ink.Length; start++)
        {
            if (_ink[start] || _label[start] != -2) continue;
            found.Clear();
            _label[start] = -3;
            stack.Push(start);
            while (stack.Count > 0)
            {
                var i = stack.Pop();
                found.Add(i);
                int x = i % Width, y = i / Width;
                Visit(x > 0, i - 1);
                Visit(x < Width - 1, i + 1);
                Visit(y > 0, i - Width);
                Visit(y < Height - 1, i + Width);
            }
            var id = found.Count >= MinRegionPixels ? _regions.Count : -1;
            foreach (var i in found) _label[i] = id;
            if (id >= 0) _regions.Add(found.ToArray());
        }
        for (var i = 0; i < _ink.Length; i++)
            if (_ink[i]) _label[i] = -1;

        void Visit(bool inside, int j)
        {
            if (!inside || _ink[j] || _label[j] != -2) return;
            _label[j] = -3;
            stack.Push(j);
        }
    }

    /// <summary>Draws the page's lines into the ink mask, in page pixels (origin top-left).</summary>
    public sealed class InkPen
    {
        private readonly ColouringPage _page;

        internal InkPen(ColouringPage page) => _page = page;

        public InkPen Line(Vector2 a, Vector2 b, float thickness)
        {
            var half = thickness / 2f;
            Each(Vector2.Min(a, b) - new Vector2(half), Vector2.Max(a, b) + new Vector2(half), p =>
            {
                var ab = b - a;
                var t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
                return Vector2.Distance(p, a + ab * t) <= half;
            });
            return this;
        }

        /// <summary>The outline of an ellipse.</summary>
        public InkPen Ellipse(Vector2 centre, Vector2 radii, float thickness)
        {
            var half = thickness / 2f;
            Each(centre - radii - new Vector2(half), centre + radii + new Vector2(half), p =>
            {
                var q = p - centre;
                var len = (q / radii).Length();
                // First-order distance to the outline: the level's excess over the length of its gradient.
                var grad = new Vector2(q.X / (radii.X * radii.X), q.Y / (radii.Y * radii.Y)).Length();
                return grad < 1e-6f ? MathF.Min(radii.X, radii.Y) <= half : MathF.Abs(len - 1f) * len / grad <= half;
            });
            return this;
        }

        public InkPen Circle(Vector2 centre, float radius, float thickness) => Ellipse(centre, new Vector2(radius), thickness);

        /// <summary>A closed outline through the corners.</summary>
        public InkPen Polygon(float thickness, params Vector2[] corners)
        {
            for (var i = 0; i < corners.Length; i++) Line(corners[i], corners[(i + 1) % corners.Length], thickness);
            return this;
        }

        public InkPen Box(Vector2 topLeft, Vector2 size, float thickness) =>
            Polygon(thickness, topLeft, topLeft + new Vector2(size.X, 0), topLeft + size, topLeft + new Vector2(0, size.Y));

        /// <summary>The page's frame, so the edge of the paper closes the outer areas.</summary>
        public InkPen Border(float thickness) =>
            Box(new Vector2(thickness / 2f), new Vector2(_page.Width - thickness, _page.Height - thickness), thickness);

        private void Each(Vector2 min, Vector2 max, Func<Vector2, bool> inked)
        {
            int x0 = Math.Max(0, (int)MathF.Floor(min.X)), y0 = Math.Max(0, (int)MathF.Floor(min.Y));
            int x1 = Math.Min(_page.Width - 1, (int)MathF.Ceiling(max.X)), y1 = Math.Min(_page.Height - 1, (int)MathF.Ceiling(max.Y));
            for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                if (inked(new Vector2(x + 0.5f, y + 0.5f))) _page._ink[y * _page.Width + x] = true;
        }
    }
}
