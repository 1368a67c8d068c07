/*
 * Build creates the Gamex component first, because the cells and the back button call into it,
 * then lays out the board and hands over nine images. A tap doesn't call a method directly: the
 * cell sends the message TapX1 to TapX9 to the Gamex object, so those names must match methods
 * there. The mark images start clear and ignore the pointer, so a tap on one reaches the cell
 * beneath.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.TicTacToe;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The picture board of tic-tac-toe (<see cref="Gamex"/>): nine tappable cells that show painted marks and a way
/// back. No menu tile opens it; a scene that wants it calls <see cref="Build"/>.
/// </summary>
public static class TicTacToeImageBoard
{
    public const string BoardObject = "Gamex";
    private const float CellSize = 280f;
    private const float CellGap = 24f;
    private static readonly Color BoardColor = Color.FromHex("#7E63C7");
    private static readonly Color CellColor = Color.FromHex("#FFF6FB");

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var res = scene.Engine.Resources;
        var canvas = Canvas(scene, "CanvasGamex", 1);
        var background = Image(Stretch(scene, "Background", canvas), Color.White, 0f, receivesPointer: false);
        background.Texture = TicTacToePictures.Background(res);

        var game = scene.CreateObject(BoardObject).AddComponent<Gamex>();
        game.x = TicTacToePictures.X(res);
        game.o = TicTacToePictures.O(res);
        // Three cells and four gaps, the outer two being the margin: 840 + 96 = 936.
        var side = 3 * CellSize + 4 * CellGap;
        var board = At(scene, "Board", canvas, Center, Vector2.Zero, new Vector2(side, side));
        Image(board, BoardColor, 48f, receivesPointer: false);
        var images = new UiImage[9];
        for (var i = 0; i < 9; i++)
        {
            // Declared inside the loop so that each tap handler captures its own number; capturing
            // i would leave all nine with its final value.
            var n = i + 1;
            // Cells run row by row from the top left, and y is negative because it counts down
            // from the top edge. Cell 5 (i = 4) lands at (328, -328).
            var position = new Vector2(CellGap + i % 3 * (CellSize + CellGap), -(CellGap + i / 3 * (CellSize + CellGap)));
            var cell = Face(scene, "Cell" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), board.Owner, TopLeft, position,
                new Vector2(CellSize, CellSize), CellColor, () => game.Owner.SendMessage("TapX" + n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            images[i] = Image(At(scene, "Image", cell.Owner, Center, Vector2.Zero, new Vector2(CellSize - 40f, CellSize - 40f)), Color.Clear, 0f, false);
        }
        (game.Image1, game.Image2, game.Image3, game.Image4, game.Image5, game.Image6, game.Image7, game.Image8, game.Image9) =
            (images[0], images[1], images[2], images[3], images[4], images[5], images[6], images[7], images[8]);
        Button(scene, "Nazad", canvas, TopLeft, new Vector2(40f, -40f), new Vector2(260f, 120f), BoardColor, "BACK", "Back", 52f, Color.White, game.Nazad);
    }
}
