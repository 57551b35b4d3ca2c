using BenchmarkDotNet.Attributes;
using Golemfall.Engine;

namespace Golemfall.Bench;

/// <summary>One frame of a fight: the bot's hero swinging and casting against 50 dummies.</summary>
[MemoryDiagnoser]
public class ArenaFightBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup() => host = ArenaFight.Create();

    [GlobalCleanup]
    public void Cleanup() => host.Runtime.Dispose();

    [Benchmark]
    public void Frame() => host.Frame();
}
