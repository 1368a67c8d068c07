/*
 * Flies the bird into the side walls of a running play scene and checks everything a single touch
 * sets off. A touch turns the bird, adds a point, slides out spikes on the wall it now heads for,
 * pulls in those on the wall it hit, and may place an item. BirdsPlay provides the touches, the
 * screen edges and Out, which counts the spikes that are out. Direction, score, spike rows and the
 * item flag are static, so the order of touches within a test matters and the class shares the
 * non-parallel collection.
 */
using System.Numerics;
using PetHouse.Engine.Physics;
using PetHouse.Game.Minigames.Birds;

namespace PetHouse.Game.Tests.Minigames.Birds;

/// <summary>The wall triggers: the turn, the score, which spikes slide out and back, and where items appear.</summary>
[Collection("GameStatics")]
public sealed class WallTests
{
    /// <summary>Answers the item draw (0 to 5) from a script; every other draw is seeded.</summary>
    private sealed class ItemDraw(params int[] items) : Random(5)
    {
        /// <summary>
        /// Used up in order; once it is empty the item draw falls back to the seeded source too.
        /// </summary>
        private readonly Queue<int> _items = new(items);

        /// <summary>
        /// Draws are told apart by their upper bound alone, so an item draw must ask for exactly 6
        /// and no other draw may use that bound while scripted values remain.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            maxValue == 6 && _items.Count > 0 ? _items.Dequeue() : base.Next(minValue, maxValue);
    }

    [Fact]
    public void RightWall_TurnsTheBirdLeft_Scores_SlidesLeftSpikesOut_AndPullsTheRightOnesIn()
    {
        using var p = new BirdsPlay();
        // A right spike is put out by hand first, as there would otherwise be nothing for the
        // right wall's touch to pull in.
        initR.spikes_right[4]!.GetComponent<SlidingSpike>()!.StartExpand();
        p.Game.Frames(10);
        Assert.Equal(1, BirdsPlay.Out(initR.spikes_right));

        p.TouchRight();
        Assert.False(BirdMove.pravacPticeDesno);
        Assert.Equal(1, Score.score);
        Assert.Equal(1, BirdMove.nivo);
        // The score before the touch is 0, which asks for 0 / 4 + 1 = 1 spike.
        Assert.Equal(1, BirdsPlay.Out(initL.spikes_left));
        Assert.Equal(0, BirdsPlay.Out(initR.spikes_right));

        p.TouchLeft();
        Assert.True(BirdMove.pravacPticeDesno);
        Assert.Equal(2, Score.score);
        Assert.Equal(0, BirdsPlay.Out(initL.spikes_left));
        Assert.Equal(1, BirdsPlay.Out(initR.spikes_right));
    }

    /// <summary>
    /// A quarter of the score, rounded down, plus one: 3 gives 1, 4 gives 2 and 36 gives 10. A
    /// score of 200 asks for 51, but only 10 of the eleven come out, leaving a gap.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(36, 10)]
    [InlineData(200, 10)]
    public void ATouch_SlidesOutAsManySpikesAsTheScoreBeforeItAsks(int scoreBefore, int expected)
    {
        using var p = new BirdsPlay();
        Score.score = scoreBefore;
        p.TouchLeft();
        Assert.Equal(expected, BirdsPlay.Out(initR.spikes_right));
        // The point is added after the spikes are chosen. With the new score, 3 would already have
        // counted as 4 and given two spikes.
        Assert.Equal(scoreBefore + 1, Score.score);
    }

    [Fact]
    public void AnotherCollider_OnlyPullsTheOtherWallsSpikesIn()
    {
        using var p = new BirdsPlay();
        initR.spikes_right[2]!.GetComponent<SlidingSpike>()!.StartExpand();
        p.Game.Frames(5);
        var ball = p.Engine.CreateObject("Ball");
        // With a radius of 0.24 the ball reaches to 0.26 from the right edge, and without gravity
        // it stays there, touching the wall but not the bird.
        ball.Transform.Position = new Vector3(p.Edges.R - 0.5f, BirdsPlay.Between, 0f);
        ball.AddComponent<Body2D>().GravityScale = 0f;
        ball.AddComponent<CircleCollider2D>().Radius = 0.24f;
        p.Game.Frames(2);

        Assert.Equal(0, BirdsPlay.Out(initR.spikes_right));
        Assert.Equal(0, BirdsPlay.Out(initL.spikes_left));
        Assert.Equal(0, Score.score);
        // The bird still flies right: turning, scoring, sliding spikes out and placing items are
        // all kept for the bird.
        Assert.True(BirdMove.pravacPticeDesno);
        Assert.Empty(p.Engine.FindAllWithTag(BirdsNames.ItemTag));
    }

    [Fact]
    public void RightWall_PlacesACandyNearTheLeftWall_OrADiamondOnRollThree_OnlyWhileNoneWaits()
    {
        using var p = new BirdsPlay();
        // The first touch draws 2 and gives a candy. The 3 is left for the third touch, since the
        // one between must place nothing.
        p.RightWall.Rng = new ItemDraw(2, 3);
        p.TouchRight();
        var candy = Assert.Single(p.Engine.FindAllWithTag(BirdsNames.ItemTag));
        Assert.Equal("Candy(Clone)", candy.Name);
        Assert.Equal("Candies", candy.Transform.Parent?.Owner.Name);
        // The item appears near the opposite wall, in the bird's new direction, 1.3 to 1.4 from
        // that edge and clear of the floor and ceiling.
        Assert.InRange(candy.Transform.Position.X, p.Edges.L + 1.3f, p.Edges.L + 1.4f);
        Assert.InRange(candy.Transform.Position.Y, p.Edges.B + 2.8f, p.Edges.T - 1.1f);
        Assert.Equal(1, rightScript.brBombonica);

        // One waits: the right wall places nothing more until it is taken.
        p.TouchRight();
        Assert.Single(p.Engine.FindAllWithTag(BirdsNames.ItemTag));
        // Stands in for a pick-up: the flag is cleared and the object removed, so both signs of a
        // waiting item are gone.
        rightScript.brBombonica = 0;
        p.Engine.Destroy(candy);
        p.TouchRight();
        Assert.Equal("Diamant(Clone)", Assert.Single(p.Engine.FindAllWithTag(BirdsNames.ItemTag)).Name);
        Assert.Equal(3, p.RightWall.KojBroj);
    }

    [Fact]
    public void LeftWall_PlacesACandyWheneverNoItemIsOnTheField_WhateverTheFlag()
    {
        using var p = new BirdsPlay();
        // The flag says an item is waiting although the field is empty. The right wall would place
        // nothing here, but the left wall looks for tagged objects instead.
        rightScript.brBombonica = 1;
        p.TouchLeft();
        var candy = Assert.Single(p.Engine.FindAllWithTag(BirdsNames.ItemTag));
        Assert.InRange(candy.Transform.Position.X, p.Edges.R - 1.4f, p.Edges.R - 1.3f);
        Assert.InRange(candy.Transform.Position.Y, p.Edges.B + 2.8f, p.Edges.T - 1.7f);

        // Now a candy really is on the field, so the second touch adds none.
        p.TouchLeft();
        Assert.Single(p.Engine.FindAllWithTag(BirdsNames.ItemTag));
    }
}
