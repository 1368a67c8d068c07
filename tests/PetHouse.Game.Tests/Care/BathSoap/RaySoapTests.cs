/*
 * Tests Soap1 on a hand-built scene whose positions are all derived from camera rays. Stand opens
 * the WC, places panel and soap, and wires the soap's fields; each test then calls Press, Drag and
 * Release itself, in the order a finger would cause them. Drag takes a screen position, so OverPet
 * and OffPet decide whether its ray meets the panel. Frames are run where a result needs time,
 * such as the animation state or the glide home.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Care.Bath;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Care.BathSoap;

/// <summary>
/// The ray-cast soap on a small stand in the WC: a "soap-collider" panel square in front of the camera, the soap
/// off to the side, a foam-ball template and its parent, three stand-ins for the pet's other colliders.
/// </summary>
[Collection("GameStatics")]
public sealed class RaySoapTests
{
    private const float Dt = 1f / 60f;
    /// <summary>
    /// Seeds both the soap's generator and a second one in the ball test, which lets that test
    /// predict each roll.
    /// </summary>
    private const int Seed = 20261229;

    private sealed class Stand : IDisposable
    {
        /// <summary>
        /// The WC is entered before anything is placed, because the positions below come from the
        /// camera as it stands in that room.
        /// </summary>
        public Stand()
        {
            House = new TestHouse(TestHouse.Saved(50f, 50f, 70f, 50f));
            House.Frames(1);
            House.Room.goToWC();
            House.Frames(2, Dt);
            var engine = House.Engine;
            Camera = Camera.Main(engine)!;
            var size = engine.Screen.Size;
            OverPet = size * new Vector2(0.5f, 0.5f);
            // Same column as the panel but at 0.9 of the screen height, far enough from the centre
            // for the ray to miss the one-unit panel.
            OffPet = size * new Vector2(0.5f, 0.9f);

            var pet = engine.CreateObject(Soap1.SoapColliderName);
            pet.Transform.Position = Camera.ScreenPointToRay(OverPet).GetPoint(6f);
            // Turned like the camera, the panel faces it squarely, so small pointer movements
            // around the centre stay on it.
            pet.Transform.Rotation = Camera.Transform.Rotation;
            pet.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.2f);

            Ball = engine.CreateTemplate("FoamBall");
            Balls = engine.CreateObject("EmptySapun");
            Play = engine.CreateObject("playCollider");
            Eat = engine.CreateObject("eatCollider");
            Head = engine.CreateObject("HeadCollider");
            SoapCollider = engine.CreateObject("soapCollider");
            // Starts inactive, the opposite of the three colliders above, so that a press and a
            // release each show a visible swap.
            SoapCollider.SetActive(false);

            // Sprite and Soap are assigned inside this setup callback, so they are null until
            // CreateObject has run it.
            var soap = engine.CreateObject("Soap1", o =>
            {
                o.Transform.Position = Camera.ScreenPointToRay(OffPet).GetPoint(5f);
                o.Transform.EulerAngles = new Vector3(0f, 180f, 12f);
                o.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.4f, 0.3f);
                o.AddComponent<AudioSource>().Clip = BathSounds.DoorSlide();
                Sprite = o.AddComponent<SpriteRenderer>();
                Sprite.SortingOrder = 6;
                Soap = o.AddComponent<Soap1>(s =>
                {
                    s.soapSphere = Ball;
                    s.EmptySapun = Balls;
                    s.playCollider = Play;
                    s.eatCollider = Eat;
                    s.HeadCollider = Head;
                    s.soapCollider = SoapCollider;
                    s.random = new Random(Seed);
                });
            });
            // Recorded before any drag; the tests measure each return against this point.
            Home = soap.Transform.Position;
        }

        public TestHouse House { get; }
        public Camera Camera { get; }
        public Vector2 OverPet { get; }
        public Vector2 OffPet { get; }
        public SceneObject Ball { get; }
        public SceneObject Balls { get; }
        public SceneObject Play { get; }
        public SceneObject Eat { get; }
        public SceneObject Head { get; }
        public SceneObject SoapCollider { get; }
        public SpriteRenderer Sprite { get; private set; } = null!;
        public Soap1 Soap { get; private set; } = null!;
        public Vector3 Home { get; }

        public AudioSource Sound => Soap.GetComponent<AudioSource>()!;

        public int BallCount => Balls.Transform.ChildCount;

        public void Dispose() => House.Dispose();
    }

    [Fact]
    public void DragOverThePet_LeavesABallOnSixRollsInTen_EachJustBehindTheSoap()
    {
        using var stand = new Stand();
        stand.Soap.Press();
        // Has to stay in step with the soap's own generator: one Next(0, 10) for each drag over
        // the pet. A second draw in the soap, or a different range, would shift the sequence and
        // break the prediction.
        var rolls = new Random(Seed);
        var expected = 0;
        const int frames = 200;
        for (var i = 0; i < frames; i++)
        {
            // The finger wanders a little over the panel; the soap goes with it.
            var pointer = stand.OverPet + new Vector2(10f * MathF.Sin(i * 0.3f), 8f * MathF.Cos(i * 0.2f));
            // Read before the drag, because the ball is left where the soap was and not where this
            // drag moves it.
            var before = stand.Soap.Transform.Position;
            stand.Soap.Drag(pointer);
            if (rolls.Next(0, 10) >= Soap1.BallFrom)
            {
                expected++;
                // A new ball is appended to the parent, so the last child is the one this drag
                // made.
                var ball = stand.Balls.Transform.GetChild(stand.BallCount - 1).Owner;
                Assert.Equal(before.X, ball.Transform.Position.X, 1e-3f);
                Assert.Equal(before.Y, ball.Transform.Position.Y, 1e-3f);
                Assert.Equal(before.Z - Soap1.BallForward, ball.Transform.Position.Z, 1e-3f);
                Assert.Equal(new Vector3(Soap1.BallScale), ball.Transform.LocalScale);
            }
            Assert.Equal(expected, stand.BallCount);
        }
        // Six in ten of 200 frames is about 120; the range of 100 to 140 makes sure that the seed
        // exercises both outcomes.
        Assert.InRange(expected, frames * 0.5f, frames * 0.7f);
        stand.House.Frames(1, Dt);
        Assert.Equal(Soap1.SoapingState, stand.House.Player.anim!.GetState(0).Name);
    }

    [Fact]
    public void DragAwayFromThePet_LeavesNoBall_AndTheSoapRidesUnderTheFingerAtItsDepth()
    {
        using var stand = new Stand();
        // The Z of a screen point is its depth from the camera, which a drag has to keep while X
        // and Y follow the pointer.
        var depth = stand.Camera.WorldToScreenPoint(stand.Home).Z;
        stand.Soap.Press();
        var pointer = stand.OffPet + new Vector2(-120f, -60f);

        stand.Soap.Drag(pointer);

        Assert.Equal(0, stand.BallCount);
        stand.House.Frames(1, Dt);
        Assert.NotEqual(Soap1.SoapingState, stand.House.Player.anim!.GetState(0).Name);
        var seen = stand.Camera.WorldToScreenPoint(stand.Soap.Transform.Position);
        Assert.Equal(pointer.X, seen.X, 0.5f);
        Assert.Equal(pointer.Y, seen.Y, 0.5f);
        Assert.Equal(depth, seen.Z, 1e-3f);
    }

    [Fact]
    public void PressAndRelease_SwapThePetsColliders_TheSpriteOrderAndTheSound_ThenTheSoapGlidesHome()
    {
        using var stand = new Stand();

        stand.Soap.Press();
        Assert.True(stand.SoapCollider.ActiveSelf);
        Assert.False(stand.Play.ActiveSelf || stand.Eat.ActiveSelf || stand.Head.ActiveSelf);
        // The order goes from 6 at rest to 1 while held and to 0 after the release; it does not
        // return to 6.
        Assert.Equal(1, stand.Sprite.SortingOrder);
        Assert.True(stand.Sound.IsPlaying);

        stand.Soap.Drag(stand.OverPet);
        // The glide begins inside Release, so its starting point has to be read before that call.
        var from = stand.Soap.Transform.Position;
        stand.Soap.Release();

        Assert.False(stand.SoapCollider.ActiveSelf);
        Assert.True(stand.Play.ActiveSelf && stand.Eat.ActiveSelf && stand.Head.ActiveSelf);
        Assert.Equal(0, stand.Sprite.SortingOrder);
        Assert.False(stand.Sound.IsPlaying);
        // At once 30 % of the way and one step more.
        var way = Vector3.Distance(from, stand.Home);
        // The step is a fraction of the way. With a way of 2 and a speed of 1 it is 1 / 2 * 0.02 =
        // 0.01, which leaves (1 - 0.3 - 0.01) * 2 = 1.38 units.
        var step = stand.Soap.retrunSpeed / way * 0.02f;
        Assert.Equal((1f - Soap1.GlideStart - step) * way, Vector3.Distance(stand.Soap.Transform.Position, stand.Home), 1e-3f);
        // Way over speed is the time for the full distance; the glide starts 30 % along, so this
        // is more than enough even without the extra half second.
        stand.House.Run(way / stand.Soap.retrunSpeed + 0.5f, Dt);
        Assert.True(Vector3.Distance(stand.Home, stand.Soap.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData("asleep")]
    [InlineData("seated")]
    [InlineData("offer open")]
    public void Refused_TheDragDoesNothing_ButTheReleaseGlidesHomeAndGivesThePetItsCollidersBack(string why)
    {
        using var stand = new Stand();
        switch (why)
        {
            case "asleep": stand.House.Player.isAwake = false; break;
            case "seated": stand.House.Wc.numberTwo = true; break;
            case "offer open": stand.House.Room.OpenPause = true; break;
        }

        stand.Soap.Press();
        // An open offer does not silence the press, while a sleeping or seated pet does.
        Assert.Equal(why == "offer open", stand.Sound.IsPlaying);
        // Thirty drags over the panel would leave about 18 balls if the soap were allowed to work,
        // so a count of zero is no accident of the rolls.
        for (var i = 0; i < 30; i++) stand.Soap.Drag(stand.OverPet);
        Assert.Equal(0, stand.BallCount);
        Assert.True(Vector3.Distance(stand.Home, stand.Soap.Transform.Position) < 1e-4f);

        // The release must restore the colliders and keep the soap at home even though no drag has
        // moved it.
        stand.Soap.Release();
        Assert.True(stand.Play.ActiveSelf && stand.Eat.ActiveSelf && stand.Head.ActiveSelf);
        Assert.False(stand.SoapCollider.ActiveSelf);
        stand.House.Frames(2, Dt);
        Assert.True(Vector3.Distance(stand.Home, stand.Soap.Transform.Position) < 1e-4f);
    }
}
