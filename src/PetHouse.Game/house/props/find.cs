using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.House.Props;

/// <summary>Developer listings of what the loaded scenes hold: the sound sources and the mesh renderers on live objects.</summary>
public class find : Component
{
    public const string Header = "found sources: ";

    public void FindAudioSources() => List<AudioSource>();

    public void FindMeshRednerer() => List<MeshRenderer>();

    private void List<T>() where T : Component
    {
        var found = Engine.Objects.All.Where(o => o.ActiveInHierarchy && !o.IsDestroyed)
            .SelectMany(o => o.Components.OfType<T>()).ToList();
        Log.Debug(Header + found.Count);
        foreach (var c in found) Log.Debug(c.Owner.Name);
    }
}
