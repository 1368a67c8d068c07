/*
 * Synthesises the pet's sounds in code and puts them into the fields of a CharacterSoundPlayer.
 * Fill picks a recipe and its numbers for each field; the recipe computes samples, by itself or
 * through Synth, and passes them to Make, which evens out the loudness and wraps them in a mono
 * AudioClip. Noise comes from generators seeded by the sound's name or by a constant, so a sound
 * does not vary from one build of the bank to the next. Petting stands apart: it returns its clip
 * to the caller.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The pet's sound bank, made when the house is built: a small squeaky voice (syllables gliding between pitches,
/// with a little vibrato and a nasal formant), laughs, purrs, yawns, and the knocks, thuds, trickles and tunes
/// its clips call for. Each clip is short and soft; fields the clips do not name yet still get a voice of their
/// own, so every handler makes a distinct sound.
/// </summary>
internal static class PetSounds
{
    /// <summary>
    /// Samples per second, used both to compute the buffers and to label the clips; if the two
    /// differed, pitch and length would shift. It can carry tones up to 11025 Hz, well above the
    /// third harmonic of the highest syllable here, about 4400 Hz.
    /// </summary>
    private const int Rate = 22050;

    /// <summary>A syllable: pitch from <paramref name="From"/> to <paramref name="To"/> Hz over its seconds.</summary>
    private readonly record struct Syllable(float From, float To, float Seconds, float Vibrato = 0f, float Breath = 0.05f, float Gap = 0.04f);

    public static void Fill(CharacterSoundPlayer p)
    {
        // Checked first, so a null player fails before any sound is computed.
        ArgumentNullException.ThrowIfNull(p);
        p.NoviZvuk = Chime("NoviZvuk", 784f, 1175f);
        p.LevelUpsnd = Tune("LevelUpsnd", 0.11f, 523f, 659f, 784f, 1047f, 1319f);
        p.Anim_0 = Snore("Anim_0");
        // The numbers of a syllable are start pitch, end pitch, seconds, vibrato rate, breath
        // noise and the gap after it. Anim_3, for example, falls from 420 to 240 Hz in 0.26 s with
        // no vibrato and three times the usual breath.
        p.Anim_000 = Voice("Anim_000", new Syllable(480, 720, 0.14f), new Syllable(700, 600, 0.2f, 5f));
        p.Anim_00 = Purr("Anim_00", 0.9f, 95f);
        p.Anim_1 = Voice("Anim_1", new Syllable(900, 1250, 0.12f), new Syllable(1200, 1350, 0.22f, 9f));
        p.Anim_2 = Voice("Anim_2", new Syllable(760, 380, 0.3f, 4f));
        p.Anim_3 = Voice("Anim_3", new Syllable(420, 240, 0.26f, 0f, 0.15f));
        p.Anim_5_2 = Voice("Anim_5_2", new Syllable(820, 520, 0.16f), new Syllable(760, 460, 0.2f));
        p.Anim_6 = Voice("Anim_6", new Syllable(1000, 1350, 0.14f));
        p.Anim_6_2 = Voice("Anim_6_2", new Syllable(320, 270, 0.22f, 0f, 0.2f));
        p.Anim_18_2 = Voice("Anim_18_2", new Syllable(640, 300, 0.6f, 6f));
        p.Anim19 = Voice("Anim19", new Syllable(520, 480, 1f, 7f));
        p.Dancing1 = Tune("Dancing1", 0.16f, 659f, 784f, 880f, 784f, 659f, 587f, 659f, 523f);
        p.Anim21 = Voice("Anim21", new Syllable(400, 660, 0.32f, 3f));
        p.Anim22 = Voice("Anim22", new Syllable(600, 820, 0.16f), new Syllable(800, 700, 0.24f, 5f));
        p.Anim23 = Voice("Anim23", new Syllable(900, 1450, 0.12f));
        p.Anim24 = Growl("Anim24");
        p.Anim25 = Voice("Anim25", new Syllable(520, 300, 1.1f, 2f, 0.35f));
        p.Anim27 = Voice("Anim27", new Syllable(600, 650, 0.16f), new Syllable(640, 600, 0.16f), new Syllable(620, 680, 0.2f));
        p.Anim32 = Voice("Anim32", new Syllable(500, 920, 0.3f, 4f));
        p.Anim33 = Sigh("Anim33");
        p.Anim42 = Scratch("Anim42");
        p.Anim44 = Voice("Anim44", new Syllable(780, 700, 0.1f), new Syllable(740, 660, 0.1f), new Syllable(700, 620, 0.1f), new Syllable(660, 560, 0.16f));
        p.Anim45 = Chime("Anim45", 659f, 988f);
        p.Anim47 = Voice("Anim47", new Syllable(660, 360, 0.32f, 5f));
        p.Anim89 = Purr("Anim89", 1f, 120f);
        p.Anim90 = Voice("Anim90", new Syllable(340, 420, 0.5f, 3f, 0.1f));
        // A real clip of zeros, so the field holds something playable that makes no sound.
        p.prazan = Silence("prazan");
        p.landingSnd = Thud("landingSnd", 85f, 0.25f);
        p.Glava1 = Voice("Glava1", new Syllable(500, 820, 0.18f), new Syllable(800, 420, 0.3f, 5f));
        p.Noga1 = Thud("Noga1", 180f, 0.08f);
        p.Noga21 = Voice("Noga21", new Syllable(720, 600, 0.14f, 0f, 0.2f));
        p.UdaracGlavaPrvo = Knock("UdaracGlavaPrvo", 620f);
        p.UdaracStomakPrvo = Boing("UdaracStomakPrvo", 210f);
        p.UdaracNogaPrvo = Knock("UdaracNogaPrvo", 380f);
        p.ToiletFlush1 = HouseSounds.ToiletFlush();
        p.Pisanje = Trickle("Pisanje", 1.2f);
        p.Pisanje1 = Trickle("Pisanje1", 0.9f);
        p.Pisanje2 = Trickle("Pisanje2", 1.5f);
        p.Broji = Blip("Broji", 1050f);
        p.footstepSnd = Thud("footstepSnd", 140f, 0.07f);
        p.brrrSnd = Trill("brrrSnd");
        p.nogaSpavaSnd = Voice("nogaSpavaSnd", new Syllable(620, 560, 0.1f, 0f, 0.25f), new Syllable(600, 540, 0.12f, 0f, 0.25f));
        p.nononoSnd = Voice("nononoSnd", new Syllable(560, 430, 0.14f), new Syllable(540, 420, 0.14f), new Syllable(520, 380, 0.2f));
        p.aplauzSnd = Applause("aplauzSnd");

        // The fields the house's clips do not call yet: chirps of their own, each a different contour.
        var spare = new (string Name, Action<AudioClip> Set)[]
        {
            ("Anim35", c => p.Anim35 = c), ("Anim36", c => p.Anim36 = c), ("Anim43", c => p.Anim43 = c), ("Anim48", c => p.Anim48 = c),
            ("Anim50", c => p.Anim50 = c), ("Anim57", c => p.Anim57 = c), ("Anim58", c => p.Anim58 = c), ("Anim59", c => p.Anim59 = c),
            ("Anim64", c => p.Anim64 = c), ("Anim65", c => p.Anim65 = c), ("Anim70", c => p.Anim70 = c), ("Anim91", c => p.Anim91 = c),
            ("Anim92", c => p.Anim92 = c), ("Anim93", c => p.Anim93 = c),
        };
        for (var i = 0; i < spare.Length; i++)
        {
            // Start pitches run from 420 to 780 Hz in seven steps, while even entries rise and odd
            // ones fall. Entry 0 goes from 420 to 609 Hz and entry 7 from 420 down to 294 Hz.
            // Seven pitches and two directions keep the 14 entries apart; a fifteenth would repeat
            // the first one's pitches and differ in length and vibrato.
            var from = 420f + 60f * (i % 7);
            var to = from * (i % 2 == 0 ? 1.45f : 0.7f);
            spare[i].Set(Voice(spare[i].Name, new Syllable(from, to, 0.16f + 0.03f * (i % 4), i % 3 * 3f), new Syllable(to, from * 1.1f, 0.14f)));
        }
    }

    /// <summary>The petting sound: a happy hum that swells and settles.</summary>
    public static AudioClip Petting() => Voice("None1", new Syllable(330, 390, 0.35f, 4f, 0.1f), new Syllable(390, 350, 0.45f, 4f, 0.1f));

    // ----- voices -----

    private static AudioClip Voice(string name, params Syllable[] syllables)
    {
        // The gap after the last syllable is counted too, so the clip ends on a short silence.
        // Gaps need no writing, because a new array is already zero.
        var seconds = syllables.Sum(s => s.Seconds + s.Gap);
        var data = new float[(int)(seconds * Rate)];
        var noise = new Random(Seed(name));
        var at = 0;
        // Counted in cycles and added up sample by sample, since the pitch glides: multiplying the
        // current pitch by the time would bend the glide. It runs on through the syllables.
        var phase = 0.0;
        foreach (var s in syllables)
        {
            var n = (int)(s.Seconds * Rate);
            // The second test guards the end of the buffer, as the syllable lengths and the total
            // are rounded to whole samples separately.
            for (var i = 0; i < n && at + i < data.Length; i++)
            {
                var t = (float)i / Rate;
                var u = t / s.Seconds;
                // The curve u*u*(3-2u) starts and ends flat, so the pitch eases in and out: a
                // quarter of the way from 480 to 720 Hz it has covered 0.156 of the distance,
                // about 517 Hz. Vibrato sets how many waves a second; their depth is fixed at 12
                // Hz.
                var hz = s.From + (s.To - s.From) * (u * u * (3f - 2f * u)) + (s.Vibrato > 0f ? 12f * MathF.Sin(MathF.Tau * s.Vibrato * t) : 0f);
                phase += hz / Rate;
                // Keeping just the fraction of the phase works because the partials below use
                // whole multiples of it, 1, 2, 3 and the rounded 1600 / hz; a fractional multiple
                // would jump at each wrap. At 800 Hz the nasal partial is the second harmonic.
                var p = (float)(phase % 1.0);
                // A soft pulse rich in low harmonics, shaped by a nasal bump near 1.6 kHz.
                var tone = 0.6f * MathF.Sin(MathF.Tau * p) + 0.25f * MathF.Sin(2f * MathF.Tau * p) + 0.12f * MathF.Sin(3f * MathF.Tau * p)
                           + 0.08f * MathF.Sin(MathF.Tau * p * MathF.Round(1600f / hz));
                var breath = s.Breath * (float)(noise.NextDouble() * 2.0 - 1.0);
                // The envelope starts from zero, rises in 15 ms and falls to zero at the
                // syllable's end, so syllables and gaps join without a click.
                data[at + i] = Envelope(t, s.Seconds, 0.015f) * (tone + breath);
            }
            at += n + (int)(s.Gap * Rate);
        }
        return Make(name, data);
    }

    /// <summary>
    /// The middle factor beats between 0 and 1 at 24 times a second, which makes the flutter; hz
    /// sets the hum beneath it, with an octave and a little noise.
    /// </summary>
    private static AudioClip Purr(string name, float seconds, float hz) => Synth(name, seconds, (t, n) =>
        Envelope(t, seconds, 0.1f) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 24f * t)) * (0.6f * MathF.Sin(MathF.Tau * hz * t) + 0.3f * MathF.Sin(MathF.Tau * 2f * hz * t) + 0.15f * n));

    /// <summary>
    /// With the pitch multiplied by t, the heard pitch climbs twice as fast as the formula
    /// suggests: 90 + 40t, so about 126 Hz at the end.
    /// </summary>
    private static AudioClip Snore(string name) => Synth(name, 0.9f, (t, n) =>
        Envelope(t, 0.9f, 0.3f) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 30f * t)) * (0.35f * n + 0.4f * MathF.Sin(MathF.Tau * (90f + 20f * t) * t)));

    private static AudioClip Growl(string name) => Synth(name, 0.8f, (t, n) =>
        Envelope(t, 0.8f, 0.1f) * (0.6f * MathF.Sin(MathF.Tau * (70f + 40f * MathF.Sin(MathF.Tau * 3f * t)) * t) + 0.25f * n) * (0.6f + 0.4f * MathF.Sin(MathF.Tau * 11f * t)));

    private static AudioClip Sigh(string name) => Synth(name, 0.8f, (t, n) => Envelope(t, 0.8f, 0.2f) * (0.5f * n + 0.2f * MathF.Sin(MathF.Tau * (300f - 120f * t) * t)));

    private static AudioClip Trill(string name) => Synth(name, 0.6f, (t, n) =>
        Envelope(t, 0.6f, 0.03f) * (0.5f + 0.5f * MathF.Sin(MathF.Tau * 26f * t)) * (0.7f * MathF.Sin(MathF.Tau * 160f * t) + 0.1f * n));

    // ----- knocks and noises -----

    private static AudioClip Knock(string name, float hz) => Synth(name, 0.22f, (t, n) =>
        MathF.Exp(-t * 28f) * (0.9f * MathF.Sin(MathF.Tau * (hz - 500f * t) * t) + 0.3f * n * MathF.Exp(-t * 80f)));

    /// <summary>
    /// The wobble is multiplied by t along with the pitch, so it widens as the sound dies away.
    /// </summary>
    private static AudioClip Boing(string name, float hz) => Synth(name, 0.45f, (t, _) =>
        MathF.Exp(-t * 7f) * MathF.Sin(MathF.Tau * (hz + 60f * MathF.Sin(MathF.Tau * 9f * t)) * t));

    /// <summary>
    /// The decay is tied to the length, so a thud of any length ends at about 0.7 percent of its
    /// start. The heard pitch slides down to a fifth of hz.
    /// </summary>
    private static AudioClip Thud(string name, float hz, float seconds) => Synth(name, seconds, (t, n) =>
        MathF.Exp(-t * 5f / seconds) * (0.9f * MathF.Sin(MathF.Tau * hz * (1f - 0.4f * t / seconds) * t) + 0.35f * n * MathF.Exp(-t * 60f)));

    /// <summary>
    /// Cutting off the negative half of a 5 Hz wave leaves two strokes of noise, at 0 to 0.1 and
    /// 0.2 to 0.3 s, with silence between.
    /// </summary>
    private static AudioClip Scratch(string name) => Synth(name, 0.4f, (t, n) =>
        MathF.Max(0f, MathF.Sin(MathF.Tau * 5f * t)) * 0.7f * n);

    private static AudioClip Trickle(string name, float seconds) => Synth(name, seconds, (t, n) =>
        Envelope(t, seconds, 0.1f) * n * 0.3f * (1f + MathF.Sin(MathF.Tau * 13f * t)) / 2f);

    private static AudioClip Applause(string name)
    {
        var data = new float[(int)(1.2f * Rate)];
        var r = new Random(7);
        for (var clap = 0; clap < 40; clap++)
        {
            // Next excludes its upper bound, so a burst of 600 samples, about 27 ms, fits inside
            // the buffer. Bursts may overlap, which is why they are added and not assigned.
            var start = r.Next(data.Length - 600);
            for (var i = 0; i < 600; i++) data[start + i] += 0.5f * MathF.Exp(-i / 90f) * (float)(r.NextDouble() * 2.0 - 1.0);
        }
        // One straight fade over the whole clip turns evenly scattered claps into applause that
        // dies down.
        for (var i = 0; i < data.Length; i++) data[i] *= MathF.Max(0f, 1f - (float)i / data.Length);
        return Make(name, data);
    }

    // ----- tunes -----

    private static AudioClip Blip(string name, float hz) => Synth(name, 0.08f, (t, _) => Envelope(t, 0.08f, 0.003f) * MathF.Sin(MathF.Tau * hz * t));

    private static AudioClip Chime(string name, float first, float second) => Tune(name, 0.16f, first, second);

    private static AudioClip Tune(string name, float noteSeconds, params float[] notes)
    {
        // Each note rings this much longer than its slot and is added over the next. Five notes of
        // 0.11 s therefore take 5 x 0.11 + 0.25 = 0.8 s.
        var tail = 0.25f;
        var data = new float[(int)((noteSeconds * notes.Length + tail) * Rate)];
        for (var k = 0; k < notes.Length; k++)
        {
            var start = (int)(k * noteSeconds * Rate);
            var length = (int)((noteSeconds + tail) * Rate);
            for (var i = 0; i < length && start + i < data.Length; i++)
            {
                var t = (float)i / Rate;
                // A bell: the note and a soft octave, fading out.
                data[start + i] += MathF.Exp(-t * 9f) * (0.6f * MathF.Sin(MathF.Tau * notes[k] * t) + 0.2f * MathF.Sin(MathF.Tau * 2f * notes[k] * t));
            }
        }
        return Make(name, data);
    }

    private static AudioClip Silence(string name) => Make(name, new float[Rate / 10]);

    // ----- helpers -----

    private static AudioClip Synth(string name, float seconds, Func<float, float, float> sample)
    {
        // The recipe gets the time in seconds and a fresh noise value from -1 to 1 for each
        // sample, and may ignore the noise. Fractions of a sample are cut off.
        var data = new float[(int)(seconds * Rate)];
        var noise = new Random(Seed(name));
        for (var i = 0; i < data.Length; i++) data[i] = sample((float)i / Rate, (float)(noise.NextDouble() * 2.0 - 1.0));
        return Make(name, data);
    }

    private static AudioClip Make(string name, float[] data)
    {
        var peak = data.Length == 0 ? 0f : data.Max(MathF.Abs);
        // Scales the loudest sample to 0.45, so a peak of 0.9 is halved. The factors in the
        // recipes therefore set the mix of tone and noise, not the final loudness. Silence has a
        // peak of 0 and takes a gain of 0, which avoids dividing by zero.
        var gain = peak > 0f ? 0.45f / peak : 0f;
        for (var i = 0; i < data.Length; i++) data[i] *= gain;
        // An empty buffer still gives a clip of one sample.
        var clip = new AudioClip(name, Math.Max(1, data.Length), 1, Rate);
        clip.WriteSamples(data, 0);
        return clip;
    }

    /// <summary>
    /// Computed by hand because .NET's own string hash changes between runs. Overflow wraps on long
    /// names, and the mask clears the sign bit so the seed is not negative; "A" gives 17 x 31 + 65
    /// = 592. Renaming a sound changes its noise.
    /// </summary>
    private static int Seed(string name) => name.Aggregate(17, (h, c) => unchecked(h * 31 + c)) & 0x7fffffff;

    // Quick rise, then a fade to silence at the end.
    private static float Envelope(float t, float length, float attack) =>
        MathF.Min(1f, t / attack) * MathF.Max(0f, 1f - t / length);
}
