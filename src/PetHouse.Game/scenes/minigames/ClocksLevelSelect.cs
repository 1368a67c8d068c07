/*
 * Builds the level select as a tree of interface objects: a dark see-through root, a card, a
 * clipped window and, inside it, one wide strip that carries the chapter pages. Build makes the
 * strip and calls Page once per chapter, and Page calls LevelButton for its grid. No state is kept
 * here: the components put on the objects hold it, and the caller gets the root to show and hide.
 * The UiControl passed in must already have its gameData, because the strip and the pages copy
 * that reference while they are built.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Minigames.Clocks;
using static PetHouse.Engine.Ui.UiBuild;
using static PetHouse.Game.Scenes.UiParts;
using U = PetHouse.Game.Scenes.Minigames.ClocksSceneUi;

namespace PetHouse.Game.Scenes.Minigames;

/// <summary>
/// The level select: five chapter pages of ten level buttons side by side in a clipped window, dragged and
/// snapped sideways; a locked chapter shows a padlock over its buttons.
/// </summary>
public static class ClocksLevelSelect
{
    public const string ContentObject = "Pages";

    /// <summary>
    /// The window, a page and the scroll step share this one width, so a snapped strip shows
    /// exactly one chapter. Changing the width in one place alone would leave pages cut at the
    /// window's edge.
    /// </summary>
    private static readonly Vector2 ViewSize = new(ClocksValues.PageWidth, 500f);
    private static readonly Vector2 ButtonSize = new(130f, 130f);
    private const float ButtonGap = 26f;

    public static SceneObject Build(Scene scene, SceneObject canvas, UiControl ui)
    {
        var res = scene.Engine.Resources;
        var root = Stretch(scene, "LevelSelect", canvas);
        Image(root, new Color(0.05f, 0.06f, 0.12f, 0.78f));
        var card = At(scene, "Card", root.Owner, Center, new Vector2(0f, -10f), new Vector2(ViewSize.X + 120f, 900f));
        Image(card, U.Cream, 56f, receivesPointer: false);
        var title = At(scene, "Title", card.Owner, TopCenter, new Vector2(0f, -30f), new Vector2(700f, 110f));
        Label(scene, title.Owner, "LEVELS", "Levels", 80f, U.Ink);

        var view = At(scene, "View", card.Owner, TopCenter, new Vector2(0f, -160f), ViewSize);
        view.ClipChildren = true;
        // The strip hangs from the window's left edge, so at offset zero chapter 1 fills the
        // window and the other pages lie to its right, outside the clip.
        var content = Rect(scene, ContentObject, view.Owner, MiddleLeft, MiddleLeft, Vector2.Zero,
            new Vector2(ViewSize.X * LevelPages.Pages, ViewSize.Y));
        var scroll = content.Owner.AddComponent<ScrollViewControl>();
        scroll.gameData = ui.gameData;
        scroll.delta = ClocksValues.PageWidth;
        scroll.speedScroll = ClocksValues.ScrollSpeed;
        for (var chapter = 1; chapter <= LevelPages.Pages; chapter++) Page(scene, content.Owner, chapter, ui, res);

        var hint = At(scene, "Swipe", card.Owner, BottomCenter, new Vector2(0f, 146f), new Vector2(700f, 64f));
        Label(scene, hint.Owner, "SWIPE PAGES", "Swipe sideways for more chapters", 38f, U.Slate);
        Button(scene, "Back", card.Owner, BottomCenter, new Vector2(0f, 40f), new Vector2(300f, 96f), U.Ink, "BACK", "Back", 44f, U.Cream, () => ui.ShowLevels(false));
        return root.Owner;
    }

    private static void Page(Scene scene, SceneObject content, int chapter, UiControl ui, PetHouse.Engine.Resources.ResourceLibrary res)
    {
        // Chapters count from 1, so chapter 1 sits at x = 0 and chapter 3 at two page widths.
        var page = Rect(scene, "Chapter" + chapter, content, MiddleLeft, MiddleLeft, new Vector2((chapter - 1) * ViewSize.X, 0f), ViewSize);
        var chapters = page.Owner.AddComponent<ChapterControl>();
        chapters.chapter = chapter;
        chapters.gameData = ui.gameData;
        var heading = At(scene, "Heading", page.Owner, TopCenter, new Vector2(0f, -10f), new Vector2(600f, 80f));
        Image(heading, U.Slate, 40f, receivesPointer: false);
        var words = Text(Stretch(scene, "Text", heading.Owner), "", 48f, U.Cream, TextAlignment.Center);
        // Put together by hand because the number follows the translated word; when there is no
        // translation the English word is used.
        words.Text = (PetHouse.Game.Core.TextManager.GetText("CHAPTER") ?? "Chapter") + " " + chapter.ToString(System.Globalization.CultureInfo.InvariantCulture);

        // Sized to fit five columns and two rows exactly: 5 × 130 + 4 × 26 = 754 wide and 2 × 130
        // + 26 = 286 high.
        var grid = At(scene, "Buttons", page.Owner, Center, new Vector2(0f, -30f), new Vector2(5 * ButtonSize.X + 4 * ButtonGap, 2 * ButtonSize.Y + ButtonGap));
        for (var i = 0; i < LevelPages.LevelsPerChapter; i++)
        {
            // Buttons fill row by row from the top left. Index 7 gives column 2 and row 1, so x =
            // 312 and y = -156; y is negative because Y points up.
            var x = (i % 5) * (ButtonSize.X + ButtonGap);
            var y = -(i / 5) * (ButtonSize.Y + ButtonGap);
            LevelButton(scene, grid.Owner, new Vector2(x, y), chapter, ui, res);
        }

        // Created after the grid so that it lies over the buttons, and handed to ChapterControl as
        // the object that marks the chapter as locked.
        var lockRect = Stretch(scene, "Lock", page.Owner);
        Image(lockRect, new Color(0.12f, 0.13f, 0.22f, 0.55f), 30f);
        var padlock = Image(At(scene, "Padlock", lockRect.Owner, Center, new Vector2(0f, -40f), new Vector2(170f, 170f)), U.Cream, 0f, false);
        padlock.Texture = ClocksPictures.Lock(res);
        chapters.Lock = lockRect.Owner;
    }

    private static void LevelButton(Scene scene, SceneObject grid, Vector2 position, int chapter, UiControl ui, PetHouse.Engine.Resources.ResourceLibrary res)
    {
        var rect = Rect(scene, "Level", grid, TopLeft, TopLeft, position, ButtonSize);
        var face = Image(rect, ClocksValues.LockedButton, 30f);
        var button = rect.Owner.AddComponent<UiButton>();
        button.Target = face;
        // A button starts locked: it takes no clicks, and the white disabled colour leaves the
        // locked colour of its face unchanged.
        button.Interactable = false;
        button.DisabledColor = Color.White;
        var level = rect.Owner.AddComponent<LevelUi>();
        level.chapter = chapter;
        level.uiControl = ui;
        level.LevelImage = face;
        level.TextLevel = Caption(rect.Owner, "Number", "", 60f, U.Ink);
        var starBack = Image(At(scene, "StarBack", rect.Owner, BottomRight, new Vector2(10f, -10f), new Vector2(54f, 54f)), U.Teal, 27f, false);
        var star = Image(Stretch(scene, "Star", starBack.Owner), U.Cream, 0f, false);
        star.Texture = ClocksPictures.Star(res);
        starBack.Owner.SetActive(false);
        level.StarBackGround = starBack;
        level.StarImage = star;
        // Clears the level select and the home menu and turns the music on before the level
        // starts. Muzika is set on the UiControl only after the interface is built, so it is read
        // at the click, not here.
        button.Clicked.Add(() =>
        {
            ui.ShowLevels(false);
            ui.ShowHome(false);
            ui.Muzika?.SetActive(true);
            level.ButtonLevel();
        });
    }
}
