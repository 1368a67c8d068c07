using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Breaks text into lines and picks a size, measuring through the painter so the result matches the font drawn.
/// All sizes are window pixels.
/// </summary>
internal static class TextLayout
{
    /// <summary>The lines of <paramref name="text"/>: paragraphs split at '\n', wrapped at spaces to the width when asked.</summary>
    public static List<string> Lines(IUiPainter painter, string text, float size, float maxWidth, bool wrap)
    {
        var lines = new List<string>();
        foreach (var raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap || maxWidth <= 0) { lines.Add(raw); continue; }
            WrapParagraph(painter, raw, size, maxWidth, lines);
        }
        return lines;
    }

    /// <summary>The largest whole size from max down to min whose lines fit the box; min when none does.</summary>
    public static float BestFit(IUiPainter painter, string text, float min, float max, float width, float height, bool wrap, float lineSpacing)
    {
        var lo = (int)MathF.Max(1f, MathF.Floor(MathF.Min(min, max)));
        var hi = (int)MathF.Max(lo, MathF.Floor(MathF.Max(min, max)));
        if (Fits(painter, text, hi, width, height, wrap, lineSpacing)) return hi;
        // Fitting shrinks as the size grows, so search for the last size that fits.
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (Fits(painter, text, mid, width, height, wrap, lineSpacing)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>Height of a block of lines: the spacing between baselines, plus one line's size for the last.</summary>
    public static float BlockHeight(int lineCount, float size, float lineSpacing) =>
        lineCount <= 0 ? 0f : (lineCount - 1) * size * lineSpacing + size;

    /// <summary>Draws lines inside a box, aligned as asked.</summary>
    public static void DrawLines(IUiPainter painter, IReadOnlyList<string> lines, RectF box, float size, float lineSpacing, TextAlignment alignment, Color color) =>
        DrawLines(painter, lines, null, box, size, lineSpacing, alignment, color);

    /// <summary>Draws lines inside a box, aligned as asked, with their widths already measured (null: measure them).</summary>
    public static void DrawLines(IUiPainter painter, IReadOnlyList<string> lines, float[]? widths, RectF box, float size, float lineSpacing, TextAlignment alignment, Color color)
    {
        var blockHeight = BlockHeight(lines.Count, size, lineSpacing);
        var y = alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => box.Y,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => box.Bottom - blockHeight,
            _ => box.Y + (box.Height - blockHeight) / 2f,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length > 0)
            {
                var w = widths is not null && i < widths.Length ? widths[i] : painter.MeasureText(line, size).X;
                var x = alignment switch
                {
                    TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => box.X,
                    TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => box.Right - w,
                    _ => box.X + (box.Width - w) / 2f,
                };
                painter.DrawText(line, new System.Numerics.Vector2(x, y), size, color);
            }
            y += size * lineSpacing;
        }
    }

    private static bool Fits(IUiPainter painter, string text, float size, float width, float height, bool wrap, float lineSpacing)
    {
        // A size that has to break a word in two does not fit: a smaller one that keeps words whole reads better.
        if (wrap)
        {
            foreach (var word in text.Split(' ', '\n', '\r'))
            {
                if (word.Length > 0 && painter.MeasureText(word, size).X > width + 0.01f) return false;
            }
        }
        var lines = Lines(painter, text, size, width, wrap);
        if (BlockHeight(lines.Count, size, lineSpacing) > height + 0.01f) return false;
        foreach (var l in lines)
        {
            if (painter.MeasureText(l, size).X > width + 0.01f) return false;
        }
        return true;
    }

    private static void WrapParagraph(IUiPainter painter, string paragraph, float size, float maxWidth, List<string> lines)
    {
        var words = paragraph.Split(' ');
        var line = "";
        foreach (var word in words)
        {
            var candidate = line.Length == 0 ? word : line + " " + word;
            if (painter.MeasureText(candidate, size).X <= maxWidth)
            {
                line = candidate;
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            line = word;
            // A word wider than the box breaks between characters.
            while (line.Length > 1 && painter.MeasureText(line, size).X > maxWidth)
            {
                var cut = line.Length - 1;
                while (cut > 1 && painter.MeasureText(line[..cut], size).X > maxWidth) cut--;
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }
        lines.Add(line);
    }
}
