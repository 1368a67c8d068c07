/*
 * Covers the sleep potion from its offer to its effect, using the real house opened by RewardHouse
 * with chosen sleep, coins and video readiness. The offer depends on room and sleep, and readiness
 * decides whether it is for a video or for coins. KupljenNapitak opens the panel, after which
 * KupljenNapitakPare pays with coins, Yes requests a video and No closes the panel. A video fills
 * sleep only when the host's "watched" answer arrives, while coins fill it at once.
 */
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;
using static PetHouse.Game.Tests.Support.RoomProbe;

namespace PetHouse.Game.Tests.Host;

/// <summary>The sleep potion: when it is offered, and buying it for a video or for coins.</summary>
[Collection("GameStatics")]
public sealed class SleepPotionTests
{
    private static readonly string[] Offers = { "NapitakReklama", "NapitakPare" };

    private static NapitakSpavanje Potion(TestHouse house) => house.Engine.FindFirst<NapitakSpavanje>()!;

    /// <summary>
    /// The offer needs sleep of 40 or less, so 40 shows it and 40.5 does not, and it appears in the
    /// living room and bedroom alone. Where it appears, a ready video picks NapitakReklama and
    /// otherwise NapitakPare is shown, never both.
    /// </summary>
    [Theory]
    [InlineData(RoomManager.Rooms.LivingRoom, 40f, true, "NapitakReklama")]
    [InlineData(RoomManager.Rooms.LivingRoom, 40f, false, "NapitakPare")]
    [InlineData(RoomManager.Rooms.BedRoom, 40f, true, "NapitakReklama")]
    [InlineData(RoomManager.Rooms.BedRoom, 5f, false, "NapitakPare")]
    [InlineData(RoomManager.Rooms.BedRoom, 40.5f, true, "")]
    [InlineData(RoomManager.Rooms.LivingRoom, 41f, false, "")]
    [InlineData(RoomManager.Rooms.Kitchen, 10f, true, "")]
    [InlineData(RoomManager.Rooms.WC, 10f, false, "")]
    [InlineData(RoomManager.Rooms.Supermarket, 10f, true, "")]
    public void Offer_FollowsSleepRoomAndReadiness(RoomManager.Rooms room, float sleep, bool ready, string shown)
    {
        using var house = RewardHouse.Open(room, sleep, videoReady: ready);
        Assert.Equal(Words(shown), ShownOf(house.Room, Offers));

        // Filled up, the offer goes at once.
        house.Sleep.value = 100f;
        house.Frames(1);
        Assert.Empty(ShownOf(house.Room, Offers));
    }

    [Fact]
    public void Offer_SwitchesToTheVideoWhenTheHostReportsOne()
    {
        using var house = RewardHouse.Open(RoomManager.Rooms.LivingRoom, 20f);
        Assert.Equal(new[] { "NapitakPare" }, ShownOf(house.Room, Offers));
        // An empty text still counts as a video being ready; the offer is swapped on the following
        // frame.
        adsVexo.Instance!.IzAS_statusRewardVideo("");
        house.Frames(1);
        Assert.Equal(new[] { "NapitakReklama" }, ShownOf(house.Room, Offers));
    }

    /// <summary>
    /// A null Note means that neither note may show. A null StateAtOnce means the pet keeps the
    /// state it had before the purchase, and a null StateLater leaves the later state unchecked.
    /// </summary>
    public sealed record Purchase(string Name, RoomManager.Rooms Room, float Sleep, int Coins, float SleepAfter, int CoinsAfter, string? Note,
        string? StateAtOnce, string? StateLater)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The price is 70: 200 leaves 130, exactly 70 leaves 0, and 69 is refused with nothing taken.
    /// Full sleep is refused even with 500 coins, so no coins are spent without effect.
    /// </summary>
    public static TheoryData<Purchase> Purchases => new()
    {
        new("living room, plenty of coins", RoomManager.Rooms.LivingRoom, 30f, 200, 100f, 130, null, "smehpartikal", "max potion"),
        new("exactly the price", RoomManager.Rooms.LivingRoom, 30f, 70, 100f, 0, null, "smehpartikal", "max potion"),
        new("bedroom: no laugh, rested in bed", RoomManager.Rooms.BedRoom, 30f, 100, 100f, 30, null, null, "sp max potion"),
        new("one coin short", RoomManager.Rooms.LivingRoom, 30f, 69, 30f, 69, "NoCoinsNote", null, null),
        new("sleep already full", RoomManager.Rooms.LivingRoom, 100f, 500, 100f, 500, "SleepFullNote", null, null),
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void BuyingForCoins(Purchase p)
    {
        using var house = RewardHouse.Open(p.Room, p.Sleep, p.Coins);
        var potion = Potion(house);
        potion.KupljenNapitak();
        house.Frames(1);
        // Read once the panel is open, because opening it may itself change the pet's state; a
        // purchase without a laugh is compared with this one.
        var stateBefore = house.PetState();

        potion.KupljenNapitakPare();
        house.Frames(1);

        Assert.Equal(p.SleepAfter, house.Sleep.value, 3);
        Assert.Equal(p.CoinsAfter, Managers.Coin!.value);
        Assert.Equal(p.CoinsAfter, house.Prefs.GetInt(CoinManager.CoinsKey, -1));
        // The panel stays open after a purchase as well as after a refusal.
        Assert.True(RoomManager.IsShown(potion.Napitak1));
        Assert.Equal(p.Note is null ? Array.Empty<string>() : new[] { p.Note },
            new[] { potion.SleepFullNote!, potion.NoCoinsNote! }.Where(RoomManager.IsShown).Select(n => n.Name));
        Assert.Equal(p.StateAtOnce ?? stateBefore, house.PetState());
        // Long enough for the laugh to end, so the resting state for the room can be checked.
        house.Run(1.75f);
        if (p.StateLater is not null) Assert.Equal(p.StateLater, house.PetState());
        Assert.Equal(0f, house.Level.xp);
    }

    [Fact]
    public void BuyingForCoins_ASecondTap_IsRefusedOnceSleepIsFull()
    {
        using var house = RewardHouse.Open(RoomManager.Rooms.LivingRoom, 30f, 300);
        var potion = Potion(house);
        potion.KupljenNapitak();

        // No frame runs between the taps, so the first must raise sleep within the call itself for
        // the others to be refused. One charge out of 300 leaves 230.
        potion.KupljenNapitakPare();
        potion.KupljenNapitakPare();
        potion.KupljenNapitakPare();

        Assert.Equal(230, Managers.Coin!.value);
        Assert.True(RoomManager.IsShown(potion.SleepFullNote));
    }

    [Fact]
    public void ForAVideo_ThePanelClosesIntoTheLivingRoom_AndTheWatchedVideoFillsSleep()
    {
        using var house = RewardHouse.Open(RoomManager.Rooms.BedRoom, 25f, videoReady: true);
        var potion = Potion(house);
        potion.KupljenNapitak();
        Assert.True(RoomManager.IsShown(potion.VideoButton));
        Assert.Equal(house.Room.PausePosition, house.Room.Character!.Transform.Position);

        // Everything checked before the next run happens inside this call: the panel closes, the
        // living room opens, the request goes out and the ready flag is cleared. Sleep is still
        // 25, as the reward waits for the answer.
        potion.Yes();

        Assert.False(RoomManager.IsShown(potion.Napitak1));
        Assert.False(house.Room.OpenPause);
        Assert.True(RoomManager.IsShown(house.Room.livingRoom));
        Assert.False(adsVexo.IMA_rewardVideo);
        Assert.Contains("ShowRewardVide0 \"zaSpavanje\"", house.HostCalls);
        Assert.Contains("callFlurry_single \"NapitakSpavanje\"", house.HostCalls);
        Assert.Equal(25f, house.Sleep.value, 3);

        // The desktop host's video runs three seconds, then answers "watched".
        house.Run(3.5f);
        Assert.Equal(100f, house.Sleep.value);
        Assert.True(RoomManager.IsShown(house.Room.odgledaoNapitakSpavanje));
    }

    [Fact]
    public void ForAVideo_ClosedEarly_LeavesSleepAsItWas()
    {
        using var house = RewardHouse.Open(RoomManager.Rooms.LivingRoom, 25f, videoReady: true);
        // Yes works without the panel having been opened first.
        Potion(house).Yes();
        house.Frames(2);
        house.Engine.FindFirst<Engine.Host.HostOverlay>()!.CloseVideo();
        // Five seconds is longer than the whole video, so a "watched" answer that still came after
        // the early close would show up here.
        house.Run(5f);
        // A limit of 30 rather than exactly 25 leaves room for sleep to change during the run,
        // while a reward would have made it 100.
        Assert.True(house.Sleep.value < 30f);
        Assert.False(RoomManager.IsShown(house.Room.odgledaoNapitakSpavanje));
    }

    [Fact]
    public void TheVideoButton_ShowsOnlyWhileAVideoIsReady()
    {
        using var house = RewardHouse.Open(RoomManager.Rooms.LivingRoom, 25f);
        var potion = Potion(house);
        potion.KupljenNapitak();
        Assert.False(RoomManager.IsShown(potion.VideoButton));
        // The open panel picks up a change of the flag on the next frame, so it need not be
        // reopened.
        adsVexo.IMA_rewardVideo = true;
        house.Frames(1);
        Assert.True(RoomManager.IsShown(potion.VideoButton));
    }

    /// <summary>
    /// The living room and bedroom are entered afresh, with the bedroom state depending on whether
    /// the pet is awake. From the kitchen the panel just closes and the pet's state stays
    /// "Settings".
    /// </summary>
    [Theory]
    [InlineData(RoomManager.Rooms.LivingRoom, true, "livingRoom", "Settings")]
    [InlineData(RoomManager.Rooms.BedRoom, true, "BedRoom", "SpavacaIdleBudan")]
    [InlineData(RoomManager.Rooms.BedRoom, false, "BedRoom", "SpavaSoba")]
    [InlineData(RoomManager.Rooms.Kitchen, true, "Kitchen", "Settings")]
    public void NoThanks_ClosesThePanel_AndReentersTheLivingRoomOrBedroom(RoomManager.Rooms room, bool awake, string root, string state)
    {
        using var house = RewardHouse.Open(room, 20f, awake: awake);
        var potion = Potion(house);
        // Set by hand so that the check below proves No clears it.
        house.Room.OpenPause = true;
        potion.KupljenNapitak();

        potion.No();
        house.Frames(1);

        Assert.False(RoomManager.IsShown(potion.Napitak1));
        Assert.False(house.Room.OpenPause);
        Assert.True(RoomManager.IsShown(Object(house.Room, root)));
        Assert.Equal(state, house.PetState());
        // Compares two truths: in the kitchen the pet must still be at the pause position, and in
        // the other rooms it must have left it.
        Assert.Equal(room == RoomManager.Rooms.Kitchen, house.Room.Character!.Transform.Position == house.Room.PausePosition);
    }
}
