/*
 * Paints food stickers from code and hands them out as textures. Register gives the resource
 * library a factory for each id in Recipes, and the factory calls Paint, which looks up the
 * recipe, clears the canvas and runs it on a TexturePainter. Recipes build on a few helpers that
 * draw a shape enlarged in the outline colour and then its fill on top. Later calls cover earlier
 * ones, so the order of lines within a recipe is its depth order, back to front. Coordinates are
 * pixels on a 128 by 128 canvas with y pointing down. The painting code shares nothing but
 * constants and read-only colours, so one picture does not depend on another.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Art;

/// <summary>
/// The picture of every food the shop sells, painted in code as a small outlined sticker on a clear ground:
/// a cake, a carrot, a glass of juice, a potion bottle in its colour. Each texture is named by the food's id,
/// since the plates and the stock tell foods apart by it, and sits at "Textures/food/&lt;category&gt;/&lt;id&gt;".
/// </summary>
public static class FoodPictures
{
    /// <summary>
    /// Width and height of a picture in pixels. The recipes use absolute coordinates made for 128,
    /// so a change here would not scale the drawings; they would merely sit in a corner of a larger
    /// canvas or be cut by a smaller one.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// The rim colour shared by the shape helpers, which gives the stickers their common look.
    /// </summary>
    private static readonly Color Outline = Color.FromHex("#4A3226");
    /// <summary>
    /// Partly transparent white, so a highlight keeps a tint of the colour beneath it. It has to be
    /// drawn after the fill it lies on.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.55f);

    /// <summary>Every food id the pictures know, with what paints it.</summary>
    public static readonly IReadOnlyDictionary<string, Action<TexturePainter>> Recipes = new Dictionary<string, Action<TexturePainter>>(StringComparer.Ordinal)
    {
        ["food-desserts-1-Cake"] = Cake,
        ["food-desserts-2-Cookies"] = Cookies,
        ["food-desserts-3-Cup-Cake"] = CupCake,
        ["food-desserts-4-Honey"] = Honey,
        ["food-desserts-5-Ice-Cream"] = p => IceCream(p, Color.FromHex("#FFF3D6"), Color.FromHex("#F7D98B")),
        ["food-desserts-6-Pancakes"] = Pancakes,
        ["food-desserts-7-Strawberry-Ice-Cream"] = p => IceCream(p, Color.FromHex("#F9A3BE"), Color.FromHex("#E0567E")),
        ["food-desserts-8-Donut"] = Donut,
        ["food-desserts-9-Chocolate-Bar"] = ChocolateBar,
        ["food-drinks-1-Water"] = p => Glass(p, Color.FromHex("#9FD8F5").WithAlpha(0.85f), null, null),
        ["food-drinks-2-Milk"] = Milk,
        ["food-drinks-3-Orange-Juice"] = p => Glass(p, Color.FromHex("#FFA21F"), Color.FromHex("#FF8A00"), null),
        ["food-drinks-4-Apple-Juice"] = p => Glass(p, Color.FromHex("#F2C14E"), Color.FromHex("#7DC242"), null),
        ["food-drinks-5-Lemonade"] = p => Glass(p, Color.FromHex("#FFF08A"), Color.FromHex("#F5D90A"), null),
        ["food-drinks-6-Hot-Chocolate"] = HotChocolate,
        ["food-drinks-7-Strawberry-Milkshake"] = p => Glass(p, Color.FromHex("#F7A1C0"), null, Color.White),
        ["food-fast-food-1-Cheese-Sandwich"] = Sandwich,
        ["food-fast-food-2-French-Fries"] = Fries,
        ["food-fast-food-3-Hot-Dog"] = HotDog,
        ["food-fast-food-4-Taco"] = Taco,
        ["food-fast-food-5-Chicken-Nuggets"] = Nuggets,
        ["food-fast-food-6-Burger"] = Burger,
        ["food-fast-food-7-Pizza"] = Pizza,
        ["food-fruits-1-Apple"] = p => Apple(p, Color.FromHex("#E8393B")),
        ["food-fruits-2-Banana"] = Banana,
        ["food-fruits-3-Orange"] = Orange,
        ["food-fruits-4-Pear"] = Pear,
        ["food-fruits-5-Grapes"] = Grapes,
        ["food-fruits-6-Strawberries"] = Strawberries,
        ["food-fruits-7-Cherries"] = Cherries,
        ["food-fruits-8-Watermelon"] = Watermelon,
        ["food-fruits-9-Pineapple"] = Pineapple,
        ["food-meals-1-Chicken-Soup"] = p => Bowl(p, Color.FromHex("#F6CF5A"), (b, c) => { Dots(b, c, Color.FromHex("#F08A2E"), 5, 5f, 3); Dots(b, c, Color.FromHex("#FFF5D8"), 6, 3.5f, 9); }),
        ["food-meals-2-Rice-Bowl"] = RiceBowl,
        ["food-meals-3-Spaghetti"] = Spaghetti,
        ["food-meals-4-Vegetable-Stew"] = p => Bowl(p, Color.FromHex("#C9652E"), (b, c) => { Dots(b, c, Color.FromHex("#F7A13A"), 4, 6f, 5); Dots(b, c, Color.FromHex("#6CBF5B"), 4, 5f, 12); }),
        ["food-meals-5-Fish-and-Chips"] = FishAndChips,
        ["food-meals-6-Sushi"] = Sushi,
        ["food-meals-7-Roast-Chicken"] = RoastChicken,
        ["food-potions-1-Energy-Potion"] = p => Potion(p, Color.FromHex("#58C94F"), Glyph.Bolt),
        ["food-potions-2-Hungry-Potion"] = p => Potion(p, Color.FromHex("#F0653A"), Glyph.Fork),
        ["food-potions-3-Max-Potion"] = p => Potion(p, Color.FromHex("#B35FE0"), Glyph.Star),
        ["food-potions-4-Sleep-Potion"] = p => Potion(p, Color.FromHex("#4F7FE8"), Glyph.Moon),
        ["food-vegetables-1-Broccoli"] = Broccoli,
        ["food-vegetables-2-Cucumber"] = Cucumber,
        ["food-vegetables-3-Carrots"] = Carrots,
        ["food-vegetables-4-Corn"] = Corn,
        ["food-vegetables-5-Onion"] = Onion,
        ["food-vegetables-6-Pappers"] = Peppers,
        ["food-vegetables-7-Pumpkin"] = Pumpkin,
        ["food-vegetables-8-Tomato"] = Tomato,
        ["food-vegetables-9-Potatoes"] = Potatoes,
    };

    /// <summary>Registers every known food's picture under its path; painted the first time it is asked for.</summary>
    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        foreach (var id in Recipes.Keys)
        {
            // The path comes from the same helper the inventory offers for food textures, so the
            // id format is not taken apart here.
            var path = Core.InventoryManager.TexturePath(id);
            // A path that is already registered keeps its entry, so an earlier registration wins
            // and a second call adds nothing. The loop variable is new in each round, so every
            // factory paints its own id.
            if (!resources.IsRegistered(path)) resources.RegisterTexture(path, () => Paint(id));
        }
    }

    /// <summary>The picture of one food, named by its id; an id without a recipe gets a plain wrapped parcel.</summary>
    public static Texture Paint(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        // The lookup is ordinal and case-sensitive: "food-fruits-1-apple" with a small a finds no
        // recipe and gets the parcel rather than an exception.
        var recipe = Recipes.GetValueOrDefault(id, Parcel);
        // The id becomes the texture's name. The canvas is cleared before the recipe runs, so
        // whatever a recipe leaves unpainted stays transparent.
        var t = Texture.PaintInBackground(id, Size, Size, p =>
        {
            p.Fill(Color.Clear);
            recipe(p);
        });
        t.Mipmaps = true;
        return t;
    }

    // ----- outlined shapes: each is drawn in the outline colour a little larger, then filled -----

    private const float Rim = 3f;

    /// <summary>
    /// Draws the rim as an ellipse 3 pixels larger in both radii, so radii 7 and 7 cover 10 and 10
    /// in all. A blob laid over another cuts its rim across it; recipes that want one smooth body
    /// cover that seam with a plain ellipse.
    /// </summary>
    private static void Blob(TexturePainter p, float x, float y, float rx, float ry, Color fill)
    {
        p.Ellipse(new Vector2(x, y), new Vector2(rx + Rim, ry + Rim), Outline);
        p.Ellipse(new Vector2(x, y), new Vector2(rx, ry), fill);
    }

    /// <summary>
    /// Position and size describe the fill; the rim lies outside. The corner radius grows by the
    /// same 3 pixels, which keeps the rim equally wide around the corners.
    /// </summary>
    private static void Box(TexturePainter p, float x, float y, float w, float h, float r, Color fill)
    {
        p.RoundedRect(new RectF(x - Rim, y - Rim, w + Rim * 2, h + Rim * 2), r + Rim, Outline);
        p.RoundedRect(new RectF(x, y, w, h), r, fill);
    }

    /// <summary>
    /// The width is that of the fill, and the outline line is 6 wider, which shows as 3 on either
    /// side.
    /// </summary>
    private static void Stroke(TexturePainter p, float x0, float y0, float x1, float y1, float width, Color fill)
    {
        p.Line(new Vector2(x0, y0), new Vector2(x1, y1), width + Rim * 2, Outline);
        p.Line(new Vector2(x0, y0), new Vector2(x1, y1), width, fill);
    }

    /// <summary>A filled triangle, from fan strokes: apex to every point of the base.</summary>
    private static void Wedge(TexturePainter p, Vector2 apex, Vector2 a, Vector2 b, Color fill, bool outline = true)
    {
        if (outline)
        {
            // The outline lines are centred on the edges and 6 wide. The fill then covers the
            // inner half, leaving about 3 pixels outside the triangle. Inner layers switch this
            // off so no dark line separates them from the shape they lie on.
            p.Line(apex, a, Rim * 2, Outline);
            p.Line(apex, b, Rim * 2, Outline);
            p.Line(a, b, Rim * 2, Outline);
        }
        // About one line per pixel of base and at least 8, each 2.2 wide, so neighbours overlap
        // and the triangle has no gaps. A base of 60 pixels gives 60 steps and 61 lines, because
        // both end points are drawn.
        var steps = (int)MathF.Max(8f, Vector2.Distance(a, b));
        for (var i = 0; i <= steps; i++) p.Line(apex, Vector2.Lerp(a, b, i / (float)steps), 2.2f, fill);
    }

    /// <summary>A filled slice of a disc between two angles (radians, y down), drawn as a dense fan.</summary>
    private static void Sector(TexturePainter p, Vector2 c, float radius, float from, float to, Color fill, bool outline = true)
    {
        // The arc length in pixels, at least 16, so lines end about a pixel apart on the rim:
        // radius 54 over half a turn gives 169 steps. The angle to must be larger than from, or
        // the count drops to the minimum.
        var steps = (int)MathF.Max(16f, radius * (to - from));
        void Fan(float r, Color color, float width)
        {
            for (var i = 0; i <= steps; i++)
            {
                // With y down, angles from 0 to π sweep the lower half of the disc and π to 2π the
                // upper half.
                var a = from + (to - from) * i / steps;
                p.Line(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, width, color);
            }
        }
        if (outline)
        {
            Fan(radius + Rim, Outline, 3f);
            // Closes the straight side with a line between the two ends of the arc. That line
            // follows the flat edge when the slice is half a disc, as it is in all the recipes
            // here; with a narrower slice it would cut across the corner at the centre.
            p.Line(c + new Vector2(MathF.Cos(from), MathF.Sin(from)) * (radius + Rim), c + new Vector2(MathF.Cos(to), MathF.Sin(to)) * (radius + Rim), Rim * 2, Outline);
        }
        Fan(radius, fill, 3f);
    }

    /// <summary>
    /// A flattened highlight without a rim, drawn late in a recipe so that it stays on top.
    /// </summary>
    private static void Glint(TexturePainter p, float x, float y, float r) => p.Ellipse(new Vector2(x, y), new Vector2(r, r * 0.7f), Shine);

    private static void Leaf(TexturePainter p, float x, float y, float rx, float ry) => Blob(p, x, y, rx, ry, Color.FromHex("#5DB44A"));

    /// <summary>
    /// Scatters circles with a generator seeded by the caller, so a picture looks the same each
    /// time it is painted. The centres stay inside the area, but a circle can reach past its edge
    /// by its radius. Layers that share an area need different seeds, or their dots would land on
    /// the same spots.
    /// </summary>
    private static void Dots(TexturePainter p, RectF area, Color color, int count, float radius, int seed)
    {
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
            p.Circle(new Vector2(area.X + (float)rng.NextDouble() * area.Width, area.Y + (float)rng.NextDouble() * area.Height), radius, color);
    }

    // ----- desserts -----

    private static void Cake(TexturePainter p)
    {
        Box(p, 18, 58, 92, 50, 10, Color.FromHex("#E9B07A"));
        p.FillRect(new RectF(18, 80, 92, 7), Color.FromHex("#F7E3C8"));
        Box(p, 16, 46, 96, 20, 10, Color.FromHex("#F48FB1"));
        // Drips at x 26, 45, 64, 83 and 102 in the icing's own colour. They have no rim, so they
        // break the dark lower edge of the icing and seem to run out of it.
        for (var i = 0; i < 5; i++) p.Circle(new Vector2(26 + i * 19, 66), 5, Color.FromHex("#F48FB1"));
        Stroke(p, 64, 22, 64, 44, 5, Color.FromHex("#7CC4EC"));
        p.Ellipse(new Vector2(64, 15), new Vector2(4, 6), Color.FromHex("#FFC23A"));
        Blob(p, 88, 42, 7, 7, Color.FromHex("#D9263D"));
        Glint(p, 30, 52, 6);
    }

    private static void Cookies(TexturePainter p)
    {
        foreach (var (x, y, r) in new[] { (46f, 72f, 34f), (84f, 52f, 30f) })
        {
            Blob(p, x, y, r, r, Color.FromHex("#D9A15B"));
            p.Ring(new Vector2(x, y), r - 4, 3, Color.FromHex("#C48442"));
            // The chip area reaches 0.6 of the radius each way, so its corner is 0.85 of the
            // radius out. On the larger cookie that is 28.8, plus a chip of 4.5 makes 33.3 of 34,
            // so chips stay on the cookie. Seeding by x gives the two cookies different patterns.
            Dots(p, new RectF(x - r * 0.6f, y - r * 0.6f, r * 1.2f, r * 1.2f), Color.FromHex("#5A3420"), 6, 4.5f, (int)x);
        }
    }

    private static void CupCake(TexturePainter p)
    {
        Box(p, 36, 66, 56, 48, 6, Color.FromHex("#7CC4EC"));
        for (var i = 0; i < 4; i++) p.Line(new Vector2(44 + i * 13, 70), new Vector2(44 + i * 13, 110), 3, Color.FromHex("#5BA7D6"));
        // The frosting is stacked from wide to narrow, 36, 26 and then 14, each tier covering the
        // top of the one below. The first tier also hides the upper edge of the paper case.
        Blob(p, 64, 62, 36, 14, Color.FromHex("#FFE3EE"));
        Blob(p, 64, 46, 26, 12, Color.FromHex("#FFD0E2"));
        Blob(p, 64, 32, 14, 9, Color.FromHex("#FFE3EE"));
        Blob(p, 66, 18, 7, 7, Color.FromHex("#D9263D"));
        Dots(p, new RectF(40, 42, 48, 24), Color.FromHex("#7CC4EC"), 6, 2.5f, 4);
    }

    private static void Honey(TexturePainter p)
    {
        Box(p, 26, 40, 76, 72, 18, Color.FromHex("#F2A81D"));
        Box(p, 32, 24, 64, 18, 6, Color.FromHex("#A0642E"));
        Box(p, 40, 62, 48, 30, 8, Color.FromHex("#FFF4E2"));
        p.Circle(new Vector2(64, 77), 8, Color.FromHex("#F2A81D"));
        // A rimless drop of honey across the lower edge of the lid, so it seems to leak out from
        // under it.
        p.Ellipse(new Vector2(40, 48), new Vector2(6, 10), Color.FromHex("#F2A81D"));
        Glint(p, 38, 100, 6);
    }

    private static void IceCream(TexturePainter p, Color scoop, Color drip)
    {
        // The cone is a wedge standing on its point. It comes first so that the scoop covers its
        // flat top.
        Wedge(p, new Vector2(64, 122), new Vector2(34, 60), new Vector2(94, 60), Color.FromHex("#E3A857"));
        for (var i = 0; i < 3; i++) p.Line(new Vector2(40 + i * 10, 66), new Vector2(72 + i * 6, 104), 2.5f, Color.FromHex("#C2823A"));
        Blob(p, 64, 46, 34, 28, scoop);
        // The two drips have no rim and overlap the bottom of the scoop, which interrupts its
        // outline as melting ice would.
        p.Circle(new Vector2(46, 66), 7, drip);
        p.Circle(new Vector2(80, 68), 6, drip);
        Glint(p, 52, 34, 8);
    }

    private static void Pancakes(TexturePainter p)
    {
        Blob(p, 64, 104, 54, 12, Color.FromHex("#F8FBFF"));
        // Pancakes go from the bottom up at y 92, 76 and 60, so each lies over the back of the one
        // below and just its front edge stays visible.
        for (var i = 0; i < 3; i++) Blob(p, 64, 92 - i * 16, 44, 12, Color.FromHex("#E7AE5E"));
        Blob(p, 64, 56, 40, 8, Color.FromHex("#B8621C"));
        p.Ellipse(new Vector2(40, 66), new Vector2(5, 9), Color.FromHex("#B8621C"));
        Box(p, 56, 42, 18, 12, 3, Color.FromHex("#FFEB80"));
    }

    private static void Donut(TexturePainter p)
    {
        Blob(p, 64, 66, 50, 44, Color.FromHex("#E0A458"));
        p.Ellipse(new Vector2(64, 62), new Vector2(44, 37), Color.FromHex("#F58BB5"));
        Dots(p, new RectF(28, 34, 72, 58), Color.FromHex("#FFFFFF"), 7, 3f, 2);
        Dots(p, new RectF(28, 34, 72, 58), Color.FromHex("#7CC4EC"), 6, 3f, 7);
        Dots(p, new RectF(28, 34, 72, 58), Color.FromHex("#FFD23F"), 6, 3f, 11);
        // The hole is an opaque cream blob and not a real opening. It comes after the three layers
        // of sprinkles to cover those that fell in the middle.
        Blob(p, 64, 64, 13, 10, Color.FromHex("#FFF4E2"));
        Glint(p, 44, 44, 7);
    }

    private static void ChocolateBar(TexturePainter p)
    {
        Box(p, 30, 14, 68, 100, 8, Color.FromHex("#6B3A22"));
        // Three rows of two squares, at y 20, 42 and 64. The last row ends at 82, below the top of
        // the wrapper at 78, so the wrapper drawn next makes the bar look half unwrapped.
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 2; c++)
                p.RoundedRect(new RectF(36 + c * 30, 20 + r * 22, 26, 18), 4, Color.FromHex("#7E4A2E"));
        Box(p, 26, 78, 76, 40, 4, Color.FromHex("#E23D4B"));
        p.FillRect(new RectF(26, 90, 76, 8), Color.FromHex("#F6C84A"));
    }

    // ----- drinks -----

    private static void Glass(TexturePainter p, Color drink, Color? slice, Color? cream)
    {
        Box(p, 34, 26, 60, 92, 12, Color.FromHex("#E9F5FC"));
        // The drink is inset by 4 and starts 20 pixels below the top of the glass, which leaves an
        // empty rim above it.
        p.RoundedRect(new RectF(38, 46, 52, 68), 9, drink);
        // Slice and cream are optional: null leaves the part out, so water is just a glass with a
        // straw. The cream comes before the straw, which therefore stands in front of it.
        if (cream is { } top)
        {
            Blob(p, 64, 30, 30, 12, top);
            Blob(p, 64, 20, 16, 9, top);
            Blob(p, 70, 10, 5, 5, Color.FromHex("#D9263D"));
        }
        Stroke(p, 74, 6, 66, 60, 5, Color.FromHex("#F06A8A"));
        if (slice is { } fruit)
        {
            Blob(p, 36, 34, 16, 16, fruit);
            p.Circle(new Vector2(36, 34), 11, Color.Lerp(fruit, Color.White, 0.45f));
            for (var a = 0; a < 6; a++)
            {
                // Six spokes 60 degrees apart. They are 10 long, inside the paler disc of radius
                // 11, so they don't touch the peel.
                var d = new Vector2(MathF.Cos(a * MathF.PI / 3f), MathF.Sin(a * MathF.PI / 3f));
                p.Line(new Vector2(36, 34), new Vector2(36, 34) + d * 10, 1.5f, fruit);
            }
        }
        Glint(p, 46, 60, 5);
        p.Line(new Vector2(44, 72), new Vector2(44, 104), 4, Shine);
    }

    private static void Milk(TexturePainter p)
    {
        Box(p, 32, 40, 64, 78, 6, Color.White);
        // The base of the gable at y 42 lies 2 pixels inside the carton, which begins at 40. Being
        // drawn later, it hides the carton's upper rim and the two read as one body.
        Wedge(p, new Vector2(64, 16), new Vector2(30, 42), new Vector2(98, 42), Color.FromHex("#DCE8F2"));
        Box(p, 56, 8, 16, 10, 2, Color.FromHex("#4F8FE0"));
        Box(p, 38, 60, 52, 34, 6, Color.FromHex("#4F8FE0"));
        Blob(p, 54, 77, 8, 6, Color.White);
        Blob(p, 72, 74, 6, 5, Color.FromHex("#3A2E3F"));
    }

    private static void HotChocolate(TexturePainter p)
    {
        // The handle outlines a ring the way the helpers outline solid shapes: same radius, first
        // 6 thicker in the dark colour. It has to precede the mug, whose body covers its left
        // part.
        p.Ring(new Vector2(96, 74), 16, 8 + Rim * 2, Outline);
        p.Ring(new Vector2(96, 74), 16, 8, Color.FromHex("#F08AA6"));
        Box(p, 24, 44, 70, 72, 14, Color.FromHex("#F08AA6"));
        Blob(p, 59, 48, 33, 8, Color.FromHex("#6B3A22"));
        Blob(p, 52, 44, 10, 6, Color.White);
        Blob(p, 66, 46, 9, 5, Color.White);
        // Each wisp of steam is two lines that bend right and back again while rising from y 30 to
        // 10.
        foreach (var x in new[] { 44f, 60f, 76f })
        {
            p.Line(new Vector2(x, 30), new Vector2(x + 4, 20), 4, Color.White.WithAlpha(0.8f));
            p.Line(new Vector2(x + 4, 20), new Vector2(x, 10), 4, Color.White.WithAlpha(0.8f));
        }
        Dots(p, new RectF(30, 70, 58, 36), Color.White.WithAlpha(0.9f), 5, 3f, 3);
    }

    // ----- fast food -----

    private static void Sandwich(TexturePainter p)
    {
        Wedge(p, new Vector2(64, 14), new Vector2(12, 104), new Vector2(116, 104), Color.FromHex("#E3B06A"));
        // A smaller triangle without an outline leaves a band of the first one visible, which
        // becomes the crust.
        Wedge(p, new Vector2(64, 26), new Vector2(24, 96), new Vector2(104, 96), Color.FromHex("#FFF0D2"), outline: false);
        Stroke(p, 14, 84, 114, 84, 8, Color.FromHex("#FFC531"));
        Stroke(p, 18, 74, 110, 74, 5, Color.FromHex("#6CBF5B"));
        Dots(p, new RectF(40, 44, 44, 28), Color.FromHex("#E3B06A"), 3, 3f, 5);
    }

    private static void Fries(TexturePainter p)
    {
        for (var i = 0; i < 7; i++)
        {
            var x = 36 + i * 9f;
            // Even fries lean 6 to the left and odd ones 6 to the right, and their tops cycle
            // through y 18, 24 and 30. Their feet at y 64 disappear behind the box, which starts
            // at 58 and is drawn afterwards.
            Stroke(p, x, 64, x + (i % 2 == 0 ? -6 : 6), 18 + (i % 3) * 6, 7, Color.FromHex("#FFD34A"));
        }
        Box(p, 28, 58, 72, 58, 8, Color.FromHex("#E23D4B"));
        p.FillRect(new RectF(28, 70, 72, 6), Color.White);
        Blob(p, 64, 96, 10, 10, Color.FromHex("#FFD34A"));
    }

    private static void HotDog(TexturePainter p)
    {
        Stroke(p, 18, 70, 110, 70, 36, Color.FromHex("#E8AE5E"));
        Stroke(p, 10, 62, 118, 62, 18, Color.FromHex("#C8483A"));
        for (var i = 0; i < 6; i++) p.Line(new Vector2(22 + i * 16, 58), new Vector2(30 + i * 16, 66), 4, Color.FromHex("#FFD02A"));
        // The front half of the bun comes last and covers the sausage's lower rim, so the sausage
        // lies in the bun instead of on it.
        Stroke(p, 22, 80, 106, 80, 14, Color.FromHex("#F2C27A"));
    }

    private static void Taco(TexturePainter p)
    {
        Dots(p, new RectF(22, 40, 84, 14), Color.FromHex("#6CBF5B"), 9, 8f, 4);
        Dots(p, new RectF(28, 48, 72, 10), Color.FromHex("#E8393B"), 4, 6f, 8);
        // The shell is an upper half disc with its top at y 46. It covers most of the filling
        // drawn before it, and what remains visible peeks out along the curve.
        Sector(p, new Vector2(64, 100), 54, MathF.PI, MathF.Tau, Color.FromHex("#F5C542"));
        Dots(p, new RectF(34, 64, 60, 26), Color.FromHex("#E9A83C"), 7, 3f, 9);
    }

    private static void Nuggets(TexturePainter p)
    {
        foreach (var (x, y, rx, ry) in new[] { (40f, 86f, 22f, 17f), (82f, 90f, 24f, 16f), (60f, 58f, 23f, 18f), (94f, 56f, 18f, 15f), (30f, 54f, 16f, 14f) })
        {
            Blob(p, x, y, rx, ry, Color.FromHex("#E0A040"));
            // The sum of the coordinates differs for all five nuggets, so each gets its own
            // pattern of crumbs.
            Dots(p, new RectF(x - rx * 0.6f, y - ry * 0.6f, rx * 1.2f, ry * 1.2f), Color.FromHex("#C07E2A"), 4, 2.5f, (int)(x + y));
        }
        Blob(p, 100, 104, 14, 10, Color.FromHex("#E23D4B"));
    }

    private static void Burger(TexturePainter p)
    {
        Box(p, 18, 88, 92, 22, 10, Color.FromHex("#E3A253"));
        Stroke(p, 22, 80, 106, 80, 14, Color.FromHex("#6B3A22"));
        // The cheese is a wedge pointing down over the patty. Its straight upper edge at y 70 is
        // then covered by the lettuce, so just the melted corner shows.
        Wedge(p, new Vector2(64, 86), new Vector2(20, 70), new Vector2(108, 70), Color.FromHex("#FFC531"));
        Stroke(p, 18, 68, 110, 68, 8, Color.FromHex("#6CBF5B"));
        Sector(p, new Vector2(64, 60), 48, MathF.PI, MathF.Tau, Color.FromHex("#E8A24E"));
        Dots(p, new RectF(34, 30, 60, 18), Color.FromHex("#FFF4D0"), 7, 2.5f, 3);
    }

    private static void Pizza(TexturePainter p)
    {
        Wedge(p, new Vector2(64, 120), new Vector2(14, 26), new Vector2(114, 26), Color.FromHex("#FFCF4A"));
        // The crust is drawn over the wide end of the slice and hides its straight edge and
        // corners.
        Stroke(p, 14, 24, 114, 24, 14, Color.FromHex("#D7893A"));
        foreach (var (x, y) in new[] { (46f, 46f), (78f, 44f), (62f, 72f), (64f, 98f) }) Blob(p, x, y, 8, 8, Color.FromHex("#D33A2C"));
        Dots(p, new RectF(40, 54, 50, 30), Color.FromHex("#5DB44A"), 4, 2.5f, 2);
    }

    // ----- fruits -----

    private static void Apple(TexturePainter p, Color skin)
    {
        Stroke(p, 64, 34, 70, 12, 5, Color.FromHex("#7A4A2A"));
        Leaf(p, 84, 18, 14, 7);
        Blob(p, 46, 72, 34, 40, skin);
        Blob(p, 82, 72, 34, 40, skin);
        // The second lobe's rim would run down through the first lobe. This rimless ellipse in the
        // same colour covers the inner rims and merges both into one apple, leaving the notches at
        // top and bottom.
        p.Ellipse(new Vector2(64, 74), new Vector2(40, 36), skin);
        Glint(p, 40, 56, 9);
    }

    private static void Banana(TexturePainter p)
    {
        var yellow = Color.FromHex("#FFD93B");
        // The centre line of the fruit for t from 0 to 1: it starts at (20, 40), dips to about
        // (64, 90) in the middle and rises again to (108, 40).
        Vector2 At(float t) => new(20 + 88 * t, 40 + 56 * MathF.Sin(t * MathF.PI) * 0.9f);
        // The whole outline is laid down before any yellow; circle by circle, each new rim would
        // cut into the fill before it. The fill's radius is 13 in the middle and 9 at the ends,
        // and the circles are under 4 pixels apart in x, so they merge into a band.
        for (var i = 0; i <= 24; i++) p.Circle(At(i / 24f), 13 + Rim - 8 * MathF.Abs(i / 24f - 0.5f), Outline);
        for (var i = 0; i <= 24; i++) p.Circle(At(i / 24f), 13 - 8 * MathF.Abs(i / 24f - 0.5f), yellow);
        // The highlight is shifted 4 pixels up and skips two steps at either end, where the fruit
        // tapers.
        for (var i = 2; i <= 22; i++) p.Circle(At(i / 24f) - new Vector2(0, 4), 3, Color.FromHex("#FFE98A"));
        Box(p, 12, 34, 10, 10, 3, Color.FromHex("#7A5A2A"));
    }

    private static void Orange(TexturePainter p)
    {
        Blob(p, 64, 70, 46, 46, Color.FromHex("#FF9A1F"));
        // The corners of the area are 43.9 from the centre of the fruit, so even a dot of radius 2
        // there stays inside its radius of 46.
        Dots(p, new RectF(32, 40, 64, 60), Color.FromHex("#F08510"), 14, 2f, 6);
        Leaf(p, 78, 22, 14, 7);
        Blob(p, 64, 26, 4, 4, Color.FromHex("#7A4A2A"));
        Glint(p, 46, 52, 10);
    }

    private static void Pear(TexturePainter p)
    {
        var skin = Color.FromHex("#C5DE4A");
        Stroke(p, 64, 26, 68, 8, 5, Color.FromHex("#7A4A2A"));
        Leaf(p, 82, 14, 12, 6);
        Blob(p, 64, 84, 38, 34, skin);
        Blob(p, 64, 44, 22, 24, skin);
        // Covers the rim that the upper blob draws across the lower one, so the pear has a smooth
        // waist.
        p.Ellipse(new Vector2(64, 62), new Vector2(28, 22), skin);
        Glint(p, 50, 74, 8);
    }

    private static void Grapes(TexturePainter p)
    {
        Stroke(p, 64, 24, 70, 6, 5, Color.FromHex("#7A4A2A"));
        Leaf(p, 88, 18, 16, 9);
        // Grapes per row from top to bottom; the shrinking counts make the bunch taper.
        var rows = new[] { 4, 3, 3, 2, 1 };
        for (var r = 0; r < rows.Length; r++)
            for (var c = 0; c < rows[r]; c++)
            {
                // Centres the row on x 64: four grapes land at 31, 53, 75 and 97, a single one at
                // 64. The spacing of 22 is twice the radius, so the fills touch, and rows 19 apart
                // overlap a little.
                var x = 64 + (c - (rows[r] - 1) / 2f) * 22;
                var y = 36 + r * 19f;
                Blob(p, x, y, 11, 11, Color.FromHex("#8E4BC4"));
                p.Circle(new Vector2(x - 4, y - 4), 3, Shine);
            }
    }

    private static void Strawberries(TexturePainter p)
    {
        foreach (var (x, y, s) in new[] { (44f, 60f, 0.85f), (80f, 70f, 1f) })
        {
            // The berry is a point-down wedge with two round shoulders. The ellipse that follows
            // hides the rims between them, and seeds and leaves go on top. The factor s shrinks
            // the rear berry, and its centre x is also the seed for the pips.
            Wedge(p, new Vector2(x, y + 48 * s), new Vector2(x - 30 * s, y), new Vector2(x + 30 * s, y), Color.FromHex("#E8333E"));
            Blob(p, x - 14 * s, y + 2, 16 * s, 14 * s, Color.FromHex("#E8333E"));
            Blob(p, x + 14 * s, y + 2, 16 * s, 14 * s, Color.FromHex("#E8333E"));
            p.Ellipse(new Vector2(x, y + 12 * s), new Vector2(24 * s, 16 * s), Color.FromHex("#E8333E"));
            Dots(p, new RectF(x - 18 * s, y, 36 * s, 30 * s), Color.FromHex("#FFE57A"), 7, 1.8f, (int)x);
            Leaf(p, x - 10 * s, y - 10 * s, 10 * s, 5 * s);
            Leaf(p, x + 10 * s, y - 10 * s, 10 * s, 5 * s);
        }
    }

    private static void Cherries(TexturePainter p)
    {
        // Both stalks start inside their cherry and meet at (70, 16). They are drawn first, so the
        // fruit hides their lower ends.
        Stroke(p, 40, 84, 70, 16, 4, Color.FromHex("#5B8A2E"));
        Stroke(p, 90, 88, 70, 16, 4, Color.FromHex("#5B8A2E"));
        Leaf(p, 84, 18, 14, 7);
        Blob(p, 40, 90, 22, 22, Color.FromHex("#C8102E"));
        Blob(p, 90, 92, 22, 22, Color.FromHex("#C8102E"));
        Glint(p, 32, 82, 6);
        Glint(p, 82, 84, 6);
    }

    private static void Watermelon(TexturePainter p)
    {
        var c = new Vector2(64, 36);
        // Rind, pale layer and flesh are lower half discs around one centre with radii 58, 50 and
        // 44, which leaves bands of 8 and 6. Just the rind is outlined; rims on the inner two
        // would draw dark arcs through the slice.
        Sector(p, c, 58, 0f, MathF.PI, Color.FromHex("#3FA34D"));
        Sector(p, c, 50, 0f, MathF.PI, Color.FromHex("#E8F5C8"), outline: false);
        Sector(p, c, 44, 0f, MathF.PI, Color.FromHex("#F2485B"), outline: false);
        foreach (var (x, y) in new[] { (44f, 52f), (64f, 62f), (84f, 52f), (54f, 70f), (74f, 70f) }) p.Ellipse(new Vector2(x, y), new Vector2(3, 4.5f), Color.FromHex("#3A2E3F"));
    }

    private static void Pineapple(TexturePainter p)
    {
        // For each leaf, its offset from the middle and its height. The tip moves out by 1.4 times
        // the offset, so the crown spreads, and the base at y 42 is hidden by the body that begins
        // at 40.
        foreach (var (dx, h) in new[] { (-14f, 22f), (0f, 30f), (14f, 22f) })
            Wedge(p, new Vector2(64 + dx * 1.4f, 40 - h), new Vector2(64 + dx - 8, 42), new Vector2(64 + dx + 8, 42), Color.FromHex("#4FA84A"));
        Blob(p, 64, 80, 32, 40, Color.FromHex("#F5B82E"));
        for (var r = 0; r < 6; r++)
            for (var k = -2; k <= 2; k++)
            {
                // Odd rows move by 5.5, half the spacing of 11, so the marks form a staggered
                // lattice.
                var at = new Vector2(64 + k * 11 + (r % 2) * 5.5f, 52 + r * 11);
                var q = (at - new Vector2(64, 80)) / new Vector2(26, 34);
                // Keeps marks inside an ellipse 6 pixels smaller than the body. In the top row the
                // middle mark gives 0.68 and is drawn, while the outermost one gives 0.72 + 0.68 =
                // 1.39 and is skipped.
                if (q.LengthSquared() > 1f) continue;
                p.Line(at - new Vector2(4, 4), at + new Vector2(4, 4), 2.5f, Color.FromHex("#C98A1A"));
                p.Line(at - new Vector2(4, -4), at + new Vector2(4, -4), 2.5f, Color.FromHex("#C98A1A"));
            }
    }

    // ----- meals -----

    private static void Bowl(TexturePainter p, Color food, Action<TexturePainter, RectF> topping)
    {
        // The food is a full ellipse, and the topping callback draws on it within the area it is
        // given. The bowl follows and covers everything below its edge at about y 62, so toppings
        // must be drawn here and not after the call.
        Blob(p, 64, 58, 52, 16, food);
        topping(p, new RectF(28, 48, 72, 16));
        Sector(p, new Vector2(64, 62), 54, 0f, MathF.PI, Color.FromHex("#F8FBFF"));
        p.RoundedRect(new RectF(22, 78, 84, 8), 4, Color.FromHex("#7CC4EC"));
        Box(p, 44, 112, 40, 6, 3, Color.FromHex("#F8FBFF"));
    }

    private static void RiceBowl(TexturePainter p)
    {
        Stroke(p, 76, 10, 104, 56, 5, Color.FromHex("#B8773F"));
        Stroke(p, 90, 8, 112, 54, 5, Color.FromHex("#B8773F"));
        Sector(p, new Vector2(64, 66), 46, MathF.PI, MathF.Tau, Color.White);
        Dots(p, new RectF(30, 32, 68, 30), Color.FromHex("#E4E4E4"), 22, 3f, 3);
        // The bowl is drawn over the flat underside of the rice and its outline, so the rice seems
        // to rise from inside. The chopsticks came first and stand behind both.
        Sector(p, new Vector2(64, 64), 54, 0f, MathF.PI, Color.FromHex("#E23D4B"));
        p.RoundedRect(new RectF(24, 80, 80, 7), 3, Color.FromHex("#F6C84A"));
    }

    private static void Spaghetti(TexturePainter p)
    {
        Blob(p, 64, 76, 58, 34, Color.FromHex("#F8FBFF"));
        p.Ellipse(new Vector2(64, 76), new Vector2(46, 24), Color.FromHex("#DCE8F2"));
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 0.8 radians end at 5.6, just short of a full turn of 6.28, so the
            // loops spread around the plate without the last falling on the first. They have no
            // rim and overlap like strands.
            var a = i * 0.8f;
            p.Ring(new Vector2(64 + MathF.Cos(a) * 12, 72 + MathF.Sin(a) * 6), 20, 3, Color.FromHex("#F7D36B"));
        }
        Blob(p, 64, 64, 22, 13, Color.FromHex("#D33A2C"));
        Blob(p, 54, 62, 8, 8, Color.FromHex("#7A4A2A"));
        Blob(p, 74, 64, 8, 8, Color.FromHex("#7A4A2A"));
        Leaf(p, 64, 54, 6, 3);
    }

    private static void FishAndChips(TexturePainter p)
    {
        Blob(p, 64, 92, 58, 22, Color.FromHex("#F8FBFF"));
        // The tail's point at x 88 lies inside the body, which reaches 94 and is drawn next, so
        // the two join without a gap.
        Wedge(p, new Vector2(88, 64), new Vector2(116, 44), new Vector2(116, 84), Color.FromHex("#E0A040"));
        Blob(p, 58, 64, 36, 20, Color.FromHex("#E0A040"));
        Blob(p, 36, 60, 4, 4, Color.FromHex("#3A2E3F"));
        Dots(p, new RectF(44, 56, 40, 16), Color.FromHex("#C07E2A"), 6, 2.5f, 4);
        for (var i = 0; i < 5; i++) Stroke(p, 24 + i * 16, 100, 34 + i * 16, 84, 6, Color.FromHex("#FFD34A"));
        Blob(p, 104, 100, 9, 6, Color.FromHex("#FFF08A"));
    }

    private static void Sushi(TexturePainter p)
    {
        Box(p, 10, 84, 108, 22, 6, Color.FromHex("#8E5A3A"));
        foreach (var (x, y) in new[] { (34f, 62f), (66f, 56f), (98f, 62f) })
        {
            // A roll is built from the outside in: seaweed, rice, fish and a bit of green. The rim
            // comes with the seaweed, and the inner discs stay plain.
            Blob(p, x, y, 17, 17, Color.FromHex("#2E3A2E"));
            p.Circle(new Vector2(x, y), 12, Color.White);
            p.Circle(new Vector2(x, y), 6, Color.FromHex("#F47C4A"));
            p.Circle(new Vector2(x + 2, y - 1), 2.5f, Color.FromHex("#6CBF5B"));
        }
        Blob(p, 64, 26, 16, 8, Color.FromHex("#F47C4A"));
        p.FillRect(new RectF(50, 30, 28, 4), Color.White);
    }

    private static void RoastChicken(TexturePainter p)
    {
        Blob(p, 64, 96, 60, 20, Color.FromHex("#F8FBFF"));
        // The legs start inside the body and are drawn before it, so the body hides where they
        // begin. The white bone ends then cover their tips.
        Stroke(p, 30, 70, 14, 50, 10, Color.FromHex("#C9702E"));
        Stroke(p, 98, 70, 114, 50, 10, Color.FromHex("#C9702E"));
        Blob(p, 12, 46, 7, 7, Color.White);
        Blob(p, 116, 46, 7, 7, Color.White);
        Blob(p, 64, 74, 42, 28, Color.FromHex("#D4823A"));
        Glint(p, 50, 62, 10);
        Leaf(p, 24, 96, 9, 5);
        Leaf(p, 104, 98, 9, 5);
    }

    // ----- vegetables -----

    private static void Broccoli(TexturePainter p)
    {
        Stroke(p, 64, 70, 64, 116, 22, Color.FromHex("#9ACD5A"));
        // The florets keep their rims, which separates the clumps; the last one sits low in the
        // middle and covers the top of the stalk.
        foreach (var (x, y, r) in new[] { (40f, 56f, 20f), (88f, 56f, 20f), (64f, 40f, 24f), (50f, 30f, 16f), (80f, 30f, 16f), (64f, 64f, 18f) })
            Blob(p, x, y, r, r, Color.FromHex("#3F9A4B"));
        Dots(p, new RectF(30, 20, 68, 50), Color.FromHex("#56B35E"), 12, 4f, 5);
    }

    private static void Cucumber(TexturePainter p)
    {
        Stroke(p, 22, 104, 104, 24, 34, Color.FromHex("#4E9A3A"));
        p.Line(new Vector2(30, 92), new Vector2(92, 30), 6, Color.FromHex("#7CC45A"));
        Dots(p, new RectF(34, 38, 60, 60), Color.FromHex("#2F6E25"), 8, 2f, 3);
        Blob(p, 104, 24, 6, 6, Color.FromHex("#F5D90A"));
    }

    private static void Carrots(TexturePainter p)
    {
        foreach (var (dx, tilt) in new[] { (-18f, -10f), (18f, 10f) })
        {
            var top = new Vector2(64 + dx, 34);
            foreach (var a in new[] { -14f, 0f, 14f }) Stroke(p, top.X, top.Y, top.X + a + tilt * 0.5f, 8, 6, Color.FromHex("#4FA84A"));
            // The root covers the lower ends of its leaves. Its tip moves by the tilt, to x 36 on
            // the left and 92 on the right, so the two carrots point away from each other.
            Wedge(p, new Vector2(64 + dx + tilt, 122), top - new Vector2(16, 0), top + new Vector2(16, 0), Color.FromHex("#F7862A"));
            for (var i = 0; i < 3; i++) p.Line(new Vector2(top.X - 10 + i * 2, 54 + i * 18), new Vector2(top.X - 2 + i * 2, 54 + i * 18), 3, Color.FromHex("#D9661A"));
        }
    }

    private static void Corn(TexturePainter p)
    {
        Blob(p, 64, 62, 24, 50, Color.FromHex("#FFD23F"));
        for (var r = 0; r < 9; r++)
            for (var c = -1; c <= 1; c++)
                p.Circle(new Vector2(64 + c * 12 + (r % 2) * 3, 22 + r * 10), 4, Color.FromHex("#F2B705"));
        // The husk leaves come last, because they have to wrap around the lower part of the cob
        // and hide the kernels there.
        Wedge(p, new Vector2(30, 20), new Vector2(46, 118), new Vector2(68, 118), Color.FromHex("#6CBF5B"));
        Wedge(p, new Vector2(98, 26), new Vector2(60, 118), new Vector2(82, 118), Color.FromHex("#4FA84A"));
    }

    private static void Onion(TexturePainter p)
    {
        Wedge(p, new Vector2(64, 12), new Vector2(48, 44), new Vector2(80, 44), Color.FromHex("#A4508F"));
        Blob(p, 64, 76, 44, 40, Color.FromHex("#A4508F"));
        // The lines start at four tenths of their final offset, at x 57.6, 64 and 70.4, and spread
        // to 48, 64 and 80, so they seem to run together at the neck.
        foreach (var dx in new[] { -16f, 0f, 16f }) p.Line(new Vector2(64 + dx * 0.4f, 40), new Vector2(64 + dx, 112), 3, Color.FromHex("#C77AB4"));
        Stroke(p, 56, 118, 72, 118, 4, Color.FromHex("#E9D8B0"));
        Glint(p, 46, 62, 8);
    }

    private static void Peppers(TexturePainter p)
    {
        Stroke(p, 64, 30, 70, 10, 7, Color.FromHex("#4FA84A"));
        Blob(p, 48, 72, 26, 40, Color.FromHex("#E8333E"));
        Blob(p, 80, 72, 26, 40, Color.FromHex("#E8333E"));
        // Joins the two lobes by hiding the rims between them; the darker line that follows puts
        // back a softer crease.
        p.Ellipse(new Vector2(64, 72), new Vector2(30, 38), Color.FromHex("#E8333E"));
        p.Line(new Vector2(64, 44), new Vector2(64, 104), 3, Color.FromHex("#C21F2C"));
        Blob(p, 64, 34, 18, 7, Color.FromHex("#4FA84A"));
        Glint(p, 42, 60, 7);
    }

    private static void Pumpkin(TexturePainter p)
    {
        Stroke(p, 64, 36, 70, 14, 10, Color.FromHex("#6E8A2E"));
        var skin = Color.FromHex("#F28A2E");
        Blob(p, 36, 76, 28, 36, skin);
        Blob(p, 92, 76, 28, 36, skin);
        // Unlike the apple's lobes, the middle one keeps its rim and has a lighter colour, because
        // the edges over the side lobes are the ribs of the pumpkin.
        Blob(p, 64, 76, 30, 40, Color.FromHex("#F59A42"));
        Leaf(p, 88, 24, 14, 7);
        Glint(p, 54, 60, 8);
    }

    private static void Tomato(TexturePainter p)
    {
        Blob(p, 64, 72, 48, 42, Color.FromHex("#E8302E"));
        for (var a = 0; a < 5; a++)
        {
            // Five directions 72 degrees apart, the first pointing straight up.
            var d = new Vector2(MathF.Cos(a * 1.2566f - 1.57f), MathF.Sin(a * 1.2566f - 1.57f));
            // The star is squeezed to 8 in height against 18 in width and moved down by 4, so it
            // seems to lie on the rounded top. The first leaf ends at (64, 34 − 8 + 4), which is
            // (64, 30).
            Stroke(p, 64, 34, 64 + d.X * 18, 34 + d.Y * 8 + 4, 6, Color.FromHex("#3F9A4B"));
        }
        Stroke(p, 64, 32, 66, 20, 4, Color.FromHex("#3F9A4B"));
        Glint(p, 44, 56, 10);
    }

    private static void Potatoes(TexturePainter p)
    {
        foreach (var (x, y, rx, ry) in new[] { (42f, 80f, 30f, 24f), (86f, 84f, 28f, 22f), (64f, 50f, 32f, 24f) })
        {
            Blob(p, x, y, rx, ry, Color.FromHex("#C99A5B"));
            // The area scales with the potato, and its x serves as the seed, so the three have
            // different spots.
            Dots(p, new RectF(x - rx * 0.6f, y - ry * 0.5f, rx * 1.2f, ry), Color.FromHex("#8E6A3A"), 4, 2.2f, (int)x);
        }
    }

    // ----- potions -----

    private enum Glyph { Bolt, Fork, Star, Moon }

    /// <summary>
    /// Builds the bottle from cork to belly, each part covering the lower end of the one before,
    /// then the liquid, smaller than the belly so that glass shows around it. The sign is painted
    /// on the liquid, relative to one centre point; a value without a case would leave the bottle
    /// without a sign.
    /// </summary>
    private static void Potion(TexturePainter p, Color color, Glyph glyph)
    {
        Box(p, 52, 14, 24, 16, 4, Color.FromHex("#B8773F"));
        Box(p, 50, 26, 28, 26, 4, Color.FromHex("#E9F5FC"));
        Blob(p, 64, 82, 42, 40, Color.FromHex("#E9F5FC"));
        p.Ellipse(new Vector2(64, 86), new Vector2(37, 33), color);
        p.RoundedRect(new RectF(30, 66, 68, 10), 5, Color.Lerp(color, Color.White, 0.35f));
        var c = new Vector2(64, 90);
        var ink = Color.White;
        switch (glyph)
        {
            case Glyph.Bolt:
                p.Line(c + new Vector2(6, -18), c + new Vector2(-6, 2), 6, ink);
                p.Line(c + new Vector2(-6, 2), c + new Vector2(6, 0), 6, ink);
                p.Line(c + new Vector2(6, 0), c + new Vector2(-6, 20), 6, ink);
                break;
            case Glyph.Fork:
                p.Line(c + new Vector2(0, -16), c + new Vector2(0, 20), 5, ink);
                foreach (var dx in new[] { -8f, 0f, 8f }) p.Line(c + new Vector2(dx, -18), c + new Vector2(dx, -4), 3.5f, ink);
                p.Line(c + new Vector2(-8, -4), c + new Vector2(8, -4), 4, ink);
                break;
            case Glyph.Star:
                for (var i = 0; i < 5; i++)
                {
                    // Starts at a quarter turn back, which is straight up with y down, and goes on
                    // in steps of 72 degrees. The disc drawn afterwards fills the middle where the
                    // five rays meet.
                    var a = -MathF.PI / 2 + i * MathF.Tau / 5;
                    p.Line(c, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 20, 7, Color.FromHex("#FFE45C"));
                }
                p.Circle(c, 8, Color.FromHex("#FFE45C"));
                break;
            case Glyph.Moon:
                p.Circle(c, 17, Color.FromHex("#FFE45C"));
                // A second disc in the liquid's colour, set off to the upper right, bites into the
                // yellow one and leaves a crescent.
                p.Circle(c + new Vector2(8, -6), 14, color);
                break;
        }
        Glint(p, 44, 72, 8);
        p.Circle(new Vector2(84, 104), 3, Shine);
    }

    /// <summary>
    /// The fallback for ids without a recipe, with the same signature as the others so that the
    /// lookup can return it directly. The bow is drawn last and sits over the upper edge of the
    /// box.
    /// </summary>
    private static void Parcel(TexturePainter p)
    {
        Box(p, 24, 34, 80, 72, 10, Color.FromHex("#F0B53C"));
        p.FillRect(new RectF(58, 34, 12, 72), Color.FromHex("#EE7D6B"));
        Blob(p, 52, 30, 12, 8, Color.FromHex("#EE7D6B"));
        Blob(p, 76, 30, 12, 8, Color.FromHex("#EE7D6B"));
    }
}
