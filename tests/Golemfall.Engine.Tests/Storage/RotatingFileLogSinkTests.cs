/*
 * Exercises the file log sink on real files in the test's temp folder. One test reads a line back
 * while the sink is still alive; the other writes enough short lines to force repeated rotation,
 * then joins the files oldest first.
 */
namespace Golemfall.Engine.Tests.Storage;

public sealed class RotatingFileLogSinkTests : StorageTest
{
    [Fact]
    public void EveryLineIsOnDiskAtOnce()
    {
        using var sink = new RotatingFileLogSink(InFolder("game.log"));
        sink.Write(LogLevel.Error, "Update of Golem on Boss failed");

        // The sink is not disposed yet, so a line held back in a buffer would be missing here.
        // FileShare.ReadWrite tolerates a writer that still has the file open.
        using var reader = new StreamReader(new FileStream(sink.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.EndsWith("] ERROR Update of Golem on Boss failed", reader.ReadLine());
    }

    [Fact]
    public void RotationKeepsTheNewestLinesInOrderAcrossThreeOlderFiles()
    {
        const int maxBytes = 400;
        using var sink = new RotatingFileLogSink(InFolder("game.log"), maxBytes, keptFiles: 3);
        string[] written = Enumerable.Range(0, 200).Select(i => $"line {i:D4}").ToArray();

        foreach (string line in written)
        {
            sink.Write(LogLevel.Info, line);
        }

        Assert.Equal(InFolder("game.1.log"), sink.RotatedPath(1));
        Assert.False(File.Exists(InFolder("game.4.log")));
        string[] files = { sink.RotatedPath(3), sink.RotatedPath(2), sink.RotatedPath(1), sink.FilePath };
        List<string> kept = new();
        foreach (string file in files.Where(File.Exists))
        {
            Assert.InRange(new FileInfo(file).Length, 1, maxBytes + 64);
            kept.AddRange(File.ReadAllLines(file).Select(l => l[(l.IndexOf("] ", StringComparison.Ordinal) + 2)..]));
        }
        Assert.True(File.Exists(sink.RotatedPath(3)));
        Assert.Equal(written[^kept.Count..], kept);
    }
}
