using System.Diagnostics;
using System.Globalization;

namespace Golemfall.Desktop.Hosting;

/// <summary>Frames shown over a run in wall-clock time, and the fewest in any whole second of it (the busiest moment).</summary>
public sealed class FrameCount
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private int frames;
    private int framesThisSecond;
    private long second;
    private int fewestInASecond = int.MaxValue;

    public void Tick()
    {
        frames++;
        long now = clock.ElapsedMilliseconds / 1000;
        if (now != second)
        {
            // The first second holds the start-up and says nothing about play.
            if (second > 0)
            {
                fewestInASecond = Math.Min(fewestInASecond, framesThisSecond);
            }
            second = now;
            framesThisSecond = 0;
        }
        framesThisSecond++;
    }

    public string Report(string quality)
    {
        double seconds = clock.Elapsed.TotalSeconds;
        string slowest = fewestInASecond == int.MaxValue ? "" : $", slowest second {fewestInASecond} fps";
        return string.Create(CultureInfo.InvariantCulture,
            $"Frames: {frames} in {seconds:F1} s, {frames / Math.Max(seconds, 1e-6):F1} fps (quality {quality}){slowest}");
    }
}
