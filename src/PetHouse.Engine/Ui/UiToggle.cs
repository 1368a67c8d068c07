using PetHouse.Engine.Input;

namespace PetHouse.Engine.Ui;

/// <summary>
/// An on/off widget: a click flips it, its <see cref="Checkmark"/> shows while it is on, and its
/// <see cref="ValueChanged"/> handlers get the new value. In a <see cref="UiToggleGroup"/> at most one is on.
/// </summary>
public sealed class UiToggle : UiSelectable
{
    private bool _isOn;
    private UiToggleGroup? _group;
    private UiGraphic? _checkmark;

    /// <summary>Called with the new value whenever it changes.</summary>
    public List<Action<bool>> ValueChanged { get; } = new();

    /// <summary>On or off; setting it runs the handlers when it changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => SetIsOn(value, true, fromGroup: false);
    }

    /// <summary>The graphic shown while on (enabled while on, disabled while off).</summary>
    public UiGraphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowCheckmark();
        }
    }

    /// <summary>The exclusive group this toggle belongs to, if any.</summary>
    public UiToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.TurnedOn(this, true);
        }
    }

    /// <summary>Sets the value without running the handlers (restoring saved settings).</summary>
    public void SetIsOnWithoutNotify(bool value) => SetIsOn(value, false, fromGroup: false);

    internal void SetIsOn(bool value, bool notify, bool fromGroup)
    {
        if (_isOn == value) return;
        if (!value && !fromGroup && _group is not null && !_group.MaySwitchOff(this)) return;
        _isOn = value;
        ShowCheckmark();
        if (value) _group?.TurnedOn(this, notify);
        if (notify) UiHandlers.Invoke(ValueChanged, value, this, "value-changed");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowCheckmark();
    }

    protected override void OnDestroy()
    {
        _group?.Unregister(this);
        base.OnDestroy();
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) IsOn = !_isOn;
    }

    private void ShowCheckmark()
    {
        if (_checkmark is { IsDestroyed: false } c && c.Owner is not null) c.Enabled = _isOn;
    }
}
