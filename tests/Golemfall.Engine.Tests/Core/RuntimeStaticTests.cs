/*
 * Checks that a RuntimeStatic field, though shared by the whole process, holds a separate value
 * for each runtime. Creating a runtime makes it current on its thread, and Value then reads and
 * writes that runtime's copy.
 */
namespace Golemfall.Engine.Tests.Core;

public sealed class RuntimeStaticTests
{
    private static readonly RuntimeStatic<int> Kills = new(7);
    private static readonly RuntimeStatic<Action?> Raised = new();

    /// <summary>
    /// The first runtime goes from 7 to 8 and the second from 7 to 1; going back to the first must
    /// still show 8.
    /// </summary>
    [Fact]
    public void Each_runtime_keeps_its_own_value_and_a_new_runtime_starts_from_the_initial_one()
    {
        using var first = new Runtime();
        Kills.Value++;
        Raised.Value += () => { };

        using var second = new Runtime();
        Assert.Equal(7, Kills.Value);
        Assert.Null(Raised.Value);
        Kills.Value = 1;

        first.MakeCurrent();
        Assert.Equal(8, Kills.Value);
        Assert.NotNull(Raised.Value);
    }

    [Fact]
    public void Runtimes_on_two_threads_never_see_each_other()
    {
        var counts = new int[2];
        Thread Counter(int which, int adds) => new(() =>
        {
            using var runtime = new Runtime();
            for (int i = 0; i < adds; i++)
            {
                Kills.Value++;
                // Gives the other thread a chance to interleave, so a shared counter would show up
                // in the totals.
                Thread.Yield();
            }
            counts[which] = Kills.Value;
        });

        Thread a = Counter(0, 500), b = Counter(1, 300);
        a.Start();
        b.Start();
        a.Join();
        b.Join();

        // Each thread starts from 7, giving 7 + 500 and 7 + 300. Join makes both results visible
        // here.
        Assert.Equal(new[] { 507, 307 }, counts);
    }
}
