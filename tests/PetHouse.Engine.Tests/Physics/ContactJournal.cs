using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>
/// Writes contact and trigger hooks as "name:enter:other" (collisions) or "name:trigger-enter:other" into a
/// journal shared by the test, and keeps the contacts it was given. Optionally destroys its own object in its
/// first collision hook.
/// </summary>
public sealed class ContactJournal : Component
{
    public List<string> Journal = new();
    public readonly List<Contact> Contacts = new();
    public bool DestroySelfOnContact;

    private void Note(string what, Contact c)
    {
        Journal.Add($"{Name}:{what}:{c.Other.Name}");
        Contacts.Add(c);
        if (DestroySelfOnContact) Engine.Destroy(Owner);
    }

    protected override void OnContactEnter(Contact contact) => Note("enter", contact);
    protected override void OnContactStay(Contact contact) => Note("stay", contact);
    protected override void OnContactExit(Contact contact) => Note("exit", contact);
    protected override void OnTriggerEnter(SceneObject other) => Journal.Add($"{Name}:trigger-enter:{other.Name}");
    protected override void OnTriggerStay(SceneObject other) => Journal.Add($"{Name}:trigger-stay:{other.Name}");
    protected override void OnTriggerExit(SceneObject other) => Journal.Add($"{Name}:trigger-exit:{other.Name}");
}
