/*
 * Feeds the pet by steering a ScriptedMouse over the laid plates of a kitchen. Table opens the
 * house, sets the four needs, records the pet's animation states and offers Carry, Release and
 * Feed, which must run in the order press, carry, let go. The tests then let time pass, because
 * points, glide and animations spread over frames, and compare needs, stock, experience and
 * states. EyeOffset tests the gaze calculation alone, without a house.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Pet;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care;

/// <summary>
/// Feeding in the kitchen through the input layer: a plate food pressed, carried to the pet's mouth and let go
/// there is eaten, refused or, for a potion, fills its needs; let go elsewhere it glides home.
/// </summary>
[Collection("GameStatics")]
public sealed class FeedingTests
{
    private const float Step = 1f / 30f;

    /// <summary>
    /// The needs are set only after the room entry has settled; setting them earlier would expose
    /// them to the first decay point and spoil the exact comparisons.
    /// </summary>
    private sealed class Table : IDisposable
    {
        public Table(string items, float eat = 50f, float play = 50f, float wc = 50f, float sleep = 50f, bool firstLaunch = false)
        {
            House = ShopHouse.Open(RoomManager.Rooms.Kitchen, items: items);
            House.Run(5.5f, Step);   // past the listening pause of the room entry
            // The needs as given: the decay took its first point when it started, and the next is far off.
            (House.Eat.value, House.Play.value, House.Wc.value, House.Sleep.value) = (eat, play, wc, sleep);
            // The values were written directly, so the meters are redrawn here. A refused potion
            // changes nothing afterwards, and the test of its percentage text relies on this
            // redraw.
            foreach (var meter in new NeedMeter[] { House.Eat, House.Play, House.Wc, House.Sleep }) meter.ShowValue();
            // The house marks the first launch over as it comes up; this table is set in the first run.
            if (firstLaunch) House.Prefs.DeleteKey(PlayerManager.FirstLaunchKey);
            Mouse = new ScriptedMouse(House.Engine);
            // Subscribed last, so that Entered holds what the test causes and not the states of
            // the room entry; other layers are left out because the tests look for states of the
            // base layer.
            Anim.StateEntered += (layer, state) =>
            {
                if (layer == 0) Entered.Add(state);
            };
        }

        public TestHouse House { get; }
        public ScriptedMouse Mouse { get; }
        public List<string> Entered { get; } = new();
        public PetHouse.Engine.Animation.AnimationController Anim => House.Player.anim!;
        /// <summary>
        /// The index is the plate's place in foodContainers. With one kind of food in stock, plate
        /// 0 holds it and plate 1 is empty.
        /// </summary>
        public SceneObject Food(int plate) => Managers.Inventory!.foodContainers[plate].container!;
        public Vector3 Mouth => House.Player.eatCollider!.Transform.Position;

        /// <summary>Presses the plate's food, carries it to <paramref name="to"/> over a few frames and holds it there.</summary>
        public void Carry(int plate, Vector3 to)
        {
            // Read before the press, because the food leaves this point as soon as it is carried.
            var from = Food(plate).Transform.Position;
            Mouse.Over(from);
            House.Frames(1, Step);
            Mouse.Down = true;
            House.Frames(1, Step);
            for (var i = 1; i <= 6; i++)
            {
                // Moves in sixths, from 1/6 to 6/6, so the sixth frame ends exactly on the target
                // with the button still down.
                Mouse.Over(Vector3.Lerp(from, to, i / 6f));
                House.Frames(1, Step);
            }
        }

        public void Release()
        {
            Mouse.Down = false;
            House.Frames(1, Step);
        }

        public void Feed(int plate = 0)
        {
            Carry(plate, Mouth);
            Release();
        }

        public void Dispose() => House.Dispose();
    }

    /// <summary>
    /// Points come whole, so 94.5 rises in six steps to 100.5 and stops there. Hunger of 95 or more
    /// refuses the food. Experience equals the points gained: a cake takes 50 to 69 and gives 19.
    /// </summary>
    public static TheoryData<string, float, bool, float, int, bool, int> PlainFoods => new()
    {
        // food, hunger, first launch -> hunger after, experience, eaten, "jedelepo"
        { "food-desserts-1-Cake", 50f, false, 69f, 19, true, 1 },
        { "food-desserts-4-Honey", 50f, false, 59f, 9, true, 1 },
        { "food-vegetables-5-Onion", 50f, false, 57f, 7, true, 2 },
        { "food-fruits-1-Apple", 50f, false, 61f, 11, true, 0 },
        { "food-fruits-1-Apple", 94.5f, false, 100.5f, 6, true, 0 },
        { "food-fruits-1-Apple", 95f, false, 95f, 0, false, 0 },
        { "food-fruits-1-Apple", 99f, false, 99f, 0, false, 0 },
        // The first launch: every food is worth 50 points, the ceiling permitting.
        { "food-fruits-1-Apple", 30f, true, 81f, 51, true, 0 },
    };

    [Theory]
    [MemberData(nameof(PlainFoods))]
    public void AFoodLetGoOnTheMouth_IsEatenPointByPoint_OrRefusedWhenFull(string food, float hunger, bool firstLaunch, float after, int xp, bool eaten,
        int jedelepo)
    {
        // Two pieces are stocked, so one is left after a meal and plate 0 can still be checked at
        // the end.
        using var t = new Table(food + "*2*", eat: hunger, firstLaunch: firstLaunch);
        var xpBefore = Managers.Level!.xp;

        t.Feed();
        t.House.Run(0.2f, Step);
        // After 0.2 s the need must still be short of its final value; the check is waived for a
        // refused food and for a gain under 3 points.
        Assert.True(t.House.Eat.value < after || !eaten || after - hunger < 3f, "the points come one step at a time, not at once");
        t.House.Run(8f, Step);

        Assert.Equal(after, t.House.Eat.value, 3);
        // Reaching a new level takes 50 off the experience, which is added back here. Starting
        // from 0, a gain of 51 ends at level 2 with 1 left: 1 - 0 + (2 - 1) * 50 = 51.
        Assert.Equal(xp, Managers.Level.xp - xpBefore + (Managers.Level.level - 1) * 50, 3);
        Assert.Equal(eaten ? 1 : 2, Managers.Inventory!.PlatedCount(food) + Managers.Inventory.GetItemCount(food));
        if (eaten)
        {
            Assert.Contains("Zvace", t.Entered);
            Assert.Equal(jedelepo, t.Anim.GetInt(EatFood.JedelepoParameter));
        }
        else
        {
            Assert.Contains("NeceDaJede", t.Entered);
        }
        // The key is written by a meal in the first launch and by none of the other rows.
        Assert.Equal(firstLaunch, t.House.Prefs.GetInt(EatFood.JeoKey, 0) == 1);
        // The food back on its plate, at its plate size, the mouth shut away.
        Assert.False(t.House.Player.eatCollider!.ActiveSelf);
        Assert.Equal(t.Food(0).GetComponent<DragFood>()!.StartPosition, t.Food(0).Transform.Position);
        Assert.False(DragFood.vucemHranu);
    }

    /// <summary>
    /// A potion is refused when the need it fills is high already, at 95 as at 100, and then stays
    /// in stock. The potion for all needs works as soon as one of them is low, here hygiene at 70.
    /// </summary>
    public static TheoryData<string, float[], float[]> Potions => new()
    {
        // potion, needs before (hunger, play, hygiene, sleep) -> after
        { EatFood.SleepPotion, new[] { 50f, 50f, 50f, 40f }, new[] { 50f, 50f, 50f, 100f } },
        { EatFood.EnergyPotion, new[] { 50f, 40f, 50f, 50f }, new[] { 50f, 100f, 50f, 50f } },
        { EatFood.HungryPotion, new[] { 60f, 50f, 50f, 50f }, new[] { 100f, 50f, 50f, 50f } },
        { EatFood.HungryPotion, new[] { 95f, 50f, 50f, 50f }, new[] { 95f, 50f, 50f, 50f } },
        { EatFood.MaxPotion, new[] { 100f, 100f, 70f, 100f }, new[] { 100f, 100f, 100f, 100f } },
        { EatFood.MaxPotion, new[] { 100f, 100f, 100f, 100f }, new[] { 100f, 100f, 100f, 100f } },
        { EatFood.SleepPotion, new[] { 50f, 50f, 50f, 100f }, new[] { 50f, 50f, 50f, 100f } },
    };

    [Theory]
    [MemberData(nameof(Potions))]
    public void APotion_FillsItsNeedsAtOnce_WithoutExperience_OnlyWhenItWorks(string potion, float[] before, float[] after)
    {
        using var t = new Table(potion + "*1*", eat: before[0], play: before[1], wc: before[2], sleep: before[3]);
        var xp = Managers.Level!.xp;

        t.Feed();
        t.House.Run(1f, Step);

        Assert.Equal(after, new[] { t.House.Eat.value, t.House.Play.value, t.House.Wc.value, t.House.Sleep.value });
        Assert.Equal(xp, Managers.Level.xp);
        // Whether the potion was used follows from the row itself: equal needs before and after
        // mean a refusal, so the one potion must still be there.
        var drunk = !before.SequenceEqual(after);
        Assert.Equal(drunk ? 0 : 1, Managers.Inventory!.PlatedCount(potion) + Managers.Inventory.GetItemCount(potion));
        Assert.Equal($"{after[0]:F0} %", t.House.Eat.percentageText!.Text);
    }

    [Fact]
    public void AFoodLetGoAwayFromTheMouth_GlidesHome_AndHungerFallsAgain()
    {
        using var t = new Table("food-fruits-1-Apple*1*", eat: 60f);
        var home = t.Food(0).Transform.Position;

        // The offset is about 1.9 units long, clear of the mouth and enough to give the glide a
        // measurable length.
        t.Carry(0, home + new Vector3(1.2f, 1.5f, 0f));
        Assert.True(t.House.Eat.daljede);
        Assert.True(DragFood.vucemHranu);
        Assert.True(t.House.Player.eatCollider!.ActiveSelf);
        Assert.Contains("OtvorenaUsta", t.Entered);
        var held = t.Food(0).Transform.Position;
        Assert.True(Vector3.Distance(held, home) > 1f);

        t.Release();
        Assert.False(t.House.Eat.daljede);
        t.House.Run(0.3f, Step);
        Assert.False(t.House.Player.eatCollider.ActiveSelf);
        // 1.3 units a second: partway home after half a second, home after the whole way.
        t.House.Run(0.5f, Step);
        // The way of about 1.9 units takes about 1.5 s at that speed. At 0.8 s after the release
        // the food must have covered at least 0.3 units without having arrived.
        var midway = Vector3.Distance(t.Food(0).Transform.Position, home);
        Assert.InRange(midway, 0.01f, Vector3.Distance(held, home) - 0.3f);
        t.House.Run(3f, Step);
        Assert.Equal(home, t.Food(0).Transform.Position);
        Assert.Equal(60f, t.House.Eat.value);
        Assert.Equal(1, Managers.Inventory!.PlatedCount("food-fruits-1-Apple"));
        Assert.Equal("Idle", t.Anim.GetState(0).Name);
    }

    [Fact]
    public void AFullPet_RefusesWhileTheFoodIsCarried_TurnsAway_AndThenIdles()
    {
        using var t = new Table("food-fruits-1-Apple*1*", eat: 96f);

        // Held beside the mouth and not on it, so the refusal comes from the carrying alone.
        // Single also proves that it is played once and not again on each frame.
        t.Carry(0, t.Mouth + new Vector3(0.8f, 0.3f, 0f));
        Assert.Single(t.Entered, s => s == "NeceDaJede");
        t.Release();
        t.House.Run(0.5f, Step);
        Assert.Equal("Idle", t.Anim.GetState(0).Name);
        Assert.Equal(96f, t.House.Eat.value);
    }

    [Fact]
    public void TheEyes_FollowTheCarriedFood_WithinTheirReach_AndCentreOnRelease()
    {
        using var t = new Table("food-fruits-1-Apple*1*", eat: 50f);
        var right = t.House.Engine.FindFirst<Rotatedesno>()!.materijal!;
        var left = t.House.Engine.FindFirst<Rotatelevo>()!.materijal!;
        var head = t.House.Engine.FindFirst<Rotateaj>()!.lookingObj!;
        var rest = head.Rotation;

        // Far to the right of the screen: the pupils go as far as they reach and no further.
        t.Carry(0, t.Food(0).Transform.Position + new Vector3(-30f, 0f, 0f));
        Assert.InRange(right.TextureOffset.X, -0.13f, 0.03f);
        Assert.InRange(left.TextureOffset.X, -0.03f, 0.15f);
        // The two pupils shift by opposite texture offsets. Zero would satisfy this and both
        // ranges, so the next check makes sure that they moved at all.
        Assert.Equal(-right.TextureOffset.X, left.TextureOffset.X, 5);
        Assert.NotEqual(Vector2.Zero, right.TextureOffset);
        Assert.NotEqual(rest, head.Rotation);

        // The single frame inside Release is enough to centre the pupils; they do not drift back.
        t.Release();
        Assert.Equal(Vector2.Zero, right.TextureOffset);
        Assert.Equal(Vector2.Zero, left.TextureOffset);
    }

    [Theory]
    [InlineData(0f, 0f, 0.03f, -0.0065f)]
    [InlineData(100f, 100f, 0.03f, -0.05111f)]
    [InlineData(-100f, -100f, -0.13f + 0.09218267f, 0.07f)]
    public void EyeOffset_IsTheRayPointScaledAndClamped(float x, float y, float ox, float oy)
    {
        // The last three numbers return as limits in the rows: X stays at 0.03 for both 0 and 100,
        // while Y runs against the input, from 0.07 at -100 through -0.0065 at 0 to -0.05111 at
        // 100.
        var reach = new EyeGaze.Reach(10f, 0.13f, 0.00111f, 0.13f, 0.03f, 0.05111f, 0.07f);
        var o = EyeGaze.Offset(new Vector3(x, y, 0f), Vector3.Zero, 20f, reach);
        Assert.Equal(ox, o.X, 5);
        Assert.Equal(oy, o.Y, 5);
    }

    [Fact]
    public void APressOnAnEmptyPlate_OpensTheSupermarket_UnlessTheLevelUpSplashShows()
    {
        using var t = new Table("food-fruits-1-Apple*1*");
        // Any active object in this field counts as a showing splash, so a bare one will do, and
        // deactivating it later hides the splash.
        t.House.Level.levelUpCanvas = t.House.Engine.CreateObject("Splash");
        // The target is the plate's own position, so this is a press in place and not a carry.
        t.Carry(1, t.Food(1).Transform.Position);
        t.Release();
        Assert.False(t.House.Room.Supermarket!.ActiveSelf);

        t.House.Level.levelUpCanvas.SetActive(false);
        t.Carry(1, t.Food(1).Transform.Position);
        t.Release();
        Assert.True(t.House.Room.Supermarket!.ActiveSelf);
    }

    [Fact]
    public void NothingIsEaten_WhileTheLevelUpSplashShows()
    {
        using var t = new Table("food-fruits-1-Apple*1*");
        // Set before the meal, so that the splash is already up when the food is pressed; the two
        // seconds afterwards would reveal points that come late.
        t.House.Level.levelUpCanvas = t.House.Engine.CreateObject("Splash");
        t.Feed();
        t.House.Run(2f, Step);
        Assert.Equal(50f, t.House.Eat.value);
        Assert.Equal(1, Managers.Inventory!.PlatedCount("food-fruits-1-Apple"));
    }
}
