/*
 * Tests the hand shower's controller through the nested Bath fixture, which opens the WC, switches
 * the shower on and offers shortcuts for hygiene, coins and the mouse. A release can pay coins,
 * start the glide home and, a second and a half later, check the pet for leftover foam. Payment
 * depends on the static foam count Soap.KOlkoBalonceta, the static flag
 * ShowerController.MozeNovcici and the hygiene of the last payment in WcBroj. Tests set the foam
 * count after building the Bath and before the release that reads it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathShower;

/// <summary>
/// The hand shower in the WC: what a release pays and when the payment re-arms, the box it is held in, what a
/// held drag does asleep or awake, the checks after letting go and the glide home.
/// </summary>
[Collection("GameStatics")]
public sealed class ShowerTests
{
    private const float Never = 1e7f;

    private sealed class Bath : IDisposable
    {
        public readonly TestHouse House;
        public readonly ShowerController Shower;
        public readonly ScriptedMouse Mouse;

        /// <summary>
        /// The order matters: the house needs a frame before the room change, and the shower must
        /// be active for two frames before its controller is used.
        /// </summary>
        public Bath(float hygiene, bool awake = true)
        {
            House = new TestHouse(TestHouse.Saved(50f, 50f, hygiene, 50f, awake));
            House.DecaySpeeds(Never, Never, Never, Never);
            House.Frames(1);
            House.Room.goToWC();
            House.Player.isAwake = awake;
            House.Room.Tus!.SetActive(true);
            House.Frames(2, 0.05f);
            Shower = House.Room.Tus.GetComponent<ShowerController>()!;
            // A fixed seed makes the shower's random choices the same on each run.
            Shower.Dice = new Random(7);
            Mouse = new ScriptedMouse(House.Engine);
        }

        public int Coins => House.Engine.Prefs.GetInt("coins");

        /// <summary>
        /// The coin parameter of the three coin animators in order. After a payment they read 1, 2
        /// and 3, and before one they read 0.
        /// </summary>
        public int[] Moze => new[] { Shower.Novcici!, Shower.Novcici1!, Shower.Novcici2! }.Select(c => c.GetInt(ShowerController.CoinParameter)).ToArray();

        /// <summary>The hygiene as a press and a release read it, without the meter's own restore getting in.</summary>
        public void Hygiene(float value) => House.Wc.value = value;

        /// <summary>A press and a release with nothing in between, at the hygiene given.</summary>
        public void Shower_At(float hygiene)
        {
            Hygiene(hygiene);
            Shower.Press(Vector2.Zero);
            // Written again so that the release reads exactly this figure, whatever the press did
            // to it.
            Hygiene(hygiene);
            Shower.Release();
        }

        public void Dispose() => House.Dispose();
    }

    /// <summary>
    /// The rows sit on the limits: a foam count of 4 pays and 3 doesn't, a hygiene of 95 pays and
    /// 96 doesn't.
    /// </summary>
    [Theory]
    [InlineData(4, 80f, true, true)]
    [InlineData(4, 95f, true, true)]
    [InlineData(3, 80f, true, false)]   // a foam count of 3 is one dab too few
    [InlineData(9, 96f, true, false)]   // clean enough already
    [InlineData(9, 80f, false, false)]  // a sleeping pet never pays
    public void Release_PaysThreeCoinsOnlyForAWellSoapedAwakePetNotYetClean(int foam, float hygiene, bool awake, bool pays)
    {
        using var bath = new Bath(hygiene, awake);
        var coins = bath.Coins;
        Soap.KOlkoBalonceta = foam;

        bath.Shower_At(hygiene);

        Assert.Equal(pays ? coins + 3 : coins, bath.Coins);
        Assert.Equal(pays ? new[] { 1, 2, 3 } : new[] { 0, 0, 0 }, bath.Moze);
        Assert.Equal(pays, ShowerController.MozeNovcici);
        // The controller remembers the hygiene it paid at, which later decides when it may pay
        // again.
        if (pays) Assert.Equal(hygiene, bath.Shower.WcBroj);
    }

    /// <summary>
    /// After the payment at 80, a release at 85 is only 5 points away and pays nothing.
    /// </summary>
    [Fact]
    public void APayment_IsOncePerSoaping_UntilHygieneMovesMoreThanFortyPoints()
    {
        using var bath = new Bath(80f);
        var coins = bath.Coins;

        Soap.KOlkoBalonceta = 4;
        bath.Shower_At(80f);
        // The count is restored before each release, so a refusal comes from the hygiene rule and
        // not from missing foam.
        Soap.KOlkoBalonceta = 4;
        bath.Shower_At(85f);
        Assert.Equal(coins + 3, bath.Coins);

        // Paid at 50: 90 is 40 away, not more, and pays nothing; 91 re-arms the payment.
        bath.Shower.WcBroj = 50f;
        Soap.KOlkoBalonceta = 4;
        bath.Shower_At(90f);
        Assert.Equal(coins + 3, bath.Coins);
        Soap.KOlkoBalonceta = 4;
        // 91 - 50 = 41 is more than 40. It is also under the 95 limit, as 90 was, so only the
        // distance separates the two cases.
        bath.Shower_At(91f);
        Assert.Equal(coins + 6, bath.Coins);
        Assert.Equal(91f, bath.Shower.WcBroj);
    }

    [Fact]
    public void ThePaidCoins_FlyUpFromThePet_AndFlyAgainAtTheNextPayment()
    {
        using var bath = new Bath(50f);
        var coin = bath.Shower.Novcici2!;

        // The second round shows that the animation can be started again after it has returned to
        // rest.
        for (var payment = 0; payment < 2; payment++)
        {
            Soap.KOlkoBalonceta = 4;
            // Both payments are made at a hygiene of 50, so the distance rule would refuse the
            // second. Clearing the flag re-arms it directly.
            ShowerController.MozeNovcici = false;
            bath.Shower_At(50f);
            bath.House.Frames(2, 0.05f);
            Assert.Equal("leti", coin.GetState(0).Name);
            bath.House.Run(2f, 0.05f);
            Assert.Equal("miruje", coin.GetState(0).Name);
        }
    }

    /// <summary>
    /// The four rows push the pointer towards each corner of the box, far enough to hit the limit
    /// on both axes at once.
    /// </summary>
    [Theory]
    [InlineData(-500f, -500f)]
    [InlineData(500f, 500f)]
    [InlineData(-500f, 500f)]
    [InlineData(500f, -500f)]
    public void AHeldShower_StaysInsideItsBox_AtItsOwnDepth(float dx, float dy)
    {
        using var bath = new Bath(50f);
        var shower = bath.Shower;
        var z = shower.Transform.Position.Z;
        bath.Mouse.Over(shower.Transform.Position);
        // The pointer rests on the shower for a frame before the button goes down, so that the
        // press lands on it.
        bath.House.Frames(1, 0.05f);
        bath.Mouse.Down = true;
        bath.House.Frames(1, 0.05f);

        bath.Mouse.Position += new Vector2(dx, dy);
        bath.House.Frames(3, 0.05f);

        // Screen x grows with the scene's x falling (the room faces the other way); screen y grows downwards.
        var p = shower.Transform.Position;
        Assert.Equal(dx < 0 ? shower.maxX : shower.minX, p.X);
        Assert.Equal(dy < 0 ? shower.maxY : shower.minY, p.Y);
        Assert.Equal(z, p.Z, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldStillDrag_AddsHygieneAndDropsWater_EveryFrame_AwakeOrAsleep(bool awake)
    {
        using var bath = new Bath(40f, awake);
        var shower = bath.Shower;
        bath.Mouse.Over(shower.Transform.Position);
        bath.House.Frames(1, 0.05f);
        bath.Mouse.Down = true;
        bath.House.Frames(1, 0.05f);
        // Read right after the press, when an awake pet has already changed its state and a
        // sleeping one must not have.
        var state = bath.House.Player.anim!.GetState(0).Name;

        // The pointer stays where it is for 30 × 0.05 = 1.5 s, so the water and the gain in
        // hygiene come from holding alone, not from movement.
        bath.House.Frames(30, 0.05f);

        Assert.Equal(awake, state == ShowerController.ShoweredPetState);
        Assert.True(bath.House.Wc.value > 40f);
        var drops = bath.House.Engine.FindAllWithTag(FoamSpot.DropTag);
        Assert.NotEmpty(drops);
        Assert.All(drops, d => Assert.Equal(shower.dragDropZ, d.Transform.Position.Z, 0.01f));
    }

    /// <summary>
    /// The delayed check recounts the foam that is still visible, so 6 becomes 0 or 1 for an awake
    /// pet. For a sleeping one the count stays at 6 and no state is expected.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, ShowerController.CleanPetState)]
    [InlineData(true, true, 1, "KupaSe")]
    [InlineData(false, false, 6, null)]
    [InlineData(false, true, 6, null)]
    public void OneAndAHalfSecondsAfterLettingGo_ThePetIsCleanOrStillFoamy(bool awake, bool foamLeft, int count, string? state)
    {
        using var bath = new Bath(50f, awake);
        var spots = bath.House.Engine.FindAllWithTag(RoomManager.FoamTag);
        // A spot counts as foam while its renderer is on, so this one switch decides whether the
        // pet is still foamy.
        spots[0].GetComponent<MeshRenderer>()!.Enabled = foamLeft;
        Soap.KOlkoBalonceta = 6;
        // A neutral state to begin with, so the state found at the end must have been set by the
        // check.
        bath.House.Player.anim!.Play("Idle");

        bath.Shower_At(50f);
        // 1.4 s is just before the check and the further 0.2 s just after it.
        bath.House.Run(1.4f, 0.05f);
        Assert.Equal(6, Soap.KOlkoBalonceta);
        bath.House.Run(0.2f, 0.05f);

        Assert.Equal(count, Soap.KOlkoBalonceta);
        if (state is not null) Assert.Equal(state, bath.House.Player.anim.GetState(0).Name);
        // Another second shows that the result stands and the count is not changed again.
        bath.House.Run(1f, 0.05f);
        Assert.Equal(count, Soap.KOlkoBalonceta);
    }

    [Fact]
    public void LetGoWhereItRests_TheShowerIsHomeAtOnce_WithoutLosingItsPlace()
    {
        using var bath = new Bath(50f);
        var shower = bath.Shower;
        var home = shower.Transform.Position;

        // The glide is stepped by hand with equal start and end. It must finish on the first step,
        // and a division by the zero distance would show up as a position that is not finite.
        var glide = shower.MoveFromTo(shower.Transform, home, home, shower.retrunSpeed);

        Assert.False(glide.MoveNext());
        Assert.True(float.IsFinite(shower.Transform.Position.X));
        Assert.Equal(0f, Vector3.Distance(home, shower.Transform.Position), 3);
        bath.House.Frames(1, 0.05f);
        Assert.Equal(ShowerController.HomeState, shower.GetComponent<PetHouse.Engine.Animation.AnimationController>()!.GetState(0).Name);
    }

    [Fact]
    public void LetGoAwayFromHome_TheShowerGlidesBackFast_AndANewPressHoldsItWhereItIs()
    {
        using var bath = new Bath(50f);
        var shower = bath.Shower;
        var home = shower.Transform.Position;
        var away = home + new Vector3(3f, 1f, 0f);
        shower.Transform.Position = away;

        // The first step of the glide happens inside Release, so the position has changed before
        // any frame runs.
        shower.Release();
        Assert.NotEqual(away, shower.Transform.Position);
        bath.House.Frames(1, 0.02f);
        // A press in mid-glide has to stop it, or the shower would slip out of the hand during the
        // five frames that follow.
        shower.Press(Vector2.Zero);
        var held = shower.Transform.Position;
        bath.House.Frames(5, 0.02f);
        Assert.Equal(0f, Vector3.Distance(held, shower.Transform.Position), 3);

        shower.Release();
        // 20 × 0.02 = 0.4 s is enough for the rest of the way home.
        bath.House.Frames(20, 0.02f);
        Assert.Equal(0f, Vector3.Distance(home, shower.Transform.Position), 3);
    }

    [Fact]
    public void AFoamyPet_RefusesStrokes_UntilTheShowerFindsItClean()
    {
        using var bath = new Bath(50f);
        var house = bath.House;
        var belly = house.Engine.Find("Belly")!.Transform.Position;
        // One full stroke: hover for a frame, hold for a second, then let go and wait two seconds
        // for the effects to settle.
        void Stroke()
        {
            bath.Mouse.Over(belly);
            house.Frames(1, 0.05f);
            bath.Mouse.Down = true;
            house.Run(1f, 0.05f);
            bath.Mouse.Down = false;
            house.Run(2f, 0.05f);
        }
        Soap.KOlkoBalonceta = 5;

        Stroke();
        // Compared exactly, which works because the decay settings keep the meter from moving by
        // itself.
        Assert.Equal(50f, house.Play.value);

        bath.Shower_At(50f);
        // Two seconds take the house past the check at 1.5 s, which sets the foam count to 0 and
        // so lets strokes count again.
        house.Run(2f, 0.05f);
        Assert.Equal(0, Soap.KOlkoBalonceta);
        Stroke();
        Assert.True(house.Play.value > 50f);
    }
}
