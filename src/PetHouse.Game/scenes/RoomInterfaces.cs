/*
 * Builds the rooms' interface objects on one shared canvas and hands them to the room manager
 * through its fields. Build makes six room roots, then the living room's two extra buttons and the
 * WC's shower icon, then four percent buttons and five arrangement canvases, and ends by hiding
 * what the first view does not need. Each root gets its own copy of the room bar, laid out from
 * the single Links table, so a change there reaches every room.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.House.Props;
using PetHouse.Game.Minigames.Hub;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.IconParts;
using static PetHouse.Game.Scenes.UiParts;
using Glyph = PetHouse.Game.Art.InterfaceIcons.Glyph;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The interface of each room (living room, kitchen, WC, bedroom, dressing room, seasonal room): the room bar that
/// leads between the rooms, and what a room adds of its own. Also the rooms' arrangement canvases and the need
/// percent buttons, one shown per need room.
/// </summary>
internal static class RoomInterfaces
{
    /// <summary>
    /// Key serves both as the label's key and as the lookup for a badge dismissal, while English
    /// also names the button's object, so renaming either one has two effects.
    /// </summary>
    private sealed record RoomLink(string Key, string English, Glyph Glyph, Color Color, Action Enter);

    /// <summary>
    /// The order here is the order along the bar, and the bar's centring follows the array's
    /// length. The actions look up their target when pressed, not when the table is made, so this
    /// static array holds on to no scene, and a press does nothing while the manager or instance is
    /// null.
    /// </summary>
    private static readonly RoomLink[] Links =
    {
        new("LIVING ROOM", "Living room", Glyph.LivingRoom, V.PlayBarColor, () => Managers.Room?.goToLivingRoom()),
        new("KITCHEN", "Kitchen", Glyph.Kitchen, V.EatBarColor, () => Managers.Room?.goToKitchen()),
        new("BATHROOM", "WC", Glyph.Bathroom, V.WcBarColor, () => Managers.Room?.goToWC()),
        new("BEDROOM", "Bedroom", Glyph.Bedroom, V.SleepBarColor, () => Managers.Room?.goToBedRoom()),
        new("SHOP", "Shop", Glyph.Shop, new Color(0.55f, 0.75f, 0.35f), () => Managers.Room?.goToSupermarket()),
        new("WARDROBE", "Wardrobe", Glyph.Wardrobe, new Color(0.85f, 0.5f, 0.75f), () => Managers.Room?.goToPresvlacenje()),
        new("GAMES", "Games", Glyph.Games, new Color(0.6f, 0.5f, 0.9f), () => MiniGames.instance?.OpenMiniButton()),
        new("SETTINGS", "Settings", Glyph.Settings, new Color(0.55f, 0.6f, 0.68f), () => Managers.Room?.Engine.FindFirst<Core.Settings>(includeInactive: true)?.OpenSet()),
    };

    /// <summary>
    /// Later steps read back the fields that earlier ones fill, so a root has to be assigned before
    /// anything is parented to it or hidden. Each call adds a new set of objects and overwrites the
    /// fields.
    /// </summary>
    public static void Build(Scene scene, RoomManager room)
    {
        var canvas = Canvas(scene, "RoomUiCanvas", sortingOrder: 1);
        room.livingroomUi = RoomRoot(scene, canvas, "livingroomUi");
        room.kitchenUi = RoomRoot(scene, canvas, "kitchenUi");
        room.wcUi = RoomRoot(scene, canvas, "wcUi");
        room.BedRoomUi = RoomRoot(scene, canvas, "BedRoomUi");
        room.PresvlacenjeUi = RoomRoot(scene, canvas, "PresvlacenjeUi");
        room.HaloweenUi = RoomRoot(scene, canvas, "HaloweenUi");

        // Made with no action, because the handler belongs to a component that sits on the
        // button's own object. That object exists only after this call, so the click is wired two
        // steps later.
        var promo = Button(scene, "ReklamaIcons", room.livingroomUi, TopRight, V.PromoButtonPosition, V.RoomExtraButtonSize,
            V.AccentColor, "MORE GAMES", "More games", V.RoomButtonFontSize, V.TextColor, null);
        var icons = promo.Owner.AddComponent<ReklamaIcons>();
        promo.Clicked.Add(icons.OpenReklama);
        Button(scene, "HalloweenButton", room.livingroomUi, TopRight, V.SeasonalButtonPosition, V.RoomExtraButtonSize,
            new Color(0.95f, 0.55f, 0.18f), "HALLOWEEN", "Halloween", V.RoomButtonFontSize, V.TextColor, () => Managers.Room?.gotoHalloween());

        ShowerIconBuilder.Build(scene, room.wcUi);

        // All four share one position and size, so two shown together would lie on top of each
        // other. Each carries its need's bar colour and its own show action.
        room.playPercentButton = PercentButton(scene, canvas, "playPercentButton", V.PlayBarColor, room.UpaliPlayProcente);
        room.eatPercentButton = PercentButton(scene, canvas, "eatPercentButton", V.EatBarColor, room.UpaliEatProcente);
        room.wcPercentButton = PercentButton(scene, canvas, "wcPercentButton", V.WcBarColor, room.UpaliWCProcente);
        room.sleepPercentButton = PercentButton(scene, canvas, "sleepPercentButton", V.SleepBarColor, room.UpaliSleepProcente);

        // These start hidden inside ArrangementCanvas, so they are absent from the hiding lists
        // below. The seasonal root has no counterpart here.
        room.livingRoomArrangementCanvas = ArrangementCanvas(scene, canvas, "livingRoomArrangementCanvas");
        room.KitchenArrangementCanvas = ArrangementCanvas(scene, canvas, "KitchenArrangementCanvas");
        room.WCArrangementCanvas = ArrangementCanvas(scene, canvas, "WCArrangementCanvas");
        room.BedRoomArrangementCanvas = ArrangementCanvas(scene, canvas, "BedRoomArrangementCanvas");
        room.PresvlacenjeCanvas = ArrangementCanvas(scene, canvas, "PresvlacenjeCanvas");

        // The first launch shows the living room's interface only.
        foreach (var ui in new[] { room.kitchenUi, room.wcUi, room.BedRoomUi, room.PresvlacenjeUi, room.HaloweenUi }) ui.SetActive(false);
        // The play button is left out of this list just as the living room's root is left out of
        // the one above; the two lists have to agree on which room shows first.
        foreach (var b in new[] { room.eatPercentButton, room.wcPercentButton, room.sleepPercentButton }) b.SetActive(false);
    }

    // The room buttons' badge dismissals share one component on the interface's canvas.
    private static gasiChild Badges(SceneObject canvas) => canvas.GetComponent<gasiChild>() ?? canvas.AddComponent<gasiChild>();

    /// <summary>A room's interface root, filling the screen, with the room bar at its foot.</summary>
    private static SceneObject RoomRoot(Scene scene, SceneObject canvas, string name)
    {
        var root = Stretch(scene, name, canvas).Owner;
        var bar = At(scene, "RoomBar", root, BottomCenter, new Vector2(0f, V.BannerClearance), new Vector2(1080f, V.RoomBarHeight));
        Image(bar, V.BarTrayColor, 36f);
        var step = V.RoomButtonSize.X + V.RoomButtonGap;
        // Centres the row on the bar. With eight links the first button sits at -3.5 steps and the
        // last at +3.5, a step being one button width plus one gap. The bar stays 1080 wide
        // whatever the count, so an added link may call for smaller buttons or gaps.
        var left = -(Links.Length - 1) * step / 2f;
        for (var i = 0; i < Links.Length; i++)
        {
            var link = Links[i];
            // The vertical offset is half the height the button leaves free, which puts it midway
            // up the bar.
            var rect = Rect(scene, link.English + "Room", bar.Owner, BottomCenter, BottomCenter,
                new Vector2(left + i * step, (V.RoomBarHeight - V.RoomButtonSize.Y) / 2f), V.RoomButtonSize);
            Image(rect, link.Color, 28f);
            var button = rect.Owner.AddComponent<UiButton>();
            button.Clicked.Add(link.Enter);
            // A key without a badge gives null here, and that button keeps its single action. The
            // badge component is looked up on the canvas and not on the root, so all six bars get
            // the same one.
            if (House.PlayCornerBuilder.BadgeDismissal(Badges(canvas), link.Key) is { } dismiss) button.Clicked.Add(dismiss);
            var icon = At(scene, "Icon", rect.Owner, TopCenter, new Vector2(0f, -V.RoomIconTop), V.RoomIconSize);
            Picture(scene, "Glyph", icon.Owner, InterfaceIcons.Icon(scene.Engine.Resources, link.Glyph, link.Color));
            // Dark words on a pale tag: they read on every button colour, the yellow one too.
            var tag = At(scene, "Tag", rect.Owner, BottomCenter, new Vector2(0f, V.RoomTagInset), new Vector2(V.RoomButtonSize.X - 2f * V.RoomTagInset, V.RoomTagHeight));
            Backing(tag, V.CardColor, 18f);
            var label = Label(scene, tag.Owner, link.Key, link.English, V.RoomButtonFontSize, V.TextColor, wrap: true);
            // Lets a long translation shrink from the normal size towards the minimum to stay
            // within the narrow tag.
            label.BestFit = true;
            label.MinFontSize = V.RoomLabelMinSize;
            label.MaxFontSize = V.RoomButtonFontSize;
            label.LineSpacing = 0.9f;
        }
        return root;
    }

    // The need's percentage on demand: the need bubbles make it open the need's row bubble.
    private static SceneObject PercentButton(Scene scene, SceneObject canvas, string name, Color color, Action show)
    {
        // The rectangle and the image below are fetched from the object Face made, so both lookups
        // depend on Face adding those components. The radius of half the width gives a full circle
        // when the size is square.
        var rect = Face(scene, name, canvas, BottomLeft, V.PercentButtonPosition, V.PercentButtonSize, color, show).Owner.GetComponent<UiRectangle>()!;
        rect.Owner.GetComponent<UiImage>()!.CornerRadius = V.PercentButtonSize.X / 2f;
        Text(Stretch(scene, "Label", rect.Owner), "%", V.BarFontSize, V.TextColor, TextAlignment.Center);
        return rect.Owner;
    }

    // Arrangement mode shows the canvas of the room entered last; the mode's panels fill it.
    private static SceneObject ArrangementCanvas(Scene scene, SceneObject canvas, string name)
    {
        var o = Stretch(scene, name, canvas).Owner;
        o.SetActive(false);
        return o;
    }
}
