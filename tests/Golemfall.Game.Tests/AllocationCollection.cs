namespace Golemfall.Game.Tests;

/// <summary>Tests that count a thread's allocations run alone, after the parallel ones, so nothing else disturbs the count.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counts";
}
