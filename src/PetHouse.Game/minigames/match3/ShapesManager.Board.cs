using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Minigames.Match3;

// Filling the board, making candies, bonus candies, refills and bursts.
public partial class ShapesManager
{
    /// <summary>
    /// Names every candy template's kind after the template, and every bonus template's after the one candy
    /// template carrying its colour word (the part of its name after the first "_").
    /// </summary>
    public void InitializeTypesOnPrefabShapesAndBonuses()
    {
        foreach (var item in CandyPrefabs) ShapeOf(item).Type = item.Name;
        foreach (var item in BonusPrefabs)
        {
            var colour = ColourWord(item.Name);
            var candies = CandyPrefabs.Where(c => c.Name.Contains(colour, StringComparison.Ordinal)).ToArray();
            if (candies.Length != 1)
                throw new InvalidOperationException($"the bonus candy \"{item.Name}\" fits {candies.Length} candy kinds, not one");
            ShapeOf(item).Type = candies[0].Name;
        }
    }

    /// <summary>A new random board: no line of three is drawn across, nor (mostly) up.</summary>
    public void InitializeCandyAndSpawnPositions()
    {
        InitializeVariables();
        if (shapes is not null) DestroyAllCandy();
        shapes = new ShapesArray(Clock);
        SpawnPositions = new Vector2[Constants.Columns];
        for (var row = 0; row < Constants.Rows; row++)
        {
            for (var column = 0; column < Constants.Columns; column++)
            {
                var newCandy = GetRandomCandy();
                while (column >= 2 && SameAs(shapes[row, column - 1], newCandy) && SameAs(shapes[row, column - 2], newCandy))
                    newCandy = GetRandomCandy();
                while (row >= 2 && SameAs(shapes[row - 1, column], newCandy) && SameAs(shapes[row - 2, column], newCandy))
                    newCandy = GetRandomCandy();
                InstantiateAndPlaceNewCandy(row, column, newCandy);
            }
        }
        SetupSpawnPositions();
    }

    /// <summary>The board from the text resource "level" (see <see cref="DebugUtilities"/>).</summary>
    public void InitializeCandyAndSpawnPositionsFromPremadeLevel()
    {
        var text = Engine.Resources.LoadText(DebugUtilities.LevelResource)
            ?? throw new InvalidOperationException($"no text resource \"{DebugUtilities.LevelResource}\"");
        InitializeCandyAndSpawnPositionsFromPremadeLevel(DebugUtilities.FillShapesArrayFromResourcesData(text));
    }

    /// <summary>The board from a table of cell codes, [row, column], row 0 at the bottom.</summary>
    public void InitializeCandyAndSpawnPositionsFromPremadeLevel(string[,] premadeLevel)
    {
        ArgumentNullException.ThrowIfNull(premadeLevel);
        InitializeVariables();
        if (shapes is not null) DestroyAllCandy();
        shapes = new ShapesArray(Clock);
        SpawnPositions = new Vector2[Constants.Columns];
        for (var row = 0; row < Constants.Rows; row++)
            for (var column = 0; column < Constants.Columns; column++)
                InstantiateAndPlaceNewCandy(row, column, GetSpecificCandyOrBonusForPremadeLevel(premadeLevel[row, column]));
        SetupSpawnPositions();
    }

    /// <summary>The template for one code of a premade level: "red" a candy, "red_B" a bonus.</summary>
    public SceneObject GetSpecificCandyOrBonusForPremadeLevel(string info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var tokens = info.Split('_');
        if (tokens.Length == 1)
        {
            var word = tokens[0].Trim();
            foreach (var item in CandyPrefabs)
                if (ShapeOf(item).Type.Contains(word, StringComparison.Ordinal)) return item;
        }
        else if (tokens.Length == 2 && tokens[1].Trim() == "B")
        {
            var word = tokens[0].Trim();
            foreach (var item in BonusPrefabs)
                if (item.Name.Contains(word, StringComparison.Ordinal)) return item;
        }
        throw new InvalidOperationException("Wrong type, check your premade level");
    }

    public void InstantiateAndPlaceNewCandy(int row, int column, SceneObject newCandy)
    {
        ArgumentNullException.ThrowIfNull(newCandy);
        var go = Engine.Instantiate(newCandy, position: CellPosition(row, column), rotation: Quaternion.Identity);
        var shape = ShapeOf(go);
        shape.Assign(ShapeOf(newCandy).Type, row, column);
        shapes![row, column] = shape;
    }

    public void SetupSpawnPositions()
    {
        SpawnPositions = new Vector2[Constants.Columns];
        for (var column = 0; column < Constants.Columns; column++)
            SpawnPositions[column] = BottomRight + new Vector2(column * CandySize.X, Constants.Rows * CandySize.Y);
    }

    /// <summary>Destroys every candy the board points at.</summary>
    public void DestroyAllCandy()
    {
        if (shapes is null) return;
        foreach (var candy in shapes.All()) Engine.Destroy(candy.Owner);
    }

    public SceneObject GetRandomCandy() => CandyPrefabs[Randomness.Next(0, CandyPrefabs.Length)];

    public SceneObject GetRandomExplosion() => ExplosionPrefabs[Randomness.Next(0, ExplosionPrefabs.Length)];

    /// <summary>The bonus template of a candy kind's colour.</summary>
    public SceneObject GetBonusFromType(string type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var color = ColourWord(type);
        foreach (var item in BonusPrefabs)
            if (ShapeOf(item).Type.Contains(color, StringComparison.Ordinal)) return item;
        throw new InvalidOperationException("Wrong type");
    }

    /// <summary>A bonus candy of the source's kind in the source's cell.</summary>
    public void CreateBonus(Shape hitGoCache) => CreateBonus(hitGoCache.Type, hitGoCache.Row, hitGoCache.Column);

    private void CreateBonus(string type, int row, int column)
    {
        var bonus = Engine.Instantiate(GetBonusFromType(type), position: CellPosition(row, column), rotation: Quaternion.Identity);
        var bonusShape = ShapeOf(bonus);
        shapes![row, column] = bonusShape;
        bonusShape.Assign(type, row, column);
        bonusShape.Bonus |= BonusType.DestroyWholeRowColumn;
    }

    /// <summary>New candies for the empty cells of the columns, each starting one row above the top.</summary>
    public AlteredCandyInfo CreateNewCandyInSpecificColumns(IEnumerable<int> columnsWithMissingCandy)
    {
        ArgumentNullException.ThrowIfNull(columnsWithMissingCandy);
        var newCandyInfo = new AlteredCandyInfo();
        foreach (var column in columnsWithMissingCandy)
        {
            foreach (var item in shapes!.GetEmptyItemsOnColumn(column))
            {
                var template = GetRandomCandy();
                var spawn = SpawnPositions[column];
                var newCandy = Engine.Instantiate(template, position: new Vector3(spawn, 0f), rotation: Quaternion.Identity);
                var shape = ShapeOf(newCandy);
                shape.Assign(ShapeOf(template).Type, item.Row, item.Column);
                if (Constants.Rows - item.Row > newCandyInfo.MaxDistance) newCandyInfo.MaxDistance = Constants.Rows - item.Row;
                shapes[item.Row, item.Column] = shape;
                newCandyInfo.AddCandy(shape);
            }
        }
        return newCandyInfo;
    }

    /// <summary>Glides each candy to its cell, all in the same time: 0.05 s per cell of <paramref name="distance"/>.</summary>
    public void MoveAndAnimate(IEnumerable<Shape> movedGameObjects, int distance)
    {
        foreach (var item in movedGameObjects)
            Mover.Move(item, CellPosition(item.Row, item.Column), Constants.MoveAnimationMinDuration * distance);
    }

    /// <summary>A short burst where the candy was, and the candy gone.</summary>
    public void RemoveFromScene(Shape item)
    {
        if (ExplosionPrefabs.Length > 0)
        {
            var explosion = Engine.Instantiate(GetRandomExplosion(), position: item.Transform.Position, rotation: Quaternion.Identity);
            Engine.Destroy(explosion, Constants.ExplosionDuration);
        }
        Engine.Destroy(item.Owner);
    }

    // The board ends with the game: no routine goes on with destroyed candies, and the next game takes touches.
    private void ClearBoard()
    {
        StopRoutine(_swapRoutine);
        _swapRoutine = null;
        StopCheckForPotentialMatches();
        state = GameState.None;
        hitGo = null;
        DestroyAllCandy();
        shapes?.Clear();
        Selected(null);
    }

    private static string ColourWord(string name)
    {
        var at = name.IndexOf('_');
        if (at < 0) throw new InvalidOperationException("Wrong type");
        var rest = name[(at + 1)..];
        var end = rest.IndexOf('_');
        return (end < 0 ? rest : rest[..end]).Trim();
    }

    private static bool SameAs(Shape? cell, SceneObject template) => cell is not null && cell.Type == ShapeOf(template).Type;

    private static Shape ShapeOf(SceneObject o) =>
        o.GetComponent<Shape>() ?? throw new InvalidOperationException($"\"{o.Name}\" carries no candy");
}
