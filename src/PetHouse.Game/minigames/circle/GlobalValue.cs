namespace PetHouse.Game.Minigames.Circle;

/// <summary>The colour circle's own music and effect switches; both stay on (the master switch mutes the game).</summary>
public static class GlobalValue
{
    public static bool isMusic = true;
    public static bool isSound = true;
}
