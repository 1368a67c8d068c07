using PetHouse.Engine.Core;
using PetHouse.Game.Core;

namespace PetHouse.Game.House.Props;

/// <summary>
/// The room buttons' second duty: a press marks the room as visited and puts away its new-item badge and count.
/// </summary>
public class gasiChild : Component
{
    public void GasiStvari() => Dismiss(r => r.KliknuDnevnu = true, l => l.CetkaDnevna, l => l.StvariDnevna = 0);

    public void GasiStvariKujna() => Dismiss(r => r.KliknuKujnu = true, l => l.KujnaCetka, l => l.StvariKujna = 0);

    public void GasiStvariWc() => Dismiss(r => r.KliknuWc = true, l => l.WcCetka, l => l.StvariWc = 0);

    public void GasiStvariSpavaca() => Dismiss(r => r.KliknuSpavaca = true, l => l.SpavacaCetka, l => l.StvariSpavaca = 0);

    public void GasiGarderobu() => Dismiss(r => r.KliknuoGarderoba = true, l => l.WarderobeIcon, l => l.Garderoba = 0);

    private static void Dismiss(Action<RoomManager> flag, Func<LevelManager, SceneObject?> badge, Action<LevelManager> zero)
    {
        if (Managers.Room is { } room) flag(room);
        if (Managers.Level is not { } level) return;
        badge(level)?.SetActive(false);
        zero(level);
    }
}
