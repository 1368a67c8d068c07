using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Controls drawn by calls made every frame from a component hook (test screens, simple menus): each call draws
/// its control this frame and answers at once (a button returns true on the frame it is clicked). Positions are
/// window pixels from the top-left. Controls go either at a given rectangle, or one per row inside the current
/// area (<see cref="BeginArea"/>, else the whole window), several side by side between <see cref="BeginRow"/> and
/// <see cref="EndRow"/>. A caller that sets <see cref="Scale"/> gives everything in its own units instead (the
/// 1080×1920 reference frame, say). Everything is drawn over the canvases. Presses on last frame's buttons, toggles, sliders
/// and boxes never reach the interface or the world below.
/// </summary>
public sealed class ImmediatePanel
{
    private readonly Engine _engine;
    private readonly List<ImmediateCommand> _commands = new();
    private readonly List<Area> _areas = new();
    private List<RectF> _blocking = new();
    private List<RectF> _lastBlocking = new();
    private Dictionary<int, RowInfo> _rows = new();
    private Dictionary<int, RowInfo> _lastRows = new();
    private int _controlId;
    private int _rowIndex;
    private int _activeId = -1;

    internal ImmediatePanel(Engine engine) => _engine = engine;

    /// <summary>The look of the controls drawn from now on; set it before the calls it should affect.</summary>
    public ImmediateSkin Skin { get; set; } = new();

    /// <summary>
    /// Window pixels per unit of the rectangles, sizes and skin measures given from now on (1: window pixels). Set
    /// it to <see cref="Input.InputSystem.ReferenceScale"/> to lay out in the 1080×1920 reference frame, scaled to
    /// the window. It goes back to 1 at the start of every frame, so one caller's units never reach another's.
    /// </summary>
    public float Scale
    {
        get => _scale;
        set => _scale = float.IsFinite(value) && value > 0f ? value : 1f;
    }

    private float _scale = 1f;

    /// <summary>The window's size in the units of <see cref="Scale"/>.</summary>
    public Vector2 Size => _engine.Input.WindowSize / _scale;

    /// <summary>Number of drawing steps recorded this frame.</summary>
    public int CommandCount => _commands.Count;

    // ----- at a rectangle -----

    /// <summary>A background box with an optional title at its top; it takes the pointer.</summary>
    public void Box(RectF rect, string? title = null)
    {
        rect = ToWindow(rect);
        var s = Skin;
        Background(rect, s.BoxColor, s.BoxTexture);
        if (!string.IsNullOrEmpty(title))
            _commands.Add(new ImmediateCommand(ImmediateCommandKind.Text, Inset(rect, s.Padding * _scale), s.TextColor, title, Size: s.FontSize * _scale, Alignment: TextAlignment.Top));
        _blocking.Add(rect);
    }

    /// <summary>Text wrapped inside the rectangle, top-left.</summary>
    public void Label(RectF rect, string text) =>
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Text, ToWindow(rect), Skin.TextColor, text ?? "", Size: Skin.FontSize * _scale, Wrap: true));

    /// <summary>A texture fitted inside the rectangle, keeping its proportions.</summary>
    public void Image(RectF rect, Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Image, Fit(ToWindow(rect), texture), Color.White, Texture: texture));
    }

    /// <summary>A text button; true on the frame a press that began on it is released on it.</summary>
    public bool Button(RectF rect, string text)
    {
        rect = ToWindow(rect);
        var (clicked, _) = ButtonFace(rect);
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Text, Inset(rect, Skin.Padding * _scale), Skin.TextColor, text ?? "", Size: Skin.FontSize * _scale, Alignment: TextAlignment.Center));
        return clicked;
    }

    /// <summary>An image button; true on the frame it is clicked.</summary>
    public bool Button(RectF rect, Texture image)
    {
        ArgumentNullException.ThrowIfNull(image);
        rect = ToWindow(rect);
        var (clicked, _) = ButtonFace(rect);
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Image, Fit(Inset(rect, Skin.Padding * _scale), image), Color.White, Texture: image));
        return clicked;
    }

    /// <summary>A check box with a label; returns the value after this frame's click.</summary>
    public bool Toggle(RectF rect, bool value, string text)
    {
        rect = ToWindow(rect);
        var (clicked, _, _) = Interact(rect);
        if (clicked) value = !value;
        var s = Skin;
        var side = MathF.Min(rect.Height, s.RowHeight * _scale) * 0.7f;
        var box = new RectF(rect.X, rect.Y + (rect.Height - side) / 2f, side, side);
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Fill, box, value ? s.ToggleOnColor : s.ToggleOffColor, Corner: s.CornerRadius * _scale));
        var labelX = box.Right + s.Padding * _scale;
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Text, new RectF(labelX, rect.Y, MathF.Max(0, rect.Right - labelX), rect.Height), s.TextColor, text ?? "", Size: s.FontSize * _scale, Alignment: TextAlignment.Left));
        return value;
    }

    /// <summary>A horizontal slider; returns the value, following the pointer while it holds the thumb or track.</summary>
    public float Slider(RectF rect, float value, float min, float max)
    {
        rect = ToWindow(rect);
        var (_, held, _) = Interact(rect);
        var s = Skin;
        var lo = MathF.Min(min, max);
        var hi = MathF.Max(min, max);
        if (!float.IsFinite(value)) value = lo;
        var thumb = MathF.Min(rect.Height, 24f * _scale);
        if (held && rect.Width > thumb)
        {
            var n = Math.Clamp((_engine.Input.PointerPosition.X - rect.X - thumb / 2f) / (rect.Width - thumb), 0f, 1f);
            value = min + (max - min) * n;
        }
        value = hi > lo ? Math.Clamp(value, lo, hi) : lo;
        var t = max != min ? (value - min) / (max - min) : 0f;
        var track = new RectF(rect.X, rect.Y + rect.Height * 0.4f, rect.Width, rect.Height * 0.2f);
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Fill, track, s.SliderTrackColor));
        var x = rect.X + t * MathF.Max(0f, rect.Width - thumb);
        _commands.Add(new ImmediateCommand(ImmediateCommandKind.Fill, new RectF(x, rect.Y, thumb, rect.Height), s.SliderThumbColor, Corner: s.CornerRadius * _scale));
        return value;
    }

    // ----- automatic layout -----

    /// <summary>Starts an area; the layout calls until <see cref="EndArea"/> stack inside it.</summary>
    public void BeginArea(RectF rect) => _areas.Add(new Area(rect));

    /// <summary>Ends the innermost area (and a row left open in it).</summary>
    public void EndArea()
    {
        if (_areas.Count == 0)
        {
            _engine.LogOnce(LogLevel.Warning, "ui.immediate.end-area", "immediate panel: EndArea without BeginArea is ignored");
            return;
        }
        var a = _areas[^1];
        if (a.InRow) EndRow();
        _areas.RemoveAt(_areas.Count - 1);
    }

    /// <summary>Puts the next layout controls side by side; controls without a width share what is left.</summary>
    public void BeginRow()
    {
        var a = CurrentArea();
        if (a.InRow) EndRow();
        a.InRow = true;
        a.RowX = a.Rect.X;
        a.RowIndex = _rowIndex++;
        a.RowFixed = 0f;
        a.RowFlexible = 0;
        a.RowCount = 0;
    }

    /// <summary>Ends the row; the next controls stack below it.</summary>
    public void EndRow()
    {
        var a = CurrentArea();
        if (!a.InRow) return;
        a.InRow = false;
        _rows[a.RowIndex] = new RowInfo(a.RowFixed, a.RowFlexible, a.RowCount);
        a.CursorY += Skin.RowHeight + Skin.Spacing;
    }

    /// <summary>Empty space: down a column, or across a row.</summary>
    public void Space(float pixels)
    {
        if (!float.IsFinite(pixels) || pixels <= 0) return;
        var a = CurrentArea();
        if (a.InRow)
        {
            a.RowX += pixels;
            a.RowFixed += pixels;
        }
        else a.CursorY += pixels;
    }

    /// <summary>Layout versions of the calls above: the next row (or the next place in the row), <paramref name="width"/> pixels wide or, at 0, as wide as the layout allows.</summary>
    public void Label(string text, float width = 0f) => Label(Next(width), text);

    public bool Button(string text, float width = 0f) => Button(Next(width), text);

    public bool Button(Texture image, float width = 0f) => Button(Next(width), image);

    public bool Toggle(bool value, string text, float width = 0f) => Toggle(Next(width), value, text);

    public float Slider(float value, float min, float max, float width = 0f) => Slider(Next(width), value, min, max);

    /// <summary>Start of frame: last frame's controls become the ones that take the pointer; the drawing list empties.</summary>
    internal void BeginFrame()
    {
        (_lastBlocking, _blocking) = (_blocking, _lastBlocking);
        _blocking.Clear();
        (_lastRows, _rows) = (_rows, _lastRows);
        _rows.Clear();
        _commands.Clear();
        _areas.Clear();
        _controlId = 0;
        _rowIndex = 0;
        _scale = 1f;
        if (!_engine.Input.PointerDown) _activeId = -1;
    }

    /// <summary>Forgets this frame's controls (their scene is gone): nothing of them is drawn or takes the next press.</summary>
    internal void DropFrame()
    {
        _commands.Clear();
        _blocking.Clear();
    }

    /// <summary>A control drawn last frame lies under the window pixel.</summary>
    internal bool Blocks(Vector2 window)
    {
        foreach (var r in _lastBlocking)
        {
            if (r.Contains(window)) return true;
        }
        return false;
    }

    internal void Draw(IUiPainter painter)
    {
        foreach (var c in _commands)
        {
            switch (c.Kind)
            {
                case ImmediateCommandKind.Fill:
                    painter.FillRect(c.Rect, c.Color, c.Corner);
                    break;
                case ImmediateCommandKind.Image:
                    painter.DrawTexture(c.Texture!, c.Rect, new RectF(0, 0, 1, 1), c.Color);
                    break;
                default:
                    var lines = TextLayout.Lines(painter, c.Text ?? "", c.Size, c.Rect.Width, c.Wrap);
                    TextLayout.DrawLines(painter, lines, c.Rect, c.Size, 1f, c.Alignment, c.Color);
                    break;
            }
        }
    }

    private (bool Clicked, bool Held) ButtonFace(RectF rect)
    {
        var (clicked, held, over) = Interact(rect);
        var s = Skin;
        var color = held && over ? s.ButtonPressedColor : over ? s.ButtonHoverColor : s.ButtonColor;
        Background(rect, color, s.ButtonTexture);
        return (clicked, held);
    }

    /// <summary>One control's pointer state: it becomes active when a press routed to the panel begins on it.</summary>
    private (bool Clicked, bool Held, bool Over) Interact(RectF rect)
    {
        var id = _controlId++;
        var input = _engine.Input;
        var over = (input.PointerDown || input.PointerHovers || input.PointerReleased) && rect.Contains(input.PointerPosition);
        if (input.PointerPressed && over && input.PressWentToPanel) _activeId = id;
        var active = _activeId == id;
        var clicked = active && input.PointerReleased && !input.PointerCanceled && rect.Contains(input.ReleasePosition);
        _blocking.Add(rect);
        return (clicked, active && input.PointerDown, over);
    }

    private void Background(RectF rect, Color color, Texture? texture)
    {
        if (texture is null) _commands.Add(new ImmediateCommand(ImmediateCommandKind.Fill, rect, color, Corner: Skin.CornerRadius * _scale));
        else _commands.Add(new ImmediateCommand(ImmediateCommandKind.Image, rect, color, Texture: texture));
    }

    private Area CurrentArea()
    {
        if (_areas.Count == 0)
        {
            var size = Size;
            _areas.Add(new Area(new RectF(0, 0, size.X, size.Y)));
        }
        return _areas[^1];
    }

    /// <summary>The rectangle of the next layout control.</summary>
    private RectF Next(float width)
    {
        var a = CurrentArea();
        var s = Skin;
        var fixedWidth = float.IsFinite(width) && width > 0;
        if (!a.InRow)
        {
            var r = new RectF(a.Rect.X, a.CursorY, fixedWidth ? width : a.Rect.Width, s.RowHeight);
            a.CursorY += s.RowHeight + s.Spacing;
            return r;
        }
        float w;
        if (fixedWidth)
        {
            w = width;
            a.RowFixed += width;
        }
        else
        {
            // A row's flexible share comes from last frame's count of its controls; the first frame fills what is left.
            w = _lastRows.TryGetValue(a.RowIndex, out var info) && info.Flexible > 0
                ? (a.Rect.Width - info.Fixed - s.Spacing * MathF.Max(0, info.Count - 1)) / info.Flexible
                : a.Rect.Right - a.RowX;
            w = MathF.Max(0f, w);
            a.RowFlexible++;
        }
        a.RowCount++;
        var rect = new RectF(a.RowX, a.CursorY, w, s.RowHeight);
        a.RowX += w + s.Spacing;
        return rect;
    }

    private RectF ToWindow(RectF r) => _scale == 1f ? r : new RectF(r.X * _scale, r.Y * _scale, r.Width * _scale, r.Height * _scale);

    private static RectF Inset(RectF r, float by) =>
        new(r.X + by, r.Y + by, MathF.Max(0, r.Width - 2 * by), MathF.Max(0, r.Height - 2 * by));

    private static RectF Fit(RectF r, Texture t)
    {
        if (r.Width <= 0 || r.Height <= 0) return r;
        var aspect = (float)t.Width / t.Height;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new RectF(r.X + (r.Width - w) / 2f, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new RectF(r.X, r.Y + (r.Height - h) / 2f, r.Width, h);
    }

    private sealed class Area
    {
        public Area(RectF rect)
        {
            Rect = rect;
            CursorY = rect.Y;
        }

        public RectF Rect { get; }
        public float CursorY { get; set; }
        public bool InRow { get; set; }
        public float RowX { get; set; }
        public int RowIndex { get; set; }
        public float RowFixed { get; set; }
        public int RowFlexible { get; set; }
        public int RowCount { get; set; }
    }

    private readonly record struct RowInfo(float Fixed, int Flexible, int Count);
}
