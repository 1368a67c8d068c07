/*
 * Moves a scroll view's content from page to page by writing its AnchoredPosition. OnFirstFrame
 * finds the parts, measures the pages, shows the starting page and hooks up buttons and drag
 * events. After that, buttons and drag ends pick a page through LerpToPage, OnFrame eases the
 * content there, and the wrap routines wait and then jump with SetPage. The shared _currentPage is
 * the page aimed at, not the one in view, and _lerp says whether OnFrame moves the content.
 * SetPagePositions must run before SetPage or LerpToPage, which index its list.
 */
using System.Collections;
using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.House;

/// <summary>
/// Turns the promo panel's scroll view into an endless carousel of six pages: 1 to 4 are the real ones, 0 looks
/// like 4 and 5 like 1, and the carousel jumps over those copies. It snaps to the nearest page after a drag, takes
/// a short fast drag as one step, eases to its target and lights one dot per page. A jump ends any easing in
/// progress, so a slow easing can never carry the content back onto a copy page.
/// </summary>
public class ScrollSnapRect : Component
{
    /// <summary>Seconds a step to a copy page eases before the jump over it.</summary>
    public const float WrapSeconds = 0.26f;

    /// <summary>
    /// Static, and set to 1 on the first frame, so a value assigned before that is lost.
    /// </summary>
    public static int startingPage;
    public static int randomStartPos;

    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10f;
    public SceneObject? prevButton;
    public SceneObject? nextButton;
    public Texture? unselectedPage;
    public Texture? selectedPage;
    public SceneObject? pageSelectionIcons;

    /// <summary>
    /// One page's length along the scroll axis, set by SetPagePositions; a fast swipe must be
    /// shorter than this.
    /// </summary>
    public int _fastSwipeThresholdMaxLimit;
    private UiScrollView? _scrollRectComponent;
    private UiRectangle? _scrollRectRect;
    private UiRectangle? _container;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    /// <summary>
    /// Content positions that bring each page into view, indexed by child number.
    /// </summary>
    private readonly List<Vector2> _pagePositions = new();
    private bool _dragging;
    private double _timeStamp;
    private Vector2 _startPosition;
    private bool _showPageSelection;
    /// <summary>
    /// Index of the lit dot, or -1 before one is lit.
    /// </summary>
    private int _previousPageSelectionIndex = -1;
    private readonly List<UiImage?> _pageSelectionImages = new();

    public int CurrentPage => _currentPage;
    public bool IsEasing => _lerp;
    public int LitIcon => _previousPageSelectionIndex;
    public IReadOnlyList<Vector2> PagePositions => _pagePositions;

    protected override void OnFirstFrame()
    {
        randomStartPos = 1;
        startingPage = randomStartPos;
        _scrollRectComponent = GetComponent<UiScrollView>();
        _scrollRectRect = GetComponent<UiRectangle>();
        _container = _scrollRectComponent?.Content;
        // Leaving here keeps the event handlers unattached, and the later code relies on these
        // three being set.
        if (_scrollRectComponent is null || _scrollRectRect is null || _container is null)
        {
            Log.Warning($"ScrollSnapRect on {Owner}: no scroll view with content; the carousel is off");
            Enabled = false;
            return;
        }
        _pageCount = _container.Transform.ChildCount;
        // Exactly one enabled axis decides the direction; both or neither falls back to
        // horizontal.
        if (_scrollRectComponent.Horizontal && !_scrollRectComponent.Vertical) _horizontal = true;
        else if (!_scrollRectComponent.Horizontal && _scrollRectComponent.Vertical) _horizontal = false;
        else
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
            _horizontal = true;
        }
        _lerp = false;
        // The order matters: SetPage reads the positions, and InitPageSelection resets the dot
        // state that SetPageSelection then builds on.
        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(startingPage);
        if (nextButton?.GetComponent<UiButton>() is { } next) next.Clicked.Add(NextScreen);
        if (prevButton?.GetComponent<UiButton>() is { } prev) prev.Clicked.Add(PreviousScreen);
        _scrollRectComponent.DragBegan.Add(_ => OnBeginDrag());
        _scrollRectComponent.Dragged.Add(_ => OnDrag());
        _scrollRectComponent.DragEnded.Add(_ => OnEndDrag());
    }

    protected override void OnFrame()
    {
        if (!_lerp || _container is null) return;
        // The step is a share of the remaining distance: at rate 10 and a 0.02 s frame, 20%. The
        // cap at 1 keeps a long frame from overshooting the target.
        var t = MathF.Min(decelerationRate * Engine.Time.DeltaTime, 1f);
        _container.AnchoredPosition = Vector2.Lerp(_container.AnchoredPosition, _lerpTo, t);
        // The squared distance 0.25 means within half a unit; the easing would otherwise only
        // creep closer, so it lands exactly and stops.
        if (Vector2.DistanceSquared(_container.AnchoredPosition, _lerpTo) < 0.25f)
        {
            _container.AnchoredPosition = _lerpTo;
            _lerp = false;
            _scrollRectComponent!.Velocity = Vector2.Zero;
        }
        if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    private void SetPagePositions()
    {
        var size = _scrollRectRect!.Size;
        // A zero page size would stack the pages on one spot, so SizeDelta is used instead.
        if (size == Vector2.Zero) size = _scrollRectRect.SizeDelta;
        var pageSize = (int)(_horizontal ? size.X : size.Y);
        _fastSwipeThresholdMaxLimit = pageSize;
        var content = _pageCount * pageSize;
        _container!.SizeDelta = _horizontal ? new Vector2(content, 0) : new Vector2(0, content);
        _container.AnchoredPosition = _horizontal ? new Vector2(content / 2, 0) : new Vector2(0, content / 2);
        _pagePositions.Clear();
        for (var i = 0; i < _pageCount; i++)
        {
            // Places run outward from the content's centre. Six pages of 600 make 3600, so
            // horizontally page 0 sits at 300 - 1800 = -1500 and page 1 at -900.
            var place = _horizontal
                ? new Vector2(pageSize / 2 - content / 2 + i * pageSize, 0)
                : new Vector2(0, content / 2 - pageSize / 2 - i * pageSize);
            if (_container.Transform.GetChild(i).Owner.GetComponent<UiRectangle>() is { } page) page.AnchoredPosition = place;
            // The content moves opposite to the page it shows: page 1 at -900 needs the content at
            // 900. The entry is added even if the child has no rectangle, which keeps indexes
            // equal to child numbers.
            _pagePositions.Add(-place);
        }
    }

    /// <summary>Shows a page at once; any easing in progress ends, so it cannot pull the content elsewhere.</summary>
    private void SetPage(int page)
    {
        // With no pages the upper bound would be -1, and Math.Clamp throws when the maximum is
        // below the minimum.
        if (_pageCount == 0) return;
        page = Math.Clamp(page, 0, _pageCount - 1);
        _lerp = false;
        _container!.AnchoredPosition = _pagePositions[page];
        _currentPage = page;
    }

    public void LerpToPage(int page)
    {
        if (_pageCount == 0) return;
        page = Math.Clamp(page, 0, _pageCount - 1);
        _lerpTo = _pagePositions[page];
        _lerp = true;
        // Changes at once, while OnFrame is still moving the content, so a second press counts on
        // from the target page.
        _currentPage = page;
    }

    public void PozStr() => LerpToPage(1);
    public void PozStr2() => LerpToPage(2);
    public void PozStr3() => LerpToPage(3);
    public void PozStr4() => LerpToPage(4);
    public void PozStr5() => LerpToPage(5);

    private void InitPageSelection()
    {
        _showPageSelection = false;
        _pageSelectionImages.Clear();
        if (unselectedPage is null || selectedPage is null) return;
        // The copy pages need icons too: six pages take six icons, or the dots stay off.
        if (pageSelectionIcons is null || pageSelectionIcons.Transform.ChildCount != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            return;
        }
        _showPageSelection = true;
        _previousPageSelectionIndex = -1;
        for (var i = 0; i < _pageCount; i++)
        {
            var image = pageSelectionIcons.Transform.GetChild(i).Owner.GetComponent<UiImage>();
            if (image is null) Log.Warning("Page selection icon at position " + i + " is missing Image component");
            // A null is stored as well, to keep list indexes in line with page numbers; Light
            // skips it.
            _pageSelectionImages.Add(image);
        }
    }

    private void SetPageSelection(int page)
    {
        if (!_showPageSelection || _previousPageSelectionIndex == page) return;
        if (_previousPageSelectionIndex >= 0) Light(_previousPageSelectionIndex, unselectedPage);
        Light(page, selectedPage);
        _previousPageSelectionIndex = page;
        // On a copy page the dot goes to the page it copies. Aiming at 5 with 4 nearest, 4 is lit
        // and then 1; the nested call repeats itself once and returns because 1 is already lit.
        if (_currentPage == 5) SetPageSelection(1);
        if (_currentPage == 0) SetPageSelection(4);
    }

    private void Light(int index, Texture? sprite)
    {
        if (index < 0 || index >= _pageSelectionImages.Count || _pageSelectionImages[index] is not { } image) return;
        image.Texture = sprite;
        image.SetNativeSize();
    }

    public void NextScreen()
    {
        Log.Debug("NexttttScreen");
        if (_currentPage <= 3) LerpToPage(_currentPage + 1);
        else if (_currentPage == 4)
        {
            LerpToPage(5);
            // The step to the copy page is eased like any other; the routine then swaps it for
            // page 1.
            StartRoutine(nameof(WrapForward));
        }
        else if (_currentPage == 5) SetPageSelection(1);
        zainter.instance?.ZaKlike();
        Log.Debug("NextScreen");
    }

    public void PreviousScreen()
    {
        // Mirror of NextScreen: 4, 3 and 2 step down, 1 goes by way of copy page 0 to page 4.
        if (_currentPage >= 2) LerpToPage(_currentPage - 1);
        else if (_currentPage == 1)
        {
            LerpToPage(0);
            StartRoutine(nameof(WrapBackward));
        }
        else if (_currentPage == 0) SetPageSelection(4);
        zainter.instance?.ZaKlike();
        Log.Debug("PreviousScreen");
    }

    public IEnumerator WrapForward()
    {
        if (_showPageSelection) SetPageSelection(1);
        yield return Wait.Seconds(WrapSeconds);
        // At the default rate less than a tenth of the way is left by now, and the jump cuts it
        // off.
        SetPage(1);
    }

    public IEnumerator WrapBackward()
    {
        if (_showPageSelection) SetPageSelection(4);
        yield return Wait.Seconds(WrapSeconds);
        SetPage(4);
    }

    private int GetNearestPage()
    {
        var position = _container!.AnchoredPosition;
        var nearest = 0;
        var best = float.MaxValue;
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            var d = Vector2.DistanceSquared(position, _pagePositions[i]);
            // The strict comparison gives a tie to the lower index, and an empty list yields 0.
            // With pages at 900 and 300, content at 650 picks the one at 900.
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }

    private void OnBeginDrag()
    {
        // Easing stops so that it does not pull against the finger; clearing _dragging makes the
        // next drag event record a new start.
        _lerp = false;
        _dragging = false;
    }

    private void OnDrag()
    {
        if (!_dragging)
        {
            _dragging = true;
            // Unscaled time keeps the swipe limit the same when the game's time scale changes.
            _timeStamp = Engine.Time.UnscaledTime;
            _startPosition = _container!.AnchoredPosition;
        }
        else if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    private void OnEndDrag()
    {
        if (_container is null) return;
        var now = _container.AnchoredPosition;
        // The signs make a positive difference mean forward on both axes, as the content moves
        // left or up to show later pages. From 900 to 750 gives 150, which within 0.3 s is a step
        // to the next page.
        var difference = _horizontal ? _startPosition.X - now.X : -(_startPosition.Y - now.Y);
        var fast = Engine.Time.UnscaledTime - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(difference) > fastSwipeThresholdDistance && MathF.Abs(difference) < _fastSwipeThresholdMaxLimit;
        if (fast)
        {
            if (difference > 0) NextScreen();
            else PreviousScreen();
        }
        else
        {
            LerpToPage(GetNearestPage());
            StartRoutine(nameof(ProvjeraPozicije));
        }
        zainter.instance?.ZaKlike();
        _dragging = false;
    }

    /// <summary>After a slow drag onto a copy page, the jump to the real page it copies.</summary>
    public IEnumerator ProvjeraPozicije()
    {
        yield return Wait.Seconds(0.05f);
        if (_currentPage == 5 && _showPageSelection)
        {
            SetPageSelection(1);
            yield return Wait.Seconds(0.15f);
            SetPage(1);
            Log.Debug("Promena slike sa 6 na 1");
        }
        // After the branch above, _currentPage is 1, so both jumps cannot happen in one run.
        if (_currentPage == 0 && _showPageSelection)
        {
            SetPageSelection(4);
            yield return Wait.Seconds(0.15f);
            SetPage(4);
            Log.Debug("Promena slike sa 0 na 5");
        }
    }
}
