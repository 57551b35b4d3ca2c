/*
 * Builds one warmed-up workload after another, times a run of frames on each and prints a line per
 * reading. Each workload's runtime is disposed before the next is created. The first three go
 * through the private Measure methods, which report plain averages; the crowd, fire rain and level
 * readings come from their own measuring classes.
 */
using System.Diagnostics;
using Golemfall.Engine;

namespace Golemfall.Bench;

/// <summary>Plain cost and allocation readings of the busy world, the busy arena, the crowd fights, the fire rain and a whole level's budgets.</summary>
public static class QuickReport
{
    public static void Run()
    {
        using (var world = BusyWorld.Create(1000))
        {
            Measure("1000 objects", "frame", world, 2000, 1f / 60f);
        }
        using (var arena = BusyArena.Create(300, 60))
        {
            Measure("Arena, 300 bodies and 60 agents", "physics step", 3000, () => arena.Step(BusyArena.Step));
        }
        HeadlessHost fight = ArenaFight.Create();
        Measure($"Arena fight, {ArenaFight.Targets} dummies", "frame", 3000, fight.Frame);
        fight.Runtime.Dispose();
        CrowdReport.Run();
        FireRainFight rain = FireRainFight.Create();
        Console.WriteLine(FrameTimes.Measure($"fire rain, every golem projectile busy, {3 * FireRainFight.MinionsOfEachKind} mixed minions", rain.Frame));
        rain.Runtime.Dispose();
        LevelBudget.Run();
    }

    /// <summary>
    /// The lambda is created before the other overload takes its first reading, so its allocation
    /// stays out of the count.
    /// </summary>
    private static void Measure(string what, string unit, Runtime runtime, int frames, float frameTime) =>
        Measure(what, unit, frames, () => runtime.Step(frameTime));

    private static void Measure(string what, string unit, int frames, Action frame)
    {
        // Counts this thread's allocations only. The Stopwatch falls inside the count, but a few
        // dozen bytes over 2000 or more frames print as 0.0.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            frame();
        }
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{what}: {watch.Elapsed.TotalMilliseconds / frames:0.000} ms per {unit}, " +
                          $"{(double)allocated / frames:0.0} bytes allocated per {unit}");
    }
}
