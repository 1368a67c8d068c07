namespace PetHouse.Game.Minigames.Donut;

/// <summary>The donut flyer's cross-scene statics back to a fresh app's.</summary>
public static class DonutStatics
{
    public static void Reset()
    {
        MainManager1.DalJeProso = false;
        MainManager1.Coins = 0;
        MainManager1.CoinsPravi = 0;
        MainManager1.RestartPanel = false;
        MainManager1.MozeSkoci = false;
        MainManager1.deadDonut = false;
    }
}
