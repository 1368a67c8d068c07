/*
 * Runs the birds play scene through the BirdsPlay helper and checks how the bird starts, flaps,
 * restarts and dies. A test sends taps or keys, ticks frames, and reads the bird, the active scene
 * and the host calls. BirdsPlay looks the bird up by tag at each use, so after a restart it yields
 * the new bird; tests that must notice a restart keep the old object and compare references.
 * Direction, flap flag, candy count and spikes live in static fields, which is why the class
 * shares the GameStatics collection.
 */
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Input;
using PetHouse.Game.Core;
using PetHouse.Game.Minigames.Birds;
using PetHouse.Game.Scenes.Minigames;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The bird: its skin, the start card, the flap, the back key and the developer keys, and its death.</summary>
[Collection("GameStatics")]
public sealed class BirdMoveTests
{
    [Theory]
    [InlineData(null, 1)]   // a fresh install flies skin "1"
    [InlineData("0", 0)]
    [InlineData("3", 3)]
    [InlineData("5", 5)]
    [InlineData("9", 0)]
    [InlineData("bird", 0)]
    public void Start_WearsTheChosenSkin(string? stored, int skin)
    {
        using var p = new BirdsPlay(prefs =>
        {
            if (stored is not null) prefs.SetString(BirdsNames.ChosenBirdKey, stored);
        });
        var bird = p.Bird;
        // Skins count from 0 while the fields count from 1, so a stored "1" means anim_2. A number
        // out of range or a text that isn't a number falls back to skin 0.
        var skins = new[] { bird.anim_1, bird.anim_2, bird.anim_3, bird.anim_4, bird.anim_5, bird.anim_6 };
        Assert.Same(skins[skin], bird.animator!.Setup);
        Assert.True(bird.ka_mainMenu);
        // Only the chosen skin's parts are shown.
        p.Game.Frames(2);
        var graphic = p.BirdObject!.Transform.Find("Graphic")!;
        Assert.Equal(new Vector3(1f), graphic.Find(BirdsAnimations.SkinPath(skin))!.LocalScale);
        // One neighbour stands for the unchosen skins; the modulo wraps skin 5 round to 0.
        Assert.Equal(Vector3.Zero, graphic.Find(BirdsAnimations.SkinPath((skin + 1) % 6))!.LocalScale);
    }

    [Fact]
    public void TheBirdHangs_UntilTheFirstTap_WhichAlsoFlapsItUpAndToTheRight()
    {
        using var p = new BirdsPlay();
        p.Game.Frames(30);
        Assert.Equal(BirdsValues.BirdStart.Y, p.BirdObject!.Transform.Position.Y, 3);
        Assert.True(p.Game.Object("StartScreen").Transform.Find("Card")!.Owner.ActiveSelf);

        p.Game.Input.Finger = new Vector2(270f, 700f);
        p.Game.Input.FingerDown = true;
        p.Game.Frames(1);
        p.Game.Input.FingerDown = false;

        Assert.False(p.Game.Object("StartScreen").Transform.Find("Card")!.Owner.ActiveSelf);
        Assert.Equal(1f, p.Body.GravityScale);
        Assert.False(p.Bird.ka_mainMenu);
        // The side force acts for one 0.02 s physics step, so the speed gained is force times 0.02
        // over mass. Gravity works on the height in the same step, so the upward speed gets only a
        // lower limit.
        Assert.Equal(BirdMove.FlapSideForce * 0.02f / BirdsValues.BirdMass, p.Body.Velocity.X, 3);
        Assert.True(p.Body.Velocity.Y > 3f);
        p.Game.Frames(2);
        Assert.Equal(BirdsAnimations.Flap, p.Bird.animator!.GetState(0).Name);
        // The flag must be down again after the physics step, or one tap would flap more than
        // once.
        Assert.False(BirdMove.didFlap);

        // Facing follows the way it flies.
        BirdMove.pravacPticeDesno = false;
        p.Game.Input.Press(p.Game, Key.Space);
        Assert.Equal(-1f, p.BirdObject.Transform.LocalScale.X);
    }

    [Fact]
    public void BackKey_BeforeTheFirstFlap_DoesNothingForSevenTenths_ThenOpensTheMenu()
    {
        using var p = new BirdsPlay();
        p.Game.Input.Press(p.Game, Key.Escape);
        p.Game.Frames(3);
        Assert.Equal(BirdsNames.Play, p.Engine.Scenes.ActiveName);

        // Both statics are moved off their starting values so that the last check proves that
        // leaving for the menu resets them.
        rightScript.brBombonica = 1;
        BirdMove.pravacPticeDesno = false;
        p.Game.Run(0.7f);
        p.Game.Input.Press(p.Game, Key.Escape);
        p.Game.Frames(1);
        Assert.Equal(BirdsNames.MainMenu, p.Engine.Scenes.ActiveName);
        Assert.Equal((0, true), (rightScript.brBombonica, BirdMove.pravacPticeDesno));
    }

    [Fact]
    public void BackKey_AfterAFlap_StartsANewRun_WithTheInterstitialOnlyOverTheGameOverCard()
    {
        using var p = new BirdsPlay(prefs => prefs.SetInt(adsVexo.FirstLaunchKey, 1));
        p.Game.Input.Press(p.Game, Key.Space);
        // A restart loads the same scene under the same name, so a different bird object is the
        // sign that it happened.
        var first = p.BirdObject;
        p.Game.Input.Press(p.Game, Key.Escape);
        p.Game.Frames(1);
        Assert.Equal(BirdsNames.Play, p.Engine.Scenes.ActiveName);
        Assert.NotSame(first, p.BirdObject);
        Assert.DoesNotContain(p.Game.HostCalls, c => c.Contains(AdPlacements.AdvBirds, StringComparison.Ordinal));

        p.Game.Input.Press(p.Game, Key.Space);
        // This is the new run's bird, and its card is switched on by hand, without a death. The
        // host calls pile up over the whole test, so the check that no advert came had to stand
        // before this step.
        p.Bird.GameOverObject!.SetActive(true);
        p.Game.Input.Press(p.Game, Key.Escape);
        p.Game.Frames(1);
        Assert.Contains($"Eclipse_Reklame \"{AdPlacements.AdvBirds}\"", p.Game.HostCalls);
    }

    [Fact]
    public void BackKey_PressedInAFrameWithoutAPhysicsStep_StillRestarts()
    {
        using var p = new BirdsPlay();
        p.Game.Input.Press(p.Game, Key.Space);
        var first = p.BirdObject;
        p.Game.Input.Hold(Key.Escape);
        // 5 ms is less than a 0.02 s physics step, so the press can begin and end between two
        // steps. It has to be remembered until the next step handles it.
        p.Game.Frames(1, 0.005f);
        p.Game.Input.Release(Key.Escape);
        p.Game.Frames(2);
        Assert.NotSame(first, p.BirdObject);
    }

    [Theory]
    [InlineData(false, Key.R, BirdsNames.Play, false)]
    [InlineData(false, Key.M, BirdsNames.Play, false)]
    [InlineData(true, Key.R, BirdsNames.Play, true)]
    [InlineData(true, Key.M, "Loader", true)]
    public void DeveloperKeys_WorkOnlyUnderTheSwitch(bool developer, Key key, string scene, bool left)
    {
        using var p = new BirdsPlay(developer: developer);
        var first = p.BirdObject;
        p.Game.Input.Press(p.Game, key);
        p.Game.Frames(1);
        // R reloads the play scene, which shows only as a new bird, while M changes the scene, so
        // either sign counts as having left.
        Assert.Equal(left, !ReferenceEquals(first, p.BirdObject) || p.Engine.Scenes.ActiveName != BirdsNames.Play);
        if (left) Assert.Equal(scene == "Loader" ? PetHouse.Game.Scenes.LoaderScene.BuildIndex : BirdsValues.PlayIndex, p.Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void ASpike_KillsTheBirdOnce_AndItIsGoneAfterASecondAndAHalf()
    {
        using var log = new LogCapture();
        using var p = new BirdsPlay();
        p.Game.Input.Press(p.Game, Key.Space);
        var floor = initD.spikes_down[0]!.Transform.Position;
        // PutBird turns gravity off and holds the bird just above the floor spike for one frame,
        // long enough for the physics step to report the touch.
        p.PutBird(new Vector2(floor.X, floor.Y + 0.2f));
        Assert.True(p.Bird.dead);
        Assert.Equal(BirdsAnimations.Dead, p.Bird.animator!.GetState(0).Name);
        var up = initU.spikes_up[0]!.Transform.Position;
        p.PutBird(new Vector2(up.X, up.Y - 0.2f));
        p.PutBird(new Vector2(floor.X + 0.7f, floor.Y + 0.2f));

        // The message is logged at a death, so finding it once after three touches shows that the
        // later ones did not kill the bird again.
        Assert.Single(log.Messages, m => m == "nemavideo");
        Assert.True(p.Dupli.GameOverObject!.ActiveSelf);
        // Dead, it takes no tap.
        var v = p.Body.Velocity;
        // A flap would raise the upward speed, so a speed that hasn't grown proves the tap was
        // ignored.
        p.Game.Input.Press(p.Game, Key.Space);
        Assert.True(p.Body.Velocity.Y <= v.Y);
        p.Game.Run(1.5f);
        Assert.Null(p.BirdObject);
    }
}
