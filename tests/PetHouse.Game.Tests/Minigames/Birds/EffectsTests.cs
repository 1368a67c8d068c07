/*
 * Tests the small components on a bare engine, without the birds scene. Each test builds only the
 * objects it needs and ticks in steps of 0.02 s, so times and fades can be worked out as whole
 * numbers of ticks. Objects and components are made first, and their effects are checked after the
 * ticks that should bring them about.
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Birds;
using GameEngine = PetHouse.Engine.Engine;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The small effect and spare components: timed removal, the fading label, the rising body, the text menu.</summary>
[Collection("GameStatics")]
public sealed class EffectsTests
{
    private static void Run(GameEngine e, float seconds)
    {
        // Rounding matters because a float division such as 0.2 / 0.02 may land just under 10, and
        // a plain cast would then lose a tick.
        for (var i = 0; i < (int)MathF.Round(seconds / 0.02f); i++) e.Tick(0.02f);
    }

    [Fact]
    public void DestroyThisTimed_RemovesItsObjectFiveSecondsAfterItStarts()
    {
        var e = new GameEngine();
        var o = e.CreateObject("Sparkle");
        o.AddComponent<MGE_destroyThisTimed>();
        // 245 ticks reach 4.9 s, and the ten below pass the five-second mark at 5.1 s.
        Run(e, 4.9f);
        Assert.False(o.IsDestroyed);
        Run(e, 0.2f);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void FadingLabel_RisesFadesAndRemovesItself_OnceAlmostClear()
    {
        var e = new GameEngine();
        var o = e.CreateObject("PlusOne", p =>
        {
            p.AddComponent<RigidBody>().UseGravity = false;
            p.AddComponent<AlwaysFace>();
            p.AddComponent<HPParticleScript>().FadeSpeed = 3f;
            e.CreateObject(BirdsNames.HpLabelObject, p).AddComponent<WorldText>().Color = new Color(0.2f, 0.3f, 0.4f);
        });
        // The speed is set before the first tick, and with gravity off nothing slows the rise.
        Assert.Equal(AlwaysFace.Rise, o.GetComponent<RigidBody>()!.Velocity);
        var label = o.Transform.Find(BirdsNames.HpLabelObject)!.Owner.GetComponent<WorldText>()!;
        e.Tick(0.02f);
        // A fade speed of 3 over 0.02 s takes 6 percent of the alpha, so 1 becomes 0.94 while the
        // colour itself stays.
        Assert.Equal(0.94f, label.Color.A, 3);
        Assert.Equal((0.2f, 0.3f, 0.4f), (label.Color.R, label.Color.G, label.Color.B));
        Assert.True(o.Transform.Position.Y > 0f);
        // 0.94 a step reaches 0.005 after 86 steps.
        Run(e, 1.68f);
        Assert.False(o.IsDestroyed);
        Run(e, 0.04f);
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void PlaySound_SoundsForTheBirdOnly()
    {
        var e = new GameEngine();
        var zone = e.CreateObject("Zone");
        var box = zone.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(2f, 2f);
        var sound = zone.AddComponent<PlaySound>();
        sound.zvuk = zone.AddComponent<PetHouse.Engine.Audio.AudioSource>();
        sound.zvuk.Clip = new PetHouse.Engine.Audio.AudioClip("tick", 4410, 1, 44100);
        // The untagged ball goes first, while the source is still silent; after the bird's turn a
        // playing clip would no longer show who started it.
        foreach (var tag in new[] { "Untagged", BirdsNames.PlayerTag })
        {
            var ball = e.CreateObject("Ball");
            ball.Tag = tag;
            ball.Transform.Position = new Vector3(0f, 5f, 0f);
            ball.AddComponent<Body2D>().GravityScale = 0f;
            ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
            // The ball spends one tick outside the zone, so moving it to the middle counts as
            // entering.
            e.Tick(0.02f);
            ball.Transform.Position = Vector3.Zero;
            e.Tick(0.02f);
            Assert.Equal(tag == BirdsNames.PlayerTag, sound.zvuk.IsPlaying);
            Assert.InRange(sound.zvuk.Pitch, 0.8f, 1.2f);
            e.Destroy(ball);
            // This tick carries out the removal before the next ball is made, so the two don't
            // meet in the zone.
            e.Tick(0.02f);
        }
    }

    [Fact]
    public void TextMenu_AboutAndBack_ThenPlayOpensTheHouse()
    {
        var e = new GameEngine();
        var input = new GameInput(e);
        var loaded = new List<int>();
        e.Scenes.Register(1, "House", _ => loaded.Add(1));
        var menu = e.CreateObject("Menu").AddComponent<MainMenuScript>();
        e.Tick(0.02f);
        e.Tick(0.02f);

        // The area starts at (170, 460); rows of 48 with 6 between: the label, then Play, About, Quit.
        void Tap(float y)
        {
            input.Finger = new Vector2(200f, y);
            input.FingerDown = true;
            e.Tick(0.02f);
            input.FingerDown = false;
            e.Tick(0.02f);
        }
        // Two rows of 54 lie above About, and 24 more reaches the middle of its own row: y = 592.
        Tap(460f + 54f * 2f + 24f);
        Assert.Equal((false, true), (menu.mainMenu, menu.about));
        // The about page: the label, "About", 5 pixels, the text, then Back.
        Tap(460f + 54f * 3f + 5f + 24f);
        Assert.Equal((true, false), (menu.mainMenu, menu.about));
        e.Tick(0.02f);
        // Back on the main page, Play is one row below the label, at y = 538.
        Tap(460f + 54f + 24f);
        e.Tick(0.02f);
        // The list would hold a second 1 if the tap opened the house twice.
        Assert.Equal([1], loaded);
    }
}
