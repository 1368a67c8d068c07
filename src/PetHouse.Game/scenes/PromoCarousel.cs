/*
 * Builds the promo carousel out of interface objects and returns the ScrollSnapRect that receives
 * its dots and arrows. Build sets up a clipped, horizontally scrolled strip six pages wide, fills
 * it from the four entries of Real, and adds the dots and arrows to the card outside the clip.
 * Each entry carries its own drawing method, which Page calls with the picture object, so pages
 * share one frame and differ in text, sky colour and shapes. The 6, 0 and 5 in Build follow from
 * four entries plus two copies and have to change together with Real.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The promo panel's carousel: four pages showing the house's own mini-games, drawn in code, with a copy of the
/// last in front and of the first behind for the endless wrap; a row of dots and next and previous buttons.
/// </summary>
internal static class PromoCarousel
{
    /// <summary>Easing speed of the carousel: fast enough to settle well inside the wrap's wait.</summary>
    public const float EasingRate = 10f;

    /// <summary>
    /// Size of the view and of one page; the strip's width and the places of dots and arrows are
    /// derived from it. Page uses fixed sizes such as 700 by 560, which need adjusting by hand if
    /// this changes.
    /// </summary>
    public static readonly Vector2 ViewSize = new(760f, 760f);
    private static readonly Vector2 DotSize = new(34f, 34f);
    private static readonly Vector2 DotLitSize = new(50f, 50f);

    private sealed record PageArt(string Key, string Caption, Color Sky, Action<Scene, SceneObject> Draw);

    // Pages 1 to 4; 0 repeats 4 and 5 repeats 1.
    private static readonly PageArt[] Real =
    {
        new("PROMO 2048", "Slide the tiles and make 2048!", new Color(0.98f, 0.86f, 0.62f), Tiles),
        new("PROMO MATCH", "Match three sweets in a row!", new Color(0.95f, 0.72f, 0.82f), Sweets),
        new("PROMO CLOCKS", "Beat the clock, level by level!", new Color(0.66f, 0.84f, 0.96f), Clocks),
        new("PROMO COLOURING", "Colour pictures your own way!", new Color(0.74f, 0.9f, 0.7f), Colouring),
    };

    public static ScrollSnapRect Build(Scene scene, SceneObject card, Vector2 position)
    {
        var view = At(scene, "Scroll View", card, TopCenter, position, ViewSize);
        // The images on the pages refuse the pointer, which leaves this nearly transparent one
        // behind them to catch a drag.
        Image(view, new Color(1f, 1f, 1f, 0.001f));
        view.ClipChildren = true;
        var scroll = view.Owner.AddComponent<UiScrollView>();
        (scroll.Horizontal, scroll.Vertical, scroll.Inertia) = (true, false, false);
        var content = At(scene, "PromoPages", view.Owner, Center, Vector2.Zero, new Vector2(ViewSize.X * 6, ViewSize.Y));
        scroll.Content = content;
        for (var i = 0; i < 6; i++)
        {
            // Slots 0 to 5 show entries 3, 0, 1, 2, 3, 0, so a step past either end lands on a
            // page that looks the same as the one at the other end.
            var art = Real[i switch { 0 => 3, 5 => 0, _ => i - 1 }];
            Page(scene, content.Owner, "Page" + i, art);
        }

        var dots = At(scene, "PageIcons", card, TopCenter, position + new Vector2(0f, -ViewSize.Y - 40f), new Vector2(6 * 60f, 60f));
        var unlit = Dot(scene, "promo/dot", new Color(0.55f, 0.5f, 0.6f), DotSize);
        var lit = Dot(scene, "promo/dot-lit", new Color(0.95f, 0.45f, 0.3f), DotLitSize);
        for (var i = 0; i < 6; i++)
        {
            // Slots are 60 apart, which puts the four visible dots at x 90, 150, 210 and 270 of
            // the 360-wide row. All six are created, so a dot's index in the row equals its page's
            // index.
            var d = At(scene, "Dot" + i, dots.Owner, MiddleLeft, new Vector2(30f + i * 60f, 0f), DotSize);
            var image = d.Owner.AddComponent<UiImage>();
            image.Texture = unlit;
            image.ReceivesPointer = false;
            // The copy pages' dots sit outside the row: the player sees four.
            if (i is 0 or 5) d.Owner.SetActive(false);
            else d.AnchoredPosition = new Vector2(30f + (i - 1) * 60f + 60f, 0f);
        }

        var snap = view.Owner.AddComponent<ScrollSnapRect>();
        snap.decelerationRate = EasingRate;
        (snap.unselectedPage, snap.selectedPage, snap.pageSelectionIcons) = (unlit, lit, dots.Owner);
        // Both arrows belong to the card, so they neither scroll nor get clipped, and they sit 370
        // to either side of the position. They are created without a press action; the snap
        // component receives the objects instead.
        snap.prevButton = Button(scene, "Previous", card, TopCenter, position + new Vector2(-ViewSize.X / 2 + 10f, -ViewSize.Y / 2 + 60f),
            new Vector2(110f, 140f), V.AccentColor, "PREVIOUS MARK", "<", V.TitleFontSize, V.TextColor, null).Owner;
        snap.nextButton = Button(scene, "Next", card, TopCenter, position + new Vector2(ViewSize.X / 2 - 10f, -ViewSize.Y / 2 + 60f),
            new Vector2(110f, 140f), V.AccentColor, "NEXT MARK", ">", V.TitleFontSize, V.TextColor, null).Owner;
        return snap;
    }

    private static void Page(Scene scene, SceneObject content, string name, PageArt art)
    {
        var page = At(scene, name, content, Center, Vector2.Zero, ViewSize);
        var picture = At(scene, "Picture", page.Owner, TopCenter, new Vector2(0f, -10f), new Vector2(700f, 560f));
        Image(picture, art.Sky, 40f, receivesPointer: false);
        art.Draw(scene, picture.Owner);
        var backing = At(scene, "Caption", page.Owner, BottomCenter, new Vector2(0f, 20f), new Vector2(700f, 150f));
        Image(backing, V.CardColor, 30f, receivesPointer: false);
        Label(scene, backing.Owner, art.Key, art.Caption, V.BodyFontSize, V.TextColor, wrap: true);
    }

    /// <summary>
    /// Offsets count from the parent's centre, and a radius of half the side turns a square into a
    /// disc, as with 96 and 48 for the sweets.
    /// </summary>
    private static void Block(Scene scene, SceneObject parent, Vector2 at, Vector2 size, Color color, float radius) =>
        Image(At(scene, "Shape", parent, Center, at, size), color, radius, receivesPointer: false);

    private static void Tiles(Scene scene, SceneObject p)
    {
        Color[] shades = { new(0.93f, 0.89f, 0.85f), new(0.95f, 0.7f, 0.45f), new(0.96f, 0.55f, 0.35f), new(0.93f, 0.8f, 0.3f) };
        Block(scene, p, Vector2.Zero, new Vector2(440f, 440f), new Color(0.73f, 0.68f, 0.62f), 30f);
        // Tiles of 92 at a pitch of 105 leave gaps of 13. Row r starts at shade r * 3 % 4, that is
        // 0, 3, 2, 1, so no two tiles side by side or one above the other match.
        for (var r = 0; r < 4; r++)
            for (var c = 0; c < 4; c++)
                Block(scene, p, new Vector2(-157f + c * 105f, 157f - r * 105f), new Vector2(92f, 92f), shades[(r * 3 + c) % 4], 14f);
    }

    private static void Sweets(Scene scene, SceneObject p)
    {
        Color[] sweets = { new(0.9f, 0.25f, 0.3f), new(0.3f, 0.6f, 0.9f), new(0.98f, 0.8f, 0.2f), new(0.45f, 0.8f, 0.35f) };
        // The rows use colours 0 2 0 2 0, then 1 3 1 3 1, then 2 0 2 0 2, so direct neighbours
        // differ.
        for (var r = 0; r < 3; r++)
            for (var c = 0; c < 5; c++)
                Block(scene, p, new Vector2(-240f + c * 120f, 120f - r * 120f), new Vector2(96f, 96f), sweets[(r + c * 2) % 4], 48f);
    }

    private static void Clocks(Scene scene, SceneObject p)
    {
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector2(-200f + i * 200f, i == 1 ? 60f : -40f);
            Block(scene, p, at, new Vector2(170f, 170f), new Color(0.3f, 0.3f, 0.45f), 85f);
            Block(scene, p, at, new Vector2(146f, 146f), Color.White, 73f);
            Block(scene, p, at + new Vector2(0f, 30f), new Vector2(12f, 64f), new Color(0.85f, 0.25f, 0.25f), 6f);
            Block(scene, p, at + new Vector2(22f, 0f), new Vector2(48f, 12f), new Color(0.2f, 0.2f, 0.3f), 6f);
        }
    }

    private static void Colouring(Scene scene, SceneObject p)
    {
        Block(scene, p, new Vector2(0f, 20f), new Vector2(360f, 420f), Color.White, 20f);
        Block(scene, p, new Vector2(-40f, 60f), new Vector2(200f, 200f), new Color(0.98f, 0.6f, 0.75f), 100f);
        Block(scene, p, new Vector2(60f, -90f), new Vector2(160f, 120f), new Color(0.5f, 0.75f, 0.95f), 30f);
        Color[] crayons = { new(0.9f, 0.25f, 0.3f), new(0.98f, 0.8f, 0.2f), new(0.35f, 0.7f, 0.4f) };
        for (var i = 0; i < 3; i++) Block(scene, p, new Vector2(250f, 120f - i * 110f), new Vector2(50f, 90f), crayons[i], 12f);
    }

    private static Texture Dot(Scene scene, string key, Color color, Vector2 size) => scene.Engine.Resources.GetOrCreateTexture(key, () =>
    {
        var t = TexturePainter.Create(key, (int)size.X, (int)size.Y);
        t.Fill(Color.White.WithAlpha(0f));
        var c = size / 2f;
        // The white disc goes first and a coloured one 4 pixels smaller in radius covers it,
        // leaving a white rim: radii 17 and 13 for the 34 dot, 25 and 21 for the 50 one.
        t.Circle(c, size.X / 2f, Color.White);
        t.Circle(c, size.X / 2f - 4f, color);
        return t.Done();
    });
}
