using BenchmarkDotNet.Attributes;
using Golemfall.Engine;

namespace Golemfall.Bench;

/// <summary>One frame of the loop with a thousand live objects, each with a behaviour and a routine.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    private Runtime runtime = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        runtime = BusyWorld.Create(Objects);
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark]
    public void Frame() => runtime.Step(1f / 60f);
}
