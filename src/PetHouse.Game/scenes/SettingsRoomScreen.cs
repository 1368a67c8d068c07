/*
 * Lays out the settings screen on a given canvas and stores in the room manager the controls it
 * has fields for: badges, switches, microphone icons and the floating icon's row. Build first adds
 * the settings and sound components, since the button actions made afterwards refer to them. Rows
 * are placed by index through Row, the voice options panel is built hidden, and the games board
 * goes below the seventh row. A local Click function is handed down to the options panel so that
 * its buttons sound like the rows.
 */
using System.Numerics;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The settings room's rows: like and share with their coin badges, the two notification switches, the microphone,
/// its options, the age gate and privacy on the left; the studio's other games on the right. Every button clicks.
/// </summary>
internal static class SettingsRoomScreen
{
    /// <summary>
    /// Row i starts 700 + 80 * i below the canvas top and is 70 high, leaving a gap of 10. Rows
    /// counts indices 0 to 6 and sets where the games board begins: 700 + 7 * 80 + 10 = 1270. A new
    /// visible row needs Rows raised with it.
    /// </summary>
    private const float RowHeight = 70f, RowStep = 80f, RowTop = 700f, Rows = 7f;
    private static readonly Vector2 RowSize = new(960f, RowHeight);

    public static void Build(Scene scene, RoomManager room, SceneObject canvas)
    {
        var settings = canvas.AddComponent<Settings>();
        var sound = canvas.AddComponent<SettingsSoundPlayer>();
        sound.Anim_1 = HouseSounds.Click();
        // Wraps an action so that the click sound plays first, before the action can hide or leave
        // the screen. It captures the sound player above, whose clip is already set by then.
        Action Click(Action action) => () => { sound.SoundClick(); action(); };

        var like = Row(scene, canvas, 0, "LIKE", "Like us", Click(() => room.Like()));
        room.zlatniciLike = CoinBadge(scene, like);
        var share = Row(scene, canvas, 1, "SHARE", "Share", Click(() => room.share_Adroid()));
        room.zlatniciShare = CoinBadge(scene, share);
        // With no press action the row itself is not a button; only the switch placed on it
        // reacts.
        var push = Row(scene, canvas, 2, "MUTE NOTIFICATIONS", "Mute reminders", null);
        room._PushNotif = Switch(scene, push, "_PushNotif", Click(room.TogglePushNotif));
        var floating = Row(scene, canvas, 7, "HIDE FLOATING ICON", "Hide floating icon", null);
        room._FloatNotif = Switch(scene, floating, "_FloatNotif", Click(room.ToggleFloatNotif));
        room.FloatNotifBar = floating;
        // Built and wired like the others but hidden; the manager holds the row as FloatNotifBar,
        // so it can be shown without rebuilding the screen.
        floating.SetActive(false);

        var mic = Row(scene, canvas, 3, "MICROPHONE", "Microphone", null);
        var toggle = At(scene, "microphoneToggle", mic, MiddleRight, new Vector2(-20f - 32f, 0f), new Vector2(64f, 64f));
        // Both textures are kept by the manager along with the image, so the icon can be swapped
        // in place. The image starts with the microphone off.
        room.micOn = SideRoomScreens.MicIcon(scene, "house/mic-on", V.WcBarColor);
        room.micOff = SideRoomScreens.MicIcon(scene, "house/mic-off", V.CloseColor, crossed: true);
        room.microphoneToggle = Image(toggle, Color.White, 32f);
        room.microphoneToggle.Texture = room.micOff;

        // Comes before the row that opens it, because that row's action is bound to the returned
        // controller.
        var options = OptionsPanel(scene, canvas, Click);
        Row(scene, canvas, 4, "MICROPHONE OPTIONS", "Voice options", Click(options.TogglePanel));
        // Age may be null, in which case the press still goes to the age room and only the
        // activation is left out.
        Row(scene, canvas, 5, "AGE", "Who is playing?", Click(() =>
        {
            room.goToAge();
            room.Age?.SetActive(true);
        }));
        Row(scene, canvas, 6, "PRIVACY", "Privacy policy", Click(settings.Privacy));

        Games(scene, canvas, settings, Click);
    }

    /// <summary>
    /// Places one row and returns its object, so that badges and switches can be parented to it.
    /// Index 3, for example, lands 940 below the top. A null press gives a plain row, anything else
    /// a button over the full row.
    /// </summary>
    private static SceneObject Row(Scene scene, SceneObject canvas, int index, string key, string english, Action? press)
    {
        var position = new Vector2(0f, -(RowTop + index * RowStep));
        var row = press is null
            ? At(scene, english + "Row", canvas, TopCenter, position, RowSize)
            : Face(scene, english + "Row", canvas, TopCenter, position, RowSize, V.CardColor, press).Owner.GetComponent<UiRectangle>()!;
        // Only the plain row needs this, since Face already gives a button its coloured image.
        if (press is null) Image(row, V.CardColor, 28f);
        var label = At(scene, "Name", row.Owner, BottomLeft, new Vector2(28f, 0f), new Vector2(560f, RowHeight)).Owner;
        Label(scene, label, key, english, V.BodyFontSize, V.TextColor, TextAlignment.Left);
        return row.Owner;
    }

    // The reward each pays once; the badge goes when it has been paid.
    private static SceneObject CoinBadge(Scene scene, SceneObject row)
    {
        // The offset is 20 plus half the badge's width, so a change of width has to be made in
        // both places. The microphone toggle and the switches follow the same sum.
        var badge = At(scene, "Coins", row, MiddleRight, new Vector2(-20f - 80f, 0f), new Vector2(160f, 64f));
        Image(badge, V.CoinColor, 32f);
        Text(Stretch(scene, "Amount", badge.Owner), "+" + RoomManager.LikeShareReward, V.BodyFontSize, V.TextColor, TextAlignment.Center);
        return badge.Owner;
    }

    /// <summary>
    /// Builds a toggle whose handler ignores the new value: the action passed in takes no argument
    /// and has to work out the state itself.
    /// </summary>
    private static UiToggle Switch(Scene scene, SceneObject row, string name, Action changed)
    {
        // Off, a white knob rests on a grey track; on, the track fills red: the option is switched off.
        var track = At(scene, name, row, MiddleRight, new Vector2(-20f - 60f, 0f), new Vector2(120f, 56f));
        Image(track, SwitchTrack, 28f);
        var rest = At(scene, "Rest", track.Owner, MiddleLeft, new Vector2(4f, 0f), new Vector2(48f, 48f));
        // Neither the knob nor the fill takes the pointer, so a press anywhere on the switch
        // reaches the track, which carries the toggle.
        Image(rest, Color.White, 24f, receivesPointer: false);
        var knob = Stretch(scene, "Knob", track.Owner);
        var toggle = track.Owner.AddComponent<UiToggle>();
        toggle.Checkmark = Image(knob, V.CloseColor, 28f, receivesPointer: false);
        toggle.ValueChanged.Add(_ => changed());
        return toggle;
    }

    private static readonly Color SwitchTrack = new(0.62f, 0.6f, 0.58f);

    /// <summary>
    /// The controller sits on the very panel it is given as settingsPanel. Its fields are filled
    /// before the panel is switched off and returned, and the caller needs only its TogglePanel to
    /// wire the row.
    /// </summary>
    private static OptionsController OptionsPanel(Scene scene, SceneObject canvas, Func<Action, Action> click)
    {
        var panel = At(scene, "settingsPanel", canvas, Center, Vector2.Zero, new Vector2(900f, 640f));
        Image(panel, V.CardColor, 40f);
        var controller = panel.Owner.AddComponent<OptionsController>();
        var title = At(scene, "Title", panel.Owner, TopCenter, new Vector2(0f, -30f), new Vector2(800f, 90f)).Owner;
        Label(scene, title, "VOICE OPTIONS", "Voice options", V.TitleFontSize * 0.8f, V.TextColor);
        controller.microphone = Slot(scene, panel.Owner, 0, "MICROPHONE", "Microphone").Owner.AddComponent<UiDropdown>();
        controller.sensitivitySlider = Slider(scene, panel.Owner, 1, "SENSITIVITY", "Sensitivity", 1f, 500f);
        controller.thresholdSlider = Slider(scene, panel.Owner, 2, "THRESHOLD", "Threshold", 0f, 1f);
        Button(scene, "Defaults", panel.Owner, BottomLeft, new Vector2(60f, 40f), new Vector2(360f, 100f), V.PlayBarColor,
            "DEFAULTS", "Defaults", V.BodyFontSize, V.TextColor, click(controller.SetDefaults));
        // Runs the same TogglePanel as the voice options row.
        Button(scene, "SaveAndExit", panel.Owner, BottomRight, new Vector2(-60f, 40f), new Vector2(360f, 100f), V.WcBarColor,
            "SAVE", "Save", V.BodyFontSize, V.TextColor, click(controller.TogglePanel));
        controller.settingsPanel = panel.Owner;
        panel.Owner.SetActive(false);
        return controller;
    }

    /// <summary>
    /// One labelled line of the panel, returned as an empty backing for a control. Lines start 150,
    /// 270 and 390 below the top and are 90 high, so the third ends at 480. The buttons begin at
    /// 500 in the 640 high panel, which leaves no room for a fourth line.
    /// </summary>
    private static UiRectangle Slot(Scene scene, SceneObject panel, int index, string key, string english)
    {
        var label = At(scene, english + "Label", panel, TopLeft, new Vector2(50f, -(150f + index * 120f)), new Vector2(320f, 90f)).Owner;
        Label(scene, label, key, english, V.BodyFontSize, V.TextColor, TextAlignment.Left);
        var slot = At(scene, english, panel, TopLeft, new Vector2(390f, -(150f + index * 120f)), new Vector2(460f, 90f));
        Image(slot, V.BarBackColor, 30f);
        return slot;
    }

    /// <summary>
    /// Turns a slot into a slider: the slot's object carries the component, and a stretched child
    /// serves as the fill that shows the value. The range is set here, and no starting value is.
    /// </summary>
    private static UiSlider Slider(Scene scene, SceneObject panel, int index, string key, string english, float min, float max)
    {
        var slot = Slot(scene, panel, index, key, english);
        var fill = Stretch(scene, "Fill", slot.Owner);
        Image(fill, V.SleepBarColor, 30f);
        var slider = slot.Owner.AddComponent<UiSlider>();
        (slider.Min, slider.Max, slider.FillRect) = (min, max, fill);
        return slider;
    }

    // The studio's other games: nineteen round icons painted from each game's name, and a button for all of them.
    private static void Games(Scene scene, SceneObject canvas, Settings settings, Func<Action, Action> click)
    {
        var board = At(scene, "MoreGamesBoard", canvas, TopCenter, new Vector2(0f, -(RowTop + Rows * RowStep + 10f)), new Vector2(960f, 330f));
        Image(board, V.CardBackColor, 40f);
        Button(scene, "MoreGames", board.Owner, TopCenter, new Vector2(0f, -16f), new Vector2(560f, 70f), V.AccentColor,
            "MORE GAMES", "More games", V.BodyFontSize, V.TextColor, settings.MoreGames);
        // Icon 13 falls in column 3 of the second line, at x = 24 + 3 * 92 = 300 and y = -(110 +
        // 102) = -212. Ten columns end at 936 of the board's 960, and two lines end at 296 of its
        // 330, so the board has room for twenty icons.
        const int columns = 10;
        const float cell = 92f;
        for (var i = 0; i < SettingsLinks.StoreButtons.Count; i++)
        {
            var game = SettingsLinks.StoreButtons[i];
            // A copy for each pass, because the press action runs long after the loop. Capturing i
            // itself would make every icon open with the loop's final count.
            var button = i;
            var (col, line) = (i % columns, i / columns);
            var position = new Vector2(24f + col * cell, -(110f + line * (cell + 10f)));
            var face = Face(scene, "Store" + i, board.Owner, TopLeft, position, new Vector2(84f, 84f), Color.White,
                () => settings.OpenStore(button));
            // The picture follows the game's number from the list, while the press passes the
            // position in the list; the two need not be equal.
            face.Owner.GetComponent<UiImage>()!.Texture = GameIcon(scene, game);
        }
    }

    private static readonly Color[] IconColors =
        [V.PlayBarColor, V.EatBarColor, V.SleepBarColor, V.WcBarColor, V.AccentColor, V.CoinColor, new(0.62f, 0.5f, 0.85f)];

    /// <summary>
    /// Paints a small animal face chosen by the game's number alone and stores it under a name with
    /// that number, so a later request can reuse the texture. Seven colours and three ear shapes
    /// give 21 looks before they repeat: games 4 and 25 would match.
    /// </summary>
    private static Texture GameIcon(Scene scene, int game)
    {
        var name = "settings/game-" + game;
        return scene.Engine.Resources.GetOrCreateTexture(name, () =>
        {
            var back = IconColors[game % IconColors.Length];
            // Three places further round a list of seven can never be the same entry, so the face
            // stands out from its background. Game 5 takes entry 5 for the back and entry 1 for
            // the face.
            var face = IconColors[(game + 3) % IconColors.Length];
            // Later shapes cover earlier ones, so the background comes first and the eyes and
            // mouth follow the face. The ears are added last, in the face's own colour, and merge
            // with it where they touch.
            var p = TexturePainter.Create(name, 96, 96)
                .RoundedRect(new RectF(0f, 0f, 96f, 96f), 24f, back)
                .Circle(new Vector2(48f, 52f), 28f, face)
                .Circle(new Vector2(38f, 46f), 5f, V.TextColor)
                .Circle(new Vector2(58f, 46f), 5f, V.TextColor)
                .Line(new Vector2(40f, 62f), new Vector2(56f, 62f), 4f, V.TextColor);
            // Ears tell the games apart: round, pointed or long by the game's number.
            p = (game % 3) switch
            {
                0 => p.Circle(new Vector2(26f, 26f), 10f, face).Circle(new Vector2(70f, 26f), 10f, face),
                1 => p.Line(new Vector2(28f, 34f), new Vector2(22f, 12f), 8f, face).Line(new Vector2(68f, 34f), new Vector2(74f, 12f), 8f, face),
                _ => p.RoundedRect(new RectF(30f, 4f, 10f, 30f), 5f, face).RoundedRect(new RectF(56f, 4f, 10f, 30f), 5f, face),
            };
            return p.Done();
        });
    }
}
