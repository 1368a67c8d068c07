/*
 * Turns the random player's choices into pointer and key input: taps, drags, the back key, waits
 * and a walk of several steps toward a mini-game. An action picks its target through SoakTargets
 * or at random, counts itself in Actions and plays out inside Run, which notes it for the replay
 * and checks its log. Choices are drawn from the one seeded _rng, so adding, dropping or
 * reordering a draw changes all that a seed replays afterwards. TowardGame keeps its aim between
 * steps in _goal and _goalTries.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Input;
using PetHouse.Engine.Ui;
using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Tests.Soak;

internal sealed partial class SoakRun
{
    // The room bar's button into the mini-game menu; its tiles are named after the games' rows.
    private const string GamesButton = "GamesRoom";
    /// <summary>
    /// These names are matched against the running scene. If one no longer matches, nothing throws:
    /// the walk falls through to another branch, in the end Unblock.
    /// </summary>
    private const string BedroomButton = "BedroomRoom";
    private const string BedroomLamp = "lamp";
    private const string SleepSwitch = "PrekidacSpavaca";

    /// <summary>
    /// Null between goals. It is cleared as soon as the tile is tapped, whether or not the game
    /// then opens.
    /// </summary>
    private GameRow? _goal;
    private int _goalTries;

    /// <summary>
    /// While this holds, Step picks TowardGame outside the games with a chance of 0.75 instead of
    /// 0.08, so a walk once begun is mostly carried on.
    /// </summary>
    private bool HasGoal => _goal is not null;

    /// <summary>
    /// Falls back to a random point when no control is found, so the step still gives the game some
    /// input.
    /// </summary>
    private void TapControl()
    {
        var controls = SoakTargets.Controls(Engine);
        if (controls.Count == 0)
        {
            TapAnywhere();
            return;
        }
        Tap(controls[_rng.Next(controls.Count)], "control");
    }

    private void TapWorld()
    {
        var world = SoakTargets.World(Engine);
        if (world.Count == 0)
        {
            TapAnywhere();
            return;
        }
        Tap(world[_rng.Next(world.Count)], "object");
    }

    private void TapAnywhere() => Tap(new SoakTarget("anywhere", RandomPoint()), "point");

    private void Tap(SoakTarget target, string kind)
    {
        Count(Actions, "tap " + kind);
        // Between 0.2 and 1.5 s, drawn before Run because the step's note quotes it.
        var settle = 0.2f + (float)_rng.NextDouble() * 1.3f;
        Run($"tap {kind} \"{target.Name}\" at {P(target.At)}, then {settle:0.00}s", () =>
        {
            Press(target.At);
            Ticks(settle);
        });
    }

    /// <summary>
    /// Holds the button for one frame and releases it for one. Both ticks are needed, as the engine
    /// sees the button only when it polls during a tick.
    /// </summary>
    private void Press(Vector2 at)
    {
        _input!.Pointer = at;
        _input.Down = true;
        Ticks(Frame);
        _input.Down = false;
        Ticks(Frame);
    }

    private void Drag()
    {
        var world = SoakTargets.World(Engine);
        // With objects in view, a drag starts on one two times in three and ends on one every
        // second time; otherwise that end is a random point.
        var from = world.Count > 0 && _rng.Next(3) > 0 ? world[_rng.Next(world.Count)] : new SoakTarget("anywhere", RandomPoint());
        var to = world.Count > 0 && _rng.Next(2) > 0 ? world[_rng.Next(world.Count)] : new SoakTarget("anywhere", RandomPoint());
        DragBetween(from, to, 0.15f + (float)_rng.NextDouble() * 1.2f);
    }

    private void DragBetween(SoakTarget from, SoakTarget to, float seconds)
    {
        Count(Actions, "drag");
        Run($"drag \"{from.Name}\" {P(from.At)} to \"{to.Name}\" {P(to.At)} over {seconds:0.00}s", () =>
        {
            _input!.Pointer = from.At;
            _input.Down = true;
            // One frame with the button down at the start point, so the press lands there before
            // the pointer moves.
            Ticks(Frame);
            // A drag of 0.4 s makes 12 moves at 30 frames a second. The last has i equal to n, so
            // the pointer ends exactly on the target before the release.
            var n = Math.Max(1, (int)MathF.Round(seconds / Frame));
            for (var i = 1; i <= n && _engine is { IsQuitRequested: false }; i++)
            {
                _input.Pointer = Vector2.Lerp(from.At, to.At, i / (float)n);
                _input.Down = true;
                Tick();
            }
            _input.Down = false;
            Ticks(0.3f + (float)_rng.NextDouble());
        });
    }

    private void Back()
    {
        Count(Actions, "back key");
        Run("back key", () =>
        {
            _input!.Hold(_rng.Next(4) == 0 ? Key.Backspace : Key.Escape);
            // Tick clears the held keys after each frame, so the key is down for this frame alone
            // and up during the pause that follows.
            Ticks(Frame);
            Ticks(0.2f + (float)_rng.NextDouble());
        });
    }

    private void Wait()
    {
        Count(Actions, "wait");
        // Spreads waits from 0.5 to 10 s evenly by ratio, so short ones are more common: a draw of
        // 0.5 gives about 2.2 s.
        var seconds = (float)Math.Exp(_rng.NextDouble() * Math.Log(20)) * 0.5f;
        Run($"wait {seconds:0.00}s", () => Ticks(seconds));
    }

    /// <summary>
    /// Works toward the least played built game through the house's own buttons: the room bar's games button,
    /// the menu's scroll, the game's tile. Several steps; any of them may meet a panel the random player opened.
    /// </summary>
    private void TowardGame()
    {
        // A goal gets 26 calls; the next one gives it up and draws again, so an unreachable game
        // cannot hold the run.
        if (_goal is null || _goalTries > 25)
        {
            if (_goal is not null) Count(Actions, "gave up on " + _goal.Id + (SoakTargets.Control(Engine, GamesButton) is null ? " (no games button)" : ""));
            var built = GamesTable.Rows.Where(r => r.IsBuilt).ToArray();
            // A game missing from Played counts as 0. With counts 2, 0 and 0 the least is 0, and
            // the draw is between the last two.
            var least = built.Min(r => Played.GetValueOrDefault(r.Id));
            var fewest = built.Where(r => Played.GetValueOrDefault(r.Id) == least).ToArray();
            _goal = fewest[_rng.Next(fewest.Length)];
            _goalTries = 0;
        }
        _goalTries++;
        var goal = _goal;
        // Looked for first, since a tile in reach makes the remaining steps needless. Played grows
        // only when Step sees the new scene, so a tap that opened nothing leaves the game among
        // the least played.
        if (SoakTargets.Control(Engine, goal.Id) is { } tile)
        {
            Tap(tile, "tile");
            _goal = null;
            return;
        }
        if (SoakTargets.Shown(Engine, goal.Id) is { } hidden && hidden.Owner.GetComponentInParent<UiScrollView>() is { Viewport: { } view })
        {
            // The tile is in the menu but scrolled out of sight: drag the list toward it.
            var box = view.WindowRect;
            var up = hidden.WindowRect.Center.Y > box.Center.Y;
            // The drag covers half the viewport's height and moves the content opposite to the
            // tile's offset. With Y 100 and height 400, a tile at a greater Y is dragged for from
            // 420 to 220, one at a smaller Y from 180 to 380.
            var a = new Vector2(box.Center.X, box.Y + box.Height * (up ? 0.8f : 0.2f));
            var b = new Vector2(box.Center.X, box.Y + box.Height * (up ? 0.3f : 0.7f));
            DragBetween(new SoakTarget("menu", a), new SoakTarget("menu", b), 0.4f);
            return;
        }
        // A tired pet is not let into the games: put it to bed under the bedroom lamp first, and wake it rested.
        if (Managers.Player is { sleep: { } sleep } pet && (sleep.value <= MenuEntryState.TiredAt || !pet.isAwake))
        {
            var inBedroom = RoomManager.IsShown(Managers.Room?.BedRoom);
            // Sleeps on to five points above the tired limit, so the pet does not wake right at
            // it. These waits count as tries too, but a newly drawn goal comes back to this same
            // branch.
            if (!pet.isAwake && sleep.value < MenuEntryState.TiredAt + 5f) Wait();
            else if (inBedroom && SoakTargets.Control(Engine, SleepSwitch) is { } light) Tap(light, "control");
            // Only the lamp a press would reach: from another room it can stand on screen behind that room's wall.
            else if (inBedroom && SoakTargets.World(Engine).FirstOrDefault(t => t.Name == BedroomLamp && SoakTargets.Reaches(Engine, t)) is { Object: not null } lamp)
                Tap(lamp, "object");
            else if (SoakTargets.Control(Engine, BedroomButton) is { } bedroom) Tap(bedroom, "control");
            else Unblock();
            return;
        }
        if (SoakTargets.Control(Engine, GamesButton) is { } games)
        {
            // The goal is kept, so the next call can look for its tile in the opened menu.
            Tap(games, "control");
            return;
        }
        Unblock();
    }

    private Vector2 RandomPoint() => new((float)_rng.NextDouble() * Engine.Screen.Width, (float)_rng.NextDouble() * Engine.Screen.Height);

    private static string P(Vector2 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0},{v.Y:0})");
}
