using System.Diagnostics;

namespace Golemfall.Bench;

/// <summary>A plain frame-cost and allocation reading of the busy world.</summary>
public static class QuickReport
{
    public static void Run()
    {
        const int frames = 2000;
        using var runtime = BusyWorld.Create(1000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            runtime.Step(1f / 60f);
        }
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"1000 objects: {watch.Elapsed.TotalMilliseconds / frames:0.000} ms per frame, " +
                          $"{(double)allocated / frames:0.0} bytes allocated per frame");
    }
}
