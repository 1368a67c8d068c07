/*
 * Turns OGG bytes held in memory into an AudioClip of managed float samples. DecodeOgg has Raylib
 * decode the bytes into a native wave, checks the wave against the limits of AudioClip, then
 * copies its samples out and clamps them. The wave and the sample buffer are native memory, so
 * nested finally blocks release them on the early returns too.
 */
using PetHouse.Engine.Audio;
using Raylib_cs;

namespace PetHouse.Engine.Backend;

/// <summary>Decodes compressed sound files with Raylib's decoders; needs no audio device.</summary>
internal static unsafe class AudioFileDecoder
{
    /// <summary>The clip of an OGG Vorbis file, or null with a warning when it cannot be decoded.</summary>
    public static AudioClip? DecodeOgg(byte[] bytes, string name, string origin)
    {
        RaylibLog.Attach();
        Wave wave;
        try
        {
            // The extension tells Raylib which decoder to use; it is not a file name.
            wave = Raylib.LoadWaveFromMemory(".ogg", bytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Warning($"audio: '{origin}' not loaded: OGG decoding needs the native Raylib library ({e.Message})");
            return null;
        }
        try
        {
            // Raylib reports undecodable data through an empty wave, not an exception.
            if (!Raylib.IsWaveValid(wave) || wave.SampleCount == 0)
            {
                Log.Warning($"audio: '{origin}' is not a readable OGG Vorbis file");
                return null;
            }
            var channels = (int)wave.Channels;
            var rate = (int)wave.SampleRate;
            if (channels < 1 || channels > AudioClip.MaxChannels || rate < 1 || rate > AudioClip.MaxFrequency)
            {
                Log.Warning($"audio: '{origin}' has {channels} channels at {rate} Hz, which clips cannot hold");
                return null;
            }
            // Raylib's count is of frames; the float copy holds one value per channel for each.
            var count = checked((int)wave.SampleCount * channels);
            var samples = Raylib.LoadWaveSamples(wave);
            if (samples == null)
            {
                Log.Warning($"audio: '{origin}': decoded OGG gave no samples");
                return null;
            }
            try
            {
                // Copied to a managed array because the native buffer is freed in the finally
                // below.
                var data = new ReadOnlySpan<float>(samples, count).ToArray();
                // NaN is tested first because Math.Clamp would return it unchanged; infinities
                // clamp to -1 or 1.
                for (var i = 0; i < data.Length; i++) data[i] = float.IsNaN(data[i]) ? 0f : Math.Clamp(data[i], -1f, 1f);
                return new AudioClip(name, data, channels, rate);
            }
            finally
            {
                Raylib.UnloadWaveSamples(samples);
            }
        }
        catch (OverflowException)
        {
            // Reached when frames times channels exceeds an int: 1,200,000,000 stereo frames would
            // need 2,400,000,000 values, above 2,147,483,647.
            Log.Warning($"audio: '{origin}' is too long to hold in memory");
            return null;
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }
}
