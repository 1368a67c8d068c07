/*
 * Tests bonus flags for the one that clears a row or column.
 */
namespace PetHouse.Game.Minigames.Match3;

public static class BonusTypeUtilities
{
    public static bool ContainsDestroyWholeRowColumn(BonusType bt) => (bt & BonusType.DestroyWholeRowColumn) == BonusType.DestroyWholeRowColumn;
}
