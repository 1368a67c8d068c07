/*
 * Puts the static fields that outlive a scene change back to their starting values in one call,
 * since loading a scene does not reset statics by itself. Stored preferences are not touched, so
 * balances and unlocked birds remain.
 */
namespace PetHouse.Game.Minigames.Birds;

/// <summary>The birds game's cross-scene statics, back to a fresh app's.</summary>
public static class BirdsGame
{
    public static void ResetStatics()
    {
        BirdMove.nivo = 11;
        BirdMove.vidljivoSiljaka = 11;
        BirdMove.pravacPticeDesno = true;
        BirdMove.didFlap = false;
        rightScript.brBombonica = 0;
        // New arrays with null slots drop the references to spikes of earlier scenes while keeping
        // the lengths.
        initL.spikes_left = new PetHouse.Engine.Core.SceneObject?[SpikeRow.SideSpikes];
        initR.spikes_right = new PetHouse.Engine.Core.SceneObject?[SpikeRow.SideSpikes];
        initU.spikes_up = new PetHouse.Engine.Core.SceneObject?[SpikeRow.RowPlaces];
        initD.spikes_down = new PetHouse.Engine.Core.SceneObject?[SpikeRow.RowPlaces];
        Score.score = 0;
        Score.highScore = 0;
        Score.instance = null;
        CandyScore.ResetStatics();
        InitBuyNewBird.birds = new List<PetHouse.Engine.Core.SceneObject?>(BirdPrices.Count);
        InitBuyNewBird.osvezi = false;
        OnClickScript.shExit = false;
    }
}
