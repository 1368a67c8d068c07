/*
 * Builds the overlay's banner, toast, video and question panels once, under the overlay's own
 * object, and then only shows, hides and fills them. Control runs both ways: the buttons call back
 * into HostOverlay, which changes its state and calls Sync, and Sync copies that state onto the
 * widgets. No state is decided here, so a panel switched on or off by other means is put back at
 * the next Sync.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Host;

/// <summary>The overlay's widgets, on a canvas above every other, and how its state is put on them.</summary>
internal sealed class HostOverlayView
{
    /// <summary>Above any canvas the game makes.</summary>
    public const int SortingOrder = 30000;

    /// <summary>
    /// The alpha of 0.8 in Dim leaves the game faintly visible behind a video or question.
    /// </summary>
    private static readonly Color Strip = new(0.15f, 0.42f, 0.47f, 0.96f);
    private static readonly Color Card = new(0.13f, 0.14f, 0.18f, 0.94f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.8f);
    private static readonly Color Track = new(1f, 1f, 1f, 0.2f);
    private static readonly Color Bar = new(0.44f, 0.82f, 0.64f);
    private static readonly Color ButtonFace = new(0.95f, 0.95f, 0.97f);
    private static readonly Color ButtonText = new(0.13f, 0.14f, 0.18f);

    private readonly SceneObject _banner;
    private readonly SceneObject _toast;
    private readonly UiText _toastText;
    private readonly SceneObject _video;
    private readonly UiImage _videoBar;
    private readonly SceneObject _question;
    private readonly UiText _questionText;

    /// <summary>
    /// Runs inside the overlay's OnCreate, before its view field is set, so the overlay's button
    /// properties are still null here. The panels are not hidden here; the Sync that follows in
    /// OnCreate does that.
    /// </summary>
    public HostOverlayView(HostOverlay overlay)
    {
        var root = overlay.Owner;
        UiBuild.CanvasOn(root, SortingOrder);

        // The strip and the toast let the pointer through: they cover part of the room, never a whole screen.
        _banner = Box("Banner", root, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, 96));
        Image(_banner, Strip, 0, receivesPointer: false);
        Label("BannerText", _banner, HostOverlay.BannerText, 40, Color.White);

        // Its bottom edge sits at 150, which leaves 54 units above the 96-unit banner, so both can
        // show at once.
        _toast = Box("Toast", root, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(880, 120));
        Image(_toast, Card, 28, receivesPointer: false);
        _toastText = Label("ToastText", _toast, "", 40, Color.White);

        // The video and the question cover the whole window and take every press, as a full-screen advert would.
        _video = Box("Video", root, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        Image(_video, Dim, 0, receivesPointer: true);
        var title = Box("VideoTitle", _video, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 140), new Vector2(900, 100));
        Label("VideoTitleText", title, HostOverlay.VideoText, 60, Color.White);
        var track = Box("VideoTrack", _video, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(720, 36));
        Image(track, Track, 18, receivesPointer: false);
        // Stretched over the whole track, so the fill amount alone sets the visible length: 0.25
        // shows 180 of the 720 units.
        var bar = Box("VideoBar", track, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        _videoBar = Image(bar, Bar, 18, receivesPointer: false);
        _videoBar.Fill = ImageFill.Horizontal;
        CloseButton = Button("CloseVideoButton", _video, "Close", new Vector2(0, -200), overlay.CloseVideo);

        _question = Box("Question", root, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        Image(_question, Dim, 0, receivesPointer: true);
        var card = Box("QuestionCard", _question, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(920, 560));
        Image(card, Card, 36, receivesPointer: true);
        // Takes the card's upper 60 percent less margins: 336 - 60 = 276 units high and 920 - 80 =
        // 840 wide, which keeps the text clear of the buttons below.
        var text = Box("QuestionText", card, new Vector2(0, 0.4f), Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-80, -60));
        _questionText = Label("QuestionTextLabel", text, "", 44, Color.White);
        // Buttons are 320 wide, so centres at -200 and 200 leave an 80-unit gap between Yes and
        // No.
        YesButton = Button("YesButton", card, "Yes", new Vector2(-200, -170), () => overlay.AnswerQuestion(true));
        NoButton = Button("NoButton", card, "No", new Vector2(200, -170), () => overlay.AnswerQuestion(false));
    }

    public UiButton CloseButton { get; }
    public UiButton YesButton { get; }
    public UiButton NoButton { get; }

    /// <summary>
    /// Copies the whole state each time, so repeated calls are harmless. The overlay calls it after
    /// changes and at the end of each OnFrame; the latter is what moves the progress bar.
    /// </summary>
    public void Sync(HostOverlay o)
    {
        _banner.SetActive(o.BannerShown);
        _toast.SetActive(o.ToastText is not null);
        _toastText.Text = o.ToastText ?? "";
        _video.SetActive(o.IsVideoShowing);
        _videoBar.FillAmount = o.VideoProgress;
        _question.SetActive(o.IsAsking);
        _questionText.Text = o.Question ?? "";
    }

    private static SceneObject Box(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta) =>
        UiBuild.Box(parent, name, anchorMin, anchorMax, pivot, position, sizeDelta).Owner;

    /// <summary>
    /// The object must already carry a UiRectangle; every caller passes one made by Box.
    /// </summary>
    private static UiImage Image(SceneObject o, Color color, float cornerRadius, bool receivesPointer) =>
        UiBuild.Image(o.GetComponent<UiRectangle>()!, color, cornerRadius, receivesPointer);

    // Wrapped: a host's question or toast may run longer than one line.
    private static UiText Label(string name, SceneObject parent, string text, float size, Color color) =>
        UiBuild.Caption(parent, name, text, size, color, wrap: true);

    /// <summary>
    /// The position is the button's centre, measured from the centre of the parent.
    /// </summary>
    private static UiButton Button(string name, SceneObject parent, string text, Vector2 position, Action clicked)
    {
        var o = Box(name, parent, UiBuild.Center, UiBuild.Center, UiBuild.Center, position, new Vector2(320, 110));
        Image(o, ButtonFace, 24, receivesPointer: true);
        var button = o.AddComponent<UiButton>();
        button.Clicked.Add(clicked);
        Label(name + "Text", o, text, 44, ButtonText);
        return button;
    }
}
