using System.Collections;
using PetHouse.Engine.Input;
using PetHouse.Engine.Routines;

namespace PetHouse.Engine.Core;

/// <summary>
/// Base of every behaviour attached to a scene object. The engine calls the hooks below; a component overrides
/// those it needs.
///
/// Lifecycle:
/// <list type="bullet">
/// <item><b>Creation</b> (<see cref="OnCreate"/>): once, when the component first exists on an object that is
/// active in the hierarchy. Components added in one batch (a scene build, a template copy) are all attached before
/// any creation hook of the batch runs, so siblings find each other; types marked <see cref="RunsFirstAttribute"/>
/// go first. Outside a batch, adding a component runs its creation hook at once. On an inactive object the hook
/// waits until the object is first activated.</item>
/// <item><b>Enable</b> / <b>disable</b>: when the component becomes, or stops being, enabled and on an object
/// active in the hierarchy. "Enabled" means <see cref="Enabled"/> is set and the object and all its parents are
/// active. Enable follows creation directly.</item>
/// <item><b>First frame</b> (<see cref="OnFirstFrame"/>): once, at the start of the first frame after creation in
/// which the component is enabled, before its first per-frame or physics-step hook.</item>
/// <item><b>Per frame</b>, <b>physics step</b> (every 0.02 s of scaled time), <b>after frame</b> (after animation):
/// only while enabled.</item>
/// <item><b>Destroy</b>: when the object or component is destroyed (at the end of the frame) or its scene unloads;
/// disable runs first if it was enabled. Only components whose creation hook ran get it.</item>
/// <item><b>Focus</b>, <b>pause</b>, <b>quit</b>: to every enabled component when the window gains or loses focus,
/// the game is paused or resumed, or the game quits.</item>
/// <item><b>Pointer</b> hooks: when a pick ray from the camera through the pointer hits this object's collider
/// first. <b>Contact</b> hooks: when this object's collider meets another.</item>
/// </list>
/// Timed routines belong to their component and end when its object is deactivated or destroyed; disabling the
/// component alone does not stop them. Delayed calls run in scaled time until cancelled or the object is destroyed.
/// A hook that throws is logged as an error and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner's transform.</summary>
    public Transform Transform => Owner.Transform;

    /// <summary>The engine the owner lives in: its modules (time, input, physics, prefs, ...).</summary>
    public Engine Engine => Owner.Engine;

    /// <summary>The object's name.</summary>
    public string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    /// <summary>The object's tag.</summary>
    public string Tag => Owner.Tag;

    /// <summary>Own switch; per-frame hooks run only while it and the object are on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            var before = IsActiveAndEnabled;
            _enabled = value;
            Engine.Objects.AfterEnabledChange(this, before);
        }
    }

    /// <summary>Enabled, created, not destroyed, and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && IsCreated && !IsDestroyed && Owner.ActiveInHierarchy;

    /// <summary>True once the component or its object has been destroyed (or is about to be, this frame).</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool FirstFrameDone { get; set; }
    internal bool PendingDestroy { get; set; }
    internal long Sequence { get; set; }
    internal HookSet Hooks { get; set; }

    // ----- hooks (when each runs: see the lifecycle above) -----
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnAfterFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnFocusChanged(bool hasFocus) { }
    protected virtual void OnPause(bool paused) { }
    protected virtual void OnQuit() { }

    protected virtual void OnPointerDown(PointerEvent e) { }
    protected virtual void OnPointerDrag(PointerEvent e) { }
    protected virtual void OnPointerUp(PointerEvent e) { }
    protected virtual void OnPointerClick(PointerEvent e) { }
    protected virtual void OnPointerEnter(PointerEvent e) { }
    protected virtual void OnPointerExit(PointerEvent e) { }

    protected virtual void OnTriggerEnter(SceneObject other) { }
    protected virtual void OnTriggerStay(SceneObject other) { }
    protected virtual void OnTriggerExit(SceneObject other) { }
    protected virtual void OnContactEnter(Contact contact) { }
    protected virtual void OnContactStay(Contact contact) { }
    protected virtual void OnContactExit(Contact contact) { }

    // ----- how the engine calls the hooks (hooks stay protected so game code overrides them plainly) -----
    internal void CallCreate() => OnCreate();
    internal void CallEnable() => OnEnable();
    internal void CallFirstFrame() => OnFirstFrame();
    internal void CallFrame() => OnFrame();
    internal void CallPhysicsStep() => OnPhysicsStep();
    internal void CallAfterFrame() => OnAfterFrame();
    internal void CallDisable() => OnDisable();
    internal void CallDestroy() => OnDestroy();
    internal void CallFocusChanged(bool hasFocus) => OnFocusChanged(hasFocus);
    internal void CallPause(bool paused) => OnPause(paused);
    internal void CallQuit() => OnQuit();
    internal void CallPointerDown(PointerEvent e) => OnPointerDown(e);
    internal void CallPointerDrag(PointerEvent e) => OnPointerDrag(e);
    internal void CallPointerUp(PointerEvent e) => OnPointerUp(e);
    internal void CallPointerClick(PointerEvent e) => OnPointerClick(e);
    internal void CallPointerEnter(PointerEvent e) => OnPointerEnter(e);
    internal void CallPointerExit(PointerEvent e) => OnPointerExit(e);
    internal void CallTriggerEnter(SceneObject other) => OnTriggerEnter(other);
    internal void CallTriggerStay(SceneObject other) => OnTriggerStay(other);
    internal void CallTriggerExit(SceneObject other) => OnTriggerExit(other);
    internal void CallContactEnter(Contact contact) => OnContactEnter(contact);
    internal void CallContactStay(Contact contact) => OnContactStay(contact);
    internal void CallContactExit(Contact contact) => OnContactExit(contact);

    // ----- conveniences over the owner and engine -----
    /// <summary>The first such component on the owner, or null.</summary>
    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    /// <summary>Every such component on the owner.</summary>
    public T[] GetComponents<T>() where T : class => Owner.GetComponents<T>();
    /// <summary>The first such component on the owner or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    /// <summary>Every such component on the owner and its descendants.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentsInChildren<T>(includeInactive);
    /// <summary>The first such component on the owner or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();

    /// <summary>Starts a timed routine owned by this component; its first step runs before this call returns.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine, null);

    /// <summary>
    /// Starts the routine method of this component with that name (no parameter, or one taking
    /// <paramref name="argument"/>). A name no routine method bears starts nothing and returns null.
    /// </summary>
    public Routine? StartRoutine(string methodName, object? argument = null) => Engine.Routines.StartByName(this, methodName, argument);

    /// <summary>Stops one routine; null or a finished routine is ignored.</summary>
    public void StopRoutine(Routine? routine) => Engine.Routines.Stop(routine);

    /// <summary>Stops every routine of this component started under that method name.</summary>
    public void StopRoutine(string methodName) => Engine.Routines.StopByName(this, methodName);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls the parameterless method with that name once, after <paramref name="delaySeconds"/> of scaled time.</summary>
    public void CallLater(string methodName, float delaySeconds) => Engine.Calls.Schedule(this, methodName, delaySeconds, 0f);

    /// <summary>Calls the method after <paramref name="delaySeconds"/>, then every <paramref name="intervalSeconds"/>.</summary>
    public void CallRepeating(string methodName, float delaySeconds, float intervalSeconds) =>
        Engine.Calls.Schedule(this, methodName, delaySeconds, intervalSeconds);

    /// <summary>Cancels this component's delayed calls of that method, or all of them when null.</summary>
    public void CancelCalls(string? methodName = null) => Engine.Calls.Cancel(this, methodName);

    /// <summary>True while a delayed call of that method (any method when null) is pending for this component.</summary>
    public bool IsCallPending(string? methodName = null) => Engine.Calls.IsPending(this, methodName);

    public override string ToString() => Owner is null ? GetType().Name : $"{Owner.Name} ({GetType().Name})";
}
