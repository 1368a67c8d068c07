using PetHouse.Engine.Core;

namespace PetHouse.Game.Core;

/// <summary>Wardrobe mode (dressing the pet); what the start sequence and the petting read of it.</summary>
public class WardrobeMenager : Component, IGameManager
{
    /// <summary>Wardrobe mode is on.</summary>
    public bool isActiveWarderobe;

    private List<Item> _eyesList = new();
    private int _eyesCNT = -1;

    public ManagerStatus status { get; private set; }

    /// <summary>The eye textures the eye button steps through; -1 before the first press.</summary>
    public int EyesIndex => _eyesCNT;

    public IReadOnlyList<Item> EyesList => _eyesList;

    public void Startup()
    {
        _eyesList = Managers.Database?.eyesList ?? new List<Item>();
        _eyesCNT = -1;
        status = ManagerStatus.Started;
    }
}
