using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>Writes trigger hooks as "name:enter:other" into a journal shared by the test.</summary>
public sealed class TriggerJournal : Component
{
    public List<string> Journal = new();

    protected override void OnTriggerEnter(SceneObject other) => Journal.Add($"{Name}:enter:{other.Name}");
    protected override void OnTriggerStay(SceneObject other) => Journal.Add($"{Name}:stay:{other.Name}");
    protected override void OnTriggerExit(SceneObject other) => Journal.Add($"{Name}:exit:{other.Name}");
}
