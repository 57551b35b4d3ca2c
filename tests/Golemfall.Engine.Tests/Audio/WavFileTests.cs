/*
 * Tests WavReader against WAVE files built byte by byte in memory, and WavWriter by reading its
 * output back. Wav lays out the header and chunks, Pcm16 supplies 16-bit data, and the Readable
 * and Refused tables feed the two theories. A file that can be read gives a clip with the expected
 * samples; one that cannot gives null and a log line with the reason.
 */
using System.Buffers.Binary;

namespace Golemfall.Engine.Tests.Audio;

public sealed class WavFileTests
{
    private static byte[] Wav(int format, int channels, int rate, int bits, byte[] data, bool extraChunk = false)
    {
        using var file = new MemoryStream();
        var w = new BinaryWriter(file);
        w.Write("RIFF"u8);
        // The RIFF size stays 0, and the Readable files still load, so the reader must not depend
        // on it.
        w.Write(0);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(rate);
        // Bytes per second, then bytes per sample frame: 16-bit mono at 8000 gives 16000 and 2.
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        if (extraChunk)
        {
            // An odd-sized chunk is padded to an even length.
            w.Write("LIST"u8);
            // The size says 3 but four bytes follow, so a reader that skipped just the stated size
            // would look for the data chunk one byte early.
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        return file.ToArray();
    }

    private static byte[] Pcm16(params short[] values)
    {
        var bytes = new byte[values.Length * 2];
        for (int i = 0; i < values.Length; i++)
        {
            // WAVE data is little-endian, so the order is written out rather than left to the
            // machine.
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), values[i]);
        }
        return bytes;
    }

    /// <summary>
    /// Expected values are on the 16-bit scale. An 8-bit sample is centred on 128 and moved up
    /// eight bits: 255 becomes 127 times 256, and 0 becomes -32768. Stereo data alternates left and
    /// right, so the 9s are dropped.
    /// </summary>
    public static TheoryData<string, byte[], short[]> Readable => new()
    {
        { "16-bit", Wav(1, 1, 8000, 16, Pcm16(0, 1000, -32768, 32767)), new short[] { 0, 1000, -32768, 32767 } },
        { "16-bit after another chunk", Wav(1, 1, 8000, 16, Pcm16(5, -5), extraChunk: true), new short[] { 5, -5 } },
        { "stereo keeps the left", Wav(1, 2, 8000, 16, Pcm16(100, 9, -100, 9)), new short[] { 100, -100 } },
        { "8-bit unsigned", Wav(1, 1, 8000, 8, new byte[] { 128, 255, 0 }), new short[] { 0, 127 << 8, -128 << 8 } },
        // mu-law: 0xFF and 0x7F are the two zeros, 0x80 and 0x00 the loudest of each sign.
        { "mu-law", Wav(7, 1, 8000, 8, new byte[] { 0xFF, 0x7F, 0x80, 0x00, 0xFE, 0xEF }), new short[] { 0, 0, 32124, -32124, 8, 132 } },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void Reads_the_formats_the_game_ships(string what, byte[] file, short[] expected)
    {
        AudioClip? clip = WavReader.Read(what, file);
        Assert.NotNull(clip);
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(expected, clip.Samples.ToArray());
    }

    /// <summary>
    /// "cut" loses four of its six data bytes while the chunk header still says six. "no data"
    /// keeps 36 bytes: 12 of RIFF header and 24 of format chunk, ending just before the data chunk.
    /// </summary>
    public static TheoryData<string, byte[], string> Refused => new()
    {
        { "text", "hello, world"u8.ToArray(), "is not a RIFF WAVE file" },
        { "float", Wav(3, 1, 8000, 32, new byte[8]), "has format 3 with 32 bits" },
        { "cut", Wav(1, 1, 8000, 16, Pcm16(1, 2, 3))[..^4], "has a chunk running past its end" },
        { "no data", Wav(1, 1, 8000, 16, Array.Empty<byte>())[..36], "has no data chunk" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_it_cannot_play_is_logged_and_gives_no_clip(string what, byte[] file, string why)
    {
        using var runtime = new Runtime();
        var log = new CaptureLogSink();
        runtime.Log.AddSink(log);
        Assert.Null(WavReader.Read(what, file));
        Assert.Contains(log.Lines, line => line.Contains($"Sound {what} {why}", StringComparison.Ordinal));
    }

    [Fact]
    public void What_the_writer_writes_the_reader_reads_back()
    {
        // Both ends of the 16-bit range are included; -32768 has to survive here, unlike in the
        // conversion from floats.
        short[] samples = { 0, 12345, -12345, short.MaxValue, short.MinValue };
        using var file = new MemoryStream();
        WavWriter.Write(file, samples, 22050);
        AudioClip? clip = WavReader.Read("round", file.ToArray());
        Assert.NotNull(clip);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(samples, clip.Samples.ToArray());
    }
}
