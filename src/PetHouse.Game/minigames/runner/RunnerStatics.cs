namespace PetHouse.Game.Minigames.Runner;

/// <summary>The dodge runner's cross-scene statics back to a fresh app's.</summary>
public static class RunnerStatics
{
    public static void Reset()
    {
        GameController1.CoinsNumber = 0;
        GameController1.gameMode = 0;
        GameController1.moveSpeed = GameController1.StartSpeed;
        GameController1.cloneInterval = GameController1.StartInterval;
        GameController1.currentLevel = 1;
        GameController1.gameOver = false;
    }
}
