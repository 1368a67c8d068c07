using PetHouse.Engine.Host;
using PetHouse.Game.Core;

namespace PetHouse.Game.Tests.Host;

/// <summary>
/// An engine whose house (build index 1) and second scene (2) each hold an object "Ads" with the advert bridge,
/// as every scene that needs adverts does; the house is loaded. Host calls are kept in memory.
/// </summary>
internal sealed class AdsFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public AdsFixture(Action<adsVexo>? setUp = null)
    {
        Engine = new Engine.Engine();
        Engine.Scenes.Register(1, "House", s =>
        {
            var ads = s.CreateObject(HostMethods.AdsObject).AddComponent<adsVexo>();
            setUp?.Invoke(ads);
        });
        Engine.Scenes.Register(2, "Game", s => s.CreateObject(HostMethods.AdsObject).AddComponent<adsVexo>());
        Engine.Scenes.LoadNow(1);
    }

    public Engine.Engine Engine { get; }

    /// <summary>The host calls made, as "method argument" (the argument quoted, or "(none)").</summary>
    public string[] Calls => Engine.Host.CallLog.Lines.Select(l => string.Join(' ', l.Split('\t')[1..3])).ToArray();

    public HostOverlay? Overlay => Engine.FindFirst<HostOverlay>();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Tick(Frame);
    }

    public void Dispose() => Engine.Shutdown();
}
