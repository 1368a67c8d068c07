using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Text in its object's rectangle, measured through the painter so wrapping and best fit match the font drawn.
/// Sizes are canvas units (reference pixels). Texts do not take the pointer unless <see cref="UiGraphic.ReceivesPointer"/>
/// is set, so labels over the world or on buttons let presses through to what lies below.
/// </summary>
public sealed class UiText : UiGraphic
{
    private string _text = "";
    private float _fontSize = 40f;
    private float _minFontSize = 10f;
    private float _maxFontSize = 80f;
    private float _lineSpacing = 1f;
    private IReadOnlyList<string> _renderedLines = Array.Empty<string>();
    private LayoutKey _laidOut;
    private float[] _lineWidths = [];
    private float _layoutPixels;

    public UiText() => ReceivesPointer = false;

    /// <summary>The text; null counts as empty. '\n' starts a new line.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Font size in canvas units (line height of the font).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = PositiveOr(value, _fontSize);
    }

    /// <summary>Where the block of lines sits in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Break lines at spaces to fit the rectangle's width; off, lines run past the edges.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Draw at the largest size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> that fits.</summary>
    public bool BestFit { get; set; }

    /// <summary>Smallest size best fit may use, canvas units.</summary>
    public float MinFontSize
    {
        get => _minFontSize;
        set => _minFontSize = PositiveOr(value, _minFontSize);
    }

    /// <summary>Largest size best fit may use, canvas units.</summary>
    public float MaxFontSize
    {
        get => _maxFontSize;
        set => _maxFontSize = PositiveOr(value, _maxFontSize);
    }

    /// <summary>Distance between lines as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => _lineSpacing = PositiveOr(value, _lineSpacing);
    }

    /// <summary>The font size used at the last drawing, canvas units (differs from <see cref="FontSize"/> under best fit).</summary>
    public float RenderedFontSize { get; private set; }

    /// <summary>The lines drawn at the last drawing.</summary>
    public IReadOnlyList<string> RenderedLines => _renderedLines;

    /// <summary>
    /// Width and height of the text unwrapped at <see cref="FontSize"/>, canvas units, measured with the
    /// interface's painter (the one that drew last, or <see cref="UiSystem.Painter"/>); zero when there is none yet.
    /// </summary>
    public Vector2 PreferredSize => Engine.Ui.Painter is { } painter ? Measure(painter) : Vector2.Zero;

    /// <summary>Width and height of the text unwrapped at <see cref="FontSize"/> with that painter, canvas units.</summary>
    public Vector2 Measure(IUiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var lines = TextLayout.Lines(painter, _text, _fontSize, 0, false);
        var width = 0f;
        foreach (var l in lines) width = MathF.Max(width, painter.MeasureText(l, _fontSize).X);
        return new Vector2(width, TextLayout.BlockHeight(lines.Count, _fontSize, _lineSpacing));
    }

    /// <summary>How many times the text was broken into lines and sized; unchanged text, size and box reuse the last.</summary>
    public int LayoutCount { get; private set; }

    internal override void Draw(UiDrawContext ctx, in UiPlacement p)
    {
        var painter = ctx.Painter;
        var box = p.WindowRect(p.Local);
        var scale = p.HorizontalScale;
        if (scale <= 0f) return;
        var key = new LayoutKey(_text, box.Width, box.Height, scale, BestFit ? _minFontSize : 0f, BestFit ? _maxFontSize : 0f,
            BestFit ? 0f : _fontSize, Wrap, _lineSpacing, painter, painter.MeasureKey);
        if (!key.Equals(_laidOut)) Layout(painter, key, box, scale);
        var color = DrawColor(p);
        if (color.A <= 0f) return;
        TextLayout.DrawLines(painter, _renderedLines, _lineWidths, box, _layoutPixels, _lineSpacing, Alignment, color);
    }

    // Breaking lines and the best-fit search measure every word many times: done again only when what they
    // depend on changes; the box may move freely.
    private void Layout(IUiPainter painter, in LayoutKey key, RectF box, float scale)
    {
        var size = BestFit
            ? TextLayout.BestFit(painter, _text, _minFontSize * scale, _maxFontSize * scale, box.Width, box.Height, Wrap, _lineSpacing)
            : _fontSize * scale;
        var lines = TextLayout.Lines(painter, _text, size, box.Width, Wrap);
        var widths = new float[lines.Count];
        for (var i = 0; i < lines.Count; i++) widths[i] = lines[i].Length > 0 ? painter.MeasureText(lines[i], size).X : 0f;
        RenderedFontSize = size / scale;
        _layoutPixels = size;
        _renderedLines = lines;
        _lineWidths = widths;
        _laidOut = key;
        LayoutCount++;
    }

    private readonly record struct LayoutKey(string? Text, float Width, float Height, float Scale, float Min, float Max, float Size,
        bool Wrap, float LineSpacing, IUiPainter? Painter, object? Font);

    private static float PositiveOr(float value, float fallback) => float.IsFinite(value) && value > 0 ? value : fallback;
}
