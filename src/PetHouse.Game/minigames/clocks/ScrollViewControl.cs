using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// The level select's pages: dragged sideways while the pointer is down, and snapped to a page when it goes up,
/// one page on for a swipe to the left.
/// </summary>
public class ScrollViewControl : Component
{
    /// <summary>Share of the way to the snap covered per second of frame time; settles a page in well under a second.</summary>
    public float speedScroll = 12f;

    public GameManagerData? gameData;

    /// <summary>Page width, interface units.</summary>
    public int delta = 800;

    /// <summary>Pointer x at the press, interface units.</summary>
    public float beginMouse;

    /// <summary>The snap target.</summary>
    public Vector3 newPosition;

    /// <summary>Snapping in progress.</summary>
    public bool move;

    private float X
    {
        get => GetComponent<UiRectangle>()?.AnchoredPosition.X ?? 0f;
        set
        {
            if (GetComponent<UiRectangle>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = value };
        }
    }

    protected override void OnEnable()
    {
        move = false;
        X = -delta * LevelPages.PageOf(gameData?.currenLevel ?? 1);
    }

    protected override void OnFrame()
    {
        var input = Engine.Input;
        var pointerX = input.PointerReferencePosition.X;
        if (input.PointerPressed)
        {
            beginMouse = pointerX;
            move = false;
        }
        else if (input.PointerDown)
        {
            X = Math.Clamp(X + input.PointerDelta.X / input.ReferenceScale, -(LevelPages.Pages - 1) * delta, 0f);
        }
        if (input.PointerReleased) Release(X, pointerX);
        if (!move) return;
        var x = X;
        if (MathF.Abs(newPosition.X - x) > 0.1f)
        {
            X = x + (newPosition.X - x) * MathF.Min(1f, speedScroll * Engine.Time.DeltaTime);
        }
        else
        {
            X = newPosition.X;
            move = false;
        }
    }

    /// <summary>The pointer went up at <paramref name="pointerX"/> with the pages at <paramref name="x"/>.</summary>
    public void Release(float x, float pointerX)
    {
        if (LevelPages.SnapTarget(x, beginMouse, pointerX, delta) is not { } target) return;
        newPosition = new Vector3(target, 0f, 0f);
        move = true;
    }

    /// <summary>The pages' x, interface units.</summary>
    public float ContentX => X;
}
