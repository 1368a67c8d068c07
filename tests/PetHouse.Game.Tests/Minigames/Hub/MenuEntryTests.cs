/*
 * Covers the ways into the mini-game menu, first as a pure decision and then in a running house.
 * MenuEntryState.Decide is tried with a table of states, without any scene. The other tests open
 * the menu through MiniGames.instance or by a scripted tap on the furniture, and read which room
 * or hint is shown. They run frames before they act, because the static instance and the rooms
 * belong to the loaded house, which they dispose at the end.
 */
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Minigames.Hub.MenuEntryOutcome;

namespace PetHouse.Game.Tests.Minigames.Hub;

/// <summary>The three ways into the mini-game menu: when each opens it, shows the sleep hint, or does nothing.</summary>
[Collection("GameStatics")]
public sealed class MenuEntryTests
{
    // first launch over, sleep, awake, arranging, a panel, the rate prompt -> button, room object, armchair
    [Theory]
    [InlineData(true, 50f, true, false, false, false, Open, Open, Open)]
    [InlineData(false, 50f, true, false, false, false, Nothing, Nothing, Open)]          // first run: only the armchair
    [InlineData(true, 50f, false, false, false, false, Nothing, Nothing, SleepHint)]     // asleep
    [InlineData(true, 9.5f, true, false, false, false, SleepHint, SleepHint, SleepHint)]
    [InlineData(true, 10f, true, false, false, false, Nothing, Nothing, SleepHint)]      // exactly 10: tired, but no hint
    [InlineData(true, 9.5f, true, true, false, false, Nothing, Nothing, SleepHint)]      // arranging
    [InlineData(true, 50f, true, true, false, false, Nothing, Nothing, SleepHint)]
    [InlineData(true, 50f, true, false, true, false, Open, Nothing, SleepHint)]          // a panel covers the house
    [InlineData(true, 9.5f, true, false, true, false, SleepHint, SleepHint, SleepHint)]
    [InlineData(true, 50f, true, false, false, true, Open, Open, Nothing)]               // rate prompt: not even the hint
    [InlineData(true, 9.5f, true, false, false, true, SleepHint, SleepHint, SleepHint)]  // an earlier test failed first
    public void Decide_FollowsTheEntrysTests(bool firstLaunchOver, float sleep, bool awake, bool arranging, bool panel, bool rate,
        MenuEntryOutcome button, MenuEntryOutcome roomObject, MenuEntryOutcome armchair)
    {
        // One state is put to all three entries, which test it differently. For the button and the
        // room object, the first run, sleeping and arranging come before tiredness, so 9.5 while
        // arranging gives nothing, and 9.5 otherwise gives the hint. Only the room object then
        // minds a panel. The armchair skips the first-run test and answers other obstacles with
        // the hint; the rate prompt silences it only if nothing earlier failed, so 9.5 with the
        // prompt still gives the hint.
        var state = new MenuEntryState(firstLaunchOver, sleep, awake, arranging, panel, rate);
        Assert.Equal(button, state.Decide(MenuEntry.Button));
        Assert.Equal(roomObject, state.Decide(MenuEntry.RoomObject));
        Assert.Equal(armchair, state.Decide(MenuEntry.Armchair));
    }

    [Fact]
    public void MenuButton_OpensTheMenu_AndStandsThePetAtThePauseSpot_OverNoRoomButtons()
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);

        MiniGames.instance!.OpenMiniButton();

        var room = house.Room;
        Assert.True(RoomManager.IsShown(room.MiniGamesSoba));
        Assert.False(RoomManager.IsShown(room.livingRoom));
        // Empty means that none of the interface roots is still shown over the menu.
        Assert.Empty(RoomProbe.ShownOf(room, RoomProbe.InterfaceRoots));
        RoomProbe.AssertNear(room.PausePosition, room.Character!.Transform.Position, "pet");

        // Closing must bring back the room the menu was opened from, here the living room.
        MiniGames.instance!.Close();
        Assert.True(RoomManager.IsShown(room.livingRoom));
        Assert.False(RoomManager.IsShown(room.MiniGamesSoba));
    }

    [Fact]
    public void TiredPet_GetsTheSleepHintForTwoSeconds_AndTheMenuStaysShut()
    {
        // The fourth value is the sleep level; 5 is below the limit of 10, so the button answers
        // with the hint.
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 5f));
        house.Frames(1);
        var hint = house.Engine.FindFirst<MiniGames>()!.SleepPotion!;
        Assert.False(hint.ActiveInHierarchy);

        MiniGames.instance!.OpenMiniButton();

        Assert.True(hint.ActiveInHierarchy);
        Assert.False(RoomManager.IsShown(house.Room.MiniGamesSoba));
        // The two checks lie 0.25 s on either side of the hint's two seconds, at 1.75 s and 2.25
        // s, so the frame length does not decide the result.
        house.Run(1.75f);
        Assert.True(hint.ActiveInHierarchy);
        house.Run(0.5f);
        Assert.False(hint.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Armchair")]
    [InlineData("Tv")]
    public void TapOnTheFurniture_OpensTheMenu(string furniture)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        house.Frames(1);
        var target = house.Engine.Find(furniture)!;
        // The tap is aimed through this camera, so it has to stand still in front of the piece
        // before the pointer is placed.
        var camera = PetHouse.Engine.Rendering.Camera.Main(house.Engine)!;
        // The living room's view pans; hold it still in front of the piece.
        foreach (var pan in house.Engine.FindAll<InertialPan>()) pan.Enabled = false;
        // Only X follows the furniture; height and depth keep the values the room gave the camera.
        camera.Transform.Position = camera.Transform.Position with { X = target.Transform.Position.X };
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(target.Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f));

        // The pointer rests on the piece for one frame, then the button is down for one and up for
        // one. Input is read once a frame, so a press and release between two frames would go
        // unseen.
        house.Frames(1, 0.05f);
        mouse.Down = true;
        house.Frames(1, 0.05f);
        mouse.Down = false;
        house.Frames(1, 0.05f);

        Assert.True(RoomManager.IsShown(house.Room.MiniGamesSoba), $"a tap on the {furniture} left the menu shut");
    }

    [Fact]
    public void ArmchairAndTelevision_CarryTheirWaysIn()
    {
        // Furniture answers a tap only through its collider, so the component that opens the menu
        // and a collider must sit on the same object.
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
        var armchair = house.Engine.FindFirst<minigameFotelja>()!;
        var menuObject = house.Engine.FindFirst<MiniGames>()!;
        Assert.Equal("Armchair", armchair.Name);
        Assert.Equal("Tv", menuObject.Name);
        Assert.NotNull(armchair.Owner.GetComponent<PetHouse.Engine.Physics.Collider>());
        Assert.NotNull(menuObject.Owner.GetComponent<PetHouse.Engine.Physics.Collider>());
        // Code that goes through the static instance must reach the component on the television
        // and not a second copy.
        Assert.Same(menuObject, MiniGames.instance);
    }
}
