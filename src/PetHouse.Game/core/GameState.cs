using PetHouse.Game.House;
using PetHouse.Game.Minigames.Hub;

namespace PetHouse.Game.Core;

/// <summary>
/// The owner of the game's cross-scene state, and its one reset. The values keep the names and homes the game
/// gives them (the manager accessors on <see cref="Managers"/>, the loaders' flags, the coin hand-over, the
/// listening pause, the sound switch, the advert bridge's ready flag, each mini-game's own statics), but they all
/// start together here: a fresh engine (<see cref="GameScenes.Register"/>) and the tests call <see cref="Reset"/>.
/// The single instances (the advert bridge, the language table's object, the camera shakes, the promo panel's
/// controls) are not cleared here: each answers only while its component is alive, and a new scene sets it.
/// </summary>
public static class GameState
{
    /// <summary>Everything back to a freshly started app's values.</summary>
    public static void Reset()
    {
        Managers.Forget();
        Loading.ResetFlags();
        Loading1.ResetFlags();
        Loading2.ResetFlags();
        Moneyyy.Money = 0;
        HappinesMiniGames.ValueAdd = 0f;
        MicControlC.SoundSave = 0f;
        MicControlC.IsSound = false;
        Ui.OpenPanel = false;
        Ui.DiamondsSwitch = 0;
        adsVexo.IMA_rewardVideo = false;
        adsVexo.TestBanner = false;
        MikControl.udarac = false;
        MikControl.MicControlIcon = false;
        House.Swipe4.CanMove = false;
        House.Swipe12.Razlika = 0f;
        House.Swipe2.Razlika = 0f;
        Pet.PremisijeZaTalkinga.hasRecPremission = false;
        Pet.PremisijeZaTalkinga.Instance = null;
        Pet.VoiceBench.FFT.Instance = null;
        Care.DragFood.ResetStatics();
        Care.Bath.Soap.ResetStatics();
        Care.Bath.ShowerController.ResetStatics();
        Care.Bath.ParticleCollider.ResetStatics();
        GamesTable.ResetStatics();
        Minigames.Snake.GameManagers.ate = false;
        Customisation.Rulet.pretisnutodugme = false;
        Customisation.triggerArrow.noZvuk = false;
    }
}
