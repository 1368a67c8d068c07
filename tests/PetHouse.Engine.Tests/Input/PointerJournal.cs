/*
 * Records the pointer hooks of its object for tests: each override hands its own word and the
 * event to one helper, which adds to the text journal and the event list in the same call, so both
 * keep the order of arrival.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Input;

namespace PetHouse.Engine.Tests.Input;

/// <summary>Writes every pointer hook it receives ("down", "drag", ...) into a journal, prefixed by its object's name.</summary>
public sealed class PointerJournal : Component
{
    /// <summary>
    /// Assignable, so that several components can be given one list and a test can read the order
    /// of hooks across objects.
    /// </summary>
    public List<string> Journal = new();
    public readonly List<PointerEvent> Events = new();

    private void Note(string what, PointerEvent e)
    {
        Journal.Add($"{Name}:{what}");
        Events.Add(e);
    }

    protected override void OnPointerDown(PointerEvent e) => Note("down", e);
    protected override void OnPointerDrag(PointerEvent e) => Note("drag", e);
    protected override void OnPointerUp(PointerEvent e) => Note("up", e);
    protected override void OnPointerClick(PointerEvent e) => Note("click", e);
    protected override void OnPointerEnter(PointerEvent e) => Note("enter", e);
    protected override void OnPointerExit(PointerEvent e) => Note("exit", e);
}
