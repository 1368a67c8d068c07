/*
 * Assembles the colouring book scene: camera, canvas, page, palette, back button and title. Build
 * first makes the ColouringPage, which receives Draw as the callback for its line art, then the
 * ColouringBook component that the crayon, eraser and back buttons call. The book therefore has to
 * exist before the buttons, while the selection rings it needs are made alongside them and handed
 * over after the loop. The two icon methods paint their textures through the resource library's
 * cache.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.House.Props;
using PetHouse.Game.Minigames.Colouring;

namespace PetHouse.Game.Scenes;

/// <summary>
/// Builds scene 13, the colouring book: one portrait page of line drawings (the pet by its house, the sun, a
/// cloud and flowers), a row of crayons and an eraser, and a back button to the house.
/// </summary>
public static class ColouringBookScene
{
    public const int BuildIndex = 13;
    public const string Name = "ColouringBook";

    /// <summary>
    /// The page has half the resolution of its on-screen size of 900 by 1400, so one page pixel
    /// covers 2 by 2 canvas units. Both sizes keep the ratio 9:14; changing only one would stretch
    /// the drawing.
    /// </summary>
    public const int PageWidth = 450;
    public const int PageHeight = 700;
    public const float Line = 5f;
    public static readonly Vector2 PageSize = new(900f, 1400f);
    public static readonly Vector2 PagePosition = new(0f, 40f);
    public const float SwatchSize = 96f;
    /// <summary>
    /// Distance between swatch centres, not the space between them: 112 less the swatch size of 96
    /// leaves 16 free.
    /// </summary>
    public const float SwatchGap = 112f;
    public static readonly Vector2 PaletteRow = new(0f, 150f);

    public static readonly Color Background = new(0.75f, 0.88f, 0.95f);
    public static readonly Color Card = new(1f, 0.97f, 0.88f);
    public static readonly Color TextDark = new(0.2f, 0.14f, 0.24f);
    public static readonly Color BackFace = new(0.42f, 0.28f, 0.62f);

    /// <summary>
    /// A crayon's place in this array is the index its button passes to PickColour, and the palette
    /// given to the book is this same array. The row's width follows its length.
    /// </summary>
    public static readonly Color[] Crayons =
    [
        new(0.93f, 0.26f, 0.26f), new(0.98f, 0.58f, 0.16f), new(0.99f, 0.86f, 0.22f), new(0.40f, 0.78f, 0.32f),
        new(0.30f, 0.64f, 0.95f), new(0.56f, 0.38f, 0.86f), new(0.97f, 0.55f, 0.74f), new(0.58f, 0.38f, 0.22f),
    ];

    public static void Build(Scene scene)
    {
        AdsObject.Build(scene);
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.AddComponent<Camera>().Background = Background;
        var canvas = UiBuild.Canvas(scene, "ColouringCanvas");

        var sheet = UiBuild.At(scene, "Sheet", canvas, UiBuild.Center, PagePosition, PageSize + new Vector2(28f));
        UiBuild.Image(sheet, Card, 24f, receivesPointer: false);
        var page = new ColouringPage(PageWidth, PageHeight, Draw);
        var pageRect = UiBuild.At(scene, "Page", canvas, UiBuild.Center, PagePosition, PageSize);
        UiBuild.Image(pageRect, Color.White).Texture = page.Texture;

        var source = scene.CreateObject("BookSound").AddComponent<AudioSource>();
        // Collects one ring per slot in palette order, so crayon i has ring i and the eraser has
        // the last one.
        var selection = new List<Engine.Core.SceneObject?>();
        var book = pageRect.Owner.AddComponent<ColouringBook>(b =>
        {
            b.page = page;
            b.pageRect = pageRect;
            b.palette = Crayons;
            b.sound = source;
            b.Fill = PropSounds.Plop();
            b.Pick = PropSounds.Pick();
        });

        // There is one slot more than there are crayons, so the row spans Crayons.Length gaps and
        // starts half of that to the left. With 8 crayons it runs from -448 to 448 in steps of
        // 112, centred on the page.
        var first = -(Crayons.Length) * SwatchGap / 2f;
        // The bound is inclusive on purpose: the extra pass, i = 8 with 8 crayons, makes the
        // eraser.
        for (var i = 0; i <= Crayons.Length; i++)
        {
            var at = PaletteRow + new Vector2(first + i * SwatchGap, 0f);
            // The ring is 18 larger than the swatch and sits 9 lower, half the difference, so its
            // rim shows evenly all round.
            var ring = UiBuild.At(scene, $"Chosen{i}", canvas, UiBuild.BottomCenter, at - new Vector2(0f, 9f), new Vector2(SwatchSize + 18f));
            UiBuild.Image(ring, TextDark, (SwatchSize + 18f) / 2f, receivesPointer: false);
            selection.Add(ring.Owner);
            // A for loop has a single variable that every lambda would share. Without this copy
            // each crayon would pass the loop's final value, 9, when tapped.
            var index = i;
            if (i < Crayons.Length)
            {
                var swatch = UiBuild.Face(scene, $"Crayon{i}", canvas, UiBuild.BottomCenter, at, new Vector2(SwatchSize), Crayons[i], () => book.PickColour(index));
                swatch.Owner.GetComponent<UiImage>()!.CornerRadius = SwatchSize / 2f;
            }
            else
            {
                var eraser = UiBuild.Face(scene, "Eraser", canvas, UiBuild.BottomCenter, at, new Vector2(SwatchSize), Color.White, book.PickEraser);
                eraser.Owner.GetComponent<UiImage>()!.CornerRadius = SwatchSize / 2f;
                var icon = UiBuild.Stretch(scene, "EraserIcon", eraser.Owner);
                UiBuild.Image(icon, Color.White, 0f, receivesPointer: false).Texture = EraserIcon(scene.Engine.Resources);
            }
        }
        // Handed over only now, because the rings did not exist when the book was created.
        book.selection = selection.ToArray();

        var back = UiBuild.Face(scene, "Back", canvas, UiBuild.TopLeft, new Vector2(110f, -100f), new Vector2(150f, 130f), BackFace, book.Back);
        UiBuild.Image(UiBuild.Stretch(scene, "Arrow", back.Owner), Color.White, 0f, receivesPointer: false).Texture = ArrowIcon(scene.Engine.Resources);
        var title = UiBuild.At(scene, "Title", canvas, UiBuild.TopCenter, new Vector2(60f, -100f), new Vector2(620f, 110f));
        UiBuild.Image(title, Card, 40f, receivesPointer: false);
        UiBuild.Text(UiBuild.Stretch(scene, "Label", title.Owner), "Colouring book", 58f, TextDark, TextAlignment.Center);
    }

    /// <summary>The page's line art, in page pixels.</summary>
    public static void Draw(ColouringPage.InkPen pen)
    {
        pen.Border(8f);
        // The ground lies at y = 540, with y growing downwards. The walls (325 + 215), the door
        // (430 + 110) and the pet's body (474 + 66) all end there, so moving it means moving them
        // too.
        pen.Line(new(0, 540), new(PageWidth, 540), Line);
        // The sun with its rays, a cloud of three puffs.
        var sun = new Vector2(350, 100);
        pen.Circle(sun, 44, Line);
        for (var i = 0; i < 8; i++)
        {
            // Eight rays, 45 degrees apart, run from 56 to 76 from the centre, leaving 12 clear
            // outside the disc of radius 44. For i = 0 the ray goes from (406, 100) to (426, 100).
            var d = new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f));
            pen.Line(sun + d * 56, sun + d * 76, Line);
        }
        pen.Ellipse(new(110, 110), new(46, 30), Line).Ellipse(new(165, 95), new(44, 36), Line).Ellipse(new(210, 115), new(38, 26), Line);
        // The house: walls, roof, chimney, a door on the ground and a four-paned window.
        pen.Polygon(Line, new(22, 325), new(140, 215), new(258, 325));
        // A box takes its top-left corner and its size: the walls span x 40 to 240, and the roof
        // from 22 to 258 overhangs them by 18 on both sides.
        pen.Box(new(40, 325), new(200, 215), Line);
        pen.Box(new(190, 228), new(30, 60), Line);
        pen.Box(new(120, 430), new(55, 110), Line);
        pen.Circle(new(165, 488), 4, Line);
        pen.Box(new(58, 360), new(48, 48), Line).Line(new(82, 360), new(82, 408), Line).Line(new(58, 384), new(106, 384), Line);
        // The pet: ears, head, eyes, nose, body and belly, sitting on the grass.
        pen.Ellipse(new(310, 312), new(15, 28), Line).Ellipse(new(378, 312), new(15, 28), Line);
        pen.Ellipse(new(344, 474), new(66, 66), Line).Ellipse(new(344, 488), new(36, 40), Line);
        pen.Circle(new(344, 370), 50, Line);
        pen.Circle(new(326, 362), 9, Line).Circle(new(362, 362), 9, Line);
        pen.Ellipse(new(344, 386), new(10, 7), Line);
        pen.Ellipse(new(280, 524), new(22, 12), Line).Ellipse(new(408, 524), new(22, 12), Line);
        // Flowers in the grass.
        foreach (var f in new Vector2[] { new(70, 610), new(175, 635), new(275, 605), new(395, 628) })
        {
            // The stem starts 30 below the flower's centre, level with the bottom of the two
            // lowest petals (21 × sin 54° + 13 ≈ 30), and runs to the page's edge.
            pen.Line(f + new Vector2(0, 30), new(f.X, PageHeight), Line);
            for (var i = 0; i < 5; i++)
            {
                // Subtracting a quarter turn points the first petal straight up. Petal centres are
                // about 24.7 apart, less than two radii of 13, so neighbours overlap and leave no
                // gap.
                var a = i * MathF.Tau / 5f - MathF.PI / 2f;
                pen.Circle(f + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 21f, 13f, Line);
            }
            pen.Circle(f, 10f, Line);
        }
    }

    private static Texture ArrowIcon(Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("ui/colouring-back", () =>
    {
        var p = TexturePainter.Create("ui/colouring-back", 128, 112);
        var white = Color.White;
        p.Line(new(34, 56), new(96, 56), 16, white).Line(new(34, 56), new(62, 28), 16, white).Line(new(34, 56), new(62, 84), 16, white);
        // Radius 8 is half the stroke width of 16, which rounds off the tip where the three
        // strokes meet.
        p.Circle(new(34, 56), 8, white);
        return p.Done();
    });

    private static Texture EraserIcon(Engine.Resources.ResourceLibrary res) => res.GetOrCreateTexture("ui/colouring-eraser", () =>
    {
        var p = TexturePainter.Create("ui/colouring-eraser", 96, 96);
        p.RoundedRect(new RectF(18, 30, 60, 36), 8, new Color(0.97f, 0.6f, 0.68f));
        // Painted over the left 24 of the pink body's 60, so it must come second.
        p.RoundedRect(new RectF(18, 30, 24, 36), 8, new Color(0.36f, 0.52f, 0.86f));
        p.Line(new(22, 72), new(76, 72), 3, new Color(0.2f, 0.14f, 0.24f));
        return p.Done();
    });
}
