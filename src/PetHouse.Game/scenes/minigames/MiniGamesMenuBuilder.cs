using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The house's side of the mini-games: the menu's list of tiles (one per row of <see cref="GamesTable"/>; a row
/// whose scene is missing from the build shows greyed and takes no press), its launcher and close button, the ways in (the television in
/// the living room, the armchair, the rooms' "Games" button) and the sleep hint.
/// </summary>
public static class MiniGamesMenuBuilder
{
    public const string LauncherObject = "GameMiniMAnager";
    public const string HintObject = "SleepPotion";

    private static readonly Color Ink = new(0.24f, 0.18f, 0.30f);
    private static readonly Color InactiveTint = new(0.72f, 0.70f, 0.74f);
    private static readonly Vector2 PictureSize = new(140f, 140f);
    private static readonly Vector2 NameStripSize = new(360f, 64f);
    private static readonly Vector2 HintSize = new(620f, 300f);
    private static readonly Vector2 HintPosition = new(0f, 260f);

    public static GameMiniMAnager Build(Scene scene, RoomManager room, SceneObject menuRoot, SceneObject menuObject, SceneObject armchair)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var launcher = scene.CreateObject(LauncherObject, menuRoot).AddComponent<GameMiniMAnager>();
        launcher.mixer = scene.Engine.Audio.Mixer;

        var hint = SleepHint(scene);
        var entry = menuObject.AddComponent<MiniGames>();
        entry.SleepPotion = hint;
        // The television and the armchair answer taps through their colliders.
        if (menuObject.GetComponent<Engine.Physics.Collider>() is null) ArtKit.Collide(menuObject, new Vector3(2.3f, 1.9f, 1.1f), new Vector3(0, 0.95f, 0));
        if (armchair.GetComponent<Engine.Physics.Collider>() is null) ArtKit.Collide(armchair, new Vector3(1.8f, 2.0f, 1.6f), new Vector3(0, 1f, 0));
        armchair.AddComponent<minigameFotelja>();

        Menu(scene, menuRoot, launcher);
        return launcher;
    }

    private static void Menu(Scene scene, SceneObject root, GameMiniMAnager launcher)
    {
        // No title: the pet stands over the menu, and its face is what shows above the list.
        var canvas = Canvas(scene, "MiniGamesCanvas", 2, root);
        Button(scene, "Back", canvas, TopLeft, V.BackButtonPosition, V.BackButtonSize, V.AccentColor,
            "BACK", "Back", V.BodyFontSize, V.TextColor, () => MiniGames.instance?.Close());
        var view = At(scene, "Scroll View", canvas, Center, V.MenuViewportPosition, V.MenuViewportSize);
        Image(view, V.CardColor, 40f);
        view.ClipChildren = true;
        var scroll = view.Owner.AddComponent<UiScrollView>();
        scroll.Horizontal = false;
        var viewport = Stretch(scene, "Viewport", view.Owner);
        var rows = GamesTable.Rows;
        var lines = (rows.Count + 1) / 2;
        var content = Rect(scene, RoomManager.MenuContentObject, viewport.Owner, TopCenter, TopCenter, Vector2.Zero,
            new Vector2(V.MenuViewportSize.X, lines * (V.MenuTileSize.Y + V.MenuTileGap) + V.MenuTileGap));
        scroll.Viewport = viewport;
        scroll.Content = content;
        for (var i = 0; i < rows.Count; i++)
        {
            var x = (i % 2 == 0 ? -1f : 1f) * (V.MenuTileSize.X + V.MenuTileGap) / 2f;
            var y = -(V.MenuTileGap + (i / 2) * (V.MenuTileSize.Y + V.MenuTileGap));
            Tile(scene, content.Owner, rows[i], new Vector2(x, y), launcher);
        }
    }

    /// <summary>A game's tile: its colour, picture and name; a game whose scene is not in the build is greyed and does nothing.</summary>
    public static UiButton Tile(Scene scene, SceneObject content, GameRow row, Vector2 position, GameMiniMAnager launcher)
    {
        var playable = scene.Engine.Scenes.Lookup(row.BuildIndex) is not null;
        var tile = Rect(scene, row.Id, content, TopCenter, TopCenter, position, V.MenuTileSize);
        var face = Image(tile, playable ? row.TileColor : Color.Lerp(row.TileColor, InactiveTint, 0.75f), 36f);
        var button = tile.Owner.AddComponent<UiButton>();
        button.Target = face;
        button.Interactable = playable;
        button.DisabledColor = Color.White;
        // The tile names the launcher's button method, as a button bound in a scene would.
        if (playable) button.Clicked.Add(() => launcher.Owner.SendMessage(row.Launch.Method));

        var picture = Image(At(scene, "Picture", tile.Owner, TopCenter, new Vector2(0f, -12f), PictureSize), Color.White, 0f, receivesPointer: false);
        picture.Texture = row.TilePicture(scene.Engine.Resources);
        picture.Color = playable ? Color.White : Color.White.WithAlpha(0.55f);

        var strip = At(scene, "Name", tile.Owner, BottomCenter, new Vector2(0f, 14f), NameStripSize);
        Image(strip, V.CardColor.WithAlpha(playable ? 0.95f : 0.8f), NameStripSize.Y / 2f, receivesPointer: false);
        Label(scene, strip.Owner, row.TileKey, row.TileEnglish, V.BodyFontSize * 0.9f, playable ? Ink : Ink.WithAlpha(0.6f));
        if (!playable) Log.Warning($"MiniGamesMenuBuilder: the game \"{row.Id}\" has no scene at build index {row.BuildIndex}; its tile takes no press.");
        return button;
    }

    // A card over the room with a sleeping face and the potion: the pet is too tired to play.
    private static SceneObject SleepHint(Scene scene)
    {
        var canvas = Canvas(scene, "SleepHintCanvas", 4);
        var card = At(scene, HintObject, canvas, Center, HintPosition, HintSize);
        Image(card, V.CardColor, 48f, receivesPointer: false);
        var picture = Image(At(scene, "Picture", card.Owner, MiddleLeft, new Vector2(30f, 0f), new Vector2(200f, 200f)), Color.White, 0f, false);
        picture.Texture = HintPicture(scene);
        var words = At(scene, "Words", card.Owner, MiddleRight, new Vector2(-95f, 0f), new Vector2(300f, 200f));
        Label(scene, words.Owner, "TOO TIRED TO PLAY", "Too tired to play: try a sleep potion", V.BodyFontSize, Ink, wrap: true);
        // Points across to the potion offer at the room's right edge.
        var arrow = Image(At(scene, "Arrow", card.Owner, MiddleRight, new Vector2(-18f, 0f), new Vector2(70f, 70f)), Color.White, 0f, false);
        arrow.Texture = ArrowPicture(scene);
        return card.Owner;
    }

    private static Texture ArrowPicture(Scene scene) =>
        scene.Engine.Resources.GetOrCreateTexture("minigames/menu/hint-arrow", () => TexturePainter.Create("minigames/menu/hint-arrow", 64, 64)
            .Line(new Vector2(8, 32), new Vector2(52, 32), 12, V.CardColor)
            .Line(new Vector2(34, 12), new Vector2(54, 32), 12, V.CardColor)
            .Line(new Vector2(34, 52), new Vector2(54, 32), 12, V.CardColor)
            .Line(new Vector2(10, 32), new Vector2(50, 32), 6, Ink)
            .Line(new Vector2(36, 15), new Vector2(51, 32), 6, Ink)
            .Line(new Vector2(36, 49), new Vector2(51, 32), 6, Ink)
            .Done());

    private static Texture HintPicture(Scene scene) =>
        scene.Engine.Resources.GetOrCreateTexture("minigames/menu/sleep-hint", () => TexturePainter.Create("minigames/menu/sleep-hint", 128, 128)
            .RoundedRect(new RectF(46, 14, 36, 22), 6, Color.FromHex("#8A6A4F"))
            .RoundedRect(new RectF(52, 30, 24, 18), 4, Color.FromHex("#CFE8FF"))
            .Circle(new Vector2(64, 82), 38, Color.FromHex("#CFE8FF"))
            .Circle(new Vector2(64, 86), 32, Color.FromHex("#9B7BFF"))
            .Circle(new Vector2(52, 76), 7, Color.FromHex("#C9B8FF"))
            .Line(new Vector2(92, 10), new Vector2(112, 10), 5, Color.FromHex("#5A4A8A"))
            .Line(new Vector2(112, 10), new Vector2(92, 30), 5, Color.FromHex("#5A4A8A"))
            .Line(new Vector2(92, 30), new Vector2(112, 30), 5, Color.FromHex("#5A4A8A"))
            .Done());
}
