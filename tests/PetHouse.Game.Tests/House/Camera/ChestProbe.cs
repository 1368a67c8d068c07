using PetHouse.Engine.Core;

namespace PetHouse.Game.Tests.House;

/// <summary>Stands in for the chest gift: counts the "Otvori" messages and keeps their texts.</summary>
internal sealed class ChestProbe : Component
{
    public readonly List<string> Texts = new();

    public void Otvori(string text) => Texts.Add(text);
}
