/*
 * Turns the bytes of a WAV file into an AudioClip of 16-bit mono samples. Read checks the RIFF
 * header, then walks the chunks, remembering the format fields until the data chunk turns up and
 * goes to Decode. The format chunk must therefore come before the data. Every refusal goes through
 * Refuse, which logs the reason and returns null, so callers have to handle a missing clip.
 */
using System.Buffers.Binary;

namespace Golemfall.Engine;

/// <summary>
/// Reads the WAV files the game ships: mono or stereo (the first channel is kept), 16-bit or 8-bit PCM
/// or G.711 mu-law. Anything else is refused with a log line and gives null.
/// </summary>
public static class WavReader
{
    private const int FormatPcm = 1;
    private const int FormatMuLaw = 7;

    /// <summary>
    /// Reads from the stream's current position to its end and leaves the stream open for the
    /// caller to dispose.
    /// </summary>
    public static AudioClip? Read(string name, Stream stream)
    {
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return Read(name, memory.ToArray());
    }

    public static AudioClip? Read(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
        {
            return Refuse(name, "is not a RIFF WAVE file");
        }
        // Zeros mean no format seen yet: a data chunk that arrives first reaches Decode with 0
        // channels and is refused there.
        int format = 0, channels = 0, rate = 0, bits = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            ReadOnlySpan<byte> id = file.Slice(at, 4);
            // The size is read as signed, so a stored value of 0x80000000 or more turns negative
            // and is refused below.
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(at + 4, 4));
            int body = at + 8;
            if (size < 0 || body + size > file.Length)
            {
                return Refuse(name, "has a chunk running past its end");
            }
            // Only the first 16 bytes matter, and a longer chunk's extras are skipped. The stored
            // byte rate and frame size are passed over, since Decode works out the frame itself.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The first data chunk ends the walk; whatever follows it is not looked at.
                return Decode(name, file.Slice(body, size), format, channels, rate, bits);
            }
            // Chunks start on even offsets, so an odd size has a padding byte after it: a body of
            // 5 bytes is stepped over as 6.
            at = body + size + (size & 1);
        }
        return Refuse(name, "has no data chunk");
    }

    private static AudioClip? Decode(string name, ReadOnlySpan<byte> data, int format, int channels, int rate, int bits)
    {
        if (channels < 1 || rate <= 0)
        {
            return Refuse(name, "has no usable format chunk");
        }
        int bytesPerSample = (format, bits) switch
        {
            (FormatPcm, 16) => 2,
            (FormatPcm, 8) or (FormatMuLaw, 8) => 1,
            _ => 0,
        };
        if (bytesPerSample == 0)
        {
            return Refuse(name, $"has format {format} with {bits} bits, which the game cannot play");
        }
        int frame = bytesPerSample * channels;
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo, at 4 bytes a
        // frame, give 2 samples.
        var samples = new short[data.Length / frame];
        for (int i = 0; i < samples.Length; i++)
        {
            ReadOnlySpan<byte> at = data.Slice(i * frame, bytesPerSample);
            // 8-bit PCM is unsigned around 128, so it is centred and then widened: 0 becomes
            // -32768, 128 becomes 0 and 255 becomes 32512.
            samples[i] = format == FormatMuLaw ? MuLaw(at[0])
                : bytesPerSample == 2 ? BinaryPrimitives.ReadInt16LittleEndian(at)
                : (short)((at[0] - 128) << 8);
        }
        return AudioClip.FromPcm(name, samples, rate);
    }

    /// <summary>G.711 mu-law to linear: the bits are stored inverted; segment, then mantissa.</summary>
    private static short MuLaw(byte code)
    {
        int inverted = ~code & 0xFF;
        int exponent = (inverted >> 4) & 0x07;
        int mantissa = inverted & 0x0F;
        // 0x84 is the bias mu-law adds before encoding, taken off again after the shift. Code 0xFF
        // inverts to 0 and gives 0; code 0x00 inverts to 0xFF, so exponent 7 and mantissa 15 give
        // 252 << 7 = 32256, less 132, and the sign bit makes it -32124.
        int magnitude = (((mantissa << 3) + 0x84) << exponent) - 0x84;
        return (short)((inverted & 0x80) != 0 ? -magnitude : magnitude);
    }

    private static AudioClip? Refuse(string name, string why)
    {
        Log.Info($"Sound {name} {why}; it stays silent");
        return null;
    }
}
