/*
 * Checks a probe that, on a click with control held, picks the nearest collider within its radius
 * and layer mask, turns to it and logs its name; with control held, the axes also move it. The
 * constructor sets out four rocks around the probe at the origin, each wrong choice ruled out by
 * one property: distance, layer or reach. Click then plays the input for the picking tests.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.DevTools;

namespace Golemfall.Game.Tests.DevTools;

public sealed class CloserObjectTests : RuntimeTest
{
    private readonly CloserObject probe;

    public CloserObjectTests()
    {
        probe = new GameObject("Probe").AddComponent<CloserObject>();
        probe.radius = 10f;
        Rock("Far Rock", new Vector3(0f, 0f, 8f), layer: 0);
        Rock("Near Rock", new Vector3(-3f, 0f, -3f), layer: 0);
        // The closest of all at distance 1, but on layer 5, which the mask leaves out. Near Rock,
        // about 4.24 away, should win over Far Rock at 8.
        Rock("Nearer Ghost", new Vector3(1f, 0f, 0f), layer: 5);
        // Created 1.2 away and then moved to x = 30, past the radius of 10. A search using the old
        // position would wrongly pick it.
        Rock("Out of Reach", new Vector3(0f, 0f, 1.2f), layer: 0).Transform.Position = new Vector3(30f, 0f, 0f);
        probe.mask = 1 << 0;
        Runtime.Step(Frame);
    }

    [Fact]
    public void A_click_with_control_held_turns_the_probe_to_the_nearest_collider_of_its_mask_and_logs_its_name()
    {
        Click(control: true);

        Assert.Equal("Near Rock", probe.closer?.GameObject.Name);
        Assert.Contains("Near Rock", Log.Lines);
        Vector3 toRock = Vector3.Normalize(new Vector3(-3f, 0f, -3f));
        // The dot product of two unit vectors is the cosine of their angle, so 0.999 allows about
        // 2.6 degrees.
        Assert.True(Vector3.Dot(probe.Transform.Forward, toRock) > 0.999f, $"the probe looks along {probe.Transform.Forward}");
        Assert.Equal(Vector3.Zero, probe.center);
    }

    [Fact]
    public void A_click_without_control_is_the_players_and_nothing_in_reach_leaves_the_probe_as_it_was()
    {
        Click(control: false);
        Assert.Null(probe.closer);

        // No rock is on layer 7, so the search comes up empty.
        probe.mask = 1 << 7;
        Click(control: true);
        Assert.Null(probe.closer);
        Assert.Equal(Vector3.UnitZ, probe.Transform.Forward);
    }

    /// <summary>The axes move it along its own right and forward, speed a physics step, only with control held.</summary>
    [Theory]
    [InlineData(true, 1f, 0f, -90f, 0f, 0.5f)]
    [InlineData(true, 0f, 1f, 90f, 0.5f, 0f)]
    [InlineData(true, -1f, 1f, 0f, -0.5f, 0.5f)]
    [InlineData(false, 1f, 1f, 0f, 0f, 0f)]
    public void The_axes_steer_it_along_its_own_axes_with_control_held(bool control, float horizontal, float vertical, float yaw, float x, float z)
    {
        probe.speed = 0.1f;
        probe.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        Runtime.Input.SetKey(Key.LeftControl, control);
        Runtime.Input.SetAxis("Horizontal", horizontal);
        Runtime.Input.SetAxis("Vertical", vertical);

        // Five physics steps of 0.1 units give 0.5 along each steered axis. At yaw 90 forward
        // points along +X, so the vertical axis moves X; a diagonal isn't shortened.
        for (int i = 0; i < 5; i++)
        {
            Runtime.Step(0.02f);
        }

        Assert.Equal(x, probe.Transform.Position.X, 3);
        Assert.Equal(z, probe.Transform.Position.Z, 3);
    }

    private void Click(bool control)
    {
        Runtime.Input.SetKey(Key.LeftControl, control);
        Runtime.Input.SetPointerButton(0, true);
        Runtime.Step(Frame);
        Runtime.Input.SetPointerButton(0, false);
        Runtime.Input.SetKey(Key.LeftControl, false);
        Runtime.Step(Frame);
    }

    private static GameObject Rock(string name, Vector3 at, int layer)
    {
        var rock = new GameObject(name) { Layer = layer };
        rock.Transform.Position = at;
        rock.AddComponent<SphereCollider>().Radius = 0.5f;
        return rock;
    }
}
