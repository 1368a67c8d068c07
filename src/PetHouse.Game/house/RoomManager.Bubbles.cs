using System.Collections;
using PetHouse.Engine.Routines;
using PetHouse.Engine.Core;

namespace PetHouse.Game.House;

public partial class RoomManager
{
    /// <summary>How long the four bubbles show as the house comes up.</summary>
    public const float StartBubbleSeconds = 2f;

    /// <summary>How long a percent button's tap shows its bubble, counted from that tap.</summary>
    public const float TapBubbleSeconds = 5f;

    private float vremegasenja = StartBubbleSeconds;

    // One hide routine per bubble: a newer show replaces the older one, so no old wait cuts a re-shown bubble short.
    private readonly Dictionary<SceneObject, Routine> _bubbleHides = new();

    /// <summary>Shows all four need bubbles for a moment.</summary>
    public void UpaliProcente()
    {
        vremegasenja = StartBubbleSeconds;
        foreach (var bubble in new[] { playPercentage, eatPercentage, wcPercentage, sleepPercentage }) ShowBubble(bubble, vremegasenja);
    }

    public void UpaliPlayProcente() => ShowBubble(playPercentage, TapBubbleSeconds);
    public void UpaliEatProcente() => ShowBubble(eatPercentage, TapBubbleSeconds);
    public void UpaliWCProcente() => ShowBubble(wcPercentage, TapBubbleSeconds);
    public void UpaliSleepProcente() => ShowBubble(sleepPercentage, TapBubbleSeconds);

    private void ShowBubble(SceneObject? bubble, float seconds)
    {
        if (bubble is null) return;
        bubble.SetActive(true);
        if (_bubbleHides.TryGetValue(bubble, out var old)) StopRoutine(old);
        _bubbleHides[bubble] = StartRoutine(UgasiProcente(bubble, seconds));
    }

    private IEnumerator UgasiProcente(SceneObject bubble, float seconds)
    {
        yield return Wait.Seconds(seconds);
        _bubbleHides.Remove(bubble);
        if (!bubble.IsDestroyed) bubble.SetActive(false);
    }
}
