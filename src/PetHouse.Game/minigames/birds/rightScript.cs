using System.Globalization;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Birds;

/// <summary>The trigger along the left wall: the bird turns right, the right spikes slide out, a candy appears.</summary>
public class rightScript : BirdsWall
{
    /// <summary>1 while a placed item waits on the field.</summary>
    public static int brBombonica;

    protected override bool TurnsRight => true;

    protected override SceneObject?[] Expanded => initR.spikes_right;

    protected override SceneObject?[] Retracted => initL.spikes_left;

    // This wall looks for an item on the field rather than at the flag.
    protected override bool MaySpawn() => Engine.FindWithTag(BirdsNames.ItemTag) is null;

    protected override SceneObject? DrawItem() => candy;

    protected override (float X1, float X2, float Y1, float Y2) SpawnBounds(ScreenMeasures m) =>
        (m.R - 1.3f, m.R - 1.4f, m.T - 1.7f, m.B + 2.8f);

    protected override void AfterTouch() =>
        Log.Debug(BirdMove.nivo.ToString(CultureInfo.InvariantCulture) + "-nivo " + Score.score.ToString(CultureInfo.InvariantCulture));
}
