using System.Diagnostics;

namespace Golemfall.Bench;

/// <summary>
/// Frame cost of a fight: three runs of 600 frames each, the median of their medians and of their
/// 99th percentiles, and the bytes allocated per frame over all of them.
/// </summary>
public static class CrowdReport
{
    public static readonly int[] Sizes = { 10, 60, 200, 500 };

    private const int Runs = 3;
    private const int Frames = 600;

    public static void Run()
    {
        foreach (int size in Sizes)
        {
            Console.WriteLine(Measure(size));
        }
    }

    public static string Measure(int minions)
    {
        CrowdFight fight = CrowdFight.Create(minions);
        string line = Measure($"crowd {minions}", fight.Frame);
        fight.Runtime.Dispose();
        return line;
    }

    /// <summary>The median and 99th percentile frame cost of the fight, and its bytes per frame.</summary>
    public static string Measure(string label, Action frame)
    {
        var medians = new double[Runs];
        var tails = new double[Runs];
        var times = new double[Frames];
        long allocated = 0;
        for (int run = 0; run < Runs; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                frame();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            Array.Sort(times);
            medians[run] = times[Frames / 2];
            tails[run] = times[Frames * 99 / 100];
        }
        Array.Sort(medians);
        Array.Sort(tails);
        return $"{label}: median {medians[Runs / 2]:0.00} ms, p99 {tails[Runs / 2]:0.00} ms, " +
               $"{(double)allocated / (Runs * Frames):0.0} B/frame";
    }
}
