/*
 * Checks how long a raised shield lasts, what a second raise does, and that neither attacking nor
 * dying ends it early. The tests press the slot's key through Raise, let game time pass and read
 * isProtected and the bubble object.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Tests.Skills;

/// <summary>The arena hero's lent shield, in slot 3.</summary>
public sealed class ShieldTests : CombatArenaTest
{
    private Shield Guard => Hero.GetComponent<Shield>()!;

    private void Raise() => Tap(Key.Alpha3);

    [Fact]
    public void The_shield_is_ready_on_the_first_frame_and_stays_up_7_s_with_its_bubble_shown()
    {
        Assert.False(Guard.isProtected);
        Assert.False(Guard.shield!.ActiveSelf);

        Raise();
        Assert.True(Guard.isProtected);
        Assert.True(Guard.shield.ActiveSelf);
        RunGameSeconds(6.8f);
        Assert.True(Guard.isProtected);

        // Brings the total to 7.1 s, just past the 7 s.
        RunGameSeconds(0.3f);
        Assert.False(Guard.isProtected);
        Assert.False(Guard.shield.ActiveSelf);
    }

    /// <summary>
    /// With a 30 s cooldown the press at 3 s is ignored and the shield ends at 7 s; with 2 s it
    /// counts and moves the end to 3 + 7 = 10 s.
    /// </summary>
    [Theory]
    [InlineData(30f, 3f, 1)]
    [InlineData(2f, 3f, 2)]
    public void A_raise_while_up_extends_the_shield_to_7_s_after_the_latest_raise(float coolDown, float secondPressAt, int raises)
    {
        Guard.coolDownTime = coolDown;
        int uses = 0;
        Guard.updateUIEvent += _ => uses++;
        float first = Time.GameTime;
        Raise();
        RunGameSeconds(secondPressAt);
        Raise();
        Assert.Equal(raises, uses);

        float end = (raises == 2 ? first + secondPressAt : first) + 7f;
        RunGameSeconds(end - Time.GameTime - 0.2f);
        Assert.True(Guard.isProtected);
        RunGameSeconds(0.4f);
        Assert.False(Guard.isProtected);
    }

    [Fact]
    public void The_hero_s_own_ball_still_hurts_while_the_hero_is_shielded()
    {
        Damageable foe = Damageable.At(Hero.Transform.Position + Hero.Transform.Forward * 3f + new Vector3(0f, 1f, 0f));
        Raise();
        Assert.True(Guard.isProtected);

        Keys.SetPointer(UISystem.For(Runtime).ScreenSize * 0.5f);
        // The key readies the ball, and the pointer press that follows throws it at the screen's
        // centre.
        Tap(Key.Alpha1);
        RunGameSeconds(0.3f);
        PressPointerFor(0.05f);
        RunGameSeconds(0.5f);

        Assert.Equal(new[] { 200f }, foe.Taken);
    }

    [Fact]
    public void A_hero_who_dies_shielded_has_the_bubble_go_when_its_time_is_up()
    {
        Raise();
        Hero.Dead();
        Host.Frame();
        // Death disables the component but leaves the protection up, so the time limit must still
        // run out on a disabled shield.
        Assert.False(Guard.Enabled);
        Assert.True(Guard.isProtected);

        RunGameSeconds(7.1f);
        Assert.False(Guard.isProtected);
        Assert.False(Guard.shield!.ActiveSelf);
    }
}
