/*
 * Checks a wall that turns see-through when Hide is called and becomes opaque again about a
 * quarter of a second after the last call. The tests step the clock by hand and read the alpha of
 * the wall's material, once after a single call and once with a call in each frame.
 */
using Golemfall.Engine;
using Golemfall.Game.Dressing;

namespace Golemfall.Game.Tests.Dressing;

/// <summary>A wall hidden once at frame time 0.02 s (one physics step a frame), acting every fifth frame.</summary>
public sealed class OcultableTests : RuntimeTest
{
    [Fact]
    public void A_wall_hidden_once_stays_see_through_a_quarter_second_and_clears_in_the_first_acting_step_after()
    {
        var wall = new GameObject("Wall");
        MeshRenderer look = wall.AddComponent<MeshRenderer>();
        look.Material = new Material(Color.White);
        Ocultable fade = wall.AddComponent<Ocultable>();
        Runtime.Step(0.02f);
        Runtime.Step(0.02f);

        fade.Hide();
        double hiddenAt = Runtime.Clock.Time;
        Assert.True(look.Material.Alpha < 1f);
        double clearedAt = double.NaN;
        // Stops after 40 frames, 0.8 s, so a wall that never clears leaves NaN and fails the
        // checks below instead of looping forever.
        for (int i = 0; i < 40 && double.IsNaN(clearedAt); i++)
        {
            Runtime.Step(0.02f);
            if (look.Material.Alpha >= 1f)
            {
                clearedAt = Runtime.Clock.Time;
                Assert.Equal(0, Runtime.Clock.FrameCount % 5);
            }
        }

        Assert.False(fade.IsHidden);
        // The wait can end just after an acting frame, so up to five more frames of 0.02 s are
        // allowed: 0.35 s at most, plus a little for rounding.
        Assert.InRange(clearedAt - hiddenAt, 0.25, 0.25 + 5 * 0.02 + 1e-4);
    }

    [Fact]
    public void A_wall_that_keeps_blocking_the_view_stays_see_through()
    {
        var wall = new GameObject("Wall");
        MeshRenderer look = wall.AddComponent<MeshRenderer>();
        Ocultable fade = wall.AddComponent<Ocultable>();

        // 100 frames are 2 s, far beyond the quarter second, so each Hide has to restart the wait.
        for (int i = 0; i < 100; i++)
        {
            fade.Hide();
            Runtime.Step(0.02f);
            Assert.True(look.Material.Alpha < 1f, $"opaque again at frame {i}");
        }
    }
}
