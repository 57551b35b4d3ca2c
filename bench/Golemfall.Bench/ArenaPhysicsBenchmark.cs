using BenchmarkDotNet.Attributes;
using Golemfall.Engine;

namespace Golemfall.Bench;

/// <summary>One physics step of the busy arena: 300 dynamic bodies and 60 agents pathing across it.</summary>
[MemoryDiagnoser]
public class ArenaPhysicsBenchmark
{
    private Runtime runtime = null!;

    [Params(300)]
    public int Bodies { get; set; }

    [Params(60)]
    public int Agents { get; set; }

    [GlobalSetup]
    public void Setup() => runtime = BusyArena.Create(Bodies, Agents);

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public void Step() => runtime.Step(BusyArena.Step);
}
