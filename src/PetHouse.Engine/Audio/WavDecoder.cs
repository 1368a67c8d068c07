/*
 * Turns the bytes of a WAV file into interleaved float samples between -1 and 1 for an AudioClip.
 * Decode calls TryDecode, which walks the chunks until it has both the format and the sample data,
 * checks the format fields, then converts value by value. A failure comes back as a text and a
 * tolerated defect as a note; Decode logs either one, but only a failure costs the caller the
 * clip.
 */
using System.Buffers.Binary;

namespace PetHouse.Engine.Audio;

/// <summary>Reads RIFF WAVE files: integer PCM of 8, 16, 24 or 32 bits and 32/64-bit float, plain or extensible.</summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>
    /// The length test comes first because the slices would throw on shorter input.
    /// </summary>
    public static bool LooksLikeWav(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 12 && bytes[..4].SequenceEqual("RIFF"u8) && bytes.Slice(8, 4).SequenceEqual("WAVE"u8);

    /// <summary>The clip, or null with a warning that says what is wrong with the file.</summary>
    public static AudioClip? Decode(byte[] bytes, string name, string origin)
    {
        var error = TryDecode(bytes, out var data, out var channels, out var rate, out var note);
        if (error is not null)
        {
            Log.Warning($"audio: '{origin}' is not a usable WAV file: {error}");
            return null;
        }
        if (note is not null) Log.Warning($"audio: '{origin}': {note}");
        return new AudioClip(name, data!, channels, rate);
    }

    /// <summary>
    /// Returns null on success, otherwise the reason for refusal. The data stays null until the
    /// last step, while channels and rate may already be set when a later check fails, so test the
    /// result before using them.
    /// </summary>
    private static string? TryDecode(ReadOnlySpan<byte> bytes, out float[]? data, out int channels, out int rate, out string? note)
    {
        data = null;
        channels = 0;
        rate = 0;
        note = null;
        if (!LooksLikeWav(bytes)) return "no RIFF/WAVE header";

        ReadOnlySpan<byte> fmt = default, body = default;
        bool haveFmt = false, haveData = false;
        var at = 12;
        while (at + 8 <= bytes.Length && !(haveFmt && haveData))
        {
            var id = bytes.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            var start = at + 8;
            var available = bytes.Length - start;
            // Caps the declared size at what is left, which also makes the cast to int fit: a size
            // of 1000 with 600 bytes left gives 600.
            var length = (int)Math.Min(size, (uint)available);
            if (id.SequenceEqual("fmt "u8))
            {
                fmt = bytes.Slice(start, length);
                haveFmt = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Writers that stream leave the size unset or too large; keep what is really there.
                if (size > available) note = $"data chunk says {size} bytes but {available} follow; the rest is used";
                body = bytes.Slice(start, length);
                haveData = true;
            }
            // Chunks are padded to an even length.
            at = (int)Math.Min((long)start + size + (size & 1), bytes.Length);
        }
        if (!haveFmt) return "no 'fmt ' chunk";
        if (fmt.Length < 16) return $"'fmt ' chunk of {fmt.Length} bytes is too short";
        if (!haveData) return "no 'data' chunk";

        var tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var rawRate = BinaryPrimitives.ReadUInt32LittleEndian(fmt[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (tag == FormatExtensible)
        {
            if (fmt.Length < 40) return "extensible format without its sub-format";
            // An extensible header keeps the real format tag in the first two bytes of its
            // sub-format, at offset 24.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        }
        if (channels < 1 || channels > AudioClip.MaxChannels) return $"{channels} channels (1..{AudioClip.MaxChannels} supported)";
        if (rawRate < 1 || rawRate > AudioClip.MaxFrequency) return $"sample rate {rawRate} Hz";
        rate = (int)rawRate;
        var valid = tag switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits is 32 or 64,
            _ => false,
        };
        if (!valid) return $"format {tag} with {bits} bits per sample (PCM 8/16/24/32 and float 32/64 supported)";

        var bytesPerSample = bits / 8;
        // The checks above leave at least 8 bits and one channel, so this divisor is never zero.
        // For 16-bit stereo it is 4, and a body of 10 bytes yields 2 frames with 2 bytes left
        // over.
        var frameBytes = bytesPerSample * channels;
        var frames = body.Length / frameBytes;
        if (frames == 0) return "no samples";
        if (body.Length % frameBytes != 0) note = (note is null ? "" : note + "; ") + "a partial last sample is dropped";

        var values = new float[frames * channels];
        for (var i = 0; i < values.Length; i++)
        {
            var s = body.Slice(i * bytesPerSample, bytesPerSample);
            // 8-bit PCM is unsigned around 128, the wider sizes are signed. For 24 bits, shifting
            // up 8 and back down spreads the sign bit: FF FF FF becomes -1, not 16777215.
            var v = (tag, bits) switch
            {
                (FormatPcm, 8) => (s[0] - 128) / 128f,
                (FormatPcm, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (FormatPcm, 24) => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                (FormatPcm, 32) => (float)(BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648.0),
                (_, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => (float)BinaryPrimitives.ReadDoubleLittleEndian(s),
            };
            // Clamp would pass NaN through, so that becomes silence first; float files can also
            // exceed full scale.
            values[i] = float.IsNaN(v) ? 0f : Math.Clamp(v, -1f, 1f);
        }
        data = values;
        return null;
    }
}
