/*
 * Runs bodies through a live Runtime: each test builds its objects, advances time with fixed 0.02
 * s steps and then reads positions, velocities and contact logs. The Runtime is a field, so it
 * exists before a test creates its first object, and Dispose ends it afterwards. Objects are
 * created without naming a runtime, so that order matters. Expected values come from the
 * arithmetic of the step length, so changing 0.02 means recalculating them.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    private void Steps(int count)
    {
        for (int i = 0; i < count; i++)
        {
            runtime.Step(0.02f);
        }
    }

    private static Rigidbody Body(Collider collider) => collider.With<Rigidbody>();

    /// <summary>
    /// Resting height is half the shape's own height, because the ground's top lies at y = 0:
    /// radius 0.5, half of a 1 unit box, half of a capsule 2 units tall.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.5f)]
    [InlineData("box", 0.5f)]
    [InlineData("capsule", 1f)]
    [InlineData("turned box", 0.5f)]
    public void A_dropped_body_lands_on_the_ground_and_rests(string shape, float restingHeight)
    {
        BoxCollider ground = Build.Ground();
        var groundLog = ground.With<ContactLog>();
        Collider collider = shape switch
        {
            "sphere" => Build.Sphere("Body", new Vector3(0f, 20f, 0f), 0.5f),
            "box" => Build.Box("Body", new Vector3(0f, 20f, 0f), Vector3.One),
            "capsule" => Build.Capsule("Body", new Vector3(0f, 20f, 0f), 0.5f, 2f),
            _ => Build.Box("Body", new Vector3(0f, 20f, 0f), Vector3.One, new Vector3(0f, 30f, 0f)),
        };
        var bodyLog = collider.With<ContactLog>();
        Rigidbody body = Body(collider);

        // 250 steps are 5 s. Falling 19.5 units takes about 2 s at 9.81 m/s², which leaves time to
        // settle.
        Steps(250);

        Assert.InRange(body.Transform.Position.Y, restingHeight - 0.02f, restingHeight + 0.01f);
        Assert.True(body.Velocity.Length() < 0.25f, $"still moving at {body.Velocity}");
        // One entry for the whole run shows that lying on the ground does not report the collision
        // again.
        Assert.Equal(new[] { "collision Ground" }, bodyLog.Take());
        Assert.Equal(new[] { "collision Body" }, groundLog.Take());
        Assert.True(bodyLog.Collisions[0].Normal.Y > 0.99f);
    }

    [Fact]
    public void A_bouncy_ball_comes_back_up_and_a_dead_one_does_not()
    {
        Build.Ground();
        Rigidbody bouncy = Body(Build.Sphere("Bouncy", new Vector3(0f, 5f, 0f), 0.5f));
        bouncy.Bounciness = 0.8f;
        Rigidbody dead = Body(Build.Sphere("Dead", new Vector3(10f, 5f, 0f), 0.5f));

        float bouncyPeak = 0f;
        float deadPeak = 0f;
        bool landed = false;
        for (int i = 0; i < 150; i++)
        {
            runtime.Step(0.02f);
            // Peaks count only after the first landing; otherwise the drop height of 5 would win.
            // Both balls fall equally far, so one flag serves both.
            landed |= bouncy.Transform.Position.Y < 0.6f;
            if (landed)
            {
                bouncyPeak = MathF.Max(bouncyPeak, bouncy.Transform.Position.Y);
                deadPeak = MathF.Max(deadPeak, dead.Transform.Position.Y);
            }
        }

        // Keeping 0.8 of the speed keeps 0.64 of the height: 4.5 units of fall give 2.88 of rise,
        // so the centre peaks near 3.4.
        Assert.InRange(bouncyPeak, 2f, 4f);
        Assert.True(deadPeak < 0.6f, $"dead ball rose to {deadPeak}");
    }

    /// <summary>
    /// For a push of 10 on mass 2: Force gives 10 × 0.02 / 2 = 0.1, Acceleration ignores mass for
    /// 0.2, Impulse ignores time for 5, and VelocityChange ignores both for 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_push_changes_velocity_once_by_its_mode(ForceMode mode, float speed)
    {
        Rigidbody body = new GameObject("Body").AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Mass = 2f;
        runtime.Step(0.02f);

        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        Steps(1);
        Assert.Equal(speed, body.Velocity.X, 4);
        Steps(4);

        // Four more steps without a push leave the speed alone, so a push is used up by one step.
        // The distance covers all five steps, 0.1 s, including the one that applied it.
        Assert.Equal(speed, body.Velocity.X, 4);
        Assert.Equal(speed * 0.1f, body.Transform.Position.X, 3);
    }

    [Fact]
    public void Switching_off_forgets_velocity_and_pending_pushes()
    {
        Rigidbody body = new GameObject("Body").AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(3f, 0f, 0f);
        Steps(1);

        // This push is still waiting when the object is deactivated, since no step runs in
        // between.
        body.AddForce(Vector3.UnitY, ForceMode.VelocityChange);
        body.GameObject.SetActive(false);
        body.GameObject.SetActive(true);
        Vector3 stopped = body.Transform.Position;
        Steps(3);

        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(stopped, body.Transform.Position);
    }

    [Fact]
    public void Kinematic_bodies_and_drag()
    {
        Rigidbody kinematic = new GameObject("Kinematic").AddComponent<Rigidbody>();
        kinematic.IsKinematic = true;
        Rigidbody dragged = new GameObject("Dragged").AddComponent<Rigidbody>();
        dragged.UseGravity = false;
        dragged.Drag = 5f;
        dragged.Velocity = new Vector3(10f, 0f, 0f);

        Steps(50);

        Assert.Equal(Vector3.Zero, kinematic.Transform.Position);
        // Drag 5 over 1 s leaves about 10 × e^-5 = 0.07, or 0.05 when 10% is taken off per step;
        // the range admits both.
        Assert.True(dragged.Velocity.X is > 0f and < 0.1f, $"drag left {dragged.Velocity.X}");
    }

    [Fact]
    public void A_moving_body_does_not_pass_through_a_thin_wall()
    {
        Build.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(10f, 10f, 0.1f));
        Rigidbody bullet = Body(Build.Sphere("Bullet", Vector3.Zero, 0.2f));
        bullet.UseGravity = false;
        // At 4 units per step the second step would go from z = 4 to 8, clean over the wall. The
        // sphere must stop at the near face less its radius: 4.95 - 0.2 = 4.75.
        bullet.Velocity = new Vector3(0f, 0f, 200f);

        Steps(5);

        Assert.InRange(bullet.Transform.Position.Z, 4.7f, 4.76f);
        Assert.Equal(0f, bullet.Velocity.Z, 3);
    }
}
