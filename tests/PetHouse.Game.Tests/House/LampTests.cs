/*
 * Covers the bedroom lamp end to end: the ways to switch it, what blocks it, and the state it
 * takes at start. Bedroom() brings a house up in the bedroom with a chosen awake flag and sleep
 * need, and Switch() then works the lamp by a pointer tap, by the wall switch's IsOn or by a
 * message. The tests compare the lamp, the wall switch, the pet's awake flag, the ambient light
 * and the black screen, which must agree after each change. The wall switch runs opposite to the
 * lamp: it is on when the lamp is off.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Scenes.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>
/// The bedroom lamp: its three switches put the pet to sleep and wake it, the room darkens and brightens, sleep
/// rises while the pet sleeps, and the lamp starts as the saved awake flag says.
/// </summary>
[Collection("GameStatics")]
public sealed class LampTests
{
    private const float Step = 0.05f;

    private static TestHouse Bedroom(bool awake, float sleep, Action<Engine.Prefs.PreferenceStore>? more = null)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(50f, 50f, 70f, sleep, awake, room: RoomManager.Rooms.BedRoom)(p);
            more?.Invoke(p);
        });
        // Ten steps of 0.05 s let the house start before a test acts. The check after it guards a
        // precondition: the bedroom must be the room shown, or a later pointer tap would say
        // nothing about the lamp.
        house.Run(0.5f, Step);
        Assert.True(RoomManager.IsShown(house.Room.BedRoom));
        return house;
    }

    private static LightToggle Lamp(TestHouse house) => house.Engine.FindFirst<LightToggle>()!;

    private static float Ambient(TestHouse house) => house.Engine.Find("Ambient")!.GetComponent<AmbientLight>()!.Intensity;

    // Taps the lamp itself through the bedroom camera, as a player does.
    private static void TapLamp(TestHouse house)
    {
        var mouse = new ScriptedMouse(house.Engine);
        var lamp = Lamp(house).Owner;
        var collider = lamp.GetComponent<Engine.Physics.SphereCollider>()!;
        // The collider's centre is in the lamp's own space, so it is taken through the transform
        // before the mouse is aimed at it.
        mouse.Over(lamp.Transform.TransformPoint(collider.Center));
        // Hovering, pressing and releasing each get their own frame, so that the house sees the
        // button change from one frame to the next.
        house.Frames(1, Step);
        mouse.Down = true;
        house.Frames(1, Step);
        mouse.Down = false;
        house.Frames(1, Step);
    }

    private static void Switch(TestHouse house, string how)
    {
        switch (how)
        {
            case "lamp": TapLamp(house); break;
            case "switch": house.Room.PrekidacSpavaca!.IsOn = !house.Room.PrekidacSpavaca.IsOn; break;
            // The method is reached by its name in a string, so renaming Toggle would still
            // compile and only show up when this case runs.
            case "message": house.Engine.Find(RoomManager.LampObject)!.SendMessage("Toggle"); break;
            default: throw new ArgumentException(how);
        }
    }

    /// <summary>
    /// The two rows for a lamp tap while awake differ only in the sleep need: at 50 the pet goes
    /// into "PocinjeDaSpava", at 97 into "sp lampa". The light goes off in both.
    /// </summary>
    public static TheoryData<string, bool, float, string, string> Switches => new()
    {
        // how, awake before, sleep need, state half a second later, light after
        { "lamp", true, 50f, "PocinjeDaSpava", "off" },
        { "lamp", true, 97f, "sp lampa", "off" },
        { "lamp", false, 50f, "BudiSe", "on" },
        { "switch", true, 50f, "PocinjeDaSpava", "off" },
        { "switch", false, 50f, "BudiSe", "on" },
        { "message", true, 50f, "PocinjeDaSpava", "off" },
        { "message", false, 50f, "BudiSe", "on" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Switching_SleepsOrWakesThePet_DarkensOrBrightens_AndPausesListening(string how, bool awake, float sleep, string state, string light)
    {
        using var house = Bedroom(awake, sleep);
        var lamp = Lamp(house);
        Assert.Equal(awake, lamp.IsOn);
        // The house has just opened on a room, which itself pauses listening for five seconds.
        // Clearing the flag here makes the check after the switch prove that switching raised it.
        MikControl.udarac = false;

        Switch(house, how);
        Assert.True(MikControl.udarac);
        house.Run(0.5f, Step);

        var off = light == "off";
        Assert.Equal(state, house.Player.anim!.GetState(0).Name);
        Assert.Equal(!off, lamp.IsOn);
        Assert.Equal(!off, house.Player.isAwake);
        Assert.Equal(off ? LightToggle.ambientIntensityOFF : LightToggle.ambientIntensityON, Ambient(house));
        Assert.Equal(off, RoomManager.IsShown(lamp.BlackScreen));
        // The wall switch has to follow whichever way the lamp was worked; if it lagged behind,
        // its next flip would ask for the state the lamp already has.
        Assert.Equal(off, house.Room.PrekidacSpavaca!.IsOn);
        // The wall switch reports a placement of its own, while a lamp tap and the message both
        // report the lamp's.
        Assert.Contains(house.HostCalls, c => c.Contains(how == "switch" ? AdPlacements.PrekidacZaLampuLok : AdPlacements.LampaSpavacaSobaLok, StringComparison.Ordinal));
        // Only a tap on the lamp stores the awake flag; the others leave it to the next save of the needs.
        Assert.Equal(how == "lamp" ? (off ? 0 : 1) : (awake ? 1 : 0), house.Prefs.GetInt(PlayerManager.IsAwakeKey));
        // With the half second above, this makes 5.5 s since the switch, which is past the end of
        // the listening pause.
        house.Run(5f, Step);
        Assert.False(MikControl.udarac);
    }

    [Fact]
    public void Asleep_SleepRises_AndWaking_StopsTheRise()
    {
        using var house = Bedroom(awake: true, sleep: 40f);
        Switch(house, "lamp");
        var start = house.Sleep.value;

        // Two restore intervals and a second to spare must bring at least two points, for example
        // from 40 to 42 or more. The start value is read after the tap, so only the rise during
        // sleep counts.
        house.Run(SleepManager.RestoreInterval * 2f + 1f, TestHouse.Frame);
        var rested = house.Sleep.value;
        Assert.True(rested >= start + 2f, $"sleep {start} -> {rested}");

        Switch(house, "lamp");
        house.Run(SleepManager.RestoreInterval * 2f + 1f, TestHouse.Frame);
        // Exact equality over the same length of time means that sleep neither rises nor falls
        // once the pet is awake.
        Assert.Equal(rested, house.Sleep.value);
    }

    [Fact]
    public void TheLampAndTheWallSwitch_RefuseWhileSomethingCoversTheRoom()
    {
        using var house = Bedroom(awake: true, sleep: 50f);
        // Each obstacle is set, tried and cleared before the next, so a refusal can only come from
        // the one in force. The pause and the arrangement are tried on the lamp, the quit panel on
        // the wall switch.
        house.Room.OpenPause = true;
        TapLamp(house);
        Assert.True(Lamp(house).IsOn);
        house.Room.OpenPause = false;

        Managers.Arrangement!.isActiveArrangment = true;
        TapLamp(house);
        Assert.True(Lamp(house).IsOn);
        Managers.Arrangement.isActiveArrangment = false;

        house.Room.QuitPanel!.SetActive(true);
        TapWallSwitch(house);
        Assert.True(Lamp(house).IsOn);
        house.Room.QuitPanel.SetActive(false);

        // The same tap with nothing in the way must work, which shows that the refusal under the
        // quit panel was not just a missed click.
        TapWallSwitch(house);
        Assert.False(Lamp(house).IsOn);
        Assert.False(house.Player.isAwake);
    }

    private static void TapWallSwitch(TestHouse house)
    {
        var mouse = new ScriptedMouse(house.Engine);
        mouse.Over(house.Engine.Find(BedRoomBuilder.SwitchName)!.Transform.Position);
        house.Frames(1, Step);
        mouse.Down = true;
        house.Frames(1, Step);
        mouse.Down = false;
        house.Frames(1, Step);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_RebuildsTheLampFromTheAwakeFlag(bool awake)
    {
        // Nothing is tapped here: all four results come from the saved flag alone. With awake
        // false, the lamp is off, the wall switch on, the black screen shown and Vatra inactive.
        using var house = Bedroom(awake, 50f);
        var lamp = Lamp(house);
        Assert.Equal(awake, lamp.IsOn);
        Assert.Equal(!awake, house.Room.PrekidacSpavaca!.IsOn);
        Assert.Equal(!awake, RoomManager.IsShown(lamp.BlackScreen));
        Assert.Equal(awake, ((LightTogglelampa)lamp).Vatra!.ActiveSelf);
    }

    [Fact]
    public void FirstLaunch_TheWallSwitchDoesNothing_TheSwitchStartsOff_AndTheLampStaysLit()
    {
        using var house = new TestHouse();
        house.Frames(1, Step);
        var lamp = Lamp(house);
        house.Run(0.5f, Step);
        Assert.True(lamp.IsOn);
        Assert.False(house.Room.PrekidacSpavaca!.IsOn);
        house.Room.goToBedRoom();
        // The key is removed right before the tap, so the wall switch is pressed while no
        // first-launch key is stored.
        house.Engine.Prefs.DeleteKey(PlayerManager.FirstLaunchKey);

        TapWallSwitch(house);

        Assert.True(lamp.IsOn);
        Assert.True(house.Player.isAwake);
    }

    [Fact]
    public void ThePetsOwnPress_FlipsTheSwitch_AndTheLampFollows()
    {
        using var house = Bedroom(awake: true, sleep: 50f);
        // No frame is run before the checks, so the flip of the switch must reach the lamp and the
        // pet within this very call.
        house.Engine.FindFirst<PetHouse.Game.Pet.CharacterSoundPlayer>()!.PaliLampu();
        Assert.False(Lamp(house).IsOn);
        Assert.False(house.Player.isAwake);
    }
}
