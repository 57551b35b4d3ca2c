/*
 * Plays through all the levels three times and compares how many pooled routines each one holds,
 * so reservations that outlive their level would show up as growing numbers.
 */
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class RoutinePoolTests : Level1Test
{
    [Fact]
    public void The_routines_each_level_reserves_go_with_it_so_loading_the_ten_levels_again_and_again_holds_the_pool_level()
    {
        int[] PlayThrough()
        {
            var pooled = new int[SceneList.LevelCount];
            for (int level = 1; level <= SceneList.LevelCount; level++)
            {
                LoadScene(SceneList.LevelName(level));
                RunSeconds(1f);
                // Levels count from 1 and the array from 0.
                pooled[level - 1] = Runtime.Routines.Pooled;
            }
            return pooled;
        }

        int[] first = PlayThrough();
        int[] second = PlayThrough();
        int[] third = PlayThrough();

        // Each level holds what it reserved itself, the same every time it is loaded, never what came before.
        Assert.Equal(first, second);
        Assert.Equal(second, third);
        // The lower bound keeps three runs of zeros from passing as equal.
        Assert.All(first, n => Assert.InRange(n, 1, 5000));
    }
}
