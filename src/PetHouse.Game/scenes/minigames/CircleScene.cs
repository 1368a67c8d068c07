/*
 * Builds a colour matching game: a turning ring of four coloured segments, a picker drop inside
 * it, a countdown, and the menus round them. Build lays out the world and the sounds first, then
 * calls Interface with the picker and countdown text, which must exist by then. Interface creates
 * the MainMenu component, binds the buttons to it and stores the panels in it, and those panels
 * are then hidden until something shows them. Segment numbers tie the parts together: the same
 * index picks a ring colour, a PickerID and a colour slot of the picker.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Circle;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// Builds scene 2, the colour circle: a four-colour ring on a night sky round the picker and the big countdown,
/// the game's managers, and its interface (the start card, the coin counter and the end panels).
/// </summary>
public static class CircleScene
{
    public const int BuildIndex = 2;
    public const string ManagerObject = "GameManager";
    public const string RingObject = "Circle";
    public const string PickerObject = "Picker";

    // The ring's four colours, in segment order; bright on the night so the countdown reads in each.
    public static readonly Color[] SegmentColors =
        [Color.FromHex("#FF5A6E"), Color.FromHex("#FFD23F"), Color.FromHex("#3DDC97"), Color.FromHex("#4CC9F0")];

    // Placement, world units: the camera looks down +Z at the ring.
    private const float CameraSize = 5.4f;
    public static readonly Vector3 RingCentre = new(0f, -0.2f, 0f);
    public const float InnerRadius = 1.85f, OuterRadius = 2.6f;
    /// <summary>
    /// Trimmed from both ends of a segment's mesh, so neighbours stand 3 degrees apart.
    /// </summary>
    private const float GapDegrees = 1.5f;
    /// <summary>
    /// The hub stops 0.13 short of the ring's inner edge and the backdrop passes its outer edge by
    /// 0.18, which leaves a dark border on both sides of the colours.
    /// </summary>
    private const float HubRadius = 1.72f, BackdropRadius = 2.78f;
    /// <summary>
    /// Above the centre but well within the hub, so the drop sits beneath the top segment. Smaller
    /// z is nearer the camera, giving this order from back to front: sky 5, backdrop 0.3, segments
    /// 0.2, hub 0.1, picker −0.3, countdown −0.4.
    /// </summary>
    public static readonly Vector3 PickerOffset = new(0f, 0.95f, -0.3f);
    private static readonly Vector3 CountOffset = new(0f, -0.35f, -0.4f);
    private const float CountSize = 1.25f;

    // Interface, canvas units (1080×1920, Y up).
    private static readonly Vector2 TitleSize = new(820f, 150f);
    private static readonly Vector2 TitlePosition = new(0f, -120f);
    private static readonly Vector2 CoinsSize = new(300f, 120f);
    private static readonly Vector2 CoinsPosition = new(-50f, -60f);
    private static readonly Vector2 HomeSize = new(240f, 110f);
    private static readonly Vector2 HomePosition = new(50f, -65f);
    private static readonly Vector2 StartCardSize = new(900f, 420f);
    private static readonly Vector2 StartCardPosition = new(0f, 170f);
    private static readonly Vector2 CardSize = new(860f, 820f);
    private static readonly Vector2 SmallCardSize = new(820f, 560f);
    /// <summary>
    /// Paired buttons sit at x ±190, leaving 40 between them and reaching 360 to each side, which
    /// still fits the small card's half width of 410.
    /// </summary>
    private static readonly Vector2 PanelButtonSize = new(340f, 120f);

    private static readonly Color Ink = Color.FromHex("#2A2350");
    private static readonly Color Cream = Color.FromHex("#FFFDF7");
    private static readonly Color CardColor = Color.FromHex("#FFF8EC");
    private static readonly Color Plate = new(0.07f, 0.06f, 0.18f, 0.82f);
    private static readonly Color Veil = new(0.05f, 0.04f, 0.14f, 0.62f);
    private static readonly Color Violet = Color.FromHex("#7D6BE0");
    private static readonly Color Coral = Color.FromHex("#FF7A59");
    private static readonly Color Teal = Color.FromHex("#2A9D8F");
    private static readonly Color Slate = Color.FromHex("#5B5580");

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        var cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraSize;
        camera.Background = CirclePictures.Night;
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);

        var sky = scene.CreateObject("Sky");
        sky.Transform.Position = new Vector3(0f, 0f, 5f);
        // The picture is 640 pixels at 100 a unit, so 6.4 units tall, and the view is 10.8. The
        // scale is 10.8 / 6.4 × 1.05, about 1.77, which covers the view with 5 per cent to spare.
        // Changing the texture's size means changing the 6.4 here too.
        sky.Transform.LocalScale = new Vector3(CameraSize * 2f / 6.4f * 1.05f);
        var skySprite = sky.AddComponent<SpriteRenderer>();
        skySprite.Texture = CirclePictures.Sky(res);
        skySprite.PixelsPerUnit = 360f / 3.6f;

        Disc(scene, "Backdrop", CirclePictures.Disc("circle-backdrop", BackdropRadius, CirclePictures.Rim, CirclePictures.Hub), RingCentre + new Vector3(0, 0, 0.3f));
        var ring = scene.CreateObject(RingObject);
        ring.Transform.Position = RingCentre;
        ring.AddComponent<Spin>();
        // Segments are children of the ring, so their meshes and colliders turn with it. The count
        // must stay four: each takes a quarter turn, and the picker has four colour slots.
        for (var i = 0; i < SegmentColors.Length; i++) Segment(scene, ring, i);
        Disc(scene, "Hub", CirclePictures.Disc("circle-hub", HubRadius, CirclePictures.Rim, CirclePictures.Hub), RingCentre + new Vector3(0, 0, 0.1f));

        var manager = scene.CreateObject(ManagerObject).AddComponent<GameManager>();
        manager.soundSuccess = CircleSounds.Success();
        var music = scene.CreateObject("ZvukPozadina");
        var loop = music.AddComponent<AudioSource>();
        loop.Clip = CircleSounds.Music();
        loop.Loop = true;
        loop.Volume = 0.45f;
        loop.PlayOnCreate = true;
        // The manager gets the whole object, not just its audio source.
        manager.ZvukPozadina = music;

        var sounds = scene.CreateObject("SoundManager").AddComponent<SoundManager>();
        sounds.mixer = scene.Engine.Audio.Mixer;
        sounds.sounds.Add(CircleSounds.Start());

        var count = scene.CreateObject("CountDown");
        count.Transform.Position = RingCentre + CountOffset;
        var countText = count.AddComponent<WorldText>();
        countText.Size = CountSize;
        countText.Text = "99";

        var pickerObject = scene.CreateObject(PickerObject);
        pickerObject.Transform.Position = RingCentre + PickerOffset;
        // The rim's texture is 12 pixels larger each way than the drop's at the same scale, so it
        // shows as a border of about 0.06 units. Its small z offset and the drop's higher sorting
        // order both keep it behind.
        var rim = scene.CreateObject("Rim", pickerObject).AddComponent<SpriteRenderer>();
        rim.Texture = CirclePictures.DropRim(res);
        rim.PixelsPerUnit = CirclePictures.PixelsPerUnit;
        rim.Owner.Transform.LocalPosition = new Vector3(0f, 0f, 0.01f);
        var drop = pickerObject.AddComponent<SpriteRenderer>();
        drop.Texture = CirclePictures.Drop(res);
        drop.PixelsPerUnit = CirclePictures.PixelsPerUnit;
        drop.SortingOrder = 1;
        // The picker is given the drop's renderer alone, so tinting through it leaves the dark rim
        // as it is. Its colour slots are filled in segment order, so slot n has the colour of the
        // segment whose PickerID is n; changing the order in one place would make right answers
        // count as wrong.
        var picker = pickerObject.AddComponent<Picker>();
        picker.spritePicker = drop;
        (picker.Color_ID_0, picker.Color_ID_1, picker.Color_ID_2, picker.Color_ID_3) = (SegmentColors[0], SegmentColors[1], SegmentColors[2], SegmentColors[3]);
        picker.soundCorrect = CircleSounds.Correct();
        picker.soundWrong = CircleSounds.Wrong();

        Interface(scene, picker, countText);
    }

    /// <summary>
    /// Shared by the backdrop and the hub. The colours are in the mesh's vertices, so the material
    /// stays white and unlit to show them unchanged.
    /// </summary>
    private static void Disc(Scene scene, string name, Mesh mesh, Vector3 position)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(Color.White) { Unlit = true, DoubleSided = true };
    }

    // Segment i is centred straight above the middle when the ring stands at 0 degrees, then each next one a
    // quarter turn counter-clockwise.
    private static void Segment(Scene scene, SceneObject ring, int id)
    {
        var o = scene.CreateObject("Segment" + id, ring);
        o.Transform.LocalPosition = new Vector3(0f, 0f, 0.2f);
        // Segment 0 runs from 45 to 135 degrees, centred on 90, which is straight up; segment 1
        // runs from 135 to 225, on the left.
        var from = 45f + id * 90f;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = CirclePictures.Sector("circle-segment-" + id, InnerRadius, OuterRadius, from + GapDegrees, from + 90f - GapDegrees, SegmentColors[id]);
        r.Material = new Material(Color.White) { Unlit = true, DoubleSided = true };
        // The collider takes the full quarter without the gap, so the four meet edge to edge and a
        // point in the ring's band does not fall between two colours. Its arc has only six steps,
        // which puts it at most about 0.02 units inside the true outer edge.
        o.AddComponent<PolygonCollider2D>().Points = CirclePictures.SectorOutline(InnerRadius, OuterRadius, from, from + 90f);
        o.AddComponent<PickerID>().ID = id;
    }

    /// <summary>
    /// Creates the menu before any button, because the handlers are bound to that instance as the
    /// buttons are made. The coin counter and the Home button hang on the canvas itself, outside
    /// the start group, so hiding that group leaves them on screen.
    /// </summary>
    private static void Interface(Scene scene, Picker picker, WorldText countText)
    {
        var res = scene.Engine.Resources;
        var canvasObject = Canvas(scene, "CircleCanvas", 1);
        var menuObject = scene.CreateObject(MainMenu.ObjectName);
        var menu = menuObject.AddComponent<MainMenu>();
        menu.countDownTxt = countText;

        var coins = At(scene, "Coins", canvasObject, TopRight, CoinsPosition, CoinsSize);
        // Half the height as corner radius rounds the plate into a pill.
        Image(coins, Plate, CoinsSize.Y / 2f, receivesPointer: false);
        var icon = Image(At(scene, "CoinIcon", coins.Owner, MiddleLeft, new Vector2(14f, 0f), new Vector2(90f, 90f)), Color.White, 0f, false);
        icon.Texture = CirclePictures.Coin(res);
        picker.Money = Text(At(scene, "Money", coins.Owner, MiddleRight, new Vector2(-26f, 0f), new Vector2(170f, 100f)), "0", 68f, Cream, TextAlignment.Right);
        Button(scene, "Home", canvasObject, TopLeft, HomePosition, HomeSize, Slate, "HOME", "Home", 46f, Cream, menu.CloseGame);

        // The start card: the name, how to play, and the play button.
        var ui = Stretch(scene, "UI", canvasObject).Owner;
        // The extra 120 brings the offset to −240, lower than the coin counter, which starts at
        // −60 and is 120 tall.
        var title = At(scene, "Title", ui, TopCenter, TitlePosition - new Vector2(0f, 120f), TitleSize);
        Image(title, Plate, 50f, receivesPointer: false);
        Label(scene, title.Owner, "GAME CIRCLE", "Colour circle", 84f, Cream);
        var card = At(scene, "StartCard", ui, BottomCenter, StartCardPosition, StartCardSize);
        Image(card, CardColor, 48f, receivesPointer: false);
        var hint = At(scene, "Hint", card.Owner, TopCenter, new Vector2(0f, -40f), new Vector2(800f, 170f));
        Label(scene, hint.Owner, "CIRCLE HINT", "Tap when the colour at the top matches the drop", 46f, Ink, wrap: true);
        Button(scene, "Play", card.Owner, BottomCenter, new Vector2(0f, 50f), new Vector2(420f, 140f), Coral, "PLAY", "Play", 64f, Cream, menu.Play);
        // Title and start card share this one parent, so the menu can show or hide both together.
        menu.UI = ui;

        // Each panel is built active and stored first; the loop at the end then hides all four. A
        // new panel has to join that loop, or it would cover the start card from the outset.
        menu.GameOver = GameOverPanel(scene, canvasObject, menu);
        menu.WatchVideo = Offer(scene, canvasObject, menu);
        menu.AreYouSure = Confirm(scene, canvasObject, menu);
        menu.ThanksForWatching = Thanks(scene, canvasObject, menu);
        foreach (var panel in new[] { menu.GameOver, menu.WatchVideo, menu.AreYouSure, menu.ThanksForWatching }) panel.SetActive(false);
    }

    private static SceneObject GameOverPanel(Scene scene, SceneObject canvas, MainMenu menu)
    {
        var (panel, card) = Panel(scene, "GameOver", canvas, CardSize, Veil, CardColor);
        // Every fourth game over asks for an interstitial.
        panel.AddComponent<brojiReklame>().circles = true;
        // Both headings take the same place on the card, so just one may be visible at a time. The
        // menu is given both so that it can switch between them.
        menu.WonHeading = Heading(scene, card, "WonHeading", "YOU WON", "You did it!");
        menu.LostHeading = Heading(scene, card, "LostHeading", "GAME OVER CIRCLE", "Oops! Game over");
        var label = At(scene, "BestLabel", card, Center, new Vector2(0f, 110f), new Vector2(600f, 80f));
        Label(scene, label.Owner, "BEST SCORE", "Best score", 48f, Ink);
        var record = At(scene, "Record", card, Center, new Vector2(0f, -20f), new Vector2(520f, 150f));
        Image(record, Violet, 60f, receivesPointer: false);
        // The two texts fill the plate exactly: 40 + 220 + 220 + 40 = 520. Widening one makes them
        // overlap.
        menu.BestText = Text(At(scene, "Best", record.Owner, MiddleLeft, new Vector2(40f, 0f), new Vector2(220f, 130f)), "99", 96f, Cream, TextAlignment.Center);
        menu.BestTimeText = Text(At(scene, "BestTime", record.Owner, MiddleRight, new Vector2(-40f, 0f), new Vector2(220f, 100f)), "0 s", 60f, Cream, TextAlignment.Center);
        // Calls ZoviReklamu before Restart, while the Play again button on the thanks panel goes
        // straight to Restart.
        Button(scene, "PlayAgain", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Coral, "PLAY AGAIN", "Play again", 46f, Cream, () =>
        {
            menu.ZoviReklamu();
            menu.Restart();
        });
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Slate, "HOME", "Home", 46f, Cream, menu.CloseGame);
        return panel;
    }

    /// <summary>
    /// Offers to double the coins. Watching goes to the menu's own method, while declining leaves
    /// this panel open and brings up the confirmation as well.
    /// </summary>
    private static SceneObject Offer(Scene scene, SceneObject canvas, MainMenu menu)
    {
        var (panel, card) = Panel(scene, "WatchVideo", canvas, CardSize, Veil, CardColor);
        Heading(scene, card, "Heading", "DOUBLE COINS", "Double your coins?");
        var bonus = At(scene, "Bonus", card, Center, new Vector2(0f, 30f), new Vector2(420f, 160f));
        Image(bonus, Color.FromHex("#FFCF3F"), 60f, receivesPointer: false);
        menu.DoublingAmount = Text(Stretch(scene, "Amount", bonus.Owner), "+0", 92f, Ink, TextAlignment.Center);
        Button(scene, "Watch", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Teal, "WATCH VIDEO", "Watch video", 44f, Cream, menu.gledajVideoZaDupliCoins);
        // The field is read when the button is pressed, not now: Interface builds the confirmation
        // after this panel, so at this point it is still null. Copying it into a local here would
        // leave the button doing nothing.
        Button(scene, "NoThanks", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Slate, "NO THANKS", "No, thanks", 44f, Cream, () =>
            menu.AreYouSure?.SetActive(true));
        return panel;
    }

    /// <summary>
    /// Yes closes the confirmation and the offer beneath it, then moves on to the game over panel.
    /// No closes just the confirmation, so the player is back at the offer.
    /// </summary>
    private static SceneObject Confirm(Scene scene, SceneObject canvas, MainMenu menu)
    {
        var (panel, card) = Panel(scene, "AreYouSure", canvas, SmallCardSize, Veil, CardColor);
        Heading(scene, card, "Heading", "ARE YOU SURE", "Skip the bonus?");
        Button(scene, "Yes", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Slate, "YES", "Yes", 46f, Cream, () =>
        {
            menu.AreYouSure?.SetActive(false);
            menu.WatchVideo?.SetActive(false);
            menu.GameOver?.SetActive(true);
        });
        Button(scene, "No", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Teal, "NO", "No", 46f, Cream, () => menu.AreYouSure?.SetActive(false));
        return panel;
    }

    /// <summary>
    /// Ends the video path: from here the player restarts or goes home, and neither button leads
    /// back to the game over panel.
    /// </summary>
    private static SceneObject Thanks(Scene scene, SceneObject canvas, MainMenu menu)
    {
        var (panel, card) = Panel(scene, "ThanksForWatching", canvas, SmallCardSize, Veil, CardColor);
        Heading(scene, card, "Heading", "THANKS FOR WATCHING", "Thanks for watching!");
        Button(scene, "PlayAgain", card, BottomCenter, new Vector2(-190f, 60f), PanelButtonSize, Coral, "PLAY AGAIN", "Play again", 46f, Cream, menu.Restart);
        Button(scene, "Home", card, BottomCenter, new Vector2(190f, 60f), PanelButtonSize, Slate, "HOME", "Home", 46f, Cream, menu.CloseGame);
        return panel;
    }

    /// <summary>
    /// Returns the heading's object for callers that toggle it later, as the game over panel does.
    /// The width of 760 leaves 30 on each side of the small card, and longer texts wrap.
    /// </summary>
    private static SceneObject Heading(Scene scene, SceneObject card, string name, string key, string english)
    {
        var rect = At(scene, name, card, TopCenter, new Vector2(0f, -50f), new Vector2(760f, 150f));
        Label(scene, rect.Owner, key, english, 66f, Ink, wrap: true);
        return rect.Owner;
    }
}
