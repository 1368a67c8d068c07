/*
 * Builds the two bird-shop scenes by creating objects in the scene passed in and filling in their
 * components' fields. BuildShop sets up the camera and sky, then the card list, a canvas with the
 * title and balance, and an immediate-mode panel; BuildShopMenu needs just a camera, a sky and a
 * panel. The list receives one template for a locked bird and one for an open bird, both assembled
 * from Card, Child and Button. Nothing is kept here between calls; the templates agree through
 * CardOrder and the measurements in BirdsValues.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Birds;
using static PetHouse.Engine.Ui.UiBuild;
using V = PetHouse.Game.Scenes.Minigames.BirdsValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds the bird shop, "Shop" (the six bird cards between its "Candies" and back buttons, the candy balance)
/// and the candy menu, "ShopMenu".
/// </summary>
public static class BirdsShopScene
{
    /// <summary>
    /// Base of the card's layers: the card draws at 4, its pictures at 5, texts at 6 and the button
    /// at 7. Raising it moves the whole stack together.
    /// </summary>
    private const int CardOrder = 4;
    private static readonly Color Locked = Color.FromHex("#EDE7F6");
    private static readonly Color Open = Color.FromHex("#E3F7E8");

    /// <summary>
    /// A null scene throws before anything is created. The camera comes from the same helper as the
    /// menu's and is then moved up to the shop's own position.
    /// </summary>
    public static void BuildShop(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var engine = scene.Engine;
        var res = engine.Resources;
        var camera = BirdsPlayScene.Camera(scene);
        camera.Transform.Position = V.ShopCameraPosition;
        BirdsPlayScene.Sky(scene, res);
        // Sky has to run first: the background is looked up by its tag, and a missing one would
        // throw here. It takes the camera's X and Y (0 and 1.21), so it stays centred in the
        // raised view.
        engine.FindWithTag(BirdsNames.BackgroundTag)!.Transform.Position = new Vector3(V.ShopCameraPosition.X, V.ShopCameraPosition.Y, 5f);

        scene.CreateObject("ResetPrefs").AddComponent<ResetPrefs>();
        var init = scene.CreateObject("BuySound");
        init.Tag = BirdsNames.InitTag;
        BirdsPlayScene.Sound(init, BirdsSounds.Bought(), 0.8f);

        // InitBuyNewBird gets its parent object, both templates and the portraits through fields,
        // with portrait numbers matching field numbers 0 to 5. Another bird would need a new field
        // there as well as a line here.
        var list = scene.CreateObject("BirdList").AddComponent<InitBuyNewBird>();
        list.birdParent = scene.CreateObject("Birds");
        list.Cube = LockedCard(scene);
        list.TransO = OpenCard(scene);
        list.birdGfx0 = BirdsPictures.Portrait(res, 0);
        list.birdGfx1 = BirdsPictures.Portrait(res, 1);
        list.birdGfx2 = BirdsPictures.Portrait(res, 2);
        list.birdGfx3 = BirdsPictures.Portrait(res, 3);
        list.birdGfx4 = BirdsPictures.Portrait(res, 4);
        list.birdGfx5 = BirdsPictures.Portrait(res, 5);

        var canvas = Canvas(scene, "ShopCanvas", 1);
        var title = At(scene, "Title", canvas, TopCenter, new Vector2(0f, -50f), new Vector2(620f, 120f));
        // The radius is half the height (120 / 2 = 60), which rounds the ends into half circles;
        // the balance below does the same with 110 and 55. Change height and radius together.
        Image(title, BirdsIcons.Paper, 60f, receivesPointer: false);
        Text(Stretch(scene, "Text", title.Owner), "Bird shop", 66f, BirdsIcons.Orange, TextAlignment.Center);
        var balance = At(scene, "Balance", canvas, TopCenter, new Vector2(0f, -200f), new Vector2(330f, 110f));
        Image(balance, BirdsIcons.Paper, 55f, receivesPointer: false);
        var icon = Image(At(scene, "Icon", balance.Owner, MiddleLeft, new Vector2(14f, 0f), new Vector2(130f, 90f)), Color.White, 0f, false);
        icon.Texture = BirdsPictures.Candy(res);
        icon.PreserveAspect = true;
        // NewCandyScore goes on the object that holds the text, so the two share an owner; "0" is
        // just the starting content.
        Text(At(scene, "Value", balance.Owner, MiddleRight, new Vector2(-26f, 0f), new Vector2(160f, 100f)), "0", 64f, BirdsPaint.Ink, TextAlignment.Right)
            .Owner.AddComponent<NewCandyScore>();

        var shop = scene.CreateObject("ShopPanel").AddComponent<Shop>();
        // Hover and pressed colours are mixed from the base orange, 12% towards white and 25%
        // towards ink, so a new base colour must be changed in all three expressions.
        shop.skin = new ImmediateSkin
        {
            FontSize = 64f, TextColor = Color.White, ButtonColor = BirdsIcons.Orange, ButtonHoverColor = Color.Lerp(BirdsIcons.Orange, Color.White, 0.12f),
            ButtonPressedColor = Color.Lerp(BirdsIcons.Orange, BirdsPaint.Ink, 0.25f), CornerRadius = 60f, Padding = 10f,
        };
        shop.back_button = BirdsIcons.Round(res, BirdsIcons.Glyph.Back, BirdsIcons.Blue, false);
    }

    /// <summary>
    /// Leaves the camera and background where BirdsPlayScene puts them, unlike BuildShop. The candy
    /// picture and back button are handed to ShopMenu as textures, not created as scene objects.
    /// </summary>
    public static void BuildShopMenu(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        BirdsPlayScene.Camera(scene);
        BirdsPlayScene.Sky(scene, res);
        var menu = scene.CreateObject("ShopMenuPanel").AddComponent<ShopMenu>();
        menu.skin = new ImmediateSkin
        {
            FontSize = 48f, TextColor = BirdsPaint.Ink, BoxColor = BirdsIcons.Paper.WithAlpha(0.95f), ButtonColor = Color.FromHex("#FFE08A"),
            ButtonHoverColor = Color.FromHex("#FFE9A8"), ButtonPressedColor = Color.FromHex("#F5C842"), CornerRadius = 30f, Padding = 8f,
        };
        menu.Candy = BirdsPictures.Candy(res);
        menu.back_button = BirdsIcons.Round(res, BirdsIcons.Glyph.Back, BirdsIcons.Blue, false);
    }

    // A locked bird: its shadow, the price with a candy, and the buy button.
    private static SceneObject LockedCard(Scene scene)
    {
        // The children run left to right by local X: silhouette at -1.65, candy at -0.55, price at
        // 0.15, button at 1.55.
        var t = Card(scene, "LockedCard", Locked, out var res);
        // 200 / 0.55 * 0.8 is about 291 pixels per unit, so 200 pixels of picture cover about 0.69
        // units. OpenCard uses the same scale and place for its portrait; keep the two in step.
        Child(scene, t, "Shadow", new Vector3(-1.65f, 0f, -0.05f), BirdsPictures.Silhouette(res, 0), 200f / 0.55f * 0.8f, CardOrder + 1);
        Child(scene, t, "CandyIcon", new Vector3(-0.55f, 0f, -0.05f), BirdsPictures.Candy(res), 300f, CardOrder + 1);
        var value = BirdsPlayScene.Text(scene, t, InitBuyNewBird.ValueChild, new Vector3(0.15f, 0f, -0.05f), "0", 0.36f, BirdsPaint.Ink, CardOrder + 2);
        value.Owner.Transform.LocalPosition = new Vector3(0.15f, 0f, -0.05f);
        // Button returns the component as SelectGFX, which lets its NoCandies clip be set in the
        // same statement.
        Button<SelectGFX>(scene, t, "Buy", BirdsIcons.Glyph.Buy, BirdsIcons.Orange).NoCandies = BirdsSounds.NoCandies();
        return t;
    }

    // An unlocked bird: its picture and the button that flies it.
    private static SceneObject OpenCard(Scene scene)
    {
        var t = Card(scene, "OpenCard", Open, out var res);
        // The child's name comes from InitBuyNewBird's constant, as the price's does in
        // LockedCard, so renaming it there carries over to the template.
        Child(scene, t, InitBuyNewBird.BirdSpriteChild, new Vector3(-1.65f, 0f, -0.05f), BirdsPictures.Portrait(res, 0), 200f / 0.55f * 0.8f, CardOrder + 1);
        BirdsPlayScene.Text(scene, t, "Ready", new Vector3(-0.2f, 0f, -0.05f), "Ready!", 0.32f, Color.FromHex("#2B8A3E"), CardOrder + 2);
        var fly = Button<SelectBird>(scene, t, "Fly", BirdsIcons.Glyph.Play, BirdsIcons.Green);
        fly.zvuk!.Clip = BirdsSounds.Click();
        return t;
    }

    /// <summary>
    /// Makes the template object and its background, and hands the library back through res so the
    /// caller paints the children from the same one. At 200 pixels per unit, 880 by 104 pixels
    /// become 4.4 by 0.52 units, so children must stay within 2.2 of the centre to remain on the
    /// card.
    /// </summary>
    private static SceneObject Card(Scene scene, string name, Color color, out PetHouse.Engine.Resources.ResourceLibrary res)
    {
        var engine = scene.Engine;
        res = engine.Resources;
        var t = engine.CreateTemplate(name);
        var s = t.AddComponent<SpriteRenderer>();
        s.Texture = BirdsIcons.Card(res, 880, 104, color);
        s.PixelsPerUnit = V.CardPixelsPerUnit;
        s.SortingOrder = CardOrder;
        return t;
    }

    /// <summary>
    /// The position is local to the parent, so the picture follows its card wherever that is
    /// placed.
    /// </summary>
    private static void Child(Scene scene, SceneObject parent, string name, Vector3 at, Texture texture, float ppu, int order)
    {
        var o = scene.Engine.CreateObject(name, parent);
        o.Transform.LocalPosition = at;
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = texture;
        s.PixelsPerUnit = ppu;
        s.SortingOrder = order;
    }

    /// <summary>
    /// T must derive from SpriteButton and have a parameterless constructor, so one method can wire
    /// both SelectGFX and SelectBird.
    /// </summary>
    private static T Button<T>(Scene scene, SceneObject card, string name, BirdsIcons.Glyph glyph, Color color) where T : SpriteButton, new()
    {
        var engine = scene.Engine;
        var res = engine.Resources;
        var o = engine.CreateObject(name, card);
        o.Transform.LocalPosition = new Vector3(1.55f, 0f, -0.1f);
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = BirdsIcons.Pill(res, glyph, color, false);
        s.PixelsPerUnit = 240f / 1.0f;
        s.SortingOrder = CardOrder + 3;
        // Centred at X 1.55, the 0.95-wide touch area ends at 2.025, inside the card's edge at
        // 2.2, and its 0.44 height fits the card's 0.52.
        o.AddComponent<BoxCollider2D>().Size = new Vector2(0.95f, 0.44f);
        var b = o.AddComponent<T>();
        b.render = s;
        // Read back from the renderer, so the texture must be assigned before this; the pressed
        // picture is the same pill painted with the last argument true.
        b.normal = s.Texture;
        b.pressed = BirdsIcons.Pill(res, glyph, color, true);
        b.zvuk = BirdsPlayScene.Sound(o, BirdsSounds.Click(), 0.7f);
        return b;
    }
}
