using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Match3;

/// <summary>
/// On every candy (and bonus candy): its kind and the cell it belongs to. The grid and the rules hold candies
/// by this component; its object is what the player sees and touches.
/// </summary>
public class Shape : Component
{
    public BonusType Bonus;
    public int Column;
    public int Row;

    /// <summary>The candy's kind: the name of the template it was made from. Equal kinds match.</summary>
    public string Type = "";

    public bool IsSameType(Shape otherShape)
    {
        ArgumentNullException.ThrowIfNull(otherShape);
        return string.Equals(Type, otherShape.Type, StringComparison.Ordinal);
    }

    public void Assign(string type, int row, int column)
    {
        ArgumentException.ThrowIfNullOrEmpty(type);
        Type = type;
        Row = row;
        Column = column;
    }

    public static void SwapColumnRow(Shape a, Shape b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        (a.Row, b.Row) = (b.Row, a.Row);
        (a.Column, b.Column) = (b.Column, a.Column);
    }

    public override string ToString() => $"{Type} [{Row}, {Column}]";
}
