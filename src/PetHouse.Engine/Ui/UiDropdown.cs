using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A choice among <see cref="Options"/>: a click opens a list drawn over everything below (or above) the
/// dropdown; a click on an option selects it and closes the list, a click anywhere else just closes it. While the
/// list is open it takes every press. <see cref="Label"/> shows the chosen option.
/// </summary>
public sealed class UiDropdown : UiSelectable
{
    private int _value;

    /// <summary>The option texts, in order. After changing it, call <see cref="RefreshShownValue"/>.</summary>
    public List<string> Options { get; } = new();

    /// <summary>Called with the new index whenever the value changes.</summary>
    public List<Action<int>> ValueChanged { get; } = new();

    /// <summary>
    /// The index of the chosen option, kept inside the list; a change runs the handlers. Set before any option
    /// exists, it is kept and fitted to the list when options are added.
    /// </summary>
    public int Value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The text showing the chosen option.</summary>
    public UiText? Label { get; set; }

    /// <summary>Height of one option row in the open list, canvas units.</summary>
    public float ItemHeight { get; set; } = 100f;

    /// <summary>Font size of the option texts, canvas units.</summary>
    public float ItemFontSize { get; set; } = 44f;

    /// <summary>Background of the open list.</summary>
    public Color ListColor { get; set; } = new(0.95f, 0.95f, 0.95f);
    /// <summary>Row under the pointer.</summary>
    public Color ItemHighlightColor { get; set; } = new(0.8f, 0.88f, 1f);
    /// <summary>Row of the chosen option.</summary>
    public Color SelectedItemColor { get; set; } = new(0.88f, 0.88f, 0.88f);
    /// <summary>Option text.</summary>
    public Color ItemTextColor { get; set; } = new(0.1f, 0.1f, 0.1f);

    /// <summary>The list is showing.</summary>
    public bool IsOpen => Engine.Ui.OpenDropdown == this;

    /// <summary>Appends options (null texts count as empty) and shows the chosen one; no handlers run.</summary>
    public void AddOptions(IEnumerable<string> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Options.AddRange(options.Select(o => o ?? ""));
        Set(_value, false);
    }

    /// <summary>Removes every option and resets the value to 0 without running the handlers.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Sets the value without running the handlers.</summary>
    public void SetValueWithoutNotify(int value) => Set(value, false);

    /// <summary>Shows the chosen option's text in <see cref="Label"/>.</summary>
    public void RefreshShownValue()
    {
        if (Label is { IsDestroyed: false } label) label.Text = _value < Options.Count ? Options[_value] : "";
    }

    /// <summary>Opens the list, if the dropdown is interactable and has options.</summary>
    public void Show()
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        if (Options.Count == 0)
        {
            Log.Debug($"dropdown {this} has no options to show");
            return;
        }
        Engine.Ui.Open(this);
    }

    /// <summary>Closes the list if it is open.</summary>
    public void Hide()
    {
        if (IsOpen) Engine.Ui.Close(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Set(_value, false);
    }

    protected override void OnPointerClick(PointerEvent e)
    {
        if (IsOpen) Hide();
        else Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    internal void Choose(int index)
    {
        Set(index, true);
        Hide();
    }

    private void Set(int value, bool notify)
    {
        var v = Options.Count == 0 ? Math.Max(0, value) : Math.Clamp(value, 0, Options.Count - 1);
        var changed = v != _value;
        _value = v;
        RefreshShownValue();
        if (changed && notify) UiHandlers.Invoke(ValueChanged, v, this, "value-changed");
    }
}
