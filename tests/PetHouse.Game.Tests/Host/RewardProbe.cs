using PetHouse.Engine.Core;

namespace PetHouse.Game.Tests.Host;

/// <summary>Stands in for a reward's receiver: counts every message by name it is sent.</summary>
internal sealed class RewardProbe : Component
{
    public readonly List<string> Got = new();

    public void Odgledano() => Got.Add(nameof(Odgledano));

    public void IDEEEE() => Got.Add(nameof(IDEEEE));

    public void ZoviPanel2() => Got.Add(nameof(ZoviPanel2));
}
