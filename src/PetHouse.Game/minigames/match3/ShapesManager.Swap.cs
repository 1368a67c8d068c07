/*
 * Turns touches into swaps and runs what follows. InputStep moves the state from None to
 * SelectionStarted on a press over a candy, and to Animating once a neighbour of hitGo is reached.
 * FindMatchesAndCollapse then swaps the two in the grid, bursts lines and refills columns until no
 * line is left, and sets the state back to None. The idle hint is stopped before a swap and
 * started again after it, so it does not pulse candies that are being moved or burst.
 */
using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Minigames.Match3;

// Touches into swaps, the swap-and-cascade routine and the idle hint.
public partial class ShapesManager
{
    /// <summary>Shown over the selected candy; scene-set, optional.</summary>
    public SceneObject? SelectionMarker;

    /// <summary>The swap routine is running.</summary>
    public bool IsSwapping => _swapRoutine is { IsFinished: false };

    /// <summary>Draws the candy touched first over the other while they pass each other.</summary>
    public void FixSortingLayer(Shape hitGo, Shape hitGo2)
    {
        ArgumentNullException.ThrowIfNull(hitGo);
        ArgumentNullException.ThrowIfNull(hitGo2);
        if (hitGo.GetComponent<SpriteRenderer>() is not { } sp1 || hitGo2.GetComponent<SpriteRenderer>() is not { } sp2) return;
        // With both orders at 0 the first becomes 1 and the second 0; a first candy already drawn
        // higher keeps its order.
        if (sp1.SortingOrder <= sp2.SortingOrder)
        {
            sp1.SortingOrder = 1;
            sp2.SortingOrder = 0;
        }
    }

    /// <summary>Stops any hint, then waits for idleness and pulses the next one.</summary>
    public void StartCheckForPotentialMatches()
    {
        StopCheckForPotentialMatches();
        CheckPotentialMatchesCoroutine = StartRoutine(CheckPotentialMatches());
    }

    /// <summary>Stops the hint and its pulse and gives its candies their full colour back.</summary>
    public void StopCheckForPotentialMatches()
    {
        if (AnimatePotentialMatchesCoroutine is not null) StopRoutine(AnimatePotentialMatchesCoroutine);
        if (CheckPotentialMatchesCoroutine is not null) StopRoutine(CheckPotentialMatchesCoroutine);
        AnimatePotentialMatchesCoroutine = null;
        CheckPotentialMatchesCoroutine = null;
        // A pulse stopped halfway leaves its candies faded, at 0.5 for example, so their alpha
        // must be restored here.
        ResetOpacityOnPotentialMatches();
    }

    private void ResetOpacityOnPotentialMatches()
    {
        if (potentialMatches is null) return;
        foreach (var item in potentialMatches)
        {
            if (item.IsDestroyed) break;
            Utilities.SetAlpha([item], 1f);
        }
    }

    private IEnumerator CheckPotentialMatches()
    {
        if (!(Clock.Timer > 0f)) yield break;
        yield return Wait.Seconds(Constants.WaitBeforePotentialMatchesCheck);
        if (shapes is null) yield break;
        potentialMatches = Utilities.GetPotentialMatches(shapes, Randomness);
        if (potentialMatches is null) yield break;
        // The board is searched once and the same candies pulse until StopCheckForPotentialMatches
        // ends this loop; each pulse is a routine of its own, hence its separate handle.
        while (true)
        {
            AnimatePotentialMatchesCoroutine = StartRoutine(Utilities.AnimatePotentialMatches(potentialMatches, Clock));
            yield return Wait.Seconds(Constants.WaitBeforePotentialMatchesCheck);
        }
    }

    private void InputStep()
    {
        var input = Engine.Input;
        if (state == GameState.None)
        {
            if (!input.PointerPressed || input.PressOverUi || CandyUnderFinger() is not { } hit) return;
            hitGo = hit;
            state = GameState.SelectionStarted;
            Selected(hit);
        }
        else if (state == GameState.SelectionStarted)
        {
            // Lifting the finger keeps the selection, so a drag onto the neighbour and a second
            // touch on it both lead to a swap.
            if (!input.PointerDown || input.PressOverUi || CandyUnderFinger() is not { } hit) return;
            if (hit == hitGo || Gamegotov || hitGo is null) return;
            StopCheckForPotentialMatches();
            Selected(null);
            if (Utilities.AreVerticalOrHorizontalNeighbors(hitGo, hit))
            {
                // InputStep has no branch for Animating, so touches are ignored until the routine
                // puts the state back to None.
                state = GameState.Animating;
                FixSortingLayer(hitGo, hit);
                _swapRoutine = StartRoutine(FindMatchesAndCollapse(hit));
            }
            else
            {
                state = GameState.None;
            }
        }
    }

    // The candy of the board under the finger, if any.
    private Shape? CandyUnderFinger()
    {
        if (shapes is null || !Engine.Input.TryGetPointerWorld(out var world)) return null;
        // A candy burst this frame still holds its collider until the frame ends; the live one in the cell counts.
        foreach (var collider in Engine.Physics2D.OverlapPointAll(new Vector2(world.X, world.Y)))
        {
            if (collider.Owner.GetComponent<Shape>() is not { IsDestroyed: false } shape) continue;
            if (ShapesArray.InBounds(shape.Row, shape.Column) && shapes[shape.Row, shape.Column] == shape) return shape;
        }
        return null;
    }

    private void Selected(Shape? candy)
    {
        if (SelectionMarker is null) return;
        SelectionMarker.SetActive(candy is not null);
        if (candy is not null) SelectionMarker.Transform.Position = candy.Transform.Position + new Vector3(0f, 0f, 0.01f);
    }

    /// <summary>
    /// Swaps the candy touched first with <paramref name="hitGo2"/>; without a line of three they swap back.
    /// Otherwise the lines burst (a swap of four or more leaves a bonus candy), the columns fall, new candies
    /// drop in, and whatever lines the fallen and new candies make burst in turn.
    /// </summary>
    public IEnumerator FindMatchesAndCollapse(Shape hitGo2)
    {
        // In an iterator these checks run when the routine first advances, not when the method is
        // called.
        ArgumentNullException.ThrowIfNull(hitGo2);
        var first = hitGo ?? throw new InvalidOperationException("no candy was touched first");
        var grid = shapes ?? throw new InvalidOperationException("no board");

        // The grid changes before the glide, so the match search after the wait sees the swapped
        // board.
        grid.Swap(first, hitGo2);
        var at1 = first.Transform.Position;
        var at2 = hitGo2.Transform.Position;
        Mover.Move(first, at2, Constants.AnimationDuration);
        Mover.Move(hitGo2, at1, Constants.AnimationDuration);
        yield return Mover.Wait(Constants.AnimationDuration);

        var hitGomatchesInfo = grid.GetMatches(first);
        var hitGo2matchesInfo = grid.GetMatches(hitGo2);
        // Union counts a candy found from both sides once, which keeps the score right and removes
        // it only once.
        var totalMatches = hitGomatchesInfo.MatchedCandy.Union(hitGo2matchesInfo.MatchedCandy).ToList();

        if (totalMatches.Count < Constants.MinimumMatches)
        {
            at1 = first.Transform.Position;
            at2 = hitGo2.Transform.Position;
            Mover.Move(first, at2, Constants.AnimationDuration);
            Mover.Move(hitGo2, at1, Constants.AnimationDuration);
            yield return Mover.Wait(Constants.AnimationDuration);
            grid.UndoSwap();
        }

        // The count covers both candies' lines, so two separate lines of three give 6 and can earn
        // a bonus too. A row-and-column bonus among either side's matches rules out a new one.
        var addBonus = totalMatches.Count >= Constants.MinimumMatchesForBonus
            && !BonusTypeUtilities.ContainsDestroyWholeRowColumn(hitGomatchesInfo.BonusesContained)
            && !BonusTypeUtilities.ContainsDestroyWholeRowColumn(hitGo2matchesInfo.BonusesContained);
        var bonusType = "";
        int bonusRow = 0, bonusColumn = 0;
        if (addBonus)
        {
            // Kind and cell are copied now because the source candy can be burst before the bonus
            // is placed.
            var source = hitGomatchesInfo.MatchedCandy.Count > 0 ? first : hitGo2;
            (bonusType, bonusRow, bonusColumn) = (source.Type, source.Row, source.Column);
        }

        var timesRun = 1;
        while (totalMatches.Count >= Constants.MinimumMatches)
        {
            // Three candies score one Match3Score, four score two, five score three.
            IncreaseScore((totalMatches.Count - 2) * Constants.Match3Score);
            // Each call is also one coin step, whatever its amount. From a new game's delilac of
            // 2, round one pays a coin, round two's pair of calls brings it back to 2, and round
            // three's first call pays again.
            if (timesRun >= 2) IncreaseScore(Constants.SubsequentMatchScore);
            soundManager?.PlayCrincle();

            foreach (var item in totalMatches)
            {
                grid.Remove(item);
                RemoveFromScene(item);
            }
            // Placed after the removals, which would otherwise clear its cell, and before the
            // collapse, so it falls with its column and the refill does not take its cell.
            if (addBonus) CreateBonus(bonusType, bonusRow, bonusColumn);
            addBonus = false;

            var columns = totalMatches.Select(go => go.Column).Distinct().ToList();
            // Collapsing comes before refilling, as new candies go into the cells left empty by
            // the fall.
            var collapsedCandyInfo = grid.Collapse(columns);
            var newCandyInfo = CreateNewCandyInSpecificColumns(columns);
            // Both groups use the longer distance: a fall of 2 and a refill of 3 both glide for 3
            // cells' time, so one wait covers them.
            var maxDistance = Math.Max(collapsedCandyInfo.MaxDistance, newCandyInfo.MaxDistance);
            MoveAndAnimate(newCandyInfo.AlteredCandy, maxDistance);
            MoveAndAnimate(collapsedCandyInfo.AlteredCandy, maxDistance);
            yield return Mover.Wait(Constants.MoveAnimationMinDuration * maxDistance);

            totalMatches = grid.GetMatches(collapsedCandyInfo.AlteredCandy).Union(grid.GetMatches(newCandyInfo.AlteredCandy)).ToList();
            timesRun++;
        }

        // A swap that was undone skips the loop and ends here too, so touches and the hint resume
        // either way.
        state = GameState.None;
        StartCheckForPotentialMatches();
    }
}
