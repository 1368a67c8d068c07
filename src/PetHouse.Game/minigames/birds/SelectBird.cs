/*
 * Stores the parent card's name as the chosen bird, then loads the play scene from a delayed
 * routine.
 */
using System.Collections;
using PetHouse.Engine.Routines;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>An unlocked card's button: the card's bird flies the next run.</summary>
public class SelectBird : SpriteButton
{
    public const float FlyAfter = 0.7f;

    /// <summary>
    /// Tap plays the sound itself, after the card check, so the press stays silent.
    /// </summary>
    protected override bool SoundOnPress => false;

    public override void Tap()
    {
        var card = Transform.Parent?.Owner.Name;
        if (card is null) return;
        Engine.Prefs.SetString(BirdsNames.ChosenBirdKey, card);
        zvuk?.Play();
        StartRoutine(Fly());
    }

    private IEnumerator Fly()
    {
        yield return Wait.Seconds(FlyAfter);
        Engine.Scenes.Load(BirdsNames.Play);
    }
}
