/*
 * Builds the quit question as a panel on the canvas and returns it hidden, leaving the caller to
 * keep the reference and show it. Both answers go to RoomManager methods, so no saving or closing
 * happens here.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.House;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using V = PetHouse.Game.Scenes.HouseSceneValues;

namespace PetHouse.Game.Scenes;

/// <summary>The pause panel the back key opens: Quit saves and closes the game, No goes back to the pet.</summary>
internal static class QuitPanel
{
    public static readonly Vector2 CardSize = new(860f, 620f);
    public static readonly Vector2 ButtonSize = new(340f, 140f);

    public static SceneObject Build(Scene scene, SceneObject canvas, RoomManager room)
    {
        var (panel, card) = Panel(scene, "QuitPanel", canvas, CardSize, V.PanelVeil, V.CardColor);
        var title = At(scene, "Title", card, TopCenter, new Vector2(0f, -60f), new Vector2(780f, 110f)).Owner;
        Label(scene, title, "QUIT?", "Leave the house?", V.TitleFontSize, V.TextColor);
        var note = At(scene, "Note", card, TopCenter, new Vector2(0f, -190f), new Vector2(760f, 140f)).Owner;
        Label(scene, note, "QUIT NOTE", "Your pet will be waiting for you. Everything is saved.", V.BodyFontSize, V.TextColor, wrap: true);
        // The two buttons are centred 200 to either side and are 340 wide, which leaves 60 between
        // them; a wider ButtonSize needs a larger offset.
        Button(scene, "Quit", card, BottomCenter, new Vector2(-200f, 60f), ButtonSize, V.CloseColor,
            "QUIT", "Quit", V.BodyFontSize * 1.2f, V.LightText, room.Quit);
        Button(scene, "NoQuit", card, BottomCenter, new Vector2(200f, 60f), ButtonSize, V.WcBarColor,
            "NO", "No", V.BodyFontSize * 1.2f, V.TextColor, room.NoQuit);
        // Only the panel is switched off; the card and its buttons stay active inside it and
        // appear with it.
        panel.SetActive(false);
        return panel;
    }
}
