namespace PetHouse.Game.Minigames.Circle;

/// <summary>The colour circle's cross-scene statics back to a fresh app's.</summary>
public static class CircleStatics
{
    public static void Reset()
    {
        Picker.CoinsNumber = 0;
        Picker.trenutniSkor = 0;
        GameManager.instance = null;
        MainMenu.instance = null;
        SoundManager.instance = null;
    }
}
