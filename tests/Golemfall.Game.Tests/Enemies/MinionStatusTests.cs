/*
 * Checks the freeze, weaken and burn effects: what each changes at once, what its end restores and
 * what is left after a return to the pool. The constructor spawns the minion out of the hero's
 * reach. Tests start an effect with its length in seconds, then step slightly past that length,
 * for example 5.05 s for 5, to see it end. HitHero measures a blow's strength so that a weakened
 * minion can be compared with a whole one.
 */
using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Tests.Enemies;

public sealed class MinionStatusTests : MinionFieldTest
{
    public MinionStatusTests()
    {
        Minion.chaseDistance = 10;
        PlaceHero(new Vector3(0f, 0f, 40f));
        Spawn(Vector3.Zero);
        // The speed a freeze must give back when it ends.
        Minion.speedMovement = 3.5f;
    }

    private Material? Look => Minion.mesh!.Material;

    [Fact]
    public void A_freeze_stops_body_and_animation_and_its_end_gives_back_the_level_speed()
    {
        Minion.Freeze(5);
        Assert.Same(Minion.frozen, Look);
        // Assert.All passes on an empty list, so the parts must be shown to exist first.
        Assert.NotEmpty(Minion.bodyParts);
        Assert.All(Minion.bodyParts, part => Assert.Same(Minion.frozen, part.Material));
        Assert.True(Minion.frozenParticles!.ActiveSelf);
        Assert.Equal((0f, 0f), (Minion.nav!.Speed, Anim.Speed));
        Assert.Equal(Time.GameTime, Minion.timeAttack);

        StepSeconds(5.05f);

        Assert.Same(Minion.normal, Look);
        Assert.All(Minion.bodyParts, part => Assert.Same(Minion.normal, part.Material));
        Assert.False(Minion.frozenParticles.ActiveSelf);
        Assert.Equal((3.5f, 1f), (Minion.nav.Speed, Anim.Speed));
    }

    [Fact]
    public void Two_freezes_2_s_apart_each_end_on_their_own_schedule()
    {
        Minion.Freeze(5);
        StepSeconds(2f);
        Minion.Freeze(5);

        // At 5.05 s the first freeze ends and restores the speed, although the second runs until 7
        // s. The speed is then set to 1 as a marker; finding 3.5 again at 7.05 s shows that the
        // second end wrote it.
        StepSeconds(3.05f);
        Assert.Equal(3.5f, Minion.nav!.Speed);
        Minion.nav.Speed = 1f;
        StepSeconds(2f);

        Assert.Equal(3.5f, Minion.nav.Speed);
    }

    /// <summary>
    /// Halving drops the remainder and doubling cannot bring it back: 15 becomes 7 and then 14, and
    /// 1 becomes 0 and stays 0.
    /// </summary>
    [Theory]
    [InlineData(15, 7, 14)]
    [InlineData(8, 4, 8)]
    [InlineData(1, 0, 0)]
    public void A_weaken_halves_the_damage_and_its_end_doubles_it(int damage, int during, int after)
    {
        Minion.damage = (ushort)damage;

        Minion.Weaken(5);
        Assert.Equal(during, Minion.damage);
        Assert.Same(Minion.weakened, Look);
        StepSeconds(5.05f);

        Assert.Equal(after, Minion.damage);
        Assert.Same(Minion.normal, Look);
        Assert.False(Minion.weakenParticles!.ActiveSelf);
    }

    public enum Blow
    {
        Melee,
        Bolt,
    }

    /// <summary>How much health one blow of the minion takes from a hero standing 3 m in front of it.</summary>
    private float HitHero(Blow blow)
    {
        // Starting at 1000 with an equal maximum gives the bolt's damage a known base to be
        // subtracted from.
        Hero.maxHealth = Hero.Health = 1000f;
        if (blow == Blow.Melee)
        {
            // What the weapon's volume deals to whatever enters it.
            return MathF.Truncate(Minion.meeleWeapon!.Damage);
        }
        Minion.RangeAttack();
        // Gives the bolt time to cross the 3 units to the hero.
        StepSeconds(0.5f);
        return 1000f - Hero.Health;
    }

    [Theory]
    [InlineData(Blow.Melee, 4f, 8f)]
    [InlineData(Blow.Bolt, 3f, 6f)]
    public void A_weakened_minion_hits_for_half_while_the_effect_lasts_and_for_the_whole_after(Blow blow, float weakened, float whole)
    {
        // With no chase distance the minion does not notice the hero, so the bolt fired by HitHero
        // is the one that counts.
        Minion.chaseDistance = 0;
        PlaceHero(new Vector3(0f, 0f, 3f));
        Step();
        Assert.Equal(whole, HitHero(blow));

        Minion.Weaken(5);
        Assert.Equal(weakened, HitHero(blow));
        StepSeconds(5.05f);

        Assert.Equal(whole, HitHero(blow));
    }

    /// <summary>
    /// The minion starts with 60 health: still 60 at 0.9 s, then 55 once the 1 s burn has ended. A
    /// dead one stays at 0, and the particles go out in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 55)]
    // A burn that ends after the minion died does nothing.
    [InlineData(true, 0)]
    public void A_burn_hurts_by_5_when_it_ends(bool diesMeanwhile, int health)
    {
        Minion.Burn(1);
        Assert.Same(Minion.burning, Look);
        Assert.True(Minion.burningParticles!.ActiveSelf);
        if (diesMeanwhile)
        {
            Minion.SetHealth(1000f);
        }

        StepSeconds(0.9f);
        Assert.Equal(diesMeanwhile ? 0 : 60, Minion.Health);
        StepSeconds(0.15f);

        Assert.Equal(health, Minion.Health);
        Assert.False(Minion.burningParticles.ActiveSelf);
    }

    [Fact]
    public void A_minion_that_leaves_its_pool_under_effects_starts_its_next_life_clean()
    {
        Minion.damage = 8;
        Minion.Freeze(5);
        Minion.Weaken(5);
        Minion.Burn(5);
        Minion.Desactive();

        Spawn(Vector3.Zero);
        // Longer than the 5 s effects, so an end left over from the last life would show; a late
        // weaken, for one, would double the damage from 8 to 16.
        StepSeconds(6f);

        Assert.Equal(1f, Anim.Speed);
        Assert.Equal(8, Minion.damage);
        Assert.Equal(8f, Minion.meeleWeapon!.Damage);
        Assert.Same(Minion.normal, Look);
        Assert.False(Minion.frozenParticles!.ActiveSelf || Minion.weakenParticles!.ActiveSelf || Minion.burningParticles!.ActiveSelf);
        Assert.Equal(Minion.maxHealth, Minion.Health);
    }
}
