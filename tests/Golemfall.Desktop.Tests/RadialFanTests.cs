/*
 * Checks the outline points that RadialFan.Build writes for a partly filled rectangle: where they
 * start and end, that they stay on the edge, and that an empty fill yields none. The tests go
 * through Rim, which owns the buffer and cuts it to the returned count.
 */
using System.Numerics;
using Golemfall.Desktop.Rendering;
using Golemfall.Engine;

namespace Golemfall.Desktop.Tests;

public sealed class RadialFanTests
{
    /// <summary>
    /// Spans x 10 to 210 and y 20 to 120, centre (110, 70). Unequal sides and an offset from zero
    /// expose swapped axes or a forgotten position.
    /// </summary>
    private static readonly Rect Wide = new(10f, 20f, 200f, 100f);

    private static Vector2[] Rim(float amount, int origin, bool clockwise)
    {
        // The buffer has the maximum size, since Build fills a caller's array and returns how many
        // points it used.
        var rim = new Vector2[RadialFan.MaxPoints];
        int count = RadialFan.Build(Wide, amount, origin, clockwise, rim);
        return rim[..count];
    }

    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>A quarter turn from each origin ends at the next edge's middle: clockwise on screen, or back.</summary>
    [Theory]
    [InlineData(0, true, 110f, 20f, 10f, 70f)]
    [InlineData(1, true, 210f, 70f, 110f, 20f)]
    [InlineData(2, true, 110f, 120f, 210f, 70f)]
    [InlineData(3, true, 10f, 70f, 110f, 120f)]
    [InlineData(2, false, 110f, 120f, 10f, 70f)]
    public void A_quarter_turn_runs_from_the_origin_to_the_next_edge(int origin, bool clockwise, float fromX, float fromY, float toX, float toY)
    {
        Vector2[] rim = Rim(0.25f, origin, clockwise);

        AssertClose(new Vector2(fromX, fromY), rim[0]);
        AssertClose(new Vector2(toX, toY), rim[^1]);
    }

    [Fact]
    public void A_full_turn_stays_on_the_edge_passes_every_corner_and_closes()
    {
        Vector2[] rim = Rim(1f, 0, true);

        Assert.All(rim, p => Assert.True(
            MathF.Abs(p.X - Wide.XMin) < 1e-3f || MathF.Abs(p.X - Wide.XMax) < 1e-3f ||
            MathF.Abs(p.Y - Wide.YMin) < 1e-3f || MathF.Abs(p.Y - Wide.YMax) < 1e-3f, $"{p} is off the edge"));
        // Without a point at the corner itself, the straight line between its neighbours would cut
        // the corner off.
        foreach (Vector2 corner in new[] { Wide.Min, Wide.Max, new Vector2(Wide.XMin, Wide.YMax), new Vector2(Wide.XMax, Wide.YMin) })
        {
            Assert.Contains(rim, p => Vector2.Distance(p, corner) < 1e-3f);
        }
        AssertClose(rim[0], rim[^1]);
        Assert.True(rim.Length <= RadialFan.MaxPoints);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void An_empty_fill_has_no_rim(float amount)
    {
        // Zero and negative amounts must both return a count of 0.
        Assert.Empty(Rim(amount, 0, true));
    }
}
