using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Core;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The object "Ads" that carries the advert bridge. Every scene the game may start in holds one: the first to come
/// alive survives the loads, later copies remove themselves.
/// </summary>
internal static class AdsObject
{
    public static SceneObject Build(Scene scene)
    {
        var ads = scene.CreateObject(HostMethods.AdsObject);
        ads.AddComponent<adsVexo>();
        return ads;
    }
}
