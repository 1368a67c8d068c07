using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>Toggles that name this group are exclusive: switching one on switches the others off.</summary>
public sealed class UiToggleGroup : Component
{
    private readonly List<UiToggle> _toggles = new();

    /// <summary>Whether the one toggle that is on may be switched off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    /// <summary>The group's toggles that are on.</summary>
    public UiToggle[] ActiveToggles => _toggles.Where(t => !t.IsDestroyed && t.IsOn).ToArray();

    /// <summary>At least one toggle of the group is on.</summary>
    public bool AnyOn => _toggles.Any(t => !t.IsDestroyed && t.IsOn);

    /// <summary>Switches every toggle of the group off (handlers run), even without <see cref="AllowSwitchOff"/>.</summary>
    public void SwitchAllOff()
    {
        foreach (var t in _toggles.ToArray()) t.SetIsOn(false, true, fromGroup: true);
    }

    internal void Register(UiToggle t)
    {
        if (!_toggles.Contains(t)) _toggles.Add(t);
    }

    internal void Unregister(UiToggle t) => _toggles.Remove(t);

    /// <summary>A toggle of the group turned on: the others turn off.</summary>
    internal void TurnedOn(UiToggle on, bool notify)
    {
        foreach (var t in _toggles.ToArray())
        {
            if (t != on && t.IsOn) t.SetIsOn(false, notify, fromGroup: true);
        }
    }

    internal bool MaySwitchOff(UiToggle t) => AllowSwitchOff || _toggles.Any(o => o != t && !o.IsDestroyed && o.IsOn);
}
