/*
 * Builds the supermarket in two steps. Build creates the room under one root, keeps the nine
 * slots, the labels and the templates that others need, and returns them as a SupermarketProps.
 * Wire then takes those props, fills the fields of the shelf manager and the coin manager, and
 * adds a BuyFood to each slot, so it can only run after Build. The two steps are tied together by
 * order: shelves, slots and potion tags are stored in a fixed sequence and Wire reads them back by
 * index. Slot and PriceTag make the repeated pieces, while Sticker, SlotCard and Backdrop paint
 * the textures.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Audio;
using PetHouse.Game.Art;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using P = PetHouse.Game.Scenes.House.HousePlacement;

namespace PetHouse.Game.Scenes.House;

/// <summary>
/// The supermarket, seen through its own camera (the rig is hidden there): a sunny shop wall, one tall shelf unit with three shelves of three food places, price and restore tags over each, the
/// category sign on top and a shopping cart by the pet.
/// </summary>
public static class SupermarketBuilder
{
    public const string RootName = "Supermarket";
    public const string BackgroundName = "Background";

    /// <summary>The backdrop textures the shop asks for by name on food pages and on the potions page.</summary>
    public const string FoodPageBackdrop = "BackStandard";
    public const string PotionPageBackdrop = "Potions";

    /// <summary>
    /// Builds the whole room and returns its props. A null scene throws; a null parent is passed on
    /// to RoomBuilding.Root.
    /// </summary>
    public static SupermarketProps Build(Scene scene, SceneObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kit = new ArtKit(scene);
        var res = kit.Resources;
        var root = RoomBuilding.Root(kit, parent, RootName, P.SupermarketRoot, P.SupermarketScale);
        var ambient = RoomBuilding.Ambient(kit, root, Palette.AmbientWarm);
        var camera = RoomBuilding.OwnCamera(kit, root, P.SupermarketCamera, P.SupermarketCameraEuler, P.SupermarketFieldOfView, Palette.WallButter);

        var s = P.SupermarketShell;
        RoomShell.Build(kit, root, s.X, 0f, s.Z, s.Y,
            SurfaceTextures.StripedWallpaper(res, "shop", Palette.WallButter, Color.FromHex("#F3D889"), Palette.Cream),
            SurfaceTextures.Tiles(res, "shop-floor", Palette.Cream, Color.FromHex("#CFE8D8"), 4),
            Palette.Cream, floorTile: 2f);

        FoodPictures.Register(res);
        // The names are registered only when absent, so building the room again with the same
        // resource library leaves the first registration in place. Both must come before the
        // LoadTexture call below, which looks the food backdrop up by name.
        if (!res.IsRegistered(FoodPageBackdrop)) res.RegisterTexture(FoodPageBackdrop, () => Backdrop(Palette.WallButter, Palette.Coral, FoodPageBackdrop));
        if (!res.IsRegistered(PotionPageBackdrop)) res.RegisterTexture(PotionPageBackdrop, () => Backdrop(Palette.WallLavender, Palette.Lilac, PotionPageBackdrop));
        var background = kit.Panel(root, BackgroundName, P.SupermarketBackground, new Vector2(7.5f, 7.2f), ArtKit.Matte(Color.White, res.LoadTexture(FoodPageBackdrop)));

        // Parts placed under this group use its own coordinates, with height 0 at the foot of the
        // unit, whereas the slots and tags hang from the room's root.
        var unit = kit.Group(root, "ShelfUnit", P.SupermarketShelves);
        var white = ArtKit.Satin(Palette.Porcelain);
        // The side panels stand at plus and minus 1.8 and are 0.16 thick, so their inner faces lie
        // at 1.72. The boards are 3.5 wide and end at 1.75, which tucks them 0.03 into the panels
        // and leaves no gap.
        const float width = 3.6f;
        kit.Box(unit, "Back", new Vector3(0, 3.0f, 0.35f), new Vector3(width, 6.0f, 0.1f), ArtKit.Satin(Color.FromHex("#FFE9D6")), 0.04f);
        kit.Box(unit, "SideLeft", new Vector3(-width / 2f, 3.0f, 0), new Vector3(0.16f, 6.0f, 0.8f), ArtKit.Satin(Palette.Teal), 0.05f);
        kit.Box(unit, "SideRight", new Vector3(width / 2f, 3.0f, 0), new Vector3(0.16f, 6.0f, 0.8f), ArtKit.Satin(Palette.Teal), 0.05f);
        // Both positions are given in the room's units, so their difference is the sign's place
        // inside the unit. Moving the shelves alone leaves the sign where it is.
        var sign = kit.Group(unit, "Sign", P.SupermarketTitle - P.SupermarketShelves);
        kit.Box(sign, "Board", Vector3.Zero, new Vector3(width + 0.3f, 0.8f, 0.14f), ArtKit.Satin(Palette.Coral), 0.2f);
        // Smaller z is nearer the viewer. The board's front face is at -0.07, the plate's at -0.08
        // and the title at -0.1, so each layer clears the one behind it and none flickers through.
        kit.Box(sign, "Plate", new Vector3(0, 0, -0.06f), new Vector3(width - 0.5f, 0.6f, 0.04f), ArtKit.Satin(Palette.Cream), 0.2f);
        var title = kit.Label(sign, "FoodTypeDisplay", new Vector3(0, 0, -0.1f), "SHOP", 0.5f, Palette.Ink, 2);

        // The balance, on a board of its own above the sign, clear of the back button and the sound badges.
        var coins = kit.Group(root, "CoinBoard", P.SupermarketCoinBoard);
        kit.Box(coins, "Board", Vector3.Zero, new Vector3(1.7f, 0.52f, 0.1f), ArtKit.Satin(Palette.Cream), 0.2f);
        // Turned a quarter about x so that the round face, not the edge, looks at the viewer.
        kit.Cylinder(coins, "Coin", new Vector3(-0.5f, 0f, -0.06f), 0.18f, 0.05f, ArtKit.Glossy(Palette.Brass), new Vector3(-90, 0, 0));
        var balance = kit.Label(coins, "Balance", new Vector3(0.18f, 0f, -0.08f), "0", 0.32f, Palette.Ink, 2);

        var shelves = new List<IReadOnlyList<ShelfSlot>>();
        // The loop counts from 0 to index the placement arrays, but Slot receives numbers from 1,
        // so the first place is named "Shelf1Slot1".
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = P.SupermarketShelfHeights[shelf];
            // y is the centre of the food. A picture 0.8 high ends at y - 0.4 and the board's top
            // is at y - 0.43, so the food appears to stand on it. That holds only while the unit's
            // group sits at height 0 in the room, because the food hangs from the root.
            kit.Box(unit, $"Board{shelf + 1}", new Vector3(0, y - 0.5f, 0), new Vector3(width - 0.1f, 0.14f, 0.8f), white, 0.04f);
            kit.Box(unit, $"Lip{shelf + 1}", new Vector3(0, y - 0.5f, -0.42f), new Vector3(width - 0.1f, 0.22f, 0.06f), ArtKit.Satin(Palette.Mustard), 0.03f);
            var row = new List<ShelfSlot>();
            for (var n = 0; n < 3; n++) row.Add(Slot(kit, root, shelf + 1, n + 1, new Vector3(P.SupermarketSlotColumns[n], y, P.SupermarketSlotDepth)));
            shelves.Add(row);
        }
        // The lowest board is centred 0.5 under its food and is 0.14 thick, so its underside is
        // 0.57 below. The base fills the space from the floor up to there, which relies on the
        // last shelf height being the lowest.
        var baseTop = P.SupermarketShelfHeights[^1] - 0.57f;
        kit.Box(unit, "Base", new Vector3(0, baseTop / 2f, 0), new Vector3(width, baseTop, 0.85f), ArtKit.Satin(Palette.Teal), 0.05f);
        kit.Box(unit, "BaseFront", new Vector3(0, baseTop / 2f, -0.44f), new Vector3(width - 0.5f, baseTop - 0.4f, 0.04f), ArtKit.Satin(Color.FromHex("#5DBDB6")), 0.05f);

        // This order is a contract: Wire reads the tags as 0 energy, 1 sleep, 2 hungry and 3 max.
        // They start at the "away" position, and the shelf manager is given the places where they
        // are shown.
        var potionTags = new[] { "EnergyPotion", "SleepPotion", "HungryPotion", "MaxPotion" }
            .Select(n => PriceTag(kit, kit.Group(root, n, P.SupermarketPotionTagsAway), Palette.Cream, 0.2f, Palette.Ink)).ToArray();
        var template = kit.Panel(root, "BoughtFood", P.SupermarketCart, new Vector2(0.6f, 0.6f),
            new Material(Color.White) { Surface = SurfaceMode.Cutout, DoubleSided = true });
        // Only a template, so it stays inactive; Wire passes it on as foodPrefab.
        template.Owner.SetActive(false);

        var cart = ToyKit.Cart(kit, root, "Cart", P.SupermarketCart);
        cart.Transform.LocalScale = new Vector3(0.85f);
        DecorKit.Plant(kit, root, "Plant", new Vector3(-2.6f, 0f, 8.6f), Palette.Terracotta, 1.3f);

        // PriceTag returns the number's label, so PotionTags steps up to each label's parent, the
        // group that moves the coin, the tag and the number together.
        return new SupermarketProps
        {
            Root = root, Ambient = ambient, OwnCamera = camera,
            PetSpot = RoomBuilding.Marker(kit, root, "PetSpot", P.CharacterSuperMarketPosition),
            Background = background.Owner, Shelves = shelves, FoodTypeDisplay = title, Cart = cart,
            Balance = balance, PotionTags = potionTags.Select(t => t.Owner.Transform.Parent!.Owner).ToArray(), BoughtFood = template.Owner,
        };
    }

    /// <summary>Hands the shop's objects to the shelf manager, the slots their buying, the balance to the wallet.</summary>
    internal static void Wire(FoodShelfManager shelf, SupermarketProps props, CoinManager coin, AudioSource shared, AudioClip click)
    {
        // Gives one shelf's food objects, left to right; index 0 is the top shelf.
        SceneObject[] Row(int i) => props.Shelves[i].Select(s => s.Slot).ToArray();
        (shelf.foodShelf1, shelf.foodShelf2, shelf.foodShelf3) = (Row(0), Row(1), Row(2));
        // The tables are indexed [shelf][slot] from 0, one less than the numbers in ShelfSlot:
        // shelf 2, slot 3 is [1][2]. The casts only adjust nullability and convert nothing.
        shelf.shelfPrice = props.Shelves.Select(r => r.Select(s => (WorldText?)s.Price).ToArray()).ToArray();
        shelf.shelfRestors = props.Shelves.Select(r => r.Select(s => (WorldText?)s.Restore).ToArray()).ToArray();
        // Mind the capital: shelfPrice above holds the text labels, while ShelfPrice holds the
        // objects that carry them. ShelfRestor and shelfRestors differ in the same way.
        shelf.ShelfPrice = props.Shelves.Select(r => r.Select(s => (SceneObject?)s.PriceHolder).ToArray()).ToArray();
        shelf.ShelfRestor = props.Shelves.Select(r => r.Select(s => (SceneObject?)s.RestoreHolder).ToArray()).ToArray();
        // These are the small star stickers in front of the food, not the larger white cards
        // behind it.
        shelf.Slika = props.Shelves.Select(r => r.Select(s => (SceneObject?)s.Picture).ToArray()).ToArray();
        shelf.FoodTypeDisplay = props.FoodTypeDisplay;
        shelf.Background = props.Background;
        (shelf.EnergyPotion, shelf.SleepPotion, shelf.HungryPotion, shelf.MaxPotion) = (props.PotionTags[0], props.PotionTags[1], props.PotionTags[2], props.PotionTags[3]);
        (shelf.EnergyPotionOn, shelf.SleepPotionOn, shelf.HungryPotionOn, shelf.MaxPotionOn, shelf.PotionTagsAway) =
            (P.SupermarketEnergyTag, P.SupermarketSleepTag, P.SupermarketHungryTag, P.SupermarketMaxTag, P.SupermarketPotionTagsAway);
        shelf.foodPrefab = props.BoughtFood;
        // One flat list, shelf after shelf, so a slot's index is (shelf - 1) * 3 + (number - 1):
        // shelf 2, slot 3 is 5.
        shelf.foodContainers = props.Shelves.SelectMany(r => r.Select(s => (SceneObject?)s.Slot)).ToArray();
        (shelf._Global, shelf.Click) = (shared, click);
        coin.coinDisplaySupermarket = props.Balance;
        // Fetched once before the loop, so the nine slots are handed the same two clips.
        var (ima, nema) = (HouseSounds.MoneyIma(), HouseSounds.MoneyNema());
        foreach (var slot in props.Shelves.SelectMany(r => r))
        {
            // Goes on the food object itself, which already carries the tap collider from Slot.
            var buy = slot.Slot.AddComponent<BuyFood>();
            (buy.GlobalSource, buy.MoneyIma, buy.MoneyNema, buy.Cart) = (shared, ima, nema, props.Cart);
        }
    }

    /// <summary>
    /// Builds one food place round "at", the centre of the food picture in the room's units; the
    /// card, sticker, tags and collider are offsets from it. The numbers count from 1 and go into
    /// the object names.
    /// </summary>
    private static ShelfSlot Slot(ArtKit kit, SceneObject room, int shelf, int number, Vector3 at)
    {
        kit.Panel(room, $"Card{shelf}_{number}", at + new Vector3(0, 0.02f, 0.2f), new Vector2(0.95f, 0.95f), ArtKit.Cutout(SlotCard(kit)));
        // A little star sticker on the shelf's edge under the slot, switched by the page buttons.
        var card = kit.Panel(room, $"P{shelf}Slika{number}", at + new Vector3(0.36f, 0.34f, -0.12f), new Vector2(0.22f, 0.22f), ArtKit.Cutout(Sticker(kit)));
        // A new material for each slot, with no texture yet, so that giving one place a picture
        // does not change its neighbours.
        var food = kit.Panel(room, $"Shelf{shelf}Slot{number}", at, new Vector2(0.8f, 0.8f),
            new Material(Color.White) { Surface = SurfaceMode.Cutout, DoubleSided = true, Gloss = 0.05f });
        // Only the drawing is off. The object stays active, and the collider added next does not
        // depend on the renderer.
        food.Enabled = false;
        ArtKit.Collide(food.Owner, new Vector3(0.9f, 0.9f, 0.3f));

        // The two tags are 0.5 wide and centred at -0.25 and 0.27, so the price covers -0.5 to 0
        // and the restore tag 0.02 to 0.52, side by side with a 0.02 gap.
        var price = PriceTag(kit, kit.Group(room, $"ShelfPrice{shelf}_{number}", at + new Vector3(-0.25f, 0.62f, -0.05f)), Palette.Cream, 0.2f, Palette.Ink);
        var restoreHolder = kit.Group(room, $"ShelfRestor{shelf}_{number}", at + new Vector3(0.27f, 0.62f, -0.05f));
        kit.Box(restoreHolder, "Tag", Vector3.Zero, new Vector3(0.5f, 0.26f, 0.04f), ArtKit.Satin(Palette.Cream), 0.08f);
        kit.Box(restoreHolder, "Edge", new Vector3(-0.2f, 0f, -0.025f), new Vector3(0.06f, 0.2f, 0.01f), ArtKit.Satin(Palette.LeafDeep), 0.02f);
        var restore = kit.Label(restoreHolder, "Restore", new Vector3(0.02f, 0, -0.04f), "", 0.18f, Palette.LeafDeep, 2);
        // PriceTag hands back only the label, so its holder is found as the label's parent.
        // Putting another object between the two would break this and PotionTags in Build.
        var priceHolder = price.Owner.Transform.Parent!.Owner;
        return new ShelfSlot
        {
            Shelf = shelf, Number = number, Slot = food.Owner, Renderer = food, Picture = card.Owner,
            PriceHolder = priceHolder, Price = price, RestoreHolder = restoreHolder, Restore = restore,
        };
    }

    // A price: a small coin and the number, dark on a golden tag.
    private static WorldText PriceTag(ArtKit kit, SceneObject holder, Color face, float size, Color ink)
    {
        // Fills the given holder and returns the label for the number, which stays empty until a
        // caller's owner writes to it. The parts are placed relative to the holder, so moving the
        // holder moves the whole tag.
        kit.Box(holder, "Tag", Vector3.Zero, new Vector3(0.5f, 0.26f, 0.04f), ArtKit.Satin(face), 0.08f);
        kit.Cylinder(holder, "CoinRim", new Vector3(-0.15f, 0f, -0.025f), 0.085f, 0.02f, ArtKit.Satin(Palette.WoodHoneyGrain), new Vector3(-90, 0, 0));
        // Smaller than the rim by 0.02 and set 0.01 nearer the viewer, so the rim shows as a ring
        // round it.
        kit.Cylinder(holder, "Coin", new Vector3(-0.15f, 0f, -0.035f), 0.065f, 0.02f, ArtKit.Glossy(Palette.Mustard), new Vector3(-90, 0, 0));
        return kit.Label(holder, "Price", new Vector3(0.06f, 0, -0.04f), "", size, ink, 2);
    }

    /// <summary>
    /// Kept in the resource library under its name, so the nine slots share one painted texture.
    /// </summary>
    private static Texture Sticker(ArtKit kit) => kit.Resources.GetOrCreateTexture("house/shop-sticker", () =>
    {
        var p = TexturePainter.Create("house/shop-sticker", 64, 64).Fill(Color.Clear).Circle(new Vector2(32, 32), 30, Palette.Coral);
        for (var i = 0; i < 5; i++)
        {
            // Five arms 72 degrees apart, starting at -90: the first ends at (32, 12), the second
            // at about (51, 25.8).
            var a = -MathF.PI / 2 + i * MathF.Tau / 5;
            p.Line(new Vector2(32, 32), new Vector2(32 + MathF.Cos(a) * 20, 32 + MathF.Sin(a) * 20), 8, Palette.Cream);
        }
        return p.Circle(new Vector2(32, 32), 8, Palette.Cream).Done();
    });

    /// <summary>
    /// The white square lies 4 pixels inside the cream one on each side, which leaves a cream
    /// border.
    /// </summary>
    private static Texture SlotCard(ArtKit kit) => kit.Resources.GetOrCreateTexture("house/shop-card", () =>
        TexturePainter.Create("house/shop-card", 64, 64).Fill(Color.Clear).RoundedRect(new RectF(2, 2, 60, 60), 12, Palette.Cream)
            .RoundedRect(new RectF(6, 6, 52, 52), 10, Color.White).Done());

    private static Texture Backdrop(Color wall, Color accent, string name)
    {
        var t = Texture.PaintInBackground(name, 256, 256, p =>
        {
            p.VerticalGradient(Color.Lerp(wall, Color.White, 0.3f), wall);
            // The centres run from x = 20 to 240 in steps of 44. With radius 26 neighbours overlap
            // by 8 pixels, and the outer two run past the edges, so the row has no gaps.
            for (var i = 0; i < 6; i++) p.Circle(new Vector2(20 + i * 44, 236), 26, accent.WithAlpha(0.35f));
            p.Noise(Color.White, 0.12f, 30, 4);
        });
        t.Mipmaps = true;
        return t;
    }
}
