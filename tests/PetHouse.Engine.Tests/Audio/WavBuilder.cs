/*
 * Builds WAV bytes for tests from small pieces: Samples encodes floats, Chunk frames a payload,
 * Fmt makes the format chunk, and File joins chunks behind a RIFF header. Wav runs them all for a
 * well-formed file. A test wanting a damaged file calls the pieces itself, for instance with a
 * false declared size or with chunks left out or reordered, since File doesn't check what it is
 * given.
 */
using System.Buffers.Binary;

namespace PetHouse.Engine.Tests.Audio;

/// <summary>Writes WAV files byte by byte, independently of the engine's reader, including broken ones.</summary>
internal static class WavBuilder
{
    public const ushort Pcm = 1;
    public const ushort Float = 3;

    /// <summary>A whole file: RIFF header, then the given chunks in order.</summary>
    public static byte[] File(params byte[][] chunks)
    {
        var body = chunks.SelectMany(c => c).ToArray();
        var header = new byte[12];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out the first 8 bytes but counts "WAVE", hence the 4. It follows
        // the real body length, even when a chunk declares a false size.
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), (uint)(4 + body.Length));
        "WAVE"u8.CopyTo(header.AsSpan(8));
        return header.Concat(body).ToArray();
    }

    /// <summary>A chunk with its id, size (given, or the payload's) and an even-length pad.</summary>
    public static byte[] Chunk(string id, byte[] payload, uint? declaredSize = null)
    {
        var head = new byte[8];
        System.Text.Encoding.ASCII.GetBytes(id).CopyTo(head, 0);
        // Only this field changes with declaredSize; payload and pad follow the real length. A
        // 3-byte payload declares 3, not 4, yet takes 8 + 3 + 1 = 12 bytes.
        BinaryPrimitives.WriteUInt32LittleEndian(head.AsSpan(4), declaredSize ?? (uint)payload.Length);
        var pad = payload.Length % 2 == 1 ? new byte[1] : Array.Empty<byte>();
        return head.Concat(payload).Concat(pad).ToArray();
    }

    public static byte[] Fmt(ushort tag, int channels, int rate, int bits, bool extensible = false)
    {
        var fmt = new byte[extensible ? 40 : 16];
        // Bytes per frame over all channels: 16-bit stereo gives 4, and at 44100 Hz 176400 bytes
        // per second.
        var block = channels * bits / 8;
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, extensible ? (ushort)0xFFFE : tag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(4), (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(fmt.AsSpan(8), (uint)(rate * block));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)block);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        if (extensible)
        {
            // The extension's length, 40 - 18 = 22 bytes. The real tag moves to offset 24, the
            // start of the sub-format, because offset 0 holds the extensible marker; the bytes not
            // written stay zero.
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(16), 22);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(18), (ushort)bits);
            BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), tag);
        }
        return Chunk("fmt ", fmt);
    }

    /// <summary>Sample bytes of <paramref name="values"/> in the given encoding.</summary>
    public static byte[] Samples(ushort tag, int bits, IEnumerable<float> values)
    {
        var list = new List<byte>();
        var b = new byte[8];
        foreach (var v in values)
        {
            switch (tag, bits)
            {
                // 8-bit PCM is unsigned around 128: -1 gives 0, and 1 gives 256, clamped to 255.
                // The continue moves to the next value, past the shared AddRange below.
                case (Pcm, 8): list.Add((byte)Math.Clamp(MathF.Round(v * 128f) + 128, 0, 255)); continue;
                case (Pcm, 16): BinaryPrimitives.WriteInt16LittleEndian(b, (short)Math.Clamp(MathF.Round(v * 32768f), short.MinValue, short.MaxValue)); break;
                case (Pcm, 24):
                    // Little-endian two's complement by hand: -1 becomes -8388608, stored as 00 00
                    // 80.
                    var s24 = (int)Math.Clamp(Math.Round(v * 8388608.0), -8388608, 8388607);
                    b[0] = (byte)s24;
                    b[1] = (byte)(s24 >> 8);
                    b[2] = (byte)(s24 >> 16);
                    break;
                // Scaled in double because a float can't hold int.MaxValue, so a clamp in float
                // would let 2147483648 through to the cast.
                case (Pcm, 32): BinaryPrimitives.WriteInt32LittleEndian(b, (int)Math.Clamp(Math.Round(v * 2147483648.0), int.MinValue, int.MaxValue)); break;
                case (Float, 32): BinaryPrimitives.WriteSingleLittleEndian(b, v); break;
                case (Float, 64): BinaryPrimitives.WriteDoubleLittleEndian(b, v); break;
                default: throw new ArgumentException($"no encoding {tag}/{bits}");
            }
            // The buffer is reused between values, so only the bytes of this width are taken.
            list.AddRange(b.Take(bits / 8));
        }
        return list.ToArray();
    }

    /// <summary>A well-formed file of interleaved values.</summary>
    public static byte[] Wav(ushort tag, int channels, int rate, int bits, IEnumerable<float> interleaved, bool extensible = false) =>
        File(Fmt(tag, channels, rate, bits, extensible), Chunk("data", Samples(tag, bits, interleaved)));
}
