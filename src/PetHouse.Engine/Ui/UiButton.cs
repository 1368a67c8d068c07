using PetHouse.Engine.Input;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A widget that runs its <see cref="Clicked"/> handlers when the pointer goes down and comes up on it while it is
/// interactable. A press that leaves the button and is released elsewhere does nothing.
/// </summary>
public sealed class UiButton : UiSelectable
{
    /// <summary>Called in order on each click; one that throws is logged and the rest still run.</summary>
    public List<Action> Clicked { get; } = new();

    /// <summary>Runs the click handlers as a click would, if the button is interactable.</summary>
    public void Click()
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        UiHandlers.Invoke(Clicked, this, "click");
    }

    protected override void OnPointerClick(PointerEvent e) => Click();
}
