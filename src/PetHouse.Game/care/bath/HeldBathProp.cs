using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Care.Bath;

/// <summary>
/// A bath prop the finger carries, the soap and the shower head: it drags every frame the finger that pressed it
/// stays down, moving or not, and glides home when let go. Hidden mid-glide (the room left, the shower put away),
/// it is home when it shows again.
/// </summary>
public abstract class HeldBathProp : Component
{
    /// <summary>Where the prop rests, and where it glides back to.</summary>
    protected Vector3 Home;

    /// <summary>The glide home under way, if any.</summary>
    protected Routine? GlideHome;

    /// <summary>The finger that pressed the prop is still down.</summary>
    protected bool Held;

    private long _pressFrame = -1;

    protected override void OnCreate() => Home = Transform.Position;

    protected override void OnDisable()
    {
        Held = false;
        if (GlideHome is not null) Transform.Position = Home;
        GlideHome = null;
    }

    protected override void OnPointerDown(PointerEvent e) => Press(e.WindowPosition);

    protected override void OnPointerUp(PointerEvent e) => Release();

    // The drag runs in OnFrame; taking the drag hook marks this as a prop the finger carries, so the room's pan
    // leaves that finger alone.
    protected override void OnPointerDrag(PointerEvent e) { }

    protected override void OnFrame()
    {
        if (Held && Engine.Input.PointerDown && Engine.Time.FrameCount != _pressFrame) Drag(Engine.Input.PointerPosition);
    }

    /// <summary>The press: the prop is held from this frame; the drags start on the next.</summary>
    public void Press(Vector2 pointer)
    {
        Held = true;
        _pressFrame = Engine.Time.FrameCount;
        OnPress(pointer);
    }

    public abstract void Drag(Vector2 pointer);

    public abstract void Release();

    protected abstract void OnPress(Vector2 pointer);
}
