/*
 * Builds the bird shop's cards from the unlock flags in the preferences and keeps them in a static
 * list. The first frame fits the background, makes sure bird 0 is unlocked and draws the list.
 * Later frames handle the back key and redraw when the static osvezi flag has been set, which is
 * how other code asks for fresh cards.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>
/// The bird list: six cards, locked ones with their price and a buy button, unlocked ones with the bird and a
/// button that flies it. Drawn again the frame after a purchase.
/// </summary>
public class InitBuyNewBird : Component
{
    public const string ValueChild = "Value";
    public const string BirdSpriteChild = "BirdSprite";
    public const float TopY = 3f;
    public const float RowPitch = 1.18f;
    public const float CardZ = -1.5f;

    public static List<SceneObject?> birds = new(BirdPrices.Count);

    /// <summary>Draw the list again at the next frame.</summary>
    public static bool osvezi;

    public SceneObject? Cube;
    public SceneObject? TransO;
    public SceneObject? birdParent;
    public Texture? birdGfx0;
    public Texture? birdGfx1;
    public Texture? birdGfx2;
    public Texture? birdGfx3;
    public Texture? birdGfx4;
    public Texture? birdGfx5;
    public SceneObject? tmp;

    protected override void OnFirstFrame()
    {
        BackgroundFit.Fit(Engine);
        birds = new List<SceneObject?>(BirdPrices.Count);
        // Written before the first draw, because a missing key reads as 0 and bird 0 would
        // otherwise get the locked card.
        Engine.Prefs.SetInt(BirdsNames.UnlockedKey + "0", 1);
        DrawList();
    }

    protected override void OnFrame()
    {
        if (Engine.Input.BackPressed) Engine.Scenes.Load(BirdsNames.MainMenu);
        if (!osvezi) return;
        // Cleared before drawing, so one request gives one redraw.
        osvezi = false;
        DrawList();
    }

    public void DrawList()
    {
        var camera = Camera.Main(Engine);
        if (Cube is null || TransO is null || camera is null) return;
        // Half the pixel width converted to world units centres the cards horizontally.
        var x = ScreenMeasures.World(camera, camera.PixelRect.Width * 0.5f, 0.2f).X;
        var h = SpikeRow.Size(Cube).Y;
        var gfx = new[] { birdGfx0, birdGfx1, birdGfx2, birdGfx3, birdGfx4, birdGfx5 };
        birds.Clear();
        for (var i = 0; i < BirdPrices.Count; i++)
        {
            var u = Engine.Prefs.GetInt(BirdsNames.UnlockedKey + i.ToString(CultureInfo.InvariantCulture), 0);
            Log.Debug($"Unlocked{i}={u}");
            tmp = Engine.Instantiate(u < 1 ? Cube : TransO, null, null, Quaternion.Identity);
            // The prefab's children decide what is filled in: a Value child gets the price, and
            // only a card without one is searched for a bird sprite.
            if (tmp.Transform.FindDeep(ValueChild)?.Owner is { } value)
            {
                if (value.GetComponent<WorldText>() is { } text) text.Text = BirdPrices.Of(i).ToString(CultureInfo.InvariantCulture);
            }
            else if (tmp.Transform.FindDeep(BirdSpriteChild)?.Owner.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.Texture = gfx[i];
            }
            // The name carries the bird's index, the form BirdPrices.Of(string) matches: "2" gives
            // 30.
            tmp.Name = i.ToString(CultureInfo.InvariantCulture);
            birds.Add(tmp);
            if (birdParent is not null) tmp.Transform.SetParent(birdParent.Transform);
            // Set after SetParent, so the final position is this one. With a card height of 1,
            // card 0 sits at y 3 and card 2 at 0.64.
            tmp.Transform.Position = new Vector3(x, TopY - RowPitch * i * h, CardZ);
        }
    }
}
