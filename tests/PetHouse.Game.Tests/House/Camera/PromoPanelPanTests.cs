/*
 * Plays one leftward swipe on a test house, once with the promo panel open and once with it
 * closed, and compares the X positions of the camera and the two pan objects before and after.
 * With the panel open the pans must hold still. The closed case is the control, showing that the
 * same drag does pan the room.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.House;

/// <summary>The promo panel over the living room: swiping its pages leaves the room behind it where it is.</summary>
[Collection("GameStatics")]
public sealed class PromoPanelPanTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADragOnTheOpenPanel_MovesNoCamera_WhileTheSameDragOnTheRoomPansIt(bool panelOpen)
    {
        using var house = new TestHouse(TestHouse.Saved(50f, 50f, 50f, 50f), promo: panelOpen);
        house.Frames(8);
        Assert.Equal(panelOpen, RoomManager.IsShown(house.Room.InterStitial));
        var mouse = new ScriptedMouse(house.Engine) { Position = new Vector2(420f, 420f) };
        var camera = Camera.Main(house.Engine)!.Transform;
        var pans = new[] { house.Engine.Find("CameraPan")!.Transform, house.Engine.Find("GiftPan")!.Transform };
        var before = (camera.Position.X, pans[0].Position.X, pans[1].Position.X);

        // The press gets a frame of its own at the start point, so the moves that follow count as
        // a drag from X 420.
        mouse.Down = true;
        house.Frames(1, 1f / 64f);
        for (var i = 1; i <= 20; i++)
        {
            // Twenty steps of 15 pixels carry the finger from X 420 to 120, one frame each.
            mouse.Position = new Vector2(420f - 15f * i, 420f);
            house.Frames(1, 1f / 64f);
        }
        mouse.Down = false;
        house.Frames(10, 1f / 64f);

        var after = (camera.Position.X, pans[0].Position.X, pans[1].Position.X);
        if (panelOpen)
        {
            // The camera only finishes closing on the pans' spots.
            Assert.Equal(before.Item2, after.Item2, 3);
            Assert.Equal(before.Item3, after.Item3, 3);
            Assert.InRange(after.Item1, -0.05f, 0.1f);
        }
        else
        {
            Assert.True(MathF.Abs(after.Item2 - before.Item2) > 1f, $"the room did not pan: {before} then {after}");
        }
    }
}
