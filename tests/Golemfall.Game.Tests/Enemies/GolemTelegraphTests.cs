/*
 * Checks the warnings shown before a golem's special and that they vanish when it lands or the
 * golem falls. Most tests set an animator trigger instead of calling DoFinal, so that the wind-up
 * plays and brings the warning and then the blast in its own time. The rain is driven directly
 * through Juntar and Fire. Child finds blasts and discs by name, a disc being named after its
 * blast with "Warning" added.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Enemies;
using Golemfall.Game.Enemies;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Tests.Enemies;

/// <summary>What a player reads before a golem's special lands: a disc growing where each blast will reach, the glow flaring, the rain's marks.</summary>
public sealed class GolemTelegraphTests : GolemRosterTest
{
    /// <summary>
    /// The last column is the least time in seconds between warning and blast. Golem2 has two rows
    /// for one trigger because it opens a blast on each side.
    /// </summary>
    public static TheoryData<GolemKind, string, string, float> Specials() => new()
    {
        { GolemKind.Golem1, G.attack3, "Final", 0.55f },
        { GolemKind.Golem2, G.attack3, "FinalRight", 1.35f },
        { GolemKind.Golem2, G.attack3, "FinalLeft", 1.35f },
        { GolemKind.Golem3, G.attack3, "Final", 0.55f },
        { GolemKind.Golem4, G.attack3, "Final1", 0.55f },
        { GolemKind.Golem4, G.attack4, "Final2", 1.35f },
        { GolemKind.Golem7, G.attack6, "Final", 1.35f },
        { GolemKind.Golem9, G.attack5, "Final", 0.55f },
    };

    [Theory]
    [MemberData(nameof(Specials))]
    public void A_disc_grows_to_the_blasts_reach_through_the_wind_up_and_goes_when_the_blast_lands(GolemKind kind, string trigger, string blastName, float lead)
    {
        Load(kind);
        GameObject blast = Child(blastName);
        GameObject disc = Child(blastName + "Warning");
        // The diameter of the blast, since the disc's scale measures its full width.
        float reach = blast.GetComponent<SphereCollider>()!.Radius * 2f;
        Boss.attaking = true;
        Boss.anim!.SetTrigger(trigger);

        float warnedAt = -1f;
        float scaleBefore = 0f;
        float flare = 0f;
        // Ends when the blast opens, or after 240 frames so that a blast that never comes fails
        // the assertion below instead of hanging the test.
        for (int i = 0; i < 60 * 4 && !blast.ActiveSelf; i++)
        {
            // Read before the step, because the disc may be gone once the blast is live. What
            // remains after the loop is the last size it was seen at.
            scaleBefore = disc.ActiveSelf ? disc.Transform.LocalScale.X : scaleBefore;
            Runtime.Step(Frame);
            // Only the first frame with the disc counts, and the flare is read then, when it
            // should be nearly full.
            if (disc.ActiveSelf && warnedAt < 0f)
            {
                warnedAt = Time.GameTime;
                flare = Boss.GetComponent<GolemGlow>()!.FlareLeft;
            }
        }
        float landedAt = Time.GameTime;
        // Gives the disc one more frame to disappear after the blast has opened.
        Runtime.Step(Frame);

        Assert.True(blast.ActiveSelf, $"{kind}'s {blastName} never went live");
        Assert.True(warnedAt >= 0f, $"{kind}'s {blastName} came without a warning");
        Assert.True(landedAt - warnedAt >= lead - 0.05f, $"warned only {landedAt - warnedAt:F2} s ahead");
        Assert.Equal(reach, scaleBefore, 2);
        Assert.True(flare > 0.9f, "the glow did not flare");
        Assert.False(disc.ActiveSelf);
    }

    [Fact]
    public void A_golem_felled_in_its_wind_up_takes_its_warning_away()
    {
        Load(GolemKind.Golem2);
        Boss.attaking = true;
        Boss.anim!.SetTrigger(G.attack3);
        // Well inside the wind-up, where the disc is already out and the blast, at least 1.35 s
        // behind it, is not.
        Run(0.3f);
        Assert.True(Child("FinalRightWarning").ActiveSelf);

        Boss.SetHealth(100_000f);
        Run(0.1f);

        Assert.False(Child("FinalRightWarning").ActiveSelf);
        Assert.False(Child("FinalLeftWarning").ActiveSelf);
    }

    [Fact]
    public void Each_fireball_of_the_rain_is_marked_on_the_ground_under_it_until_it_has_fallen()
    {
        Load(GolemKind.Golem10);
        AttackFuegoGolem10 rain = ((Golem10)Boss).fireRain!;

        // Gathering the balls must not show marks; they appear with Fire.
        rain.Juntar();
        Assert.All(rain.Marks, m => Assert.False(m.ActiveSelf));
        rain.Fire();

        Assert.Equal(rain.FireBalls.Length, rain.Marks.Length);
        for (int i = 0; i < rain.Marks.Length; i++)
        {
            Vector3 ball = rain.FireBalls[i].Transform.Position;
            Assert.True(rain.Marks[i].ActiveSelf);
            // The mark takes the ball's X and Z and lies at a height of 0.04. Both are compared
            // before a frame runs, so the ball has not moved.
            Assert.Equal(new Vector3(ball.X, 0.04f, ball.Z), rain.Marks[i].Transform.Position);
        }
        Run(3f);
        Assert.All(rain.FireBalls, b => Assert.False(b.ActiveSelf));
        Assert.All(rain.Marks, m => Assert.False(m.ActiveSelf));

        // A second rain, cut short by the golem's death: its marks must go within one frame
        // instead of waiting for the balls to fall.
        rain.Fire();
        Boss.SetHealth(100_000f);
        Runtime.Step(Frame);
        Assert.All(rain.Marks, m => Assert.False(m.ActiveSelf));
    }

    /// <summary>
    /// Blasts and discs are inactive for much of a test, so inactive children are searched too.
    /// Single throws if the name is missing or occurs twice.
    /// </summary>
    private GameObject Child(string name) =>
        Boss.GameObject.GetComponentsInChildren<Transform>(includeInactive: true).Single(t => t.Name == name).GameObject;
}
