/*
 * Checks how a character controller slides, lands, climbs, is blocked and reports contacts. The
 * tests build a small scene with Build and mostly call Move directly, without stepping the
 * runtime, then read the position, flags and grounded state that the last move left. Only the
 * SimpleMove test steps the runtime, because its fall builds up from frame to frame. Positions are
 * those of the feet, so a hero resting on the ground is at y = 0.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Physics;

public sealed class CharacterControllerTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Drops the flags each move returns; afterwards the controller shows only what the last move
    /// touched.
    /// </summary>
    private static void Repeat(int times, CharacterController controller, Vector3 motion)
    {
        for (int i = 0; i < times; i++)
        {
            controller.Move(motion);
        }
    }

    [Fact]
    public void Moving_diagonally_into_a_wall_keeps_the_part_along_the_wall()
    {
        Build.Ground();
        Build.Box("Wall", new Vector3(0f, 1f, 2f), new Vector3(40f, 2f, 0.2f));
        CharacterController hero = Build.Controller(Vector3.Zero);

        // Thirty moves of 0.1 would carry the hero to 3 on both axes. The wall's near face is at 2
        // - 0.1 = 1.9, so a radius of 0.5 stops z near 1.4 while x keeps its full 3. The small
        // downward part keeps the hero touching the ground.
        Repeat(30, hero, new Vector3(0.1f, -0.01f, 0.1f));

        Vector3 feet = hero.Transform.Position;
        Assert.Equal(3f, feet.X, 1);
        Assert.InRange(feet.Z, 1.35f, 1.41f);
        Assert.InRange(feet.Y, -0.01f, 0.01f);
        Assert.True((hero.CollisionFlags & CollisionFlags.Sides) != 0);
        Assert.True(hero.IsGrounded);
    }

    /// <summary>
    /// The whole fall is one Move onto a floor 0.1 thick with its top at y = 0. Testing only the
    /// end position, y = -40 or -480, would miss the floor, so the way there has to be swept.
    /// </summary>
    [Theory]
    [InlineData(-60f)]
    [InlineData(-500f)]
    public void A_fast_fall_from_height_20_lands_on_a_thin_floor(float fall)
    {
        Build.Box("Floor", new Vector3(0f, -0.05f, 0f), new Vector3(10f, 0.1f, 10f));
        CharacterController hero = Build.Controller(new Vector3(0f, 20f, 0f));

        CollisionFlags flags = hero.Move(new Vector3(0f, fall, 0f));

        Assert.InRange(hero.Transform.Position.Y, -0.01f, 0.01f);
        Assert.Equal(CollisionFlags.Below, flags);
        Assert.True(hero.IsGrounded);
    }

    [Fact]
    public void Grounded_only_after_a_move_that_touched_ground_below()
    {
        Build.Ground();
        Build.Box("Ceiling", new Vector3(0f, 10f, 0f), new Vector3(4f, 1f, 4f));
        CharacterController hero = Build.Controller(new Vector3(0f, 3f, 0f));

        // From y = 3 down to 2 touches nothing, so the hero is not grounded although there is
        // ground further below.
        Assert.Equal(CollisionFlags.None, hero.Move(new Vector3(0f, -1f, 0f)));
        Assert.False(hero.IsGrounded);
        hero.Move(new Vector3(0f, -5f, 0f));
        Assert.True(hero.IsGrounded);
        // A purely sideways move must still find the ground under the feet.
        hero.Move(new Vector3(0.1f, 0f, 0f));
        Assert.True(hero.IsGrounded);
        hero.Move(new Vector3(0f, 2f, 0f));
        Assert.False(hero.IsGrounded);
        Assert.Equal(CollisionFlags.Above, hero.Move(new Vector3(0f, 10f, 0f)));
        // The ceiling's underside is at 10 - 0.5 = 9.5, and a hero of height 2 stops with its feet
        // 2 below that.
        Assert.InRange(hero.Transform.Position.Y, 7.49f, 7.51f);
    }

    /// <summary>
    /// The step offset decides, not the radius. A ledge of 0.45 meets the rounded bottom of a
    /// capsule of radius 0.5, which must not ride up over it when the offset is 0.3; a ledge of
    /// 0.35 meets the straight side of a capsule of radius 0.3, yet is climbed with an offset of
    /// 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f, 0.3f, true)]
    [InlineData(0.28f, 0.5f, 0.3f, true)]
    [InlineData(0.45f, 0.5f, 0.3f, false)]
    [InlineData(1f, 0.5f, 0.3f, false)]
    [InlineData(0.35f, 0.3f, 0.4f, true)]
    [InlineData(0.5f, 0.3f, 0.4f, false)]
    public void Ledges_up_to_the_step_offset_are_climbed_higher_ones_block(float ledgeHeight, float radius, float stepOffset, bool climbs)
    {
        Build.Ground();
        Build.Box("Ledge", new Vector3(5f, ledgeHeight / 2f, 0f), new Vector3(6f, ledgeHeight, 6f));
        CharacterController hero = Build.Controller(Vector3.Zero);
        hero.Radius = radius;
        hero.StepOffset = stepOffset;
        // Puts the hero in touch with the ground before the walk begins.
        hero.Move(new Vector3(0f, -0.1f, 0f));

        // Sixty moves of 0.05 reach x = 3 if nothing blocks. The ledge begins at 5 - 3 = 2, so a
        // blocked hero stops about one radius short of that.
        Repeat(60, hero, new Vector3(0.05f, -0.05f, 0f));

        Vector3 feet = hero.Transform.Position;
        if (climbs)
        {
            Assert.InRange(feet.Y, ledgeHeight - 0.01f, ledgeHeight + 0.01f);
            Assert.InRange(feet.X, 2.8f, 3.01f);
        }
        else
        {
            Assert.InRange(feet.Y, -0.01f, 0.01f);
            Assert.InRange(feet.X, 1.9f - radius, 2.01f - radius);
        }
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(40f, true)]
    [InlineData(55f, false)]
    [InlineData(70f, false)]
    public void Slopes_steeper_than_the_limit_cannot_be_walked_up(float degrees, bool walksUp)
    {
        Build.Ground();
        // A long ramp rising toward +X from (3, 0, 0).
        var up = new Vector3(-MathF.Sin(degrees * Euler.Deg2Rad), MathF.Cos(degrees * Euler.Deg2Rad), 0f);
        // The centre lies half a thickness below the surface along its normal, so the top face
        // passes through (3, 0, 0) at any angle.
        Build.Box("Ramp", new Vector3(3f, 0f, 0f) - up * 0.5f, new Vector3(40f, 1f, 10f), new Vector3(0f, 0f, degrees));
        CharacterController hero = Build.Controller(Vector3.Zero);

        // Unhindered, the hero gets to x = 5, 2 past the foot of the ramp, where a slope of 30
        // degrees is about 2 · 0.577 = 1.15 high. A refused slope may still lift it a little at
        // the foot.
        Repeat(100, hero, new Vector3(0.05f, -0.05f, 0f));

        float height = hero.Transform.Position.Y;
        if (walksUp)
        {
            Assert.True(height > 1f, $"only reached {height}");
        }
        else
        {
            Assert.True(height < 0.35f, $"climbed to {height}");
        }
    }

    [Fact]
    public void Each_touched_collider_is_reported_once_per_move_to_every_behaviour()
    {
        BoxCollider ground = Build.Ground();
        BoxCollider wall = Build.Box("Wall", new Vector3(0f, 1f, 1.5f), new Vector3(4f, 2f, 0.2f));
        CharacterController hero = Build.Controller(Vector3.Zero);
        var first = hero.GameObject.AddComponent<ContactLog>();
        var second = hero.GameObject.AddComponent<ContactLog>();

        // One diagonal move meets both the ground and the wall, whose near face is at z = 1.5 -
        // 0.1 = 1.4.
        hero.Move(new Vector3(0f, -0.2f, 2f));

        string[] hits = first.Take();
        Assert.Equal(2, hits.Length);
        Assert.Contains("hit Ground", hits);
        Assert.Contains("hit Wall", hits);
        // The second behaviour must get the same contacts in the same order.
        Assert.Equal(hits, second.Take());
        // Take empties only the event texts, so Hits is still filled. Single also fails if the
        // wall was reported twice.
        ControllerColliderHit wallHit = second.Hits.Single(h => h.Collider == wall);
        Assert.Equal(-1f, wallHit.Normal.Z, 3);
        Assert.Equal(1.4f, wallHit.Point.Z, 3);
        Assert.Same(hero, wallHit.Controller);
        Assert.Contains(second.Hits, h => h.Collider == ground);
    }

    /// <summary>
    /// The zone lies across the way and the sword's solid box hangs just in front of the hero. If
    /// either blocked, the single move would end short of z = 4.
    /// </summary>
    [Fact]
    public void Triggers_and_own_child_colliders_do_not_block()
    {
        Build.Ground();
        Build.Box("Zone", new Vector3(0f, 1f, 2f), new Vector3(4f, 2f, 1f)).IsTrigger = true;
        CharacterController hero = Build.Controller(Vector3.Zero);
        var sword = new GameObject("Sword");
        sword.Transform.SetParent(hero.Transform);
        sword.Transform.LocalPosition = new Vector3(0f, 1f, 0.8f);
        sword.AddComponent<BoxCollider>();

        hero.Move(new Vector3(0f, -0.1f, 4f));

        Assert.Equal(4f, hero.Transform.Position.Z, 3);
    }

    private sealed class Walker : Behaviour
    {
        public Vector3 Speed;
        public bool Grounded;

        protected override void Update() => Grounded = GetComponent<CharacterController>()!.SimpleMove(Speed);
    }

    [Fact]
    public void SimpleMove_falls_under_gravity_ignores_vertical_speed_and_stops_falling_on_landing()
    {
        Build.Ground();
        CharacterController hero = Build.Controller(new Vector3(0f, 10f, 0f));
        var walker = hero.GameObject.AddComponent<Walker>();
        // The upward 50 must have no effect: only the horizontal part of the speed counts.
        walker.Speed = new Vector3(2f, 50f, 0f);

        for (int i = 0; i < 25; i++)
        {
            runtime.Step(0.02f);
        }

        // Fall speed grows by g·dt every frame: 9.81 · 0.02² · (1 + 2 + … + 25).
        Assert.Equal(10f - 9.81f * 0.0004f * 325f, hero.Transform.Position.Y, 3);
        Assert.Equal(1f, hero.Transform.Position.X, 3);
        Assert.False(walker.Grounded);
        Assert.Equal(-9.81f * 0.02f * 25f, hero.Velocity.Y, 2);

        // Two more seconds, well past the landing, which comes about 1.4 seconds after the start.
        // A fall speed that kept growing on the ground would show in Velocity.Y.
        for (int i = 0; i < 100; i++)
        {
            runtime.Step(0.02f);
        }

        Assert.True(walker.Grounded);
        Assert.InRange(hero.Transform.Position.Y, -0.01f, 0.01f);
        Assert.Equal(2f, hero.Velocity.X, 3);
        Assert.InRange(hero.Velocity.Y, -0.5f, 0.5f);
    }
}
