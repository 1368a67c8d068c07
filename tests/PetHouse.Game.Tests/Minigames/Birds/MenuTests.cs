/*
 * Drives the menu scenes through a full test game, using simulated fingers and keys or a button's
 * own Tap, and then checks the active scene, the stored preferences and the pictures shown. Open
 * starts a scene with optional stored values and runs two frames so its objects are ready. Pixel
 * and Tap turn an object's world position into a press and a release, which takes at least two
 * frames. Scripts keep state in statics such as OnClickScript.shExit and InitBuyNewBird.birds, so
 * these tests must not run beside others that use them.
 */
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Birds;
using PetHouse.Game.Scenes;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The birds menus: the exit dialog, the sound toggle, the bird shop's buying and choosing, the back key per screen.</summary>
[Collection("GameStatics")]
public sealed class MenuTests
{
    /// <summary>
    /// The stored callback receives the preference store as the game is made, so values such as an
    /// unlocked bird are meant to be present when the scene first reads them.
    /// </summary>
    private static TestGame Open(int index, Action<PetHouse.Engine.Prefs.PreferenceStore>? stored = null)
    {
        var g = new TestGame(index, stored);
        g.Frames(2);
        return g;
    }

    /// <summary>
    /// Counts open dialogs by their "no" buttons, one to a dialog, because the "yes" button carries
    /// the same script.
    /// </summary>
    private static int Dialogs(TestGame g) => g.Engine.FindAll<ExitScript>().Count(e => e.BoolNo);

    private static Vector2 Pixel(TestGame g, Vector3 world)
    {
        var p = Camera.Main(g.Engine)!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The finger must be seen down for at least one frame and then up for one; a button that acts
    /// on release would otherwise see nothing.
    /// </summary>
    private static void Tap(TestGame g, Vector2 at, int hold = 1)
    {
        g.Input.Finger = at;
        g.Input.FingerDown = true;
        g.Frames(hold);
        g.Input.FingerDown = false;
        g.Frames(1);
    }

    [Fact]
    public void BackKey_OpensOneExitDialog_NoClosesIt_AndTheQuitButtonsDialogBlocksTheKeyToo()
    {
        using var g = Open(BirdsValues.MenuIndex);
        g.Input.Press(g, Key.Escape);
        // The second press must neither stack another dialog nor close the first, so the count
        // stays at one.
        g.Input.Press(g, Key.Escape);
        Assert.Equal(1, Dialogs(g));

        g.Engine.FindAll<ExitScript>().Single(e => e.BoolNo).Tap();
        g.Frames(1);
        Assert.Equal(0, Dialogs(g));
        Assert.False(OnClickScript.shExit);

        // Here the dialog comes from the quit button instead of the key, and the key press that
        // follows must find it already open.
        g.Engine.FindAll<OnClickScript>().Single(b => b.isQuit).Tap();
        g.Frames(1);
        g.Input.Press(g, Key.Escape);
        Assert.Equal(1, Dialogs(g));

        // The button whose BoolNo is false confirms: it leaves for the return scene and also
        // clears the static flag, which would otherwise still be set on the next visit.
        g.Engine.FindAll<ExitScript>().Single(e => !e.BoolNo).Tap();
        g.Frames(1);
        Assert.Equal(ReturnScene.BuildIndex, g.Engine.Scenes.ActiveIndex);
        Assert.False(OnClickScript.shExit);
    }

    [Fact]
    public void APlayTap_ShowsThePressedLookWhileHeld_ThenOpensTheRun()
    {
        using var g = Open(BirdsValues.MenuIndex);
        var play = g.Engine.FindAll<OnClickScript>().Single(b => b.Level == BirdsNames.Play);
        g.Input.Finger = Pixel(g, play.Transform.Position);
        g.Input.FingerDown = true;
        // The finger stays down while the picture is checked. The scene changes only after the
        // release below.
        g.Frames(2);
        Assert.Same(play.pressed, play.render!.Texture);
        g.Input.FingerDown = false;
        g.Frames(2);
        Assert.Equal(BirdsNames.Play, g.Engine.Scenes.ActiveName);
    }

    /// <summary>
    /// With nothing stored the sound is on, the same as a stored 1; only 0 starts muted.
    /// </summary>
    [Theory]
    [InlineData(null, false, 1f)]
    [InlineData(1, false, 1f)]
    [InlineData(0, true, 0f)]
    public void SoundToggle_StartsFromTheStoredSetting_AndATapMutesOrUnmutesTheWholeApp(int? stored, bool muted, float volume)
    {
        using var g = Open(BirdsValues.MenuIndex, prefs =>
        {
            if (stored is { } v) prefs.SetInt(BirdsNames.VolumeKey, v);
        });
        var toggle = g.Engine.FindFirst<AudioOnOff>()!;
        Assert.Equal((muted, volume), (toggle.muted, g.Engine.Audio.ListenerVolume));
        Assert.Same(muted ? toggle.volume_off_normal : toggle.volume_on_normal, toggle.render!.Texture);

        Tap(g, Pixel(g, toggle.Transform.Position));
        Assert.Equal((!muted, 1f - volume), (toggle.muted, g.Engine.Audio.ListenerVolume));
        // The stored value is the reverse of muted: a tap on a muted toggle writes 1, and on a
        // sounding one 0. The default of -1 makes a value that was never written fail the check.
        Assert.Equal(muted ? 1 : 0, g.Prefs.GetInt(BirdsNames.VolumeKey, -1));
        Assert.Same(muted ? toggle.volume_on_normal : toggle.volume_off_normal, toggle.render.Texture);
    }

    [Fact]
    public void Shop_FillsTheBalance_ListsSixCards_TheFirstUnlocked_TheRestPriced()
    {
        using var g = Open(BirdsValues.ShopIndex);
        // Opening the shop with empty preferences writes a balance of 100 and unlocks bird 0. The
        // read defaults are 0, so both values must really have been stored.
        Assert.Equal((100, 1), (g.Prefs.GetInt(BirdsNames.BalanceKey, 0), g.Prefs.GetInt("Unlocked0", 0)));
        var cards = InitBuyNewBird.birds;
        Assert.Equal(["0", "1", "2", "3", "4", "5"], cards.Select(c => c!.Name));
        Assert.NotNull(cards[0]!.Transform.FindDeep(InitBuyNewBird.BirdSpriteChild));
        // Card 0 is skipped because it is already unlocked; the rest show their price in the value
        // child.
        Assert.Equal(["5", "30", "100", "120", "150"],
            cards.Skip(1).Select(c => c!.Transform.FindDeep(InitBuyNewBird.ValueChild)!.Owner.GetComponent<WorldText>()!.Text));
        // The rows stand one under the other between the shop's two buttons.
        var ys = cards.Select(c => c!.Transform.Position.Y).ToArray();
        Assert.All(ys.Zip(ys.Skip(1)), pair => Assert.True(pair.First > pair.Second));
        Assert.Equal("100", g.Object("Balance").GetComponentInChildren<PetHouse.Engine.Ui.UiText>()!.Text);
    }

    /// <summary>
    /// Bird 3 costs 100 and bird 1 costs 5. A balance equal to the price is enough and leaves 0,
    /// while 99 against 100 buys nothing and stays at 99.
    /// </summary>
    [Theory]
    [InlineData(100, "3", 0, true)]
    [InlineData(99, "3", 99, false)]
    [InlineData(5, "1", 0, true)]
    public void Buying_PaysFromTheBalance_AndRedrawsTheList_OrTurnsTheButtonRed(int balance, string bird, int left, bool bought)
    {
        using var g = Open(BirdsValues.ShopIndex);
        // The balance is set after the shop has opened, so the purchase has to read the stored
        // value at the tap, not one remembered from loading.
        g.Prefs.SetInt(BirdsNames.BalanceKey, balance);
        var card = InitBuyNewBird.birds.Single(c => c!.Name == bird)!;
        var buy = card.GetComponentInChildren<SelectGFX>()!;
        Tap(g, Pixel(g, buy.Transform.Position));
        g.Frames(1);

        Assert.Equal(left, g.Prefs.GetInt(BirdsNames.BalanceKey, 0));
        Assert.Equal(bought ? 1 : 0, g.Prefs.GetInt(BirdsNames.UnlockedKey + bird, 0));
        // The card is looked up again because a purchase redraws the list, and the earlier
        // reference may belong to a removed card.
        var now = InitBuyNewBird.birds.Single(c => c!.Name == bird)!;
        Assert.Equal(bought, now.Transform.FindDeep(InitBuyNewBird.BirdSpriteChild) is not null);
        // One list script with six cards gives 6; a redraw that added cards to the old ones would
        // give more.
        Assert.Equal(6, g.Engine.FindAll<InitBuyNewBird>().Length * InitBuyNewBird.birds.Count);
        if (!bought) Assert.Equal(SelectGFX.TooFewTint, buy.render!.Color);
        else Assert.Same(BirdsPictures.Portrait(g.Engine.Resources, int.Parse(bird, System.Globalization.CultureInfo.InvariantCulture)),
            now.Transform.FindDeep(InitBuyNewBird.BirdSpriteChild)!.Owner.GetComponent<SpriteRenderer>()!.Texture);
    }

    [Fact]
    public void ChoosingAnUnlockedBird_FliesItInTheNextRun()
    {
        using var g = Open(BirdsValues.ShopIndex, prefs => prefs.SetInt("Unlocked2", 1));
        var fly = InitBuyNewBird.birds[2]!.GetComponentInChildren<SelectBird>()!;
        Tap(g, Pixel(g, fly.Transform.Position));
        Assert.Equal("2", g.Prefs.GetString(BirdsNames.ChosenBirdKey, ""));
        // The chosen bird is stored at once but the scene changes later: still the shop after 0.6
        // s, the run by 0.8 s.
        g.Run(0.6f);
        Assert.Equal(BirdsNames.Shop, g.Engine.Scenes.ActiveName);
        g.Run(0.2f);
        Assert.Equal(BirdsNames.Play, g.Engine.Scenes.ActiveName);
        var bird = g.Engine.FindFirst<BirdMove>()!;
        // Birds are stored from zero and the animations are named from one, so bird "2" flies with
        // anim_3.
        Assert.Same(bird.anim_3, bird.animator!.Setup);
    }

    [Fact]
    public void ShopPanel_CandiesOpensTheCandyMenu_WhoseBackKeyReturnsToTheShop_OnePressOneScreen()
    {
        using var g = Open(BirdsValues.ShopIndex);
        // "Candies" spans the middle of the screen a quarter of the way down (reference 90..990 by 410..550).
        Tap(g, new Vector2(270f, 240f));
        Assert.Equal(BirdsNames.ShopMenu, g.Engine.Scenes.ActiveName);
        g.Frames(1);

        // The key is held across the scene change. If holding counted as a new press in the shop,
        // six frames would carry on to the main menu.
        g.Input.Hold(Key.Escape);
        g.Frames(6);
        Assert.Equal(BirdsNames.Shop, g.Engine.Scenes.ActiveName);
        g.Input.Release(Key.Escape);
        g.Frames(1);
        g.Input.Press(g, Key.Escape);
        g.Frames(1);
        Assert.Equal(BirdsNames.MainMenu, g.Engine.Scenes.ActiveName);
    }

    [Fact]
    public void CandyMenu_BackButtonOpensTheMainMenu()
    {
        using var g = Open(BirdsValues.ShopMenuIndex);
        // The back button: reference (465, 1562) to (615, 1632).
        Tap(g, new Vector2(270f, 798f));
        Assert.Equal(BirdsNames.MainMenu, g.Engine.Scenes.ActiveName);
    }
}
