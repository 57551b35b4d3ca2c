using BenchmarkDotNet.Attributes;

namespace Golemfall.Bench;

/// <summary>One frame of Level1 with a crowd of minions fighting an invulnerable hero.</summary>
[MemoryDiagnoser]
public class CrowdFightBenchmark
{
    private CrowdFight fight = null!;

    [Params(10, 60, 200, 500)]
    public int Minions { get; set; }

    [GlobalSetup]
    public void Setup() => fight = CrowdFight.Create(Minions);

    [GlobalCleanup]
    public void Cleanup() => fight.Runtime.Dispose();

    [Benchmark]
    public void Frame() => fight.Frame();
}
