/*
 * Taps parts of the pet with a scripted mouse and checks what follows: states entered, voice clip,
 * play points and MikControl.udarac, which is true while listening is muted. A table covers single
 * taps in different rooms and modes; the later tests cover what builds up over several taps, such
 * as hit counts, falls, delayed scratch marks and overlapping mutes. Counters and the mute are
 * static, so PetStage resets the counters it needs, and the shared collection keeps these classes
 * from running in parallel.
 */
using System.Numerics;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Pet;

/// <summary>Taps on the pet's head, hands, feet, tail, body and belly, in the rooms and with the panels that change them.</summary>
[Collection("GameStatics")]
public sealed class PetTouchTests
{
    /// <summary>
    /// A null state means that only idle states may be entered. A null clip beside a null state
    /// means the voice must keep its clip; beside a named state, as for "Torso", the voice isn't
    /// checked.
    /// </summary>
    public static TheoryData<string, string, bool, string?, string?, int, bool> Reactions => new()
    {
        // part, shown, awake -> state entered (null: none), clip on the pet's voice, play points, listening paused
        { "Head", "", true, "UdaracGlava", "UdaracGlavaPrvo", 1, true },
        { "Head", "Kitchen", true, "UdaracGlava", "UdaracGlavaPrvo", 1, true },
        { "Head", "OdgledaoVideoPanel", true, "UdaracGlava", "UdaracGlavaPrvo", 1, true },
        { "Head", "child", true, "UdaracGlava", "UdaracGlavaPrvo", 1, true },
        { "Head", "BedRoom", true, "sp glava", "Anim22", 0, true },
        { "Head", "BedRoom", false, "sp udarac", "brrrSnd", 0, true },
        { "Head", "", false, null, null, 0, false },
        { "Head", "SettingsSoba", true, null, null, 0, false },
        { "Head", "ShopPanel", true, null, null, 0, false },
        { "Head", "foam", true, null, null, 0, false },
        { "Head", "levelup", true, null, null, 0, false },
        { "HandLeft", "", true, "2_2_brani_se", "nononoSnd", 0, false },
        { "HandRight", "ShopPanel", true, "2_2_brani_se", "nononoSnd", 0, false },
        { "HandRight", "foam", true, "2_2_brani_se", "nononoSnd", 0, false },
        { "HandLeft", "Kitchen", true, null, null, 0, false },
        { "HandLeft", "BedRoom", true, null, null, 0, false },
        { "HandRight", "", false, null, null, 0, false },
        { "FootLeft", "", true, "UdaracNogaLeva", "UdaracNogaPrvo", 1, true },
        { "FootLeft", "SettingsSoba", true, "UdaracNogaLeva", "UdaracNogaPrvo", 1, true },
        { "FootLeft", "BedRoom", true, "sp noga l", "nogaSpavaSnd", 0, true },
        { "FootLeft", "child", true, null, null, 0, false },
        { "FootLeft", "numberTwo", true, null, null, 0, false },
        { "FootRight", "", true, "UdaracNogaDesna", "UdaracNogaPrvo", 1, true },
        { "FootRight", "SettingsSoba", true, null, null, 0, false },
        { "FootRight", "BedRoom", true, "sp noga d", "nogaSpavaSnd", 0, false },
        // The dressing room itself keeps listening muted.
        { "FootRight", "Presvlacenje1", true, null, null, 0, true },
        { "FootRight", "InterStitial", true, null, null, 0, false },
        { "Tail", "", true, "Rep", "Anim23", 1, false },
        { "Tail", "ShopPanel", true, "Rep", "Anim23", 1, false },
        { "Tail", "Age", true, null, null, 0, false },
        { "Tail", "Kitchen", true, null, null, 0, false },
        { "Torso", "", true, "zubbomala", null, 0, false },
        { "Torso", "arrangement", true, null, null, 0, false },
        { "Torso", "wardrobe", true, null, null, 0, false },
        { "Torso", "buy", true, null, null, 0, false },
        { "Belly", "", true, "udarac stomak 2", "Anim_1", 1, true },
        { "Belly", "ShopPanel", true, null, null, 0, false },
    };

    [Theory]
    [MemberData(nameof(Reactions))]
    public void Tap_PlaysTheReactionThatFits_WithItsSoundPlayPointAndListeningPause(string part, string shown, bool awake, string? state, string? clip,
        int points, bool paused)
    {
        using var stage = new PetStage(awake);
        // Shown after the stage is built and before the tap, so the touch handler meets the room
        // or panel already in place.
        stage.Show(shown);
        // The needs stand still in PetStage, so any change from this value comes from the tap.
        var play = stage.House.Play.value;
        stage.Entered.Clear();
        var voiceBefore = stage.Voice.Clip;

        // The table says "Torso" where the model's part is called "Body".
        stage.Tap(part == "Torso" ? "Body" : part);
        // Read at once after the tap, before the two further frames that let the animator enter
        // its state.
        var pausedNow = MikControl.udarac;
        stage.House.Frames(2, PetStage.Frame);

        // Idle variants come and go on their own, so they don't count as a reaction.
        if (state is null) Assert.DoesNotContain(stage.Entered, s => s != "Idle" && s != "Normalan3 0" && s != "Idle 1" && s != "Idle 2");
        else Assert.Contains(state, stage.Entered);
        // "Belly" in the living room expects "Anim_1" here, for example, while "Head" in the
        // settings room must leave the earlier clip object in place.
        if (clip is not null) Assert.Equal(clip, stage.Voice.Clip?.Name);
        else if (state is null) Assert.Same(voiceBefore, stage.Voice.Clip);
        // From 50 play points, a head tap in the living room must give exactly 51.
        Assert.Equal(play + points, stage.House.Play.value);
        Assert.Equal(paused, pausedNow);
    }

    [Fact]
    public void Body_PlaysItsLaughOnTheSecondVoice_AndTheBigPetsReactionFromLevelFive()
    {
        using var stage = new PetStage();
        stage.Tap("Body");
        // The laugh uses the pet's second AudioSource, so it doesn't replace the clip on the
        // first.
        Assert.Equal("Anim_1", stage.SecondVoice.Clip?.Name);
        Assert.Equal(0.5f, stage.SecondVoice.Volume);

        // Sets the level by reflection, which changes the number without running a level-up and
        // its splash.
        typeof(PetHouse.Game.Core.LevelManager).GetProperty("level")!.SetValue(stage.House.Level, 5);
        // Cleared so that "zubbo" can only come from the second tap.
        stage.Entered.Clear();
        stage.Tap("Body");
        Assert.Contains("zubbo", stage.Entered);
    }

    [Fact]
    public void QuickHeadTaps_CountUpToAFall_WhileTheKitchenOnlyAlternates()
    {
        using var living = new PetStage();
        var counts = new List<int>();
        // A tap takes two frames and three more follow, so the taps are 0.25 seconds apart, quick
        // enough to keep the count going.
        for (var i = 0; i < 4; i++)
        {
            living.Tap("Head");
            counts.Add(living.Anim.GetInt("glavaUdarac"));
            living.House.Frames(3, PetStage.Frame);
        }
        // The first three taps count 0, 1, 2; the fourth finds the count at its top and leaves it
        // there.
        Assert.Equal(new[] { 0, 1, 2, 2 }, counts);
        // The animator's parameter must mirror the static field that selects the fall.
        Assert.Equal(Game.Pet.CharacterSoundPlayer.udaracPada, living.Anim.GetInt("udaracGlavaInteger"));
        Assert.Contains("UdaracGlavaPada", living.Entered);
        // Four taps add four points to the starting 50, so the tap during the fall scores too.
        Assert.Equal(54f, living.House.Play.value);

        living.Run(1f);
        // -1 is the resting value; the next tap after it starts again at 0.
        Assert.Equal(-1, living.Anim.GetInt("glavaUdarac"));

        // Building a second stage resets the sound player's static counters, so the living-room
        // taps don't carry over into the kitchen.
        using var kitchen = new PetStage();
        kitchen.Show("Kitchen");
        counts.Clear();
        for (var i = 0; i < 4; i++)
        {
            kitchen.Tap("Head");
            counts.Add(kitchen.Anim.GetInt("glavaUdarac"));
            kitchen.House.Frames(3, PetStage.Frame);
        }
        // The count goes back to 0 after 1, so it doesn't reach the 2 that leads to a fall.
        Assert.Equal(new[] { 0, 1, 0, 1 }, counts);
        Assert.DoesNotContain("UdaracGlavaPada", kitchen.Entered);
        Assert.DoesNotContain("UdaracGlavaPada 2", kitchen.Entered);
    }

    [Fact]
    public void Falls_TakeTurns_AndPutTheCountBackWhenTheyEnd()
    {
        using var stage = new PetStage();
        var falls = new List<string>();
        for (var round = 0; round < 2; round++)
        {
            stage.Entered.Clear();
            // Three quick taps bring the count to 2, which is what makes the pet fall.
            for (var i = 0; i < 3; i++)
            {
                stage.Tap("Head");
                stage.House.Frames(3, PetStage.Frame);
            }
            // The prefix matches both fall states. Last throws when neither was entered, so a
            // round without a fall fails here.
            falls.Add(stage.Entered.Last(s => s.StartsWith("UdaracGlavaPada", StringComparison.Ordinal)));
            // Long enough for the fall to finish; the second round needs the count back at -1 to
            // build up to 2 again.
            stage.Run(3.5f);
            Assert.Equal(-1, stage.Anim.GetInt("glavaUdarac"));
            Assert.Equal("Idle", stage.Anim.GetState(0).Name);
        }
        Assert.Equal(new[] { "UdaracGlavaPada", "UdaracGlavaPada 2" }, falls);
    }

    [Fact]
    public void Feet_AlternateTheirKicks_EachOnItsOwnCount()
    {
        using var stage = new PetStage();
        // Both feet write the same "Udarci" parameter, so its value is noted right after each tap,
        // before the next one overwrites it.
        var written = new List<(string Foot, int Udarci)>();
        foreach (var foot in new[] { "FootLeft", "FootLeft", "FootRight", "FootLeft", "FootRight" })
        {
            stage.Tap(foot);
            written.Add((foot, stage.Anim.GetInt("Udarci")));
            stage.Run(0.3f);
        }
        // The fourth tap shows the separate counts: the left foot goes on from its own 1 to 0,
        // although the right foot has just written 0.
        Assert.Equal(new[] { ("FootLeft", 0), ("FootLeft", 1), ("FootRight", 0), ("FootLeft", 0), ("FootRight", 1) }, written);
        Assert.Contains("UdaracNogaLeva 2", stage.Entered);
        Assert.Contains("UdaracNogaDesna 2", stage.Entered);
    }

    [Theory]
    [InlineData("livingRoom", true, -280f)]
    [InlineData("WC", true, -260f)]
    [InlineData("Kitchen", false, 0f)]
    public void HandTap_LeavesScratchMarksTwoSecondsLater_WhereTheRoomShownThenPutsThem(string roomThen, bool marks, float y)
    {
        using var stage = new PetStage();
        // Falls back to the reference held by a HandTouch when the lookup by name returns null.
        var grebe = stage.House.Engine.Find("Grebe") ?? stage.House.Engine.FindAll<Game.Pet.HandTouch>()[0].Grebe!;
        Assert.False(grebe.ActiveSelf);
        stage.Tap("HandLeft");
        stage.Run(1f);
        // The room changes about a second after the tap, before the marks are due. A mark's place
        // must therefore follow the room at that later moment, not the one that was tapped in.
        if (roomThen == "WC") stage.Room.goToWC();
        if (roomThen == "Kitchen") stage.Room.goToKitchen();
        Assert.False(grebe.ActiveSelf);

        // Brings the time since the tap to about 2.2 seconds, just past the delay.
        stage.Run(1.1f);

        Assert.Equal(marks, grebe.ActiveSelf);
        if (marks) Assert.Equal(new Vector3(-170f, y, 0f), grebe.Transform.LocalPosition);
        // Two seconds later the marks must have gone again, in the rooms that showed them.
        stage.Run(2f);
        Assert.False(grebe.ActiveSelf);
    }

    [Fact]
    public void TwoBellyPresses4sApart_MuteListeningUntil10sAfterTheFirst()
    {
        using var stage = new PetStage();
        stage.Tap("Belly");
        stage.Run(4f);
        stage.Tap("Belly");
        // The second tap comes about 4.1 seconds after the start, and this run ends at about 10.0,
        // where the mute must still hold.
        stage.Run(5.8f);
        Assert.True(MikControl.udarac);

        stage.Run(0.4f);

        // At about 10.4 seconds listening is back. Had the second press begun a new ten seconds,
        // the mute would last until about 14.
        Assert.False(MikControl.udarac);
    }

    [Fact]
    public void TwoHeadTaps3sApart_TheFirstPauseEndsListeningMuteFor_Both()
    {
        using var stage = new PetStage();
        stage.Tap("Head");
        stage.Run(3f);
        stage.Tap("Head");
        // The second tap falls at about 3.1 seconds and this run ends at about 5.0, just inside
        // the first tap's pause.
        stage.Run(1.8f);
        Assert.True(MikControl.udarac);
        stage.Run(0.4f);
        // By about 5.4 seconds the mute is over, although five seconds counted from the second tap
        // would reach past 8.
        Assert.False(MikControl.udarac);
    }

    [Fact]
    public void PressOnThePet_DoesNotPanTheLivingRoom_WhilePressesElsewhereStillDo()
    {
        using var stage = new PetStage();
        // Only pans that are enabled and active in the scene can respond to a drag; the check
        // below makes sure there is at least one.
        var pans = stage.House.Engine.FindAll<InertialPan>().Where(p => p.Enabled && p.Owner.ActiveInHierarchy).ToArray();
        Assert.NotEmpty(pans);
        // Reads the positions afresh on each call, so it serves for both before and after.
        float[] Xs() => pans.Select(p => p.Transform.Position.X).ToArray();

        var before = Xs();
        stage.Aim("Belly");
        Drag(stage, new Vector2(300f, 0f));
        Assert.All(Xs().Zip(before), x => Assert.Equal(x.Second, x.First, 3));

        // Near the left edge, away from the pet. The position is set outright because the first
        // drag left the pointer 300 pixels to the right.
        stage.Mouse.Position = stage.House.Engine.Screen.Size * new Vector2(0.06f, 0.45f);
        Drag(stage, new Vector2(300f, 0f));
        // The earlier baseline still holds, as the first drag moved nothing. One pan shifting by
        // more than 0.5 is enough.
        Assert.Contains(Xs().Zip(before), x => MathF.Abs(x.First - x.Second) > 0.5f);
    }

    /// <summary>
    /// Presses for one frame before moving, so the press lands on what lies under the starting
    /// point. The path is then split into six frames, 50 pixels each for a drag of 300, to look
    /// like motion instead of a jump. The button is released at the end, ready for another drag.
    /// </summary>
    private static void Drag(PetStage stage, Vector2 by)
    {
        stage.Mouse.Down = true;
        stage.House.Frames(1, PetStage.Frame);
        for (var i = 0; i < 6; i++)
        {
            stage.Mouse.Position += by / 6f;
            stage.House.Frames(1, PetStage.Frame);
        }
        stage.Mouse.Down = false;
        stage.House.Frames(1, PetStage.Frame);
    }
}
