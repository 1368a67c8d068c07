/*
 * Draws a tabbed board and keeps the chosen bench running. OnCreate builds the skins and calls
 * Show, which retires the live copy before making the next. OnFrame lays the page out downwards
 * with a running y, looks up which bench component the live object carries, and passes it to the
 * matching panel method. Those methods read the bench's public state, and their buttons change it
 * or call into it. Drawing goes through one current skin on the panel, so code that switches it
 * puts _skin back afterwards.
 */
using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using SoundAnalyser = PetHouse.Game.Pet.VoiceBench.Analyser.test;

namespace PetHouse.Game.Pet.VoiceBench;

/// <summary>
/// The voice bench's board, drawn each frame on the immediate-mode panel: a tab per bench, what the live bench
/// reads, and a notice when no microphone is present. One bench runs at a time, copied from its template, so
/// two benches never fight over a device or play over each other.
/// </summary>
public class VoiceBenchBoard : Component
{
    public const float Margin = 60f;
    public const float Row = 78f;
    public const float FontSize = 40f;

    /// <summary>The benches' templates, in tab order, and their tab titles.</summary>
    public SceneObject[] Benches = Array.Empty<SceneObject>();
    public string[] Titles = Array.Empty<string>();

    /// <summary>Parent of the live bench.</summary>
    public SceneObject? Stage;

    /// <summary>The picture beside the title.</summary>
    public Texture? Picture;

    private static readonly Color Ink = Color.FromHex("#2A2350");
    private static readonly Color Card = new(1f, 0.97f, 0.92f, 0.95f);
    private static readonly Color Tab = Color.FromHex("#FFD9A8");
    private static readonly Color TabChosen = Color.FromHex("#FF9E7A");
    private static readonly Color Track = Color.FromHex("#E4DAF2");
    private static readonly Color Fill = Color.FromHex("#3FB37F");
    private static readonly Color Warning = Color.FromHex("#FFE1E8");

    private ImmediateSkin _skin = new();
    private ImmediateSkin _chosen = new();
    private ImmediateSkin _warning = new();
    private ImmediateSkin _track = new();
    private ImmediateSkin _fill = new();

    /// <summary>The tab shown; -1 before the first.</summary>
    public int Selected { get; private set; } = -1;

    /// <summary>The live copy of the selected bench.</summary>
    public SceneObject? Live { get; private set; }

    /// <summary>True when the system lists no capture device: every bench then runs on silence.</summary>
    public bool NoMicrophone { get; private set; }

    protected override void OnCreate()
    {
        _skin = new ImmediateSkin
        {
            FontSize = FontSize, TextColor = Ink, RowHeight = Row, Spacing = 14f, Padding = 16f, CornerRadius = 22f,
            BoxColor = Card, ButtonColor = Tab, ButtonHoverColor = Color.Lerp(Tab, Color.White, 0.35f), ButtonPressedColor = TabChosen,
            SliderTrackColor = Track, SliderThumbColor = Fill, ToggleOnColor = Fill, ToggleOffColor = Track,
        };
        // The other skins are clones, so _skin has to be complete before this point.
        _chosen = _skin.Clone();
        _chosen.ButtonColor = _chosen.ButtonHoverColor = TabChosen;
        (_warning, _track, _fill) = (Tinted(Warning), Tinted(Track), Tinted(Fill));
        // Read once, so the notice reflects the devices listed at creation.
        NoMicrophone = Engine.Audio.Microphone.Devices.Length == 0;
        // With no templates this returns early: Selected stays -1, Live stays null, and OnFrame
        // stops after the tabs and notice.
        Show(0);
    }

    /// <summary>Ends the live bench and starts bench <paramref name="bench"/> afresh.</summary>
    public void Show(int bench)
    {
        // An index outside the templates leaves the running bench untouched. The current index is
        // accepted and restarts its bench; it is the tab row that filters that case out.
        if (bench < 0 || bench >= Benches.Length) return;
        if (Live is not null)
        {
            // Off at once, so its microphone is free before the next bench asks for it.
            Live.SetActive(false);
            Engine.Destroy(Live);
        }
        Selected = bench;
        Live = Engine.Instantiate(Benches[bench], Stage);
        // Activated explicitly, so the copy runs even when its template is kept inactive.
        Live.SetActive(true);
    }

    protected override void OnFrame()
    {
        var p = Engine.Ui.Immediate;
        p.Scale = Engine.Input.ReferenceScale;
        p.Skin = _skin;
        var width = p.Size.X - 2 * Margin;
        var y = 40f;

        p.Box(new RectF(Margin, y, width, 150f));
        if (Picture is not null) p.Image(new RectF(Margin + 20f, y + 15f, 120f, 120f), Picture);
        p.Label(new RectF(Margin + 160f, y + 30f, width - 180f, 60f), "Voice benches");
        p.Label(new RectF(Margin + 160f, y + 84f, width - 180f, 60f), "Microphone and pitch tools");
        y += 175f;

        // Four gaps of 12 make five tabs fill the row: a width of 960 gives (960 - 48) / 5 = 182.4
        // each. Max keeps an empty title list from dividing by zero.
        var tabWidth = (width - 4 * 12f) / Math.Max(1, Titles.Length);
        for (var i = 0; i < Titles.Length; i++)
        {
            p.Skin = i == Selected ? _chosen : _skin;
            // The button call stands first because it also draws the tab; with the test for
            // Selected in front, the chosen tab would vanish.
            if (p.Button(new RectF(Margin + i * (tabWidth + 12f), y, tabWidth, 100f), Titles[i]) && i != Selected) Show(i);
        }
        p.Skin = _skin;
        y += 125f;

        if (NoMicrophone)
        {
            p.Skin = _warning;
            p.Box(new RectF(Margin, y, width, 96f));
            p.Label(new RectF(Margin + 20f, y + 18f, width - 40f, 70f), "No microphone found: the benches run on silence.");
            p.Skin = _skin;
            y += 116f;
        }

        // Taken after the tabs, so a bench chosen in this frame is already the one drawn below.
        var live = Live;
        if (live is null) return;
        // Each branch brings its bench's reading to roughly 0 to 1 for the picture. The scene
        // bench has no reading and leaves it at 0.
        var level = 0f;
        if (live.GetComponent<MicControlC1>() is { } meter)
        {
            Meter(p, meter, y, width);
            level = meter.loudness / 100f;
        }
        else if (live.GetComponent<FFT>() is { } fft)
        {
            Echo(p, fft, y, width);
            // The loudest band drives the picture. Max throws on an empty array, hence the length
            // test.
            level = fft.output.Length == 0 ? 0f : Level(fft.output.Max());
        }
        else if (live.GetComponent<mik3>() is { } pass)
        {
            PassThrough(p, pass, y, width);
            level = pass.Peak;
        }
        else if (live.GetComponent<SoundAnalyser>() is { } analyser)
        {
            Analyse(p, analyser, y, width);
            level = analyser.rmsValue * 2f;
        }
        else if (live.GetComponent<test>() is { } scenes)
        {
            Scenes(p, scenes, y, width);
        }
        // The microphone at the foot swells with what the bench hears.
        if (Picture is null) return;
        // The side runs from 300 to 520; a level of 0.5 gives 410.
        var side = 300f + 220f * Math.Clamp(level, 0f, 1f);
        var size = p.Size;
        // The side cancels out of the vertical centre, which stays 460 above the bottom edge, so
        // the picture grows evenly about one point. At 520 its lower edge is 200 above the bottom.
        p.Image(new RectF((size.X - side) / 2f, size.Y - 200f - (520f + side) / 2f, side, side), Picture);
    }

    private void Meter(ImmediatePanel p, MicControlC1 m, float y, float width)
    {
        var lines = new List<string>
        {
            "Device: " + (m.selectedDevice.Length > 0 ? m.selectedDevice : "none"),
            m.IsCapturing ? "Listening" : "Not listening",
        };
        // The height must match the rows below: 32 + 4 * 78 + 66 = 410, while the last label ends
        // at 394, leaving 16 underneath. Adding a row means raising this sum.
        var box = Panel(p, y, width, 32f + (lines.Count + 2) * Row + 66f);
        Lines(p, lines, box);
        var row = box.Y + 16f + lines.Count * Row;
        // Only the field is written; the bench acts on the new mode in its own OnFrame. Choosing
        // hold-to-speak while T is up therefore stops a running capture there.
        if (p.Button(new RectF(box.X + 20f, row, box.Width - 40f, Row - 8f), ModeText(m.micControl))) m.micControl = NextMode(m.micControl);
        row += Row + 6f;
        Bar(p, new RectF(box.X + 20f, row, box.Width - 40f, 44f), Math.Clamp(m.loudness / 100f, 0f, 1f));
        row += 60f;
        p.Label(new RectF(box.X + 20f, row, box.Width - 40f, Row), "Loudness " + m.loudness.ToString("F1", CultureInfo.InvariantCulture) + "   G: devices again");
    }

    private void Echo(ImmediatePanel p, FFT f, float y, float width)
    {
        var lines = new List<string>
        {
            "Device: " + (f.CurrentAudioInput.Length > 0 ? f.CurrentAudioInput : "none") + "   (= next)",
            "Replays 5 s at 0.95; bands of the resting player",
            "Analysis " + (f.doSound ? "on" : "off") + " (A)",
        };
        var box = Panel(p, y, width, 42f + (lines.Count + FFT.BANDS) * Row);
        Lines(p, lines, box);
        var row = box.Y + 16f + lines.Count * Row + 10f;
        // Fixed texts that fit FFT's crossovers at 44100 Hz output: a bin is 22050 / 8192 = 2.69
        // Hz wide, and the first band closes on bin 31, so its 32 bins reach 86 Hz. Change them
        // together with the crossovers, and keep one name per band.
        string[] names = ["0-86 Hz", "86-140 Hz", "140-1600 Hz", "1.6-22 kHz"];
        for (var i = 0; i < FFT.BANDS && i < f.output.Length; i++)
        {
            p.Label(new RectF(box.X + 20f, row, 300f, Row), names[i]);
            // Level works in decibels, so quiet bands still show: an amplitude of 0.01 is -40 dB
            // and fills half the bar.
            Bar(p, new RectF(box.X + 330f, row + 14f, box.Width - 350f, 44f), Level(f.output[i]));
            row += Row;
        }
    }

    private void PassThrough(ImmediatePanel p, mik3 m, float y, float width)
    {
        var lines = new List<string>
        {
            "You hear the microphone, up to a second late.",
            "Use headphones, or the speakers feed back.",
            "Gain x" + m.power.ToString("0.##", CultureInfo.InvariantCulture),
        };
        var box = Panel(p, y, width, 32f + lines.Count * Row + 70f);
        Lines(p, lines, box);
        Bar(p, new RectF(box.X + 20f, box.Y + 16f + lines.Count * Row + 10f, box.Width - 40f, 44f), m.Peak);
    }

    private void Analyse(ImmediatePanel p, SoundAnalyser a, float y, float width)
    {
        // The reading's line count sets the panel's height, so the bar and button move down as it
        // grows.
        var lines = new List<string>(a.Reading.Split('\n')) { "P plays the tune" };
        var box = Panel(p, y, width, 34f + (lines.Count + 2) * Row);
        Lines(p, lines, box);
        var row = box.Y + 16f + lines.Count * Row;
        // Maps -40 dB to empty and 20 dB to full; -10 dB lands at 0.5.
        Bar(p, new RectF(box.X + 20f, row + 10f, box.Width - 40f, 44f), Math.Clamp((a.dbValue + 40f) / 60f, 0f, 1f));
        if (p.Button(new RectF(box.X + 20f, row + Row, box.Width - 40f, Row - 8f), "Play the tune")) a.GetComponent<AudioSource>()?.Play();
    }

    private void Scenes(ImmediatePanel p, test t, float y, float width)
    {
        var box = Panel(p, y, width, 32f + 3 * Row);
        p.Label(new RectF(box.X + 20f, box.Y + 16f, box.Width - 40f, Row), "Leave the bench for another scene");
        if (p.Button(new RectF(box.X + 20f, box.Y + 16f + Row, box.Width - 40f, Row - 8f), "Scene " + test.OpenIndex.ToString(CultureInfo.InvariantCulture) + ": archery")) t.OpenTest();
        if (p.Button(new RectF(box.X + 20f, box.Y + 16f + 2 * Row, box.Width - 40f, Row - 8f), "Scene " + test.LoadIndex.ToString(CultureInfo.InvariantCulture) + ": back to the house")) t.LoadTest();
    }

    private static RectF Panel(ImmediatePanel p, float y, float width, float height)
    {
        var box = new RectF(Margin, y, width, height);
        p.Box(box);
        return box;
    }

    private static void Lines(ImmediatePanel p, IReadOnlyList<string> lines, RectF box)
    {
        // Callers work out where their next row starts from this same 16 inset and Row step, so
        // change them together.
        for (var i = 0; i < lines.Count; i++) p.Label(new RectF(box.X + 20f, box.Y + 16f + i * Row, box.Width - 40f, Row), lines[i]);
    }

    private void Bar(ImmediatePanel p, RectF rect, float value)
    {
        p.Skin = _track;
        p.Box(rect);
        // Tiny values draw the bare track. NaN fails this comparison too and shows as empty.
        if (value > 0.005f)
        {
            p.Skin = _fill;
            p.Box(rect with { Width = rect.Width * Math.Clamp(value, 0f, 1f) });
        }
        // Callers draw labels and buttons straight after a bar and count on the base skin being
        // back.
        p.Skin = _skin;
    }

    // A band's level as a bar: -80 dB empty, 0 dB full.
    private static float Level(float amplitude) => amplitude <= 0f ? 0f : Math.Clamp((20f * MathF.Log10(amplitude) + 80f) / 80f, 0f, 1f);

    private static string ModeText(MicControlC1.MicActivation mode) => mode switch
    {
        MicControlC1.MicActivation.HoldToSpeak => "Mode: hold T to speak",
        MicControlC1.MicActivation.PushToSpeak => "Mode: press T to start and stop",
        _ => "Mode: always listening",
    };

    /// <summary>
    /// Wraps from 2 to 0, relying on the enum's values being 0, 1 and 2. A further mode needs a new
    /// modulus here and its own text in ModeText, whose default arm would otherwise label it as
    /// always listening.
    /// </summary>
    private static MicControlC1.MicActivation NextMode(MicControlC1.MicActivation mode) =>
        (MicControlC1.MicActivation)(((int)mode + 1) % 3);

    private ImmediateSkin Tinted(Color box)
    {
        var s = _skin.Clone();
        s.BoxColor = box;
        s.CornerRadius = 12f;
        return s;
    }
}
