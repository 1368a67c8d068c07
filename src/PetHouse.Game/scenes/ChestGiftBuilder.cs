using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Customisation;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using P = PetHouse.Game.Scenes.House.HousePlacement;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The living room's two gift chests: the present ("Chest", <see cref="Gift"/>), shown by the 15-second poll
/// (<see cref="ActivateGift"/>) while a video is ready, and the treasure chest ("LivingChest", <see cref="Gift12"/>);
/// each with its offer panel of a video for a spin of the wheel of fortune.
/// </summary>
internal static class ChestGiftBuilder
{
    public const string PollObject = "GiftPoll";

    private static readonly Vector2 OfferCardSize = new(860f, 1000f);

    public static void Build(Scene scene, RoomManager room, LivingRoomProps living)
    {
        var canvas = Canvas(scene, "ChestOffersCanvas", RewardPanels.PanelOrder);

        var present = living.GiftChest.AddComponent<Gift>();
        Wire(present, OfferPanel(scene, canvas, "GiftOffer", present.ShowVideo1, present.NoPress), living.GiftChest);
        // Armed only by its showing, half a second after the living room has it.
        if (present.Kocka is not null) present.Kocka.Enabled = false;

        var treasure = living.LivingChest.AddComponent<Gift12>();
        Wire(treasure, OfferPanel(scene, canvas, "LivingChestOffer", treasure.ShowVideo1, treasure.NoPress), living.LivingChest);

        scene.CreateObject(PollObject).AddComponent<ActivateGift>();
        room.Gift = living.GiftChest;
    }

    private static void Wire(ChestOffer chest, SceneObject panel, SceneObject box)
    {
        chest.Gift1 = panel;
        chest.Kocka = box.GetComponent<BoxCollider>();
        // The pet's parent is the scene, so its bedroom spot is also its local position.
        chest.BedRoomPetPosition = P.CharacterBedRoomPostion;
    }

    private static SceneObject OfferPanel(Scene scene, SceneObject canvas, string name, Action accept, Action decline)
    {
        var (panel, card) = Panel(scene, name, canvas, OfferCardSize, V.PanelVeil, V.CardColor);
        var title = At(scene, "Title", card, TopCenter, new Vector2(0f, -50f), new Vector2(780f, 110f)).Owner;
        Label(scene, title, "A GIFT FOR YOU", "A gift for you!", V.TitleFontSize, V.TextColor);
        Picture(scene, card, "Wheel", TopCenter, new Vector2(-120f, -180f), new Vector2(300f, 300f), Art.WheelPictures.Disc(scene.Engine.Resources));
        Picture(scene, card, "Gift", TopCenter, new Vector2(150f, -230f), new Vector2(240f, 240f), RewardPanels.GiftTexture(scene));
        var body = At(scene, "Text", card, TopCenter, new Vector2(0f, -510f), new Vector2(760f, 150f)).Owner;
        Label(scene, body, "GIFT OFFER TEXT", "Watch a short video and spin the wheel of fortune for a prize!", V.BodyFontSize, V.TextColor, wrap: true);

        var watch = Button(scene, "ShowVideo1", card, BottomCenter, new Vector2(0f, 200f), new Vector2(640f, 130f), RewardPanels.VideoColor,
            "WATCH A VIDEO", "Watch a video", V.BodyFontSize, V.LightText, accept);
        Picture(scene, watch.Owner, "Play", new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(64f, 64f), RewardPanels.PlayTexture(scene));
        Button(scene, "NoPress", card, BottomCenter, new Vector2(0f, 50f), new Vector2(400f, 110f), RewardPanels.NoColor,
            "NO THANKS", "No, thanks", V.BodyFontSize * 0.9f, V.LightText, decline);
        panel.SetActive(false);
        return panel;
    }

    private static void Picture(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Engine.Rendering.Texture texture)
    {
        var rect = At(scene, name, parent, anchor, position, size);
        var image = rect.Owner.AddComponent<UiImage>();
        image.Texture = texture;
        image.PreserveAspect = true;
        image.ReceivesPointer = false;
    }
}
