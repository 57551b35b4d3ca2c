/*
 * Tests projectiles in flight, on contact and at the end of their life. Shot builds the projectile
 * template, NewExplosion the effect it sets off by name, and HeroAt the player whose distance
 * shapes an arc. A test creates what the shot needs first, instantiates the shot, which launches
 * it, and then runs frames. Straight speed is counted in units per physics step, not per second.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class ProjectileTests : RuntimeTest
{
    /// <summary>
    /// Used both as the effect object's name and as the projectile's explotionName, which have to
    /// agree.
    /// </summary>
    private const string Explosion = "TestExplosion";

    /// <summary>Counts the physics steps, to compare flight with them.</summary>
    private sealed class StepCounter : Behaviour
    {
        public int Steps;

        protected override void FixedUpdate() => Steps++;
    }

    /// <summary>
    /// Damage is left unset here; the tests that measure it set it on the instance after launch.
    /// </summary>
    private static Template Shot(string exception = "Player", bool parabolic = false, Vector3? speed = null) => new("Shot", () =>
    {
        var go = new GameObject("Shot");
        go.AddComponent<SphereCollider>().IsTrigger = true;
        Projectile p = go.AddComponent<Projectile>();
        p.bulletSpeed = speed ?? Vector3.Zero;
        p.isParabolic = parabolic;
        p.lifeTime = 5f;
        p.destroyOnCollition = true;
        p.generateExplotion = true;
        p.explotionName = Explosion;
        p.exception = exception;
        return go;
    });

    private static ParticleSystem NewExplosion() =>
        EngineObject.Instantiate(new Template(Explosion, () =>
        {
            var go = new GameObject(Explosion);
            // With PlayOnAwake off, IsPlaying becomes true only when a projectile sets the effect
            // off.
            go.AddComponent<ParticleSystem>().PlayOnAwake = false;
            return go;
        })).GetComponent<ParticleSystem>()!;

    private static PlayerController HeroAt(Vector3 at)
    {
        var go = new GameObject("Hero") { Tag = "Player" };
        go.Transform.Position = at;
        go.AddComponent<CharacterController>();
        return go.AddComponent<PlayerController>();
    }

    [Theory]
    [InlineData(0.02f, 0f)]
    [InlineData(0.01f, 90f)]
    [InlineData(0.05f, 180f)]
    public void A_straight_projectile_moves_its_speed_along_its_own_axes_once_per_physics_step(float step, float yaw)
    {
        // The step length is changed before the launch, and the travel per step must stay 0.5
        // whatever that length is.
        Runtime.Clock.FixedDeltaTime = step;
        StepCounter counter = new GameObject("Counter").AddComponent<StepCounter>();
        GameObject shot = EngineObject.Instantiate(Shot(speed: new Vector3(0f, 0f, 0.5f)), Vector3.Zero, Euler.ToQuaternion(0f, yaw, 0f));
        // Counting starts from zero after the launch, so the steps match the shot's own flight.
        counter.Steps = 0;

        for (int i = 0; i < 20; i++)
        {
            Runtime.Step(Frame);
        }

        // Without this, a run with no physics steps would pass: the expected and the actual
        // position would both be zero.
        Assert.True(counter.Steps > 0);
        Vector3 expected = shot.Transform.Forward * (0.5f * counter.Steps);
        Assert.True(Vector3.Distance(expected, shot.Transform.Position) < 1e-3f, $"{shot.Transform.Position} after {counter.Steps} steps");
    }

    /// <summary>
    /// The angles fit 15 + 900 / distance: 30 gives 15 + 30 = 45, 100 gives 15 + 9 = 24, and 10000
    /// gives 15.09, close to 15 but still above it.
    /// </summary>
    [Theory]
    [InlineData(30f, 45f)]
    [InlineData(60f, 30f)]
    [InlineData(100f, 24f)]
    [InlineData(200f, 19.5f)]
    [InlineData(10000f, 15.09f)]
    public void The_arc_angle_falls_with_the_distance_to_the_hero_between_15_and_45_degrees(float distance, float angle)
    {
        // The hero has to stand in place before the shot is made, since the launch measures the
        // distance to it.
        HeroAt(new Vector3(0f, 0f, distance));
        Projectile p = EngineObject.Instantiate(Shot(parabolic: true), Vector3.Zero, Quaternion.Identity).GetComponent<Projectile>()!;

        Assert.Equal(distance, p.playerDistance, 2);
        Assert.Equal(angle, p.waveAngle, 2);
    }

    [Fact]
    public void A_fresh_projectile_launches_at_30_degrees_and_each_later_launch_at_the_angle_the_last_one_left()
    {
        PlayerController hero = HeroAt(new Vector3(0f, 0f, 30f));
        Projectile p = EngineObject.Instantiate(Shot(parabolic: true), Vector3.Zero, Quaternion.Identity).GetComponent<Projectile>()!;
        // A launch takes its speed from the angle held so far and its direction from the new one.
        // Here the speed uses 30 degrees, doubled to 60, and gives 18.43, while the new 45 degrees
        // splits it into 13.03 both ways.
        float v = MathF.Sqrt(30f * 9.8f / MathF.Sin(60f * Euler.Deg2Rad));
        Assert.Equal(MathF.Cos(45f * Euler.Deg2Rad) * v, p.vx, 3);
        Assert.Equal(MathF.Sin(45f * Euler.Deg2Rad) * v, p.vy, 3);

        // The same object is ended and launched again, so it carries its 45 degrees into the
        // second launch.
        p.Desactive();
        hero.Transform.Position = new Vector3(0f, 0f, 60f);
        p.Active(Vector3.Zero, Quaternion.Identity);

        // Doubling the kept 45 gives sin 90 = 1, so the speed is sqrt(588) = 24.25; the new angle
        // at 60 units is 30, which makes vx 21.
        float again = MathF.Sqrt(60f * 9.8f / MathF.Sin(90f * Euler.Deg2Rad));
        Assert.Equal(30f, p.waveAngle, 3);
        Assert.Equal(MathF.Cos(30f * Euler.Deg2Rad) * again, p.vx, 3);
    }

    [Fact]
    public void An_arc_climbs_then_falls_under_its_gravity()
    {
        HeroAt(new Vector3(0f, 0f, 30f));
        GameObject shot = EngineObject.Instantiate(Shot(parabolic: true), new Vector3(0f, 0f, 0f), Quaternion.Identity);
        float top = 0f;
        // The loop stops if the shot ends early, so its highest point is taken from the flight
        // alone.
        for (int i = 0; i < 120 && shot.ActiveSelf; i++)
        {
            Runtime.Step(Frame);
            top = MathF.Max(top, shot.Transform.Position.Y);
        }

        Assert.True(top > 5f, $"top {top}");
        // Being below the top at the end shows that the arc had turned and was falling.
        Assert.True(shot.Transform.Position.Y < top);
        Assert.True(shot.Transform.Position.Z > 10f);
    }

    /// <summary>
    /// A target is spared when its tag equals the exception or its shield is up. The full 12.9
    /// arrives, without the truncation a blade applies.
    /// </summary>
    [Theory]
    [InlineData("Player", "Enemy", false, 12.9f)]
    [InlineData("Enemy", "Player", false, 12.9f)]
    [InlineData("Enemy", "Enemy", false, null)]
    [InlineData("Player", "Player", false, null)]
    [InlineData("Enemy", "Player", true, null)]
    public void A_projectile_hurts_with_its_full_damage_what_is_not_its_own_side_nor_shielded_then_explodes_and_ends(
        string exception, string targetTag, bool shielded, float? dealt)
    {
        ParticleSystem explosion = NewExplosion();
        Damageable target = Damageable.At(new Vector3(0f, 0f, 3f), targetTag, shielded);
        GameObject shot = EngineObject.Instantiate(Shot(exception, speed: new Vector3(0f, 0f, 0.5f)), Vector3.Zero, Quaternion.Identity);
        shot.GetComponent<Projectile>()!.damage = 12.9f;

        for (int i = 0; i < 30; i++)
        {
            Runtime.Step(Frame);
        }

        bool hit = dealt != null;
        Assert.Equal(hit ? new[] { dealt!.Value } : Array.Empty<float>(), target.Taken);
        Assert.Equal(hit, explosion.IsPlaying);
        // A spared target does not use the shot up: it flies on and is still active.
        Assert.Equal(!hit, shot.ActiveSelf);
        if (hit)
        {
            // The effect marks the place of contact, before the target's centre at z = 3. The
            // ended shot cannot show it, being back at zero.
            Assert.True(explosion.Transform.Position.Z is > 1.5f and < 3f, $"{explosion.Transform.Position}");
            Assert.Equal(Vector3.Zero, shot.Transform.Position);
        }
    }

    /// <summary>
    /// The wall is a solid collider with nothing to damage, and that is enough to end the shot.
    /// </summary>
    [Fact]
    public void A_wall_takes_no_damage_but_still_ends_the_projectile_in_an_explosion()
    {
        ParticleSystem explosion = NewExplosion();
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0f, 0f, 3f);
        wall.AddComponent<BoxCollider>();
        GameObject shot = EngineObject.Instantiate(Shot(speed: new Vector3(0f, 0f, 0.5f)), Vector3.Zero, Quaternion.Identity);

        for (int i = 0; i < 30; i++)
        {
            Runtime.Step(Frame);
        }

        Assert.False(shot.ActiveSelf);
        Assert.True(explosion.IsPlaying);
    }

    [Fact]
    public void A_trigger_volume_with_nothing_to_hurt_such_as_a_pickups_reach_lets_the_projectile_through_to_its_target()
    {
        ParticleSystem explosion = NewExplosion();
        var reach = new GameObject("PickupReach");
        reach.Transform.Position = new Vector3(0f, 0f, 1.5f);
        SphereCollider sphere = reach.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        // The sphere covers z from 0.5 to 2.5, right across the path to the target at 5.
        sphere.Radius = 1f;
        Damageable target = Damageable.At(new Vector3(0f, 0f, 5f), "Player");
        GameObject shot = EngineObject.Instantiate(Shot("Enemy", speed: new Vector3(0f, 0f, 0.5f)), Vector3.Zero, Quaternion.Identity);
        shot.GetComponent<Projectile>()!.damage = 7f;

        for (int i = 0; i < 40; i++)
        {
            Runtime.Step(Frame);
        }

        Assert.Equal(new[] { 7f }, target.Taken);
        Assert.False(shot.ActiveSelf);
        // A burst beyond 3 is clear of the sphere, so it was the target that set it off.
        Assert.True(explosion.Transform.Position.Z > 3f, $"it burst at {explosion.Transform.Position}, in the pickup's reach");
    }

    [Fact]
    public void A_projectile_that_touches_nothing_ends_after_its_lifetime()
    {
        // Slow enough to stay near the start; with nothing in the way, its 5 s life is what ends
        // it.
        GameObject shot = EngineObject.Instantiate(Shot(speed: new Vector3(0f, 0f, 0.01f)), Vector3.Zero, Quaternion.Identity);
        for (int i = 0; i < 60 * 4; i++)
        {
            Runtime.Step(Frame);
        }
        Assert.True(shot.ActiveSelf);

        // The two loops make 330 frames, or 5.5 s at 60 a second, which is past the 5 s life; the
        // first 240 are not.
        for (int i = 0; i < 90; i++)
        {
            Runtime.Step(Frame);
        }
        Assert.False(shot.ActiveSelf);
    }
}
