using PetHouse.Engine.Physics;
using PetHouse.Game.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>A game-over button: the interstitial, then the scene it names; the back key starts a new run.</summary>
public class GameOverScript : SpriteButton
{
    public string Level = BirdsNames.Play;

    public override void Tap()
    {
        adsVexo.ShowInterstitial(AdPlacements.AdvBirds);
        Engine.Scenes.Load(Level);
        Leave();
    }

    protected override void OnFrame()
    {
        // On the press: holding the key must not skip the run it starts.
        if (!Engine.Input.BackPressed) return;
        Leave();
        Engine.Scenes.Load(BirdsNames.Play);
    }

    private void Leave()
    {
        BirdMove.LeaveRun();
        if (Engine.FindWithTag(BirdsNames.PlayerTag)?.GetComponent<Body2D>() is { } body) body.GravityScale = 0f;
    }
}
