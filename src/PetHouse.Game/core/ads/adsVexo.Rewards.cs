using PetHouse.Engine;
using PetHouse.Game.House;

namespace PetHouse.Game.Core;

public partial class adsVexo
{
    /// <summary>The pet's state while the house's reward panel opens.</summary>
    public const string RewardPetState = "miniGame";

    /// <summary>
    /// The host's answer that the video for <paramref name="rewardKey"/> was watched to its end: grants the reward
    /// the key names (see <see cref="RewardKeys"/>). Keys compare exactly; a key without a branch of its own opens
    /// the house's reward panel, and only while the house is loaded.
    /// </summary>
    public void IzAS_OdgledaoVideo(string rewardKey)
    {
        var key = rewardKey ?? "";
        if (RewardKeys.GameReceivers.TryGetValue(key, out var receiver))
        {
            GameReward(key, receiver);
            return;
        }
        switch (key)
        {
            case RewardKeys.ZaSpavanje:
                SleepReward();
                break;
            case RewardKeys.Kupljeno:
                ArrangementReward(key, "IDEEEE");
                break;
            case RewardKeys.Kupljeno2:
                ArrangementReward(key, "ZoviPanel2");
                break;
            default:
                HouseReward(key);
                break;
        }
    }

    private void GameReward(string key, string receiver)
    {
        if (key == RewardKeys.ZaGameOver && Engine.Scenes.ActiveIndex != RewardKeys.CarsBuildIndex)
        {
            Log.Info($"adsVexo: \"{key}\" is the cars game's continue and the cars game is not loaded; no reward.");
            return;
        }
        if (Engine.Find(receiver) is not { } target)
        {
            Log.Info($"adsVexo: the reward for \"{key}\" goes to \"{receiver}\", which this scene does not have; no reward.");
            return;
        }
        if (!target.SendMessage(RewardKeys.WatchedMessage))
            Log.Info($"adsVexo: \"{receiver}\" takes no \"{RewardKeys.WatchedMessage}\" for \"{key}\"; no reward.");
    }

    // The watched sleep-potion video: sleep straight to 100 and the panel that says so. The need is saved with
    // the others; the flush keeps what the panel and pet changes left.
    private void SleepReward()
    {
        var room = HouseRoom(RewardKeys.ZaSpavanje);
        if (room is null) return;
        if (Alive(Managers.Player)?.sleep is not { } sleep)
        {
            Log.Warning($"adsVexo: \"{RewardKeys.ZaSpavanje}\" arrived and the house has no sleep need to fill; no reward.");
            return;
        }
        Show(room.odgledaoNapitakSpavanje, true);
        sleep.value = 100f;
        sleep.ShowValue();
        if (room.Character is { } pet) pet.Transform.Position = room.PausePosition;
        Engine.Prefs.Save();
    }

    // Unlocking the item on show belongs to arrangement mode; it receives the message by name.
    private void ArrangementReward(string key, string method)
    {
        if (Alive(Managers.Arrangement) is not { } arrangement)
        {
            Log.Info($"adsVexo: \"{key}\" arrived with no arrangement mode loaded; no reward.");
            return;
        }
        if (!arrangement.Owner.SendMessage(method))
            Log.Info($"adsVexo: arrangement mode takes no \"{method}\" for \"{key}\" yet; no reward.");
    }

    // Every other key: the chest's reward and the house's watched-video panel. It works on the house's objects,
    // so in another scene the key is noted and dropped.
    private void HouseReward(string key)
    {
        var room = HouseRoom(key);
        if (room is null) return;
        Show(room.Gift, false);
        if (room.Character is { } pet) pet.Transform.Position = room.PausePosition;
        Alive(Managers.Player)?.anim?.Play(RewardPetState);
        if (Alive(Managers.Coin) is { } coin) Engine.Prefs.SetInt(CoinManager.CoinsKey, coin.value);
        Engine.Prefs.Save();
        room.OdgledaoVideo();
    }

    private RoomManager? HouseRoom(string key)
    {
        var room = Engine.Scenes.ActiveIndex == Loading.HouseIndex ? Alive(Managers.Room) : null;
        if (room is null)
            Log.Info($"adsVexo: the reward for \"{key}\" belongs to the house, which is not loaded (scene {Engine.Scenes.ActiveIndex}); ignored.");
        return room;
    }
}
