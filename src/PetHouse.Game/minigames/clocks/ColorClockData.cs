using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Minigames.Clocks;

/// <summary>
/// A clock's parts and its two looks: waiting (thin hand in the level's colour on a pale face, no inner ring) and
/// current (a bold pale hand on a lit face, the inner ring on).
/// </summary>
public sealed class ColorClockData
{
    public GameManagerData? colorData;

    /// <summary>Face, hand, inner ring and centre.</summary>
    public SpriteRenderer? clock, kim, intClock, center;

    /// <summary>The hand's two pictures: index 0 waiting, index 1 current.</summary>
    public Texture?[] spriteTarget = new Texture?[2];

    /// <summary>Face colour <paramref name="b"/>; hand, inner ring and centre colour <paramref name="a"/>.</summary>
    public void SetCock(Color a, Color b)
    {
        if (clock is not null) clock.Color = b;
        if (kim is not null) kim.Color = a;
        if (intClock is not null) intClock.Color = a;
        if (center is not null) center.Color = a;
    }

    /// <summary>The current clock's look.</summary>
    public void ActiveLock()
    {
        if (colorData is null) return;
        if (kim is not null) kim.Texture = spriteTarget[1];
        intClock?.Owner.SetActive(true);
        SetCock(colorData.Clock, colorData.ActiveClock);
    }

    /// <summary>A waiting clock's look: its hand in the colour of the level being played.</summary>
    public void DeActiveLock()
    {
        if (colorData is null) return;
        if (kim is not null) kim.Texture = spriteTarget[0];
        SetCock(colorData.BackgroundOf(colorData.currenLevel), colorData.Clock);
        intClock?.Owner.SetActive(false);
    }
}
