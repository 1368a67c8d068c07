/*
 * Swipe turns a press and its release into one Next or Previous call, so it must run on both
 * frames; _down carries the press point between them.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

/// <summary>A simple four-step pager kept on the promo panel; the carousel does the paging the player sees.</summary>
public class ScrollerInterStitial : Component
{
    public float Screen;
    public int ScreenpOZ;
    private Vector2 _down;

    public void Next()
    {
        Screen += 90f;
        // Wraps from 3 to 0 while Screen keeps growing: four calls from zero leave 0 and 360.
        ScreenpOZ = ScreenpOZ >= 3 ? 0 : ScreenpOZ + 1;
    }

    public void Previous()
    {
        Screen -= 90f;
        ScreenpOZ = ScreenpOZ <= 0 ? 3 : ScreenpOZ - 1;
    }

    public void Swipe()
    {
        var input = Engine.Input;
        if (input.PointerPressed) _down = input.PointerPosition;
        if (!input.PointerReleased) return;
        var move = input.PointerPosition - _down;
        // A motionless tap has no direction; normalising zero gives NaN.
        if (move == Vector2.Zero) return;
        move = Vector2.Normalize(move);
        if (move.X < -0.8f) Next();
        if (move.X > 0f) Previous();
    }
}
