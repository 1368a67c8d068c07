using PetHouse.Game.Core;
using PetHouse.Game.House;
using PetHouse.Game.Tests.Support;

namespace PetHouse.Game.Tests.Host;

/// <summary>The real house opened on a room with the needs, coins and readiness a reward test starts from.</summary>
internal static class RewardHouse
{
    public static TestHouse Open(RoomManager.Rooms room = RoomManager.Rooms.LivingRoom, float sleep = 30f, int coins = 200, bool awake = true,
        bool videoReady = false)
    {
        var house = new TestHouse(p =>
        {
            TestHouse.Saved(80f, 80f, 80f, sleep, awake, room: room)(p);
            p.SetInt(CoinManager.CoinsKey, coins);
        });
        house.Run(0.5f);
        adsVexo.IMA_rewardVideo = videoReady;
        house.Frames(1);
        return house;
    }

    /// <summary>The host's answer that the video for <paramref name="key"/> was watched, delivered on the next frame.</summary>
    public static void Watched(this TestHouse house, string key)
    {
        house.Engine.Host.Answer(HostMethods.AdsObject, HostMethods.VideoWatchedCallback, key);
        house.Frames(1);
    }

    public static string PetState(this TestHouse house) => house.Player.anim!.GetState(0).Name;
}
