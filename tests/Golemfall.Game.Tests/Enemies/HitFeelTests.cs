/*
 * Checks what the player sees after SetHealth is called in a running Level1. Tests on a minion get
 * one from FirstOut, which loads the level and steps until one is out; StandAt builds on it and
 * pins that minion down for the shove tests. A positive amount hurts and a negative one heals, and
 * frames must run before the timed part of an effect moves on. Several waits are built from the
 * components' own constants, so they follow a change of tuning.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Tests.LevelFlow;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>How a hit reads in Level1: the flash, the number, the shove, the trailing bars and the hero's red glow.</summary>
public sealed class HitFeelTests : Level1Test
{
    private PlayerController Hero => PlayerController.instance!;

    /// <summary>
    /// Gives up after 1200 frames with a message, so a level that sends out nothing fails here and
    /// not at First().
    /// </summary>
    private Minion FirstOut()
    {
        LoadLevel();
        Land();
        Assert.True(Host.RunUntil(() => Out.Any(), 60 * 20), "no minion came out");
        return Out.First();
    }

    /// <summary>
    /// A minion standing at a spot as it does while it strikes (its machine held, its agent off), the hero a few
    /// metres south of it, so only the shove moves it.
    /// </summary>
    private Minion StandAt(Vector3 spot)
    {
        Minion minion = FirstOut();
        minion.GetComponent<MinionDrop>()!.Enabled = false;
        minion.nav!.Enabled = false;
        minion.Transform.Position = spot;
        // With the hero 3 units back along Z, away from the hero means +Z; the shove tests read
        // their result on that axis.
        Hero.Transform.Position = spot - new Vector3(0f, 0f, 3f);
        return minion;
    }

    [Fact]
    public void A_hit_turns_every_part_of_the_minion_white_for_a_moment_then_gives_each_its_look_back()
    {
        Minion minion = FirstOut();
        MeshRenderer[] parts = minion.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToArray();
        // ToArray takes the materials now; a lazy query would be read after the flash and compare
        // the looks with themselves.
        Material[] looks = parts.Select(p => p.Material).ToArray();

        minion.SetHealth(5f);
        Host.Frame();
        Assert.All(parts, p => Assert.Equal(Color.White, p.Material.Color));

        RunSeconds(HitReaction.FlashTime + 0.1f);
        Assert.Equal(looks, parts.Select(p => p.Material).ToArray());
    }

    [Fact]
    public void A_status_look_put_on_during_the_flash_stays_after_it()
    {
        Minion minion = FirstOut();
        minion.SetHealth(5f);
        // No frame runs between the blow and the freeze, so the flash is still on. Its end must
        // not put back the look the minion had before the hit.
        minion.Freeze(5);

        RunSeconds(HitReaction.FlashTime + 0.1f);

        Assert.Same(minion.frozen, minion.mesh!.Material);
    }

    [Fact]
    public void A_hit_shows_its_damage_over_the_minion_rising_and_fading_then_the_number_goes_back_to_the_ring()
    {
        Minion minion = FirstOut();
        minion.SetHealth(12f);
        // Single throws unless exactly one number is active, so the hit must show one and leave
        // the rest of the ring hidden.
        FloatingNumber number = EngineObject.FindObjectsOfType<FloatingNumber>().Single();
        Text text = number.text!;
        Vector3 shownAt = number.Transform.Position;
        Assert.Equal("12", text.Content);
        Assert.True(shownAt.Y > minion.Transform.Position.Y + 1.5f, $"shown at {shownAt}");

        RunSeconds(FloatingNumber.Life * 0.8f);
        Assert.True(number.Transform.Position.Y > shownAt.Y + FloatingNumber.Rise * 0.5f, $"rose to {number.Transform.Position}");
        Assert.InRange(text.Color.A, 0.01f, 0.9f);

        // 0.8 and 0.3 add up to 1.1 lives, just past the end.
        RunSeconds(FloatingNumber.Life * 0.3f);
        Assert.False(number.GameObject.ActiveSelf);
    }

    [Fact]
    public void More_hits_than_the_ring_holds_reuse_its_numbers()
    {
        Minion minion = FirstOut();
        int ring = EngineObject.FindObjectsOfType<FloatingNumber>(includeInactive: true).Count;

        // No frame runs between the hits, so no number can expire meanwhile. The last five hits
        // must therefore take numbers that are still showing, and the count may not grow.
        for (int i = 0; i < ring + 5; i++)
        {
            minion.SetHealth(1f);
        }

        Assert.Equal(ring, EngineObject.FindObjectsOfType<FloatingNumber>(includeInactive: true).Count);
        Assert.Equal(ring, EngineObject.FindObjectsOfType<FloatingNumber>().Count);
    }

    [Fact]
    public void A_hit_shoves_the_minion_a_little_away_from_the_hero()
    {
        var spot = new Vector3(4f, 0f, 4f);
        Minion minion = StandAt(spot);

        minion.SetHealth(5f);
        RunSeconds(0.3f);

        Vector3 moved = minion.Transform.Position - spot;
        Assert.InRange(moved.Z, 0.2f, 0.5f);
        Assert.InRange(MathF.Abs(moved.X), 0f, 0.05f);
    }

    [Fact]
    public void A_minion_against_a_hedge_is_never_shoved_into_it()
    {
        // The north hedge's inner face, less than a body's width plus the shove away.
        float face = LevelRecipes.Level1.Centre.Z + Level1Layout.HalfSize - 1.5f;
        // The body's centre starts 0.55 from the face. A free shove of at least 0.2, the least the
        // test above accepts, would leave 0.35 or less, which is under the 0.4 checked below.
        var spot = new Vector3(0f, 0f, face - 0.55f);
        Minion minion = StandAt(spot);

        // Repeated hits make sure that small shoves do not add up to a way into the hedge.
        for (int i = 0; i < 4; i++)
        {
            minion.SetHealth(1f);
            RunSeconds(0.2f);
        }

        // Raised by 0.5 with a radius of 0.4, the sphere covers heights 0.1 to 0.9 over the
        // minion's position, and the mask limits it to the obstacle layer.
        Vector3 centre = minion.Transform.Position + new Vector3(0f, 0.5f, 0f);
        Assert.False(Physics.CheckSphere(centre, 0.4f, 1 << LevelShapes.ObstacleLayer, QueryTriggerInteraction.Ignore),
            $"minion at {minion.Transform.Position} inside the hedge");
        Assert.True(minion.Transform.Position.Z <= face - 0.4f, $"minion at {minion.Transform.Position}");
    }

    [Fact]
    public void The_life_bar_shows_the_value_at_once_and_its_trail_eases_down_to_it()
    {
        LoadLevel();
        Land();
        Image bar = InGameCanvasController.instance!.playerLifeBar!;
        Image trail = bar.GameObject.Transform.Parent!.GetComponent<EasedBar>()!.trail!;

        Hero.SetHealth(30f);
        Host.Frame();
        float value = Hero.Health / Hero.maxHealth;
        Assert.Equal(value, bar.FillAmount);
        // One frame is shorter than the hold, so the trail still stands at the full bar the hero
        // started with.
        Assert.Equal(1f, trail.FillAmount);

        RunSeconds(EasedBar.Hold + 0.2f);
        // The margins of 0.001 demand a trail that has left the top but not yet arrived; a jump to
        // the value would fail.
        Assert.InRange(trail.FillAmount, value + 0.001f, 0.999f);

        RunSeconds(2f);
        Assert.Equal(value, trail.FillAmount, 3);
    }

    [Fact]
    public void A_hurt_flares_the_red_glow_at_the_screen_edge_and_it_fades_while_a_heal_leaves_it_dark()
    {
        LoadLevel();
        Land();
        HurtVignette glow = EngineObject.FindObjectOfType<HurtVignette>()!;
        Image image = glow.image!;

        // The heal comes first, while the glow is still dark, so that no leftover of a hurt can
        // hide or fake a flare.
        Hero.SetHealth(-10f);
        Host.Frame();
        Assert.Equal(0f, image.Color.A);

        Hero.SetHealth(10f);
        Host.Frame();
        // The margin of a fifth leaves room for the fading done within the frame just run.
        Assert.True(image.Color.A > HurtVignette.Peak * 0.8f, $"alpha {image.Color.A}");

        RunSeconds(HurtVignette.FadeTime + 0.1f);
        Assert.Equal(0f, image.Color.A);
    }
}
