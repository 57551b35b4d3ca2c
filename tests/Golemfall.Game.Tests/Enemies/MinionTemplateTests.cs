/*
 * Checks how the basic minion supplied by the base class is put together: its state materials,
 * effects, club and health bar, and which clip each animator parameter plays. The first two tests
 * read the minion without activating it here; the last activates it and steps frames so that the
 * animator can respond.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tests.Enemies;

public sealed class MinionTemplateTests : MinionFieldTest
{
    [Fact]
    public void The_basic_minion_has_four_distinct_looks_and_three_hidden_effects()
    {
        Material?[] looks = { Minion.normal, Minion.frozen, Minion.weakened, Minion.burning };

        Assert.All(looks, Assert.NotNull);
        // Compares base colours only, so two states that differ just in their glow would fail
        // here.
        Assert.Equal(4, looks.Select(l => l!.Color).Distinct().Count());
        Assert.True(Minion.burning!.EmissionColor.R > 0.5f, "burning glows orange");
        Assert.True(Minion.frozen!.Color.B > Minion.frozen.Color.R, "frozen is icy blue");
        Assert.All(new[] { Minion.frozenParticles, Minion.weakenParticles, Minion.burningParticles },
            fx => Assert.False(fx!.ActiveSelf));
    }

    [Fact]
    public void Its_club_is_a_closed_trigger_that_spares_its_side_and_its_bar_is_a_hidden_world_space_canvas()
    {
        Assert.True(Minion.weaponCollider!.IsTrigger);
        Assert.False(Minion.weaponCollider.Enabled);
        // The club's exception is the same tag the minion itself carries, which is how its blows
        // pass over its own side.
        Assert.Equal(GameConstants.Tags.enemy, Minion.meeleWeapon!.exception);
        Assert.Equal(GameConstants.Tags.enemy, Minion.GameObject.Tag);
        Assert.Equal(RenderMode.WorldSpace, Minion.healthUI!.GetComponent<Canvas>()!.RenderMode);
        Assert.False(Minion.healthUI.ActiveSelf);
    }

    [Theory]
    [InlineData("walk", "Walk")]
    [InlineData("attack", "Attack")]
    [InlineData("rangeAttack", "RangeAttack")]
    [InlineData("getHit", "GetHit")]
    [InlineData("die", "Die")]
    public void Each_animator_parameter_plays_its_clip(string parameter, string state)
    {
        // With no chase distance the minion does not go after the hero, so the parameter set below
        // picks the clip.
        Minion.chaseDistance = 0;
        Minion.Active(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        Step();

        // walk and die are lasting bool parameters; the others are triggers, so each kind needs
        // its own setter.
        if (parameter is "walk" or "die")
        {
            Anim.SetBool(parameter, true);
        }
        else
        {
            Anim.SetTrigger(parameter);
        }
        Step(2);

        Assert.Equal(state, Anim.CurrentStateName);
    }
}
