using System.Collections;
using PetHouse.Engine.Routines;
using PetHouse.Game.Core;
using PetHouse.Game.House;

namespace PetHouse.Game.Customisation;

/// <summary>
/// Every 15 seconds for the life of the house: shows the present (<see cref="RoomManager.Gift"/>) while a
/// rewarded video is ready and neither the wardrobe nor arrangement mode is on. Nothing here hides it.
/// </summary>
public class ActivateGift : Engine.Core.Component
{
    public const float PollSeconds = 15f;

    protected override void OnCreate() => StartRoutine(nameof(WaithPoklon));

    public IEnumerator WaithPoklon()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            // The advert bridge's own 15 s question lowers the ready flag until the host answers on the next
            // frame; read in that frame, a ready video would never show the present.
            if (adsVexo.AskedThisFrame) yield return null;
            ShowIfVideoReady();
        }
    }

    private static void ShowIfVideoReady()
    {
        if (!adsVexo.IMA_rewardVideo) return;
        if (Managers.Room is not { IsDestroyed: false, Gift: { IsDestroyed: false } gift }) return;
        if (RoomManager.IsShown(gift)) return;
        if (Managers.Wardrobe is { isActiveWarderobe: true } || Managers.Arrangement is { isActiveArrangment: true }) return;
        gift.SetActive(true);
    }
}
