/*
 * Exercises wardrobe mode from entering to leaving: the interface it hides, the eye button,
 * browsing and buying pieces, and what survives a restart. Most tests open a saved house, go to
 * the dressing room, call Enter and later Close, and read the results from the managers and the
 * pet. Enter and Close matter beyond the visible mode, because a mode change also counts the
 * catalogue's eyes and switches the tap areas of worn pieces. The managers are reached through
 * statics, so the class shares a collection with other tests that use them.
 */
using PetHouse.Game.Core;
using PetHouse.Game.Customisation;
using PetHouse.Game.Tests.Support;
using Xunit;

namespace PetHouse.Game.Tests.Customisation;

[Collection("GameStatics")]
public sealed class WardrobeTests
{
    /// <summary>
    /// The standard save is written first and the extra changes after it, so they can override it.
    /// Passing the same folder twice lets a second house read what the first one stored.
    /// </summary>
    private static TestHouse House(Action<PetHouse.Engine.Prefs.PreferenceStore>? more = null, string? folder = null) =>
        new(p =>
        {
            TestHouse.Saved(100, 100, 100, 100)(p);
            more?.Invoke(p);
        }, folder: folder);

    private static WardrobeMenager Wardrobe => Managers.Wardrobe!;

    private static ArrangementManager Arr => Managers.Arrangement!;

    private static InstantiateItems Worn(TestHouse h, string category) =>
        h.Engine.FindAllWithTag(InstantiateItems.WardrobeTag).Select(o => o.GetComponent<InstantiateItems>()!).Single(c => c.JSONLevel1 == category);

    // The wardrobe button, then the second the doors take.
    private static void Enter(TestHouse h)
    {
        // The mode does not start with this call: the first test below finds it still off after
        // 0.75 seconds and on after 1.25, so anything that needs the mode has to wait for the run.
        Wardrobe.JebiSe();
        h.Run(1.25f);
    }

    private static void Close(TestHouse h) => h.Room.PresvlacenjeUi!.GetComponent<closewarderobeandarangmant>()!.Close();

    [Theory]
    [InlineData("dressing", 0, false)]
    [InlineData("dressing", 1, false)]
    [InlineData("dressing", 1, true)]
    [InlineData("dressing", 0, true)]
    [InlineData("bedroom", 0, false)]
    [InlineData("bedroom", 1, true)]
    public void The_mode_hides_the_house_interface_outside_the_bedroom_and_leaving_brings_back_the_button_and_the_twirl(string room, int buyed, bool focusRegained)
    {
        using var h = House();
        h.Frames(2);
        if (room == "dressing") h.Room.goToPresvlacenje();
        else h.Room.goToBedRoom();
        h.Frames(1);
        // Shown by hand, so that the mode has something to hide in the dressing room and to leave
        // alone in the bedroom.
        h.Room.Gift!.SetActive(true);

        Wardrobe.JebiSe();
        h.Run(0.75f);
        Assert.False(Wardrobe.isActiveWarderobe);
        if (room == "dressing") Assert.Equal(WardrobeMenager.OpenState, Wardrobe.WarderobeAnim!.GetState(0).Name);
        h.Run(0.5f);
        Assert.True(Wardrobe.isActiveWarderobe);
        var hidden = room == "dressing";
        Assert.Equal(!hidden, Wardrobe.PlayerUI!.ActiveSelf);
        Assert.Equal(!hidden, Wardrobe.MiniGames!.ActiveSelf);
        Assert.Equal(!hidden, h.Room.Gift.ActiveSelf);

        if (focusRegained)
        {
            // Losing and regaining focus must not bring the interface back while the mode is on.
            // In the bedroom row the interface was still visible until now, and it is expected to
            // be hidden after this too.
            h.Engine.SetFocus(false);
            h.Frames(1);
            h.Engine.SetFocus(true);
            h.Frames(1);
            Assert.False(Wardrobe.EnterWardrobeMode!.ActiveSelf);
            Assert.False(Wardrobe.PlayerUI.ActiveSelf);
        }

        // A value of 1 stands for a purchase made during this visit. Closing plays the new-outfit
        // twirl only then, and sets the value back to 0 either way.
        Arr.Buyed = buyed;
        Arr.arrangementPanel!.SetActive(true);
        Close(h);
        h.Frames(1);
        Assert.False(Wardrobe.isActiveWarderobe);
        Assert.Equal(buyed == 1, h.Player.anim!.GetState(0).Name == WardrobeMenager.NewOutfitState);
        Assert.Equal(0, Arr.Buyed);
        Assert.True(Wardrobe.EnterWardrobeMode!.ActiveSelf);
        Assert.True(Wardrobe.PlayerUI.ActiveSelf);
        Assert.True(Wardrobe.MiniGames.ActiveSelf);
        Assert.False(Arr.arrangementPanel.ActiveSelf);

        // Nothing bought since: closing again does not twirl.
        h.Player.anim.Play("IdlePresvlacenje");
        h.Frames(1);
        Close(h);
        h.Frames(1);
        Assert.Equal("IdlePresvlacenje", h.Player.anim.GetState(0).Name);
    }

    [Theory]
    [InlineData(3, true, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(3, false, new[] { 0, 0, 0 })]
    [InlineData(1, true, new[] { 0, 0 })]
    public void The_eye_button_steps_through_the_catalogue_eyes_once_a_mode_change_has_counted_them(int eyes, bool entered, int[] shown)
    {
        using var h = House();
        h.Frames(2);
        var list = Managers.Database!.eyesList;
        // The list is shortened in place before the mode is entered, since entering is what counts
        // the eyes. With 3 eyes the presses give 0, 1, 2 and then wrap to 0; with 1 eye, or with
        // none counted, every press gives 0.
        list.RemoveRange(eyes, list.Count - eyes);
        var wardrobe = Wardrobe;
        if (entered)
        {
            h.Room.goToPresvlacenje();
            Enter(h);
        }
        else
        {
            // The house's own manager has counted the eyes at the start's living-room entry; a new one has not.
            wardrobe = h.Engine.CreateObject("FreshWardrobe").AddComponent<WardrobeMenager>();
            // Started by hand, and given two plain materials to paint because it has not been
            // connected to the pet's eyes.
            wardrobe.Startup();
            (wardrobe.leftEye, wardrobe.rightEye) = (new PetHouse.Engine.Rendering.Material(), new PetHouse.Engine.Rendering.Material());
        }
        foreach (var index in shown)
        {
            wardrobe.CicleEyes();
            Assert.Equal(index, wardrobe.EyesIndex);
            var id = list[index].ID;
            // The eye on the pet's left wears the "/right" picture and the other the "/left" one.
            Assert.Same(h.Engine.Resources.LoadTexture(WardrobeMenager.EyeTexturesRoot + id + "/right"), wardrobe.leftEye!.Texture);
            Assert.Same(h.Engine.Resources.LoadTexture(WardrobeMenager.EyeTexturesRoot + id + "/left"), wardrobe.rightEye!.Texture);
            Assert.NotSame(wardrobe.leftEye.Texture, wardrobe.rightEye.Texture);
        }
        // Looks at the house's own manager even in the row that pressed the button on the fresh
        // one: its left-eye material must be the very one the pet's left eye is drawn with.
        Assert.Same(h.Player.anim!.Owner.Transform.Find("Model/Figure/Head/EyeLeft")!.Owner.GetComponent<PetHouse.Engine.Rendering.MeshRenderer>()!.Material, Wardrobe.leftEye);
        // Stepping through eyes is only a preview, so the stored selection must stay at 0.
        Assert.Equal(0, h.Prefs.GetInt("wardrobe.eyes.0._selectedItem", 0));
    }

    [Fact]
    public void The_eye_button_with_no_eyes_in_the_catalogue_does_nothing_and_an_eye_without_a_picture_goes_blank()
    {
        using var h = House();
        h.Frames(2);
        var list = Managers.Database!.eyesList;
        var kept = list.ToList();
        // Emptied before entering, so the mode change counts zero eyes and the presses below have
        // nothing to step to.
        list.Clear();
        h.Room.goToPresvlacenje();
        Enter(h);
        var before = Wardrobe.leftEye!.Texture;
        Wardrobe.CicleEyes();
        Wardrobe.CicleEyes();
        Assert.Same(before, Wardrobe.leftEye.Texture);
        Assert.NotNull(before);

        list.Add(new Item("wardrobe-eyes-99-Unpainted", "Unpainted"));
        // Leaving is a mode change as well, so it counts the one item just added. The next press
        // then picks it, and as it has no picture both textures become null.
        Close(h);
        Wardrobe.CicleEyes();
        Assert.Null(Wardrobe.leftEye.Texture);
        Assert.Null(Wardrobe.rightEye!.Texture);
        list.Clear();
        list.AddRange(kept);
    }

    [Fact]
    public void Worn_pieces_take_taps_only_in_the_mode_and_browsing_away_shows_the_choice_again_on_leaving()
    {
        using var h = House();
        h.Frames(2);
        h.Room.goToPresvlacenje();
        h.Frames(1);
        var hat = Worn(h, "hats");
        var areas = hat.GetComponent<WardrobeItemTap>()!.tapAreas;
        Assert.All(areas, a => Assert.False(a.Enabled));
        Enter(h);
        Assert.All(areas, a => Assert.True(a.Enabled));

        // The first press moves from item 0 to item 1, opens the shared panel and records this hat
        // as the piece the panel acts on. CallNextItem relies on that record to reach item 2,
        // Hat3.
        hat.CicleItems();
        Assert.Equal(1, hat._currentItem);
        Assert.True(Arr.arrangementPanel!.ActiveSelf);
        Assert.Same(hat, Arr._lastInstanciateItemsUsed);
        // The second and third hats unlock only by the watch-to-unlock offer.
        Assert.True(Arr.watchToUnlock!.ActiveSelf);
        Assert.False(Arr.buyButton!.ActiveSelf);
        Arr.CallNextItem();
        h.Frames(1);
        Assert.Equal("Hat3(Clone)", hat._item!.Name);

        h.Frames(1);
        var panel = Arr.arrangementPanel.GetComponent<PetHouse.Engine.Ui.UiRectangle>()!;
        Assert.Equal(PetHouse.Game.Scenes.House.WardrobeBuilder.PanelPosition, panel.AnchoredPosition);

        Close(h);
        h.Frames(1);
        // Exactly one child may remain: the previewed Hat3 has to be gone and the chosen Hat1
        // back. The browsing position is kept all the same, so _currentItem still reads 2 below.
        Assert.Equal("Hat1(Clone)", Assert.Single(hat.Owner.Transform.Children).Owner.Name);
        // Arrangement mode finds the shared panel where it was built, above the room bar.
        Assert.NotEqual(PetHouse.Game.Scenes.House.WardrobeBuilder.PanelPosition, panel.AnchoredPosition);
        Assert.Equal(2, hat._currentItem);
        Assert.All(areas, a => Assert.False(a.Enabled));
    }

    [Fact]
    public void Clothes_bought_and_chosen_are_worn_again_after_a_restart()
    {
        // A new name for each run keeps an earlier run's save from deciding what is worn here.
        var folder = Path.Combine(Path.GetTempPath(), "pethouse-wardrobe-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared outside the inner block because the ID has to outlive the first house. That
            // house is disposed of at the end of the block, before the second one opens the same
            // folder.
            string id;
            {
                using var h = House(folder: folder);
                h.Frames(2);
                h.Room.goToPresvlacenje();
                Enter(h);
                var clothes = Worn(h, "clothes");
                clothes.CicleItems();
                Managers.Coin!.value = 1000;
                // This item is locked behind the watch offer, so it is unlocked before the coins
                // are spent. The wallet is filled first so that the price cannot stop the
                // purchase.
                Arr.watchtounlock();
                Arr.BuyItemCoins();
                id = clothes.getCurrentItem()!.ID;
                Assert.Equal(1, clothes._selectedItem);
                Close(h);
                h.Frames(1);
                Assert.Equal(WardrobeMenager.NewOutfitState, h.Player.anim!.GetState(0).Name);
            }
            using var again = House(folder: folder);
            again.Frames(2);
            var worn = Worn(again, "clothes");
            Assert.Equal(1, worn._selectedItem);
            Assert.True(worn._items[1].Bought);
            Assert.Equal(id, worn._items[1].ID);
            Assert.Equal("Clothes2(Clone)", Assert.Single(worn.Owner.Transform.Children).Owner.Name);
            // Buying clothes must leave the other categories alone, so the hat is still the first
            // one.
            Assert.Equal(0, Worn(again, "hats")._selectedItem);
        }
        finally
        {
            // A folder that cannot be deleted is left behind, so that cleaning up does not hide
            // the test's own result.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    [Fact]
    public void The_dressing_room_shows_the_whole_pet_under_its_tallest_hat_and_both_wardrobe_doors()
    {
        using var h = House();
        h.Engine.Screen.Size = new System.Numerics.Vector2(540, 960);
        h.Frames(2);
        h.Room.goToPresvlacenje();
        h.Frames(1);
        var view = h.Room.RigCamera!;
        var hat = Worn(h, "hats");
        // The wallet, level and diamonds reach a fifth of the way down; the room bar starts 276 of 1920 above the foot.
        const float clearTop = 960 * 0.2f, clearBottom = 960 * (1f - 276f / 1920f);
        // Screen Y grows downwards, so on a screen 960 high the clear band runs from 192 to 822
        // pixels. Every hat is tried in turn, because any of them could be the tallest.
        for (var i = 0; i < hat._items.Count; i++)
        {
            hat.InstantiateItem(i);
            h.Frames(1);
            var top = float.MaxValue;
            foreach (var r in hat.Owner.GetComponentsInChildren<PetHouse.Engine.Rendering.MeshRenderer>())
            {
                var hi = r.Mesh!.BoundsMax;
                var lo = r.Mesh.BoundsMin;
                // The three bits of k choose the low or high bound on X, Y and Z, so k = 5 gives
                // high X, low Y and high Z. All eight corners are projected, because the pose and
                // the camera's view can make any of them the highest on screen.
                for (var k = 0; k < 8; k++)
                {
                    var corner = new System.Numerics.Vector3((k & 1) == 0 ? lo.X : hi.X, (k & 2) == 0 ? lo.Y : hi.Y, (k & 4) == 0 ? lo.Z : hi.Z);
                    top = MathF.Min(top, view.WorldToScreenPoint(r.Transform.TransformPoint(corner)).Y);
                }
            }
            Assert.True(top > clearTop, $"{hat._items[i].Title} reaches {top:0} px, under the wallet");
        }
        // The character's own position is taken as its feet. With the hat's top below the wallet
        // and this point above the room bar, the whole pet lies in the clear band.
        var feet = view.WorldToScreenPoint(h.Room.Character!.Transform.Position);
        Assert.InRange(feet.Y, clearTop, clearBottom);
        Assert.InRange(feet.X, 100f, 440f);
        foreach (var hinge in new[] { "HingeLeft", "HingeRight" })
        {
            // The hinges stand for the doors: each must project inside the screen's 540-pixel
            // width and within the same clear band as the pet.
            var at = view.WorldToScreenPoint(h.Room.Presvlacenje1!.Transform.FindDeep(hinge)!.Position);
            Assert.InRange(at.X, 0f, 540f);
            Assert.InRange(at.Y, clearTop, clearBottom);
        }
    }
}
