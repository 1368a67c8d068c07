using System.Numerics;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.TapJump;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.TapJump;

/// <summary>The menu's motion: the stamped title and the sliding buttons look the same at any frame rate and end in place.</summary>
[Collection("GameStatics")]
public sealed class MotionTests
{
    // The title's scale and the Exit button's place after the given time at the given frame time.
    private static (Vector3 Title, Vector3 Exit, bool Sliding) After(float seconds, float dt)
    {
        using var game = new TestGame(TapJumpScene.BuildIndex, p => p.SetInt(adsVexo.FirstLaunchKey, 1));
        var exitHome = game.Object("Exit").Transform.LocalPosition;
        game.Frames(1, dt);
        game.Run(seconds - dt, dt);
        var exit = game.Object("Exit");
        return (game.Object("Title").Transform.LocalScale, exit.Transform.LocalPosition - exitHome, exit.GetComponent<curveMove>() is not null);
    }

    [Fact]
    public void StampAndSlide_MatchAtThirtyAndAHundredAndTwentyFrames_AndSettle()
    {
        var slow = After(0.2f, 1f / 30f);
        var fast = After(0.2f, 1f / 120f);
        Assert.InRange(slow.Title.X, 1.01f, 2.9f);              // on its way down from three times its size
        Assert.Equal(slow.Title.X, fast.Title.X, 1);
        Assert.True(slow.Exit.X < -50f, "the button is still sliding in from the left");
        Assert.Equal(slow.Exit.X, fast.Exit.X, 10f);
        Assert.True(slow.Sliding);

        var done = After(1.5f, 1f / 60f);
        Assert.Equal(Vector3.One, done.Title);
        Assert.Equal(Vector3.Zero, done.Exit);
        Assert.False(done.Sliding);                              // the slide removes itself at its end
    }
}
