/*
 * Checks pooled blasts and arcs, damage volumes, a hit explosion and a timed switch-off by running
 * frames and reading what the target lost or whether an object is still on. Pooled objects are
 * launched through Active, while the volumes are tested by moving a target in and out. Frames have
 * to run between those moves, so that leaving and coming back are seen as separate entries.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class DamageZoneTests : RuntimeTest
{
    /// <summary>
    /// The shield is set straight to raised, so a blast can be tested against it without a cast or
    /// a cooldown.
    /// </summary>
    private PlayerController HeroAt(Vector3 at, bool shielded = false)
    {
        var go = new GameObject("Hero") { Tag = "Player" };
        go.Transform.Position = at;
        go.AddComponent<CharacterController>();
        if (shielded)
        {
            go.AddComponent<Shield>().isProtected = true;
        }
        PlayerController hero = go.AddComponent<PlayerController>();
        // The hero's first frame fills its health.
        Step();
        return hero;
    }

    private static Template Blast(short damage) => new("Blast", () =>
    {
        var go = new GameObject("Blast");
        AreaDamage blast = go.AddComponent<AreaDamage>();
        blast.damage = damage;
        blast.lifeTime = 0.5f;
        return go;
    });

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    /// <summary>
    /// The amounts fit 40 * (1 - d² / 150) cut to a whole number. At 5 that is 40 * 125 / 150 =
    /// 33.3, so 33; at 8.66 half is left, 20; at 12.5 the square, 156.25, is past 150 and nothing
    /// is dealt.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 40f)]
    [InlineData(5f, false, 33f)]
    [InlineData(8.66f, false, 20f)]
    [InlineData(12.5f, false, 0f)]
    [InlineData(0f, true, 0f)]
    public void A_blast_hurts_the_hero_once_when_it_goes_off_falling_off_with_the_squared_distance(float distance, bool shielded, float dealt)
    {
        PlayerController hero = HeroAt(Vector3.Zero, shielded);
        // Its copies go off at the origin while the pool is made, right where the hero stands.
        var pool = new PoolSystem(Blast(40), 2, null);
        // Full health here shows that making the pool hurt nobody, so the loss checked below comes
        // from the one launch.
        Assert.Equal(hero.maxHealth, hero.Health);

        pool.GetPooledObject()!.Active(new Vector3(distance, 0f, 0f), Quaternion.Identity);
        // Twenty frames give a blast that hurt more than once the time to show it.
        Step(20);

        Assert.Equal(hero.maxHealth - dealt, hero.Health);
    }

    [Fact]
    public void A_blast_does_nothing_while_it_stays_and_a_shield_raised_after_it_went_off_changes_nothing()
    {
        PlayerController hero = HeroAt(Vector3.Zero);
        var pool = new PoolSystem(Blast(40), 1, null);
        PoolObject blast = pool.GetPooledObject()!;
        blast.Active(new Vector3(5f, 0f, 0f), Quaternion.Identity);
        // No frame runs between the launch and this shield, yet the full 33 is still lost: the
        // damage is settled within Active.
        hero.GameObject.AddComponent<Shield>().isProtected = true;
        Step(10);
        Assert.Equal(hero.maxHealth - 33f, hero.Health);
        Assert.True(blast.GameObject.ActiveSelf);

        // These frames outlast the 0.5 s life, so the blast has switched itself off without a
        // second hit.
        Step(40);
        Assert.False(blast.GameObject.ActiveSelf);
        Assert.Equal(hero.maxHealth - 33f, hero.Health);
    }

    [Fact]
    public void A_pooled_arc_computes_nothing_while_its_pool_is_made_so_its_first_launch_uses_30_degrees()
    {
        // At 30 units the arc works out to 45 degrees, so an arc that had computed anything during
        // pooling would hold 45 below, not 30.
        HeroAt(new Vector3(0f, 0f, 30f));
        var pool = new PoolSystem(new Template("Arc", () =>
        {
            var go = new GameObject("Arc");
            go.AddComponent<SphereCollider>().IsTrigger = true;
            go.AddComponent<Projectile>().isParabolic = true;
            return go;
        }), 1, null);
        var arc = (Projectile)pool.GetPooledObject()!;
        Assert.Equal(30f, arc.waveAngle);

        arc.Active(Vector3.Zero, Quaternion.Identity);

        // The speed comes from the old angle, 30, doubled: sqrt(294 / 0.866) = 18.43. The
        // direction already uses the new angle, 45, which gives vx = 13.03.
        float v = MathF.Sqrt(30f * 9.8f / MathF.Sin(60f * Euler.Deg2Rad));
        Assert.Equal(MathF.Cos(45f * Euler.Deg2Rad) * v, arc.vx, 3);
    }

    private static ContinuousDamage Volume(string exception)
    {
        var go = new GameObject("Volume");
        go.AddComponent<BoxCollider>().IsTrigger = true;
        go.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        ContinuousDamage zone = go.AddComponent<ContinuousDamage>();
        zone.damage = 7;
        zone.exception = exception;
        return zone;
    }

    [Theory]
    [InlineData("Enemy", "Player", false, 1)]
    [InlineData("Enemy", "Enemy", false, 0)]
    [InlineData("Enemy", "Player", true, 0)]
    [InlineData("", "Enemy", false, 1)]
    public void A_damage_volume_hurts_once_per_entry_and_spares_its_exception_tag_and_a_shield(
        string exception, string tag, bool shielded, int hitsPerEntry)
    {
        Volume(exception);
        Damageable target = Damageable.At(new Vector3(10f, 0f, 0f), tag, shielded);
        // The target spends these frames outside, so the move to the origin counts as an entry.
        Step(3);

        target.Transform.Position = Vector3.Zero;
        // Thirty frames inside must still add up to one hit.
        Step(30);
        Assert.Equal(hitsPerEntry, target.Taken.Count);

        target.Transform.Position = new Vector3(10f, 0f, 0f);
        Step(3);
        target.Transform.Position = Vector3.Zero;
        Step(3);
        Assert.Equal(hitsPerEntry * 2, target.Taken.Count);
        // In the rows that expect no hits the list is empty and this passes; the counts above
        // decide those.
        Assert.All(target.Taken, amount => Assert.Equal(7f, amount));
    }

    [Fact]
    public void A_hit_explosion_stays_hidden_until_the_hero_touches_it_and_hides_again_on_every_enable()
    {
        var explosion = new GameObject("Boom");
        explosion.AddComponent<ParticleSystem>().PlayOnAwake = false;
        var go = new GameObject("Mine");
        go.AddComponent<BoxCollider>().IsTrigger = true;
        go.AddComponent<HitExplosion>().explotion = explosion;
        Step();
        Assert.False(explosion.ActiveSelf);

        // The enemy goes in first: the explosion staying hidden shows that the tag matters, not
        // just the touch.
        Damageable enemy = Damageable.At(new Vector3(10f, 0f, 0f), "Enemy");
        enemy.Transform.Position = Vector3.Zero;
        Step(3);
        Assert.False(explosion.ActiveSelf);

        Damageable hero = Damageable.At(new Vector3(10f, 0f, 0f), "Player");
        hero.Transform.Position = Vector3.Zero;
        Step(3);
        Assert.True(explosion.ActiveSelf);
        // PlayOnAwake is off, so a playing effect means the hit started it as well as switching
        // its object on.
        Assert.True(explosion.GetComponent<ParticleSystem>()!.IsPlaying);

        go.SetActive(false);
        go.SetActive(true);
        Assert.False(explosion.ActiveSelf);
    }

    [Fact]
    public void Desactivar_switches_its_object_off_its_life_after_the_first_frame_it_was_on_and_again_after_each_switch_on()
    {
        var go = new GameObject("Flash");
        go.AddComponent<Desactivar>().lifeTime = 0.5f;
        for (int round = 0; round < 3; round++)
        {
            Step();
            float on = Time.GameTime;
            while (go.ActiveSelf)
            {
                Step();
            }
            float lasted = Time.GameTime - on;
            // The end of a life is noticed at a frame's end, hence the one and a half frames of
            // slack above 0.5 s.
            Assert.InRange(lasted, 0.5f, 0.5f + 1.5f * Frame);
            // Off for a while, then on again: the next life counts from its own first frame.
            Step(20);
            go.SetActive(true);
        }
    }
}
