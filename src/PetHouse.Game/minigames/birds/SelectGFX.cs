/*
 * Tap weighs the stored balance against the price of the card the button hangs under. Too little
 * tints the button and plays the refusal clip; enough sounds the source on the init-tagged object,
 * stores the reduced balance and the unlock flag, destroys the objects in InitBuyNewBird.birds and
 * raises osvezi.
 */
using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A locked card's buy button: pays the bird's price from the candy balance and unlocks it.</summary>
public class SelectGFX : SpriteButton
{
    public static readonly Color TooFewTint = Color.FromHex("#FF5A5A");

    public AudioClip? NoCandies;

    protected override bool SoundOnPress => false;

    public override void Tap()
    {
        var card = Transform.Parent?.Owner.Name ?? "";
        var balance = Engine.Prefs.GetInt(BirdsNames.BalanceKey, 0);
        var price = BirdPrices.Of(card);
        // An exact match buys: a balance of 30 at a price of 30 leaves 0.
        if (balance < price)
        {
            if (render is not null) render.Color = TooFewTint;
            if (zvuk is not null && NoCandies is not null) zvuk.PlayOneShot(NoCandies);
        }
        else
        {
            Engine.FindWithTag(BirdsNames.InitTag)?.GetComponent<AudioSource>()?.Play();
            Engine.Prefs.SetInt(BirdsNames.BalanceKey, balance - price);
            // Each card has its own key, the shared prefix plus its name.
            Engine.Prefs.SetInt(BirdsNames.UnlockedKey + card, 1);
            Log.Info("Unlocked" + card + "=" + Engine.Prefs.GetInt(BirdsNames.UnlockedKey + card, 0).ToString(CultureInfo.InvariantCulture));
            foreach (var old in InitBuyNewBird.birds)
                if (old is not null) Engine.Destroy(old);
            InitBuyNewBird.osvezi = true;
        }
        Log.Debug("trn" + card);
    }
}
