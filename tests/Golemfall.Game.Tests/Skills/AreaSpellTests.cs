/*
 * Tests the lent spells of the arena hero by what leaves their projectile pools. Use casts a slot
 * the way a player would, and Launches records each pool member that becomes active while frames
 * run, with its place, game time and damage. The tests then compare counts, spacing, positions and
 * damage, or watch a spell's cooldown and its effect on targets.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

/// <summary>The arena hero with the five lent spells: slot 2 the storm, 3 the shield, 4 the frost nova, 5 the waves.</summary>
public sealed class AreaSpellTests : CombatArenaTest
{
    /// <summary>
    /// Indexed by slot number minus one.
    /// </summary>
    private static readonly Key[] SlotKeys = { Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5 };

    /// <summary>
    /// Slot numbers start at 1 and rely on the slot actions following one another in the enum.
    /// Single throws when no spell, or more than one, is bound to the slot.
    /// </summary>
    private Skill SpellIn(int slot) => Hero.GetSkills.Single(s => s.actionButton == (InputAction)((int)InputAction.Slot1 + slot - 1));

    private Transform Pointer => GameObject.Find("Pointer")!.Transform;

    /// <summary>Presses the slot; an aimed spell that started aiming is fired with a pointer release.</summary>
    private void Use(int slot)
    {
        // Mid-screen, over the ground, as a player aims.
        Keys.SetPointer(UISystem.For(Runtime).ScreenSize * 0.5f);
        Tap(SlotKeys[slot - 1]);
        if (SpellIn(slot) is AimedSpell { inAbility: true })
        {
            // Waiting 0.3 s first gets past the quarter second in which a release is ignored, so
            // the short press that follows fires.
            RunGameSeconds(0.3f);
            PressPointerFor(0.05f);
        }
    }

    /// <summary>Every launch of the pool's members from now on, with its place, game time and damage, over a span of game time.</summary>
    private List<(Vector3 At, float Time, float Damage)> Launches(PoolSystem pool, float seconds, Action start)
    {
        // No member counts as out at the start, so one that is already active at the first look is
        // recorded as a launch too.
        var launches = new List<(Vector3, float, float)>();
        var wasOut = new bool[pool.poolObjects.Length];
        // A launch is a member going from inactive to active between two looks. Remembering the
        // last state keeps a flying projectile from being counted again, and lets a reused member
        // count once more.
        void Look()
        {
            for (int i = 0; i < wasOut.Length; i++)
            {
                bool isOut = pool.poolObjects[i].GameObject.ActiveSelf;
                if (isOut && !wasOut[i])
                {
                    launches.Add((pool.poolObjects[i].Transform.Position, Time.GameTime, ((Projectile)pool.poolObjects[i]).damage));
                }
                wasOut[i] = isOut;
            }
        }
        // The start action runs frames of its own, as Use does, so the host's script hook looks
        // during those as well.
        Host.Script = _ => Look();
        start();
        Look();
        // The span is counted from the end of the start action, so time spent aiming does not
        // shorten it.
        float end = Time.GameTime + seconds;
        while (Time.GameTime < end)
        {
            Host.Frame();
            Look();
        }
        Host.Script = null;
        return launches;
    }

    [Fact]
    public void A_storm_fired_with_the_pointer_at_10_0_10_drops_fifteen_meteors_from_height_18_in_the_square_round_it_033_s_apart()
    {
        var storm = (MeteorStorm)SpellIn(2);
        Pointer.Position = new Vector3(10f, 0f, 10f);

        // Fifteen meteors 0.33 s apart need 14 × 0.33 = 4.62 s from first to last, which fits in
        // the 6 s watched.
        List<(Vector3 At, float Time, float Damage)> meteors = Launches(storm.fireBalls!, 6f, () => Use(2));

        Assert.Equal(15, meteors.Count);
        Assert.All(meteors, m =>
        {
            Assert.Equal(18f, m.At.Y, 3);
            // The square reaches 5 units to each side of the pointer, so 10 gives 5 to 15 on both
            // axes.
            Assert.InRange(m.At.X, 5f, 15f);
            Assert.InRange(m.At.Z, 5f, 15f);
        });
        for (int i = 1; i < meteors.Count; i++)
        {
            // Launches can only happen on a frame, so a gap may exceed 0.33 s by up to one frame;
            // the small amount below allows for rounding.
            Assert.InRange(meteors[i].Time - meteors[i - 1].Time, 0.33f - 1e-4f, 0.33f + Frame);
        }
        Assert.All(meteors, m => Assert.Equal(30f, m.Damage));
    }

    [Fact]
    public void Four_waves_leave_a_second_apart_although_the_effect_stops_after_3_s_and_boosters_do_not_change_their_damage()
    {
        var wave = (WeakenWave)SpellIn(5);
        // What a skill booster raises: the skill's own damage, not the waves'.
        ((Skill)wave).damage = 500f;
        // Waves leave at about 0, 1, 2 and 3 s, so 3.6 s takes in the fourth, which comes around
        // the time the effect ends.
        List<(Vector3 At, float Time, float Damage)> waves = Launches(wave.fireBalls!, 3.6f, () => Use(5));

        Assert.Equal(4, waves.Count);
        for (int i = 1; i < waves.Count; i++)
        {
            Assert.InRange(waves[i].Time - waves[i - 1].Time, 1f - 1e-4f, 1f + Frame);
        }
        Assert.False(wave.inAbility);
        Assert.All(wave.particles, p => Assert.False(p.IsEmitting));
        Assert.All(waves, w => Assert.Equal(10f, w.Damage));
        Assert.False(Hero.inAbility);
    }

    [Fact]
    public void A_frost_blast_lands_ahead_of_the_hero_hurts_what_it_catches_and_freezes_only_minions()
    {
        var frost = (FrostNova)SpellIn(4);
        Vector3 ahead = Hero.Transform.Position + Hero.Transform.Forward * 5f;
        // The target stands one unit to one side of the blast's centre and the minion one unit to
        // the other, so a single blast must catch both.
        Damageable golemLike = Damageable.At(ahead + new Vector3(1f, 1f, 0f));
        var pool = new PoolSystem(MinionTemplates.Basic(Color.Gray, Color.White, LevelRecipes.Level1.Basic!), 1, null);
        var minion = (Minion)pool.poolObjects[0];
        minion.Active(ahead + new Vector3(-1f, 0f, 0f), Quaternion.Identity);
        Host.Frame();
        float health = minion.Health;

        var blast = Assert.Single(Launches(frost.fireBalls!, 0.3f, () => Use(4)));

        Assert.Equal(ahead.X, blast.At.X, 1);
        Assert.Equal(ahead.Z, blast.At.Z, 1);
        // Comparing the whole list shows that the target was hit exactly once, for 150.
        Assert.Equal(new[] { 150f }, golemLike.Taken);
        Assert.True(minion.Health < health);
        // Freezing shows as an animator speed of 0 together with the active ice particles.
        Assert.Equal(0f, minion.anim!.Speed);
        Assert.True(minion.frozenParticles!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 60)]
    [InlineData(4, 60)]
    [InlineData(5, 30)]
    public void A_second_use_is_refused_until_the_cooldown_has_run_from_the_last_fire(int slot, int cooldown)
    {
        Skill spell = SpellIn(slot);
        // What the spell's first frame reads from its key on a fresh install.
        spell.coolDownTime = cooldown;
        int uses = 0;
        // The event serves as the count of accepted casts: a refused press must leave it
        // unchanged.
        spell.updateUIEvent += _ => uses++;

        Use(slot);
        Assert.Equal(1, uses);
        // With a cooldown of 60 the second try comes about 58 s after the fire and is refused; two
        // more seconds take it past 60, and the third try succeeds.
        RunGameSeconds(cooldown - 2f);
        Use(slot);
        Assert.Equal(1, uses);

        RunGameSeconds(2f);
        Use(slot);
        Assert.Equal(2, uses);
    }

    [Fact]
    public void Every_lent_spell_has_its_class_and_none_is_missing()
    {
        // The names are listed in slot order, so this also fixes which spell sits in which slot.
        Assert.Equal(new[] { "MagicBall", "MeteorStorm", "Shield", "FrostNova", "WeakenWave" },
            Enumerable.Range(1, 5).Select(slot => SpellIn(slot).GetType().Name));
        Assert.DoesNotContain(Log.Lines, line => line.Contains("No skill class"));
    }
}
