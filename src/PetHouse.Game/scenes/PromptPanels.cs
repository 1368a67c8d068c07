/*
 * Fills cards that the caller has already made with the buttons and texts of the rate prompt, the
 * two reward thanks and the age gate. Build wires the presses of the first three straight to
 * RoomManager methods. The age card works differently: Age adds an AgeGenerator to it, gives it
 * the click sound and three year texts, and sends the card's presses there. Nothing here shows or
 * hides a card.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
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

/// <summary>The buttons of the rate prompt, the two thanks panels and the age gate.</summary>
internal static class PromptPanels
{
    private static readonly Vector2 Wide = new(620f, 110f);

    public static void Build(Scene scene, RoomManager room, SceneObject rate, SceneObject shared, SceneObject liked, SceneObject age, AudioClip click)
    {
        Choice(scene, rate, "Rate", 0, V.WcBarColor, "RATE NOW", "Rate now", room.Rate);
        Choice(scene, rate, "RateLater", 1, V.PlayBarColor, "LATER", "Later", room.RateLater);
        Choice(scene, rate, "DontRate", 2, V.BarBackColor, "NEVER", "No, thanks", room.DontRate);

        // Both cards get the same content and the same ClosePareDaje handler, so that handler has
        // to cope with either one being open. The amount is taken from LikeShareReward and follows
        // it when it changes.
        foreach (var card in new[] { shared, liked })
        {
            var coins = At(scene, "Coins", card, Center, new Vector2(0f, 40f), new Vector2(300f, 140f));
            Image(coins, V.CoinColor, 70f);
            Text(Stretch(scene, "Amount", coins.Owner), "+" + RoomManager.LikeShareReward, V.TitleFontSize, V.TextColor, TextAlignment.Center);
            Choice(scene, card, "ClosePareDaje", 2, V.WcBarColor, "OK", "OK", room.ClosePareDaje);
        }

        Age(scene, age, click);
    }

    /// <summary>
    /// The index sets the row: 0, 1 and 2 give y -200, -350 and -500, so buttons of height 110
    /// stand 40 apart.
    /// </summary>
    private static void Choice(Scene scene, SceneObject card, string name, int index, Color color, string key, string english, Action press) =>
        Button(scene, name, card, TopCenter, new Vector2(0f, -(200f + index * 150f)), Wide, color, key, english, V.BodyFontSize, V.TextColor, press);

    // The year picker on the left, Yes/No on the right.
    private static void Age(Scene scene, SceneObject card, AudioClip click)
    {
        // The gate is added first because the buttons below take its methods as their press
        // actions.
        var gate = card.AddComponent<AgeGenerator>();
        gate.Dugmici = card.AddComponent<AudioSource>();
        gate.Boing = click;
        var years = At(scene, "Years", card, TopLeft, new Vector2(60f, -170f), new Vector2(360f, 420f)).Owner;
        Image(years.GetComponent<UiRectangle>()!, V.BarTrayColor, 30f);
        Button(scene, "UpArrow", years, TopCenter, new Vector2(0f, -10f), new Vector2(160f, 80f), V.SleepBarColor, "EARLIER", "Earlier", V.BodyFontSize, V.TextColor, gate.UpArrow);
        gate.Text1 = YearText(scene, years, 0, 0.55f);
        gate.Text2 = YearText(scene, years, 1, 1f);
        gate.Text3 = YearText(scene, years, 2, 0.55f);
        Button(scene, "DownArrow", years, BottomCenter, new Vector2(0f, 10f), new Vector2(160f, 80f), V.SleepBarColor, "LATER", "Later", V.BodyFontSize, V.TextColor, gate.DownArrow);
        Button(scene, "OK", card, TopLeft, new Vector2(60f, -610f), new Vector2(360f, 100f), V.WcBarColor, "OK", "OK", V.BodyFontSize, V.TextColor, gate.OK);

        var ask = At(scene, "Question", card, TopRight, new Vector2(-60f, -190f), new Vector2(340f, 160f)).Owner;
        Label(scene, ask, "IS A CHILD PLAYING", "Is a child playing?", V.BodyFontSize, V.TextColor, wrap: true);
        Button(scene, "Yes", card, TopRight, new Vector2(-60f, -380f), new Vector2(340f, 100f), V.PlayBarColor, "YES", "Yes", V.BodyFontSize, V.TextColor, gate.YesPress);
        Button(scene, "No", card, TopRight, new Vector2(-60f, -510f), new Vector2(340f, 100f), V.EatBarColor, "NO", "No", V.BodyFontSize, V.TextColor, gate.NoPress);
    }

    /// <summary>
    /// The text starts empty. The weight only selects a style: 1 or more gives the full colour at
    /// 1.4 times the body size, anything less the plain size at a fixed alpha of 0.55.
    /// </summary>
    private static UiText YearText(Scene scene, SceneObject years, int index, float weight)
    {
        var rect = At(scene, "Year" + (index + 1), years, TopCenter, new Vector2(0f, -(100f + index * 80f)), new Vector2(300f, 80f));
        var color = weight >= 1f ? V.TextColor : V.TextColor.WithAlpha(0.55f);
        return Text(rect, "", V.BodyFontSize * (weight >= 1f ? 1.4f : 1f), color, TextAlignment.Center);
    }
}
