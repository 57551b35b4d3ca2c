/*
 * Writes a fixed 44-byte header and then the samples, little-endian, in a form WavReader.Read
 * accepts. All sizes are worked out from the sample count beforehand, so the stream need not seek;
 * it is left open.
 */
using System.Buffers.Binary;

namespace Golemfall.Engine;

/// <summary>Writes 16-bit mono PCM as a WAV file: what the mixer made, to listen to outside the game.</summary>
public static class WavWriter
{
    public static void Write(Stream stream, ReadOnlySpan<short> samples, int sampleRate)
    {
        int dataBytes = samples.Length * 2;
        Span<byte> header = stackalloc byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples make 2000 data bytes, 2036
        // here and 2044 in all.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);
        // Allocated once outside the loop, because stackalloc memory is only released when the
        // method returns.
        Span<byte> pair = stackalloc byte[2];
        foreach (short sample in samples)
        {
            BinaryPrimitives.WriteInt16LittleEndian(pair, sample);
            stream.Write(pair);
        }
    }
}
