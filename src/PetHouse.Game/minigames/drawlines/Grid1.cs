using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.DrawLines;

/// <summary>
/// One level's board: built the first time its object is shown (framed cells, the three colour fills in each,
/// the border pieces and balls of rows and columns 0 to 2), then it runs the level's timer, keeps the drawing
/// of <see cref="Drawing"/> and shows its lines as arrows under "Strelice" and its finished colours as fills.
/// </summary>
public class Grid1 : Component
{
    public const float LevelSeconds = 10f;
    public const float BallScale = 0.7679999f;
    public const float BorderScale = 16.896f;
    public const float BallDepth = 5f;
    public const float AcrossOffset = 0.155f;
    public const float AlongOffset = 0.13f;

    public static readonly string[] FillTags = ["PlavChild", "CrvenChild", "ZelenChild"];
    public static readonly string[] SegmentTags = ["plava", "Crvene", "Zelene"];

    /// <summary>The level timer, seconds; one for the scene.</summary>
    public static float Timer;

    public int rows = 3, cols = 3;
    public Vector2 gridSize = new(3f, 3f);
    public Texture? cellSprite;
    public Vector2 pozicijaPlave, pozicijaPlave2, pozicijaCrvene, pozicijaCrvene2, pozicijaZelene, pozicijaZelene2;
    public SceneObject? LopticaPlava, LopticaPlavaZ, LopticaCrvena, LopticaCrvenaZ, LopticaZelena, LopticaZelenaZ;

    /// <summary>The arrow templates, blue, red, green.</summary>
    public SceneObject?[] Strelica = new SceneObject?[3];

    /// <summary>The fill pictures of the three colours and the nine border pieces (row 2 first, column 0 first).</summary>
    public Texture?[] Fills = new Texture?[3];
    public Texture?[] Borders = new Texture?[9];

    public UiText? TimerText;

    /// <summary>Sounds: an arrow laid, a colour finished.</summary>
    public AudioSource? StrelicaZvuk, CompleteZvuk;

    public Vector2 cellSize, cellScale, gridOffset;

    private SpriteRenderer[,,]? _fills;
    private int _shownVersion = -1;
    private bool _built;

    public LinesDrawing? Drawing { get; private set; }

    public LinesLevel Level => new(cols, rows, C(pozicijaPlave), C(pozicijaPlave2), C(pozicijaCrvene), C(pozicijaCrvene2), C(pozicijaZelene), C(pozicijaZelene2));

    protected override void OnEnable()
    {
        if (_built) return;
        _built = true;
        Timer = LevelSeconds;
        Build();
    }

    private void Build()
    {
        var level = Level;
        if (level.Problem() is { } problem)
        {
            Log.Warning($"Grid1 on '{Owner.Name}': {problem}; the level has no board.");
            return;
        }
        Drawing = new LinesDrawing(level);
        var wanted = new Vector2(gridSize.X / cols, gridSize.Y / rows);
        var spriteSize = cellSprite is null ? wanted : new Vector2(cellSprite.Width, cellSprite.Height) / CellPixelsPerUnit;
        cellScale = wanted / spriteSize;
        cellSize = wanted;
        gridOffset = cellSize * 0.5f - gridSize * 0.5f;
        _fills = new SpriteRenderer[cols, rows, 3];
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                var cell = Engine.CreateObject("Cell", Owner);
                cell.Transform.LocalPosition = new Vector3(LocalCentre(new Cell(col, row)), 0f);
                var sprite = cell.AddComponent<SpriteRenderer>();
                sprite.Texture = cellSprite;
                sprite.PixelsPerUnit = CellPixelsPerUnit;
                cell.Transform.LocalScale = new Vector3(cellScale, 1f);
                for (var c = 0; c < 3; c++)
                {
                    var fill = Engine.CreateObject(FillTags[c], cell);
                    fill.Tag = FillTags[c];
                    var f = fill.AddComponent<SpriteRenderer>();
                    f.Texture = Fills[c];
                    f.PixelsPerUnit = CellPixelsPerUnit;
                    f.SortingOrder = 1;
                    f.Enabled = false;
                    _fills[col, row, c] = f;
                }
                if (row < LinesLevel.BallArea && col < LinesLevel.BallArea)
                {
                    Border(cell, row, col);
                    Balls(cell, new Cell(col, row));
                }
            }
        }
    }

    /// <summary>Pixels of the cell picture per local unit, so a cell picture of 128 pixels is one unit before scaling.</summary>
    public const float CellPixelsPerUnit = 128f;

    private void Border(SceneObject cell, int row, int col)
    {
        var texture = Borders[(2 - row) * 3 + col];
        if (texture is null) return;
        var border = Engine.CreateObject("Granica", cell);
        var sprite = border.AddComponent<SpriteRenderer>();
        sprite.Texture = texture;
        // Sized so the piece covers its cell at the scale it is given.
        sprite.PixelsPerUnit = texture.Width * BorderScale;
        sprite.SortingOrder = 2;
        border.Transform.LocalScale = new Vector3(BorderScale);
    }

    private void Balls(SceneObject cell, Cell at)
    {
        (Vector2 Position, SceneObject? Template)[] balls =
        [
            (pozicijaPlave2, LopticaPlavaZ), (pozicijaPlave, LopticaPlava), (pozicijaCrvene, LopticaCrvena),
            (pozicijaCrvene2, LopticaCrvenaZ), (pozicijaZelene, LopticaZelena), (pozicijaZelene2, LopticaZelenaZ),
        ];
        foreach (var (position, template) in balls)
        {
            if (template is null || C(position) != at) continue;
            var ball = Engine.Instantiate(template, cell);
            ball.Transform.LocalPosition = new Vector3(0f, 0f, -BallDepth * 0.01f);
            // The cell's own scale is undone, so the ball keeps its round shape and set size.
            ball.Transform.LocalScale = new Vector3(BallScale / cellScale.X, BallScale / cellScale.Y, 1f);
            ball.SetActive(true);
        }
    }

    /// <summary>The centre of <paramref name="cell"/> in the board's own units.</summary>
    public Vector2 LocalCentre(Cell cell) => new(cell.X * cellSize.X + gridOffset.X, cell.Y * cellSize.Y + gridOffset.Y);

    /// <summary>The cell under a world point (which may lie off the board).</summary>
    public Cell CellAt(Vector3 world)
    {
        var local = Vector3.Transform(world, Owner.Transform.WorldToLocal);
        var x = (int)MathF.Floor((local.X + gridSize.X * 0.5f) / cellSize.X);
        var y = (int)MathF.Floor((local.Y + gridSize.Y * 0.5f) / cellSize.Y);
        return new Cell(x, y);
    }

    protected override void OnFrame()
    {
        if (Drawing is null) return;
        Timer -= Engine.Time.DeltaTime;
        if (TimerText is not null) TimerText.Text = MathF.Round(MathF.Max(Timer, 0f), MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Timer < 0f) Engine.Find(DrawLinesManager.ObjectName)?.SendMessage(nameof(DrawLinesManager.GameOverFunc));
    }

    protected override void OnAfterFrame() => Show();

    /// <summary>Shows the drawing as it is now: one arrow per segment under "Strelice", fills for finished colours.</summary>
    public void Show()
    {
        if (Drawing is null || _fills is null) return;
        foreach (var e in Drawing.TakeEvents())
        {
            if (e.Kind == DrawEventKind.Laid) StrelicaZvuk?.Play();
            else if (e.Kind == DrawEventKind.Finished) CompleteZvuk?.Play();
        }
        if (Drawing.Version == _shownVersion) return;
        _shownVersion = Drawing.Version;
        var container = Engine.Find(DrawLinesManager.ArrowsObject);
        foreach (var tag in SegmentTags)
            foreach (var old in Engine.FindAllWithTag(tag)) Engine.Destroy(old);
        foreach (var colour in Enum.GetValues<LineColour>())
        {
            var c = (int)colour;
            foreach (var segment in Drawing.Line(colour)) Arrow(colour, segment, container);
            var shown = Drawing.Finished(colour) ? Drawing.CellsOf(colour).ToHashSet() : [];
            for (var x = 0; x < cols; x++)
                for (var y = 0; y < rows; y++)
                    _fills[x, y, c].Enabled = shown.Contains(new Cell(x, y));
        }
    }

    private void Arrow(LineColour colour, Segment s, SceneObject? container)
    {
        if (Strelica[(int)colour] is not { } template) return;
        var a = LocalCentre(s.From);
        var b = LocalCentre(s.To);
        var edge = (a + b) / 2f;
        float angle;
        Vector2 at;
        if (s.Across)
        {
            // The arrow's picture points left; it turns round for a stroke to the right.
            at = new Vector2(edge.X - AcrossOffset, edge.Y);
            angle = b.X > a.X ? 180f : 0f;
        }
        else
        {
            at = new Vector2(edge.X, edge.Y - AlongOffset);
            angle = b.Y > a.Y ? -90f : 90f;
        }
        var world = Vector3.Transform(new Vector3(at, -0.02f), Owner.Transform.LocalToWorld);
        var arrow = Engine.Instantiate(template, container, world, Owner.Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f));
        arrow.Transform.LocalScale = Owner.Transform.LossyScale;
        arrow.SetActive(true);
    }

    private static Cell C(Vector2 v) => new((int)MathF.Round(v.X), (int)MathF.Round(v.Y));
}
