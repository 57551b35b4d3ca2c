/*
 * Checks ray, line, sphere-cast and overlap queries, and the closest point and bounds of
 * colliders, against values worked out by hand. Make puts one shape at (0, 0, 10), so the expected
 * numbers share one layout; the other tests line up named boxes and spheres and see which one is
 * reported. Apart from the destruction test, none steps the runtime, so moves and switches have to
 * reach the queries at once. AssertNear absorbs the rounding.
 */
using System.Numerics;
using static Golemfall.Engine.Physics;

namespace Golemfall.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The shapes reach 1 from the centre along z, so a ray from the origin meets them at z = 9.
    /// The scaled sphere gets there by 0.5 · 2, and the turned box shows an edge at 10 - √2 =
    /// 8.5858 instead. An unknown name throws, so a typo in a case cannot pass unnoticed.
    /// </summary>
    private static Collider Make(string shape) => shape switch
    {
        "sphere" => Build.Sphere("target", new Vector3(0f, 0f, 10f), 1f),
        "capsule" => Build.Capsule("target", new Vector3(0f, 0f, 10f), 1f, 4f),
        "box" => Build.Box("target", new Vector3(0f, 0f, 10f), new Vector3(2f, 2f, 2f)),
        "turned box" => Build.Box("target", new Vector3(0f, 0f, 10f), new Vector3(2f, 2f, 2f), new Vector3(0f, 45f, 0f)),
        "scaled sphere" => Scaled(Build.Sphere("target", new Vector3(0f, 0f, 10f), 0.5f), 2f),
        _ => throw new ArgumentException(shape),
    };

    private static Collider Scaled(Collider c, float scale)
    {
        c.Transform.LocalScale = new Vector3(scale);
        return c;
    }

    // Rays toward a shape centred at (0, 0, 10): where they meet it and the normal there.
    [Theory]
    [InlineData("sphere", 0f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("sphere", 0f, 5f, 10f, 0f, -1f, 0f, 0f, 1f, 10f, 0f, 1f, 0f)]
    [InlineData("scaled sphere", 0f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("capsule", 0f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("capsule", 0f, 10f, 10f, 0f, -1f, 0f, 0f, 2f, 10f, 0f, 1f, 0f)]
    [InlineData("capsule", 0f, 0.5f, 0f, 0f, 0f, 1f, 0f, 0.5f, 9f, 0f, 0f, -1f)]
    [InlineData("box", 0f, 0.5f, 0f, 0f, 0f, 1f, 0f, 0.5f, 9f, 0f, 0f, -1f)]
    [InlineData("box", -5f, 0f, 10f, 1f, 0f, 0f, -1f, 0f, 10f, -1f, 0f, 0f)]
    [InlineData("box", 0f, -5f, 10.5f, 0f, 1f, 0f, 0f, -1f, 10.5f, 0f, -1f, 0f)]
    [InlineData("turned box", 0f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 8.585786f, -0.70710677f, 0f, -0.70710677f)]
    public void Raycast_reports_point_normal_distance_and_collider(string shape, float ox, float oy, float oz,
        float dx, float dy, float dz, float px, float py, float pz, float nx, float ny, float nz)
    {
        Collider target = Make(shape);
        var origin = new Vector3(ox, oy, oz);

        // The direction is three units long on purpose: a query that did not normalise it would
        // report a third of the true distance.
        Assert.True(Raycast(origin, new Vector3(dx, dy, dz) * 3f, out RaycastHit hit, 100f));

        AssertNear(new Vector3(px, py, pz), hit.Point);
        Vector3 expectedNormal = new(nx, ny, nz);
        if (shape == "turned box")
        {
            // Either face of the edge the ray meets head-on is right.
            Assert.True(MathF.Abs(hit.Normal.Z + 0.70710677f) < 1e-3f && MathF.Abs(MathF.Abs(hit.Normal.X) - 0.70710677f) < 1e-3f);
        }
        else
        {
            AssertNear(expectedNormal, hit.Normal);
        }
        // Distance must be in world units from the origin to the point, not in multiples of the
        // direction.
        Assert.Equal(Vector3.Distance(origin, hit.Point), hit.Distance, 3);
        Assert.Same(target, hit.Collider);
    }

    [Theory]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("box")]
    public void Rays_miss_when_short_aside_or_starting_inside(string shape)
    {
        Make(shape);

        // The near side is at 9, so 8.9 falls just short.
        Assert.False(Raycast(Vector3.Zero, Vector3.UnitZ, 8.9f));
        Assert.False(Raycast(new Vector3(3f, 0f, 0f), Vector3.UnitZ, 100f));
        // The shape lies behind the ray.
        Assert.False(Raycast(Vector3.Zero, -Vector3.UnitZ, 100f));
        // A ray that starts inside a shape does not report that shape.
        Assert.False(Raycast(new Vector3(0f, 0f, 10f), Vector3.UnitZ, 100f));
        // A zero direction is a miss, not an error.
        Assert.False(Raycast(Vector3.Zero, Vector3.Zero, 100f));
    }

    // A ball of radius 0.5 swept along +Z toward a shape centred at (0, 0, 10).
    [Theory]
    [InlineData("sphere", 0f, 8.5f, 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("capsule", 0f, 8.5f, 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("box", 0f, 8.5f, 0f, 0f, 9f, 0f, 0f, -1f)]
    [InlineData("box", 1.3f, 8.6f, 1f, 0f, 9f, 0.6f, 0f, -0.8f)]
    public void SphereCast_reports_where_the_ball_first_touches(string shape, float startX, float distance,
        float px, float py, float pz, float nx, float ny, float nz)
    {
        Collider target = Make(shape);

        Assert.True(SphereCast(new Vector3(startX, 0f, 0f), 0.5f, Vector3.UnitZ, out RaycastHit hit, 50f));

        Assert.Same(target, hit.Collider);
        // Distance is how far the ball's centre travelled, not where it touched. At x = 1.3 the
        // centre passes 0.3 beside the box's edge at x = 1, so it stops √(0.25 - 0.09) = 0.4
        // before z = 9, at 8.6, and the normal is (0.3, 0, -0.4) / 0.5 = (0.6, 0, -0.8).
        Assert.Equal(distance, hit.Distance, 3);
        AssertNear(new Vector3(px, py, pz), hit.Point);
        AssertNear(new Vector3(nx, ny, nz), hit.Normal);
        // Too far aside: half-width 1 plus radius 0.5 is 1.5.
        Assert.False(SphereCast(new Vector3(1.6f, 0f, 0f), 0.5f, Vector3.UnitZ, out _, 50f));
        // Too short: contact comes only at 8.5.
        Assert.False(SphereCast(Vector3.Zero, 0.5f, Vector3.UnitZ, out _, 8f));
        // From 8.8 the ball already overlaps the shape, which a sweep does not report.
        Assert.False(SphereCast(new Vector3(0f, 0f, 8.8f), 0.5f, Vector3.UnitZ, out _, 50f));
    }

    [Fact]
    public void Raycast_takes_the_nearest_of_several()
    {
        // The far box is created first, so the answer cannot come from creation order. The third
        // box is nearer in z but off the ray.
        Build.Box("far", new Vector3(0f, 0f, 20f), Vector3.One);
        Build.Sphere("near", new Vector3(0f, 0f, 5f), 0.5f);
        Build.Box("aside", new Vector3(4f, 0f, 2f), Vector3.One);

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit));

        Assert.Equal("near", hit.Collider!.Name);
        Assert.Equal(4.5f, hit.Distance, 4);
    }

    [Fact]
    public void Linecast_stops_at_its_end_and_reports_the_first_collider()
    {
        Build.Box("wall", new Vector3(0f, 1f, 5f), new Vector3(4f, 2f, 0.2f));
        Build.Box("behind", new Vector3(0f, 1f, 8f), new Vector3(4f, 2f, 1f));

        Assert.True(Linecast(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 10f), out RaycastHit hit));
        Assert.Equal("wall", hit.Collider!.Name);
        AssertNear(new Vector3(0f, 1f, 4.9f), hit.Point);
        AssertNear(-Vector3.UnitZ, hit.Normal);
        // Ends 0.1 before the wall's near face at 5 - 0.1 = 4.9.
        Assert.False(Linecast(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 4.8f)));
        // A line of no length hits nothing.
        Assert.False(Linecast(new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 0f)));
    }

    [Theory]
    [InlineData(LayerMask.AllLayers, "ignored")]
    [InlineData(1 << 8, "layer8")]
    [InlineData((1 << 8) | (1 << 9), "layer8")]
    [InlineData(1 << 9, "layer9")]
    [InlineData(1 << 5, null)]
    [InlineData(LayerMask.DefaultRaycastLayers, "layer0")]
    public void Layer_masks_choose_which_colliders_a_ray_sees(int mask, string? expected)
    {
        // All four boxes stand on the ray, at z = 2, 3, 5 and 7, so the nearest one the mask lets
        // through must win. With all layers that is the ignored one; the default mask leaves it
        // out and gives the box at 3.
        Build.Box("layer0", new Vector3(0f, 0f, 3f), Vector3.One);
        Build.Box("ignored", new Vector3(0f, 0f, 2f), Vector3.One).GameObject.Layer = LayerMask.IgnoreRaycastLayer;
        Build.Box("layer8", new Vector3(0f, 0f, 5f), Vector3.One).GameObject.Layer = 8;
        Build.Box("layer9", new Vector3(0f, 0f, 7f), Vector3.One).GameObject.Layer = 9;

        bool hitSomething = Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit hit, 100f, mask);

        // The collider is read only on a hit; a mask that matches no box expects null.
        Assert.Equal(expected, hitSomething ? hit.Collider!.Name : null);
        // GetMask takes layer numbers, not bits: 8 and 9 give 256 + 512 = 768.
        Assert.Equal(1 << 8 | 1 << 9, LayerMask.GetMask(8, 9));
    }

    [Fact]
    public void Queries_see_triggers_unless_told_to_ignore_them()
    {
        // The trigger stands in front of the wall, so the same ray tells by its answer whether
        // triggers were counted.
        Build.Box("zone", new Vector3(0f, 0f, 3f), Vector3.One).IsTrigger = true;
        Build.Box("wall", new Vector3(0f, 0f, 6f), Vector3.One);

        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit seen));
        Assert.True(Raycast(Vector3.Zero, Vector3.UnitZ, out RaycastHit solid, 100f, LayerMask.AllLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("zone", seen.Collider!.Name);
        Assert.Equal("wall", solid.Collider!.Name);
        Assert.Contains(OverlapSphere(new Vector3(0f, 0f, 3f), 0.1f), c => c.IsTrigger);
        Assert.Empty(OverlapSphere(new Vector3(0f, 0f, 3f), 0.1f, LayerMask.AllLayers, QueryTriggerInteraction.Ignore));
    }

    [Fact]
    public void OverlapSphere_lists_touching_colliders_in_creation_order_and_skips_switched_off_ones()
    {
        // Stays at x = 10, out of reach. The "a" in the results is the sphere created last, which
        // is why it comes at the end of the list.
        Build.Sphere("a", new Vector3(10f, 0f, 0f), 0.5f);
        SphereCollider b = Build.Sphere("b", new Vector3(-3f, 0f, 0f), 0.5f);
        Build.Box("c", new Vector3(0f, 0f, 3.4f), Vector3.One);
        Build.Capsule("d", new Vector3(0f, 3.5f, 0f), 0.5f, 2f);
        Build.Box("far", new Vector3(30f, 0f, 0f), Vector3.One);
        BoxCollider off = Build.Box("off", Vector3.Zero, Vector3.One);
        BoxCollider inactive = Build.Box("inactive", Vector3.Zero, Vector3.One);
        Build.Box("layered", Vector3.Zero, Vector3.One).GameObject.Layer = 4;
        off.Enabled = false;
        inactive.GameObject.SetActive(false);
        // Moved after creation: the broad phase must follow it into the query's cells.
        Build.Sphere("a", new Vector3(10f, 0f, 0f), 0.5f).Transform.Position = new Vector3(0f, 0f, -3.2f);
        // Still in reach after the move: 3.4 - 0.5 = 2.9, just inside the query radius of 3.
        b.Transform.Position = new Vector3(-3.4f, 0f, 0f);

        // The mask takes all layers but 4, which leaves out the layered box at the very centre.
        string[] names = OverlapSphere(Vector3.Zero, 3f, ~(1 << 4)).Select(c => c.Name).ToArray();

        Assert.Equal(new[] { "b", "c", "d", "a" }, names);
        var buffer = new Collider[2];
        // More colliders touch than the buffer holds: the count stops at its length, and the first
        // two in creation order fill it.
        Assert.Equal(2, OverlapSphereNonAlloc(Vector3.Zero, 3f, buffer, ~(1 << 4)));
        Assert.Equal(new[] { "b", "c" }, buffer.Select(c => c.Name).ToArray());

        off.Enabled = true;
        inactive.GameObject.SetActive(true);
        // Switched on again, both return to their places by creation, not to the end.
        Assert.Equal(new[] { "b", "c", "d", "off", "inactive", "a" }, OverlapSphere(Vector3.Zero, 3f, ~(1 << 4)).Select(c => c.Name).ToArray());
    }

    [Fact]
    public void Destroyed_colliders_leave_the_queries()
    {
        BoxCollider box = Build.Box("box", new Vector3(0f, 0f, 3f), Vector3.One);
        EngineObject.Destroy(box.GameObject);
        // Destruction is followed by one step before the queries are asked.
        runtime.Step(0.02f);

        Assert.False(Raycast(Vector3.Zero, Vector3.UnitZ));
        Assert.Empty(OverlapSphere(new Vector3(0f, 0f, 3f), 1f));
    }

    /// <summary>
    /// The box takes (5, 5, 10) to its edge at (1, 1, 10), clamping each axis separately, while a
    /// point already inside comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0f, 0f, 0f, 0f, 0f, 9f)]
    [InlineData("capsule", 0f, 5f, 10f, 0f, 2f, 10f)]
    [InlineData("box", 5f, 5f, 10f, 1f, 1f, 10f)]
    [InlineData("box", 0.5f, 0f, 10f, 0.5f, 0f, 10f)]
    public void ClosestPoint_lies_on_the_surface_or_is_the_point_itself_inside(string shape, float x, float y, float z,
        float ex, float ey, float ez)
    {
        Collider target = Make(shape);

        AssertNear(new Vector3(ex, ey, ez), target.ClosestPoint(new Vector3(x, y, z)));
    }

    /// <summary>
    /// The size (2, 1, 1) doubled along local x is (4, 1, 1); a quarter turn about y then lays the
    /// long side along z, giving (1, 1, 4) around an unmoved centre.
    /// </summary>
    [Fact]
    public void Bounds_follow_scale_and_rotation()
    {
        BoxCollider box = Build.Box("box", new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 1f), new Vector3(0f, 90f, 0f));
        box.Transform.LocalScale = new Vector3(2f, 1f, 1f);

        AssertNear(new Vector3(1f, 2f, 3f), box.Bounds.Center);
        AssertNear(new Vector3(1f, 1f, 4f), box.Bounds.Size);
    }

    /// <summary>
    /// Compares by straight-line distance, under 0.001, and prints both vectors on failure.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
