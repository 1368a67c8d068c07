using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The screens of the rooms that are mostly interface: the settings room, the supermarket's chooser and the
/// seasonal room's canvas (the mini-game menu is <see cref="Minigames.MiniGamesMenuBuilder"/>). Each sits under its room's root (the seasonal canvas stands alone,
/// since the room entries switch it apart from the room), so it shows while its room does.
/// </summary>
internal static class SideRoomScreens
{
    public static void Build(Scene scene, RoomManager room, SceneObject settingsRoot, SceneObject supermarketRoot)
    {
        Settings(scene, room, settingsRoot);
        Supermarket(scene, room, supermarketRoot);
        Seasonal(scene, room);
    }

    private static void Settings(Scene scene, RoomManager room, SceneObject root)
    {
        var canvas = Canvas(scene, "SettingsCanvas", 2, root);
        Title(scene, canvas, "SETTINGS", "Settings");
        SettingsRoomScreen.Build(scene, room, canvas);
        Back(scene, canvas, () => canvas.GetComponent<Core.Settings>()?.QuitSettings());
    }

    // The chooser names the food pages; the shop's shelves fill from the page chosen.
    private static void Supermarket(Scene scene, RoomManager room, SceneObject root)
    {
        var canvas = Canvas(scene, "SupermarketCanvas", 2, root);
        // Up in the band over the shop's sign, where no shelf or price is.
        Button(scene, "Back", canvas, TopLeft, V.ShopBackButtonPosition, V.BackButtonSize, V.AccentColor,
            "BACK", "Back", V.BodyFontSize, V.TextColor, () => Managers.Room?.goToKitchen());
        ShopArrow(scene, canvas, "PreviousShelf", BottomLeft, new Vector2(20f, V.BannerClearance), left: true, () => Managers.FoodShelf?.PreviousShelf());
        ShopArrow(scene, canvas, "NextShelf", BottomRight, new Vector2(-20f, V.BannerClearance), left: false, () => Managers.FoodShelf?.NextShelf());
        var chooser = At(scene, "KujnaBiraj", canvas, BottomCenter, new Vector2(0f, V.BannerClearance), V.ChooserSize);
        Image(chooser, V.BarTrayColor, 40f);
        var pages = new[] { ("DESSERTS", "Desserts"), ("DRINKS", "Drinks"), ("FAST FOOD", "Fast food"), ("FRUITS", "Fruits"), ("MEALS", "Meals"), ("VEGETABLES", "Vegetables"), ("POTIONS", "Potions") };
        var width = V.ChooserSize.X / pages.Length;
        for (var i = 0; i < pages.Length; i++)
        {
            var tab = At(scene, pages[i].Item2, chooser.Owner, BottomLeft, new Vector2(i * width + 4f, 10f), new Vector2(width - 8f, V.ChooserSize.Y - 20f));
            Image(tab, i % 2 == 0 ? V.EatBarColor : V.PlayBarColor, 24f);
            var page = i;
            tab.Owner.AddComponent<UiButton>().Clicked.Add(() => ChoosePage(page));
            var label = Label(scene, tab.Owner, pages[i].Item1, pages[i].Item2, V.RoomButtonFontSize, V.TextColor, wrap: true);
            (label.BestFit, label.MinFontSize, label.MaxFontSize) = (true, V.RoomLabelMinSize, V.RoomButtonFontSize);
        }
        room.KujnaBiraj = chooser.Owner;
    }

    private static void ChoosePage(int page)
    {
        if (Managers.FoodShelf is not { } shelf) return;
        switch (page)
        {
            case 0: shelf.goToShleft1(); break;
            case 1: shelf.goToShleft2(); break;
            case 2: shelf.goToShleft3(); break;
            case 3: shelf.goToShleft4(); break;
            case 4: shelf.goToShleft5(); break;
            case 5: shelf.goToShleft6(); break;
            default: shelf.goToShleft7(); break;
        }
    }

    private static void ShopArrow(Scene scene, SceneObject canvas, string name, Vector2 anchor, Vector2 position, bool left, Action page)
    {
        var rect = At(scene, name, canvas, anchor, position, V.ShopArrowSize);
        Image(rect, Art.Palette.Teal, V.ShopArrowSize.X / 2f);
        rect.Owner.AddComponent<UiButton>().Clicked.Add(page);
        var icon = At(scene, "Arrow", rect.Owner, Center, Vector2.Zero, V.ShopArrowSize * 0.7f);
        var image = Image(icon, V.LightText);
        image.Texture = Art.RewardIcons.Arrow(scene.Engine.Resources, left);
        image.ReceivesPointer = false;
    }

    private static void Seasonal(Scene scene, RoomManager room)
    {
        var canvas = Canvas(scene, "HaloweenCanvas", 2);
        Back(scene, canvas, () => Managers.Room?.goToLivingRoom());
        room.HaloweenCanvas = canvas;
        canvas.SetActive(false);
    }

    private static void Title(Scene scene, SceneObject canvas, string key, string english)
    {
        var title = At(scene, "Title", canvas, TopCenter, V.TitlePosition, V.TitleSize);
        // A pale plate under the title: the room's own props stand behind it.
        IconParts.Backing(title, V.CardBackColor, V.TitleSize.Y / 2f);
        Label(scene, title.Owner, key, english, V.TitleFontSize, V.TextColor);
    }

    private static void Back(Scene scene, SceneObject canvas, Action back) =>
        Button(scene, "Back", canvas, TopLeft, V.BackButtonPosition, V.BackButtonSize, V.AccentColor,
            "BACK", "Back", V.BodyFontSize, V.TextColor, back);

    // Listening off reads at a glance: the microphone is struck through, not only redder.
    internal static Texture MicIcon(Scene scene, string name, Color color, bool crossed = false) =>
        scene.Engine.Resources.GetOrCreateTexture(name, () =>
        {
            var p = TexturePainter.Create(name, 64, 64)
                .Circle(new Vector2(32f, 32f), 31f, color)
                .RoundedRect(new RectF(24f, 12f, 16f, 28f), 8f, Color.White)
                .Line(new Vector2(32f, 40f), new Vector2(32f, 52f), 4f, Color.White);
            if (crossed) p.Line(new Vector2(16f, 14f), new Vector2(48f, 50f), 9f, color).Line(new Vector2(18f, 16f), new Vector2(46f, 48f), 4f, Color.White);
            return p.Done();
        });
}
