/*
 * Drives a single blade into targets and checks the damage dealt, the hurt effect and whether the
 * blade stays armed. NewWeapon creates the effect first and then an armed blade away from the
 * targets; SwingInto moves it so that a physics step sees the entry. The attack flag is cleared by
 * a blow that lands and left set by one that deals nothing.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class MeeleWeaponTests : RuntimeTest
{
    private MeeleWeapon NewWeapon(string exception, float damage)
    {
        // The effect exists before the weapon is added and carries the name held in HitEffectName.
        EngineObject.Instantiate(new Template(MeeleWeapon.HitEffectName, () =>
        {
            var hurt = new GameObject(MeeleWeapon.HitEffectName);
            hurt.AddComponent<ParticleSystem>().PlayOnAwake = false;
            return hurt;
        }));
        var go = new GameObject("Blade");
        go.Transform.Position = new Vector3(0f, 0f, -5f);
        go.AddComponent<BoxCollider>().IsTrigger = true;
        MeeleWeapon weapon = go.AddComponent<MeeleWeapon>();
        weapon.exception = exception;
        weapon.Damage = damage;
        weapon.attack = true;
        return weapon;
    }

    /// <summary>Moves the blade into the target between two physics steps.</summary>
    private void SwingInto(MeeleWeapon weapon, Vector3 target)
    {
        // This step leaves the blade outside the target, so the next one finds a new contact.
        Runtime.Step(Frame);
        weapon.Transform.Position = target;
        Runtime.Step(Frame);
    }

    /// <summary>
    /// Truncation goes towards zero: 12.9 deals 12, and -3.7 deals -3 where rounding down would
    /// give -4.
    /// </summary>
    [Theory]
    [InlineData(12.9f, "Player", "Enemy", false, 12f)]
    [InlineData(10f, "Player", "Enemy", false, 10f)]
    [InlineData(-3.7f, "Player", "Enemy", false, -3f)]
    [InlineData(12.9f, "Enemy", "Enemy", false, null)]
    [InlineData(12.9f, "Enemy", "Player", true, null)]
    [InlineData(12.9f, "Enemy", "Player", false, 12f)]
    public void A_blade_deals_its_damage_truncated_except_to_its_own_side_and_behind_a_raised_shield(
        float damage, string exception, string targetTag, bool shielded, float? dealt)
    {
        MeeleWeapon weapon = NewWeapon(exception, damage);
        Damageable target = Damageable.At(new Vector3(3f, 0f, 0f), targetTag, shielded);

        SwingInto(weapon, target.Transform.Position);

        Assert.Equal(dealt is { } d ? new[] { d } : Array.Empty<float>(), target.Taken);
        Assert.Equal(dealt == null, weapon.attack);
    }

    [Fact]
    public void A_hit_shows_the_hurt_effect_at_the_blade_and_a_wall_takes_nothing()
    {
        MeeleWeapon weapon = NewWeapon("Player", 10f);
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(-3f, 0f, 0f);
        wall.AddComponent<BoxCollider>();
        Damageable target = Damageable.At(new Vector3(3f, 0f, 0f));

        ParticleSystem hurt = GameObject.Find(MeeleWeapon.HitEffectName)!.GetComponent<ParticleSystem>()!;

        SwingInto(weapon, wall.Transform.Position);
        Assert.True(weapon.attack);
        Assert.False(hurt.IsPlaying);
        // The blade is still armed after the wall and is pulled back out, so the second swing
        // starts clear of both boxes.
        weapon.Transform.Position = new Vector3(0f, 0f, -5f);
        SwingInto(weapon, target.Transform.Position);

        Assert.True(hurt.IsPlaying);
        Assert.Equal(target.Transform.Position, hurt.Transform.Position);
    }
}
