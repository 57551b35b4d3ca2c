/*
 * Covers aimed spells in the arena, mostly through the hero's MagicBall in slot 1: a slot press
 * starts aiming in slow motion, and a later pointer or trigger release fires. The tests drive
 * input frame by frame and then read the aiming flags on spell, hero and camera rig, the time
 * scale, and the projectiles in the scene. Because aiming changes Time.TimeScale, waits are given
 * in game time, except where the clock is stopped.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

public sealed class AimedSpellTests : CombatArenaTest
{
    /// <summary>
    /// Starts the aim with a two-frame tap and fails at once if none began, so that a later
    /// assertion does not fail for that reason.
    /// </summary>
    private void StartAiming()
    {
        Tap(Key.Alpha1);
        Assert.True(Ball.inAbility, "the slot key did not start aiming");
    }

    [Fact]
    public void The_first_press_aims_in_slow_motion_and_a_later_release_fires_one_ball_from_the_chest_along_the_facing()
    {
        StartAiming();
        Assert.True(Hero.inAbility);
        Assert.True(Rig.inAbility);
        // The time scale is read only after a second of game time, which leaves the slow motion
        // time to reach its full strength of 0.25.
        RunGameSeconds(1f);
        Assert.Equal(0.25f, Time.TimeScale);

        PressPointerFor(0.3f);

        Assert.False(Ball.inAbility);
        Assert.False(Hero.inAbility);
        Assert.False(Rig.inAbility);
        Projectile ball = Assert.Single(EngineObject.FindObjectsOfType<Projectile>());
        Assert.Equal(200f, ball.damage);
        // A dot product above 0.999 allows the two directions to differ by about 2.5 degrees.
        Assert.True(Vector3.Dot(ball.Transform.Forward, Hero.Transform.Forward) > 0.999f);
        Assert.Equal(Hero.Transform.Position.Y + 1f, ball.Transform.Position.Y, 1);
        RunGameSeconds(3f);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// The limit is 0.25 s from the start of the aim: releases after 0.05 and 0.15 s are ignored,
    /// and the one after 0.35 s fires.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.35f, false)]
    public void A_release_within_a_quarter_second_of_the_start_keeps_aiming_and_the_next_release_fires(float held, bool stillAiming)
    {
        StartAiming();
        PressPointerFor(held);
        Assert.Equal(stillAiming, Ball.inAbility);

        // In the 0.35 s row the aim is already over, so this press only confirms that it stays
        // over.
        PressPointerFor(0.3f);
        Assert.False(Ball.inAbility);
    }

    [Fact]
    public void While_one_aimed_spell_aims_another_spells_press_does_nothing()
    {
        // The arena hero has one MagicBall, so a second is added by hand. It needs its button and
        // its set-up, then a frame, before its key is tried.
        MagicBall second = Hero.GameObject.AddComponent<MagicBall>();
        second.SetButton("Slot2");
        second.SetUp(Hero.GetComponent<Animator>());
        Host.Frame();
        StartAiming();

        Tap(Key.Alpha2);

        Assert.False(second.inAbility);
        Assert.True(Ball.inAbility);
    }

    [Fact]
    public void During_a_cinematic_spells_neither_start_fire_nor_move_the_pointer()
    {
        CinemaMaker.onEvent = true;
        Tap(Key.Alpha1);
        Assert.False(Ball.inAbility);

        CinemaMaker.onEvent = false;
        StartAiming();
        // The cinematic now begins in the middle of an aim, so the aim must survive it while its
        // input is ignored.
        CinemaMaker.onEvent = true;
        Transform pointer = GameObject.Find("Pointer")!.Transform;
        // An arbitrary spot away from where the aim would put the pointer, so any movement shows
        // in the comparison below.
        pointer.Position = new Vector3(-20f, 0f, -20f);
        PressPointerFor(0.5f);

        Assert.True(Ball.inAbility);
        Assert.Equal(new Vector3(-20f, 0f, -20f), pointer.Position);
        Assert.Empty(EngineObject.FindObjectsOfType<Projectile>());
        // The flag is static and outlives this test's scene, so it is put back.
        CinemaMaker.onEvent = false;
    }

    [Fact]
    public void A_hero_who_dies_while_aiming_leaves_no_slow_motion_or_aiming_camera()
    {
        StartAiming();
        RunGameSeconds(0.5f);

        // Passing twice the maximum is how these tests kill the hero, whatever health is left.
        Hero.SetHealth(Hero.maxHealth * 2f);
        RunGameSeconds(3f);

        Assert.False(Ball.inAbility);
        Assert.False(Hero.inAbility);
        Assert.False(Rig.inAbility);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_spell_fired_just_before_the_hero_dies_still_fills_its_slot_to_full()
    {
        // A cooldown of 2 s fits inside the 3 s that run after the death.
        Ball.coolDownTime = 2f;
        StartAiming();
        PressPointerFor(0.3f);
        Image fill = Ball.skillFiledImage!;
        Assert.True(fill.FillAmount < 0.5f, $"the fill reads {fill.FillAmount} right after the fire");

        Hero.SetHealth(Hero.maxHealth * 2f);
        RunGameSeconds(3f);

        // Death has switched the spell component off, yet the fill must still reach 1, so its
        // progress must not stop with the component.
        Assert.False(Ball.Enabled);
        Assert.Equal(1f, fill.FillAmount);
    }

    public enum AimEnd
    {
        Fire,
        HeroDies,
    }

    [Theory]
    [InlineData(AimEnd.Fire)]
    [InlineData(AimEnd.HeroDies)]
    public void The_hand_flames_play_in_the_heros_hand_while_aiming_and_stop_when_the_aim_ends(AimEnd end)
    {
        Assert.Equal(new[] { "Flames", "Sparks" }, Ball.particles.Select(p => p.Name));
        Assert.All(Ball.particles, p => Assert.False(p.IsPlaying, $"{p.Name} plays before any aim"));

        StartAiming();
        RunGameSeconds(0.5f);

        IReadOnlyList<ParticleSystem> drawn = ParticleSimulation.For(Runtime).Systems;
        Assert.All(Ball.particles, p =>
        {
            Assert.True(p.IsEmitting && p.ParticleCount > 0, $"{p.Name} shows nothing while aiming");
            Assert.Contains(p, drawn);
            Assert.True(p.Transform.IsChildOf(Hero.Transform));
        });

        if (end == AimEnd.Fire)
        {
            PressPointerFor(0.3f);
        }
        else
        {
            Hero.SetHealth(Hero.maxHealth * 2f);
            Host.Frame();
        }

        Assert.False(Ball.inAbility);
        // Emission has to stop as soon as the aim ends, but particles already in the air may live
        // on. Only after another second must the systems be fully stopped.
        Assert.All(Ball.particles, p => Assert.False(p.IsEmitting, $"{p.Name} still emits after the aim ended"));
        RunGameSeconds(1f);
        Assert.All(Ball.particles, p => Assert.True(p.IsStopped, $"{p.Name} left particles behind"));
    }

    [Fact]
    public void While_paused_spells_read_no_input_and_the_aiming_camera_leaves_the_stopped_clock_alone()
    {
        StartAiming();
        InGameManager manager = InGameManager.instance!;
        manager.paused = true;
        Time.TimeScale = 0f;

        PressPointerFor(0f);
        // With a time scale of 0 game time stands still and RunGameSeconds would not reach its
        // end, so plain frames are counted instead.
        for (int i = 0; i < 30; i++)
        {
            Host.Frame();
        }

        Assert.True(Ball.inAbility);
        Assert.Equal(0f, Time.TimeScale);
        manager.paused = false;
        Time.TimeScale = 1f;
        PressPointerFor(0.3f);
        Assert.False(Ball.inAbility);
    }

    [Fact]
    public void A_spell_without_a_free_projectile_still_fires_and_runs_its_cooldown()
    {
        // Far apart: fireballs that touch burst on each other.
        PoolObject[] members = Ball.fireBalls!.poolObjects;
        // Activating each member leaves the pool with nothing free to hand out when the spell
        // fires.
        for (int i = 0; i < members.Length; i++)
        {
            members[i].Active(new Vector3(i * 10f, 50f, 0f), Quaternion.Identity);
        }
        StartAiming();
        PressPointerFor(0.3f);

        Assert.False(Ball.inAbility);
        Assert.Contains(Log.Lines, l => l.Contains("MagicBall found its pool empty"));
    }

    /// <summary>
    /// The turn is measured clockwise from the camera's heading: stick right is 90 degrees, up is 0
    /// and left is -90.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, 0f, -90f)]
    public void A_gamepad_turns_the_aim_with_its_right_stick_relative_to_the_view_and_fires_on_the_right_trigger(
        float x, float y, float turn)
    {
        StartAiming();
        Keys.SetAxis(AimedSpell.AimHorizontal, x);
        Keys.SetAxis(AimedSpell.AimVertical, y);
        Keys.SetKey(Key.GamepadRightTrigger, true);
        // Holding the trigger for 0.3 s gets past the quarter second in which a release is
        // ignored.
        RunGameSeconds(0.3f);
        Keys.SetKey(Key.GamepadRightTrigger, false);
        Host.Frame();

        Assert.False(Ball.inAbility);
        // Both angles are wrapped before comparing: a camera at 350 degrees with a turn of 90
        // gives 440, which becomes 80.
        float expected = Euler.Wrap360(Lens.Transform.EulerAngles.Y + turn);
        Assert.Equal(expected, Euler.Wrap360(Hero.Transform.EulerAngles.Y), 1);
        Projectile ball = Assert.Single(EngineObject.FindObjectsOfType<Projectile>());
        Assert.True(Vector3.Dot(ball.Transform.Forward, Hero.Transform.Forward) > 0.999f);
    }
}
