using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Tests.Tutorials;

public sealed class TutorialStepsTests : TutorialTest
{
    /// <summary>
    /// Dummy deaths counted at a step that comes before or after the dummies' own: only the first dummy's step
    /// and the next one move on, and every death counts toward the six that bring the golem.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1, 5)]
    [InlineData(4, 0, 5, 5)]
    [InlineData(4, 0, 6, 6)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(3, 0, 7, 3)]
    [InlineData(4, 2, 3, 5)]
    [InlineData(4, 2, 4, 6)]
    [InlineData(6, 0, 3, 6)]
    [InlineData(7, 6, 2, 7)]
    public void Dummy_deaths_move_the_steps_on_only_from_the_dummies_steps(int step, int deathsBefore, int deaths, int expectedStep)
    {
        OpenFirstWindow();
        // Deaths told before the dummies' steps, at the second window.
        Tutorial.NextStep(1);
        for (int i = 0; i < deathsBefore; i++)
        {
            Tutorial.Counter();
        }
        Tutorial.NextStep(step);

        for (int i = 0; i < deaths; i++)
        {
            Tutorial.Counter();
        }

        Assert.Equal(expectedStep, Tutorial.pos);
        Assert.Equal(deathsBefore + deaths, Tutorial.cont);
        Assert.Equal(new[] { expectedStep }, WindowsShown());
        // Each step's extra comes with the step itself, whoever opens it.
        Assert.Equal(step <= InGameTutorial.MoreDummiesStep && expectedStep >= InGameTutorial.MoreDummiesStep, Tutorial.enemies!.ActiveSelf);
        Assert.Equal(step <= InGameTutorial.GolemStep && expectedStep >= InGameTutorial.GolemStep,
            Golem.Transform.Position == InGameTutorial.GolemSpot);
    }

    [Fact]
    public void The_dummies_and_the_golem_wait_out_of_play_until_their_steps()
    {
        OpenFirstWindow();

        Assert.False(Tutorial.enemy!.ActiveSelf);
        Assert.False(Tutorial.enemies!.ActiveSelf);
        Assert.Equal(GolemTuto.OutOfArena, Golem.Transform.Position);
        Assert.False(Golem.IsAwake);

        Tutorial.NextStep(InGameTutorial.FirstDummyStep);
        Assert.True(Tutorial.enemy.ActiveSelf);
        Assert.False(Tutorial.enemies.ActiveSelf);
        Tutorial.NextStep(InGameTutorial.GolemStep);
        Assert.True(Golem.IsAwake);
    }

    /// <summary>A dummy felled by a blow goes at once and tells the tutorial; one that cannot lose its last health never falls.</summary>
    [Theory]
    [InlineData((ushort)0, true)]
    [InlineData((ushort)1, false)]
    public void A_felled_dummy_goes_at_once_and_counts_once(ushort minHealth, bool falls)
    {
        OpenFirstWindow();
        Tutorial.NextStep(InGameTutorial.FirstDummyStep);
        RunSeconds(0.1f);
        PilaTutorial dummy = Tutorial.enemy!.GetComponent<PilaTutorial>()!;
        dummy.minHealth = minHealth;

        dummy.SetHealth(10_000f);
        dummy.SetHealth(10_000f);

        Assert.Equal(!falls, dummy.GameObject.ActiveSelf);
        Assert.Equal(falls ? 1 : 0, Tutorial.cont);
        Assert.Equal(falls ? InGameTutorial.MoreDummiesStep : InGameTutorial.FirstDummyStep, Tutorial.pos);
    }

    /// <summary>The golem's fall hides every window and the golem's bar at once, shows the win panel, and the last window 3 s later.</summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(2.9f, false)]
    [InlineData(3.05f, true)]
    public void The_golems_fall_shows_the_win_panel_and_the_last_window_three_seconds_later(float after, bool lastShown)
    {
        OpenFirstWindow();
        Tutorial.NextStep(InGameTutorial.GolemStep);
        RunSeconds(0.1f);

        Golem.SetHealth(10_000f);
        RunSeconds(after);

        Assert.True(Tutorial.win!.ActiveSelf);
        Assert.All(Tutorial.hide, hidden => Assert.False(hidden.ActiveSelf));
        Assert.Equal(lastShown ? new[] { InGameTutorial.LastStep } : Array.Empty<int>(), WindowsShown());
        Assert.Equal(GolemTuto.OutOfArena, Golem.Transform.Position);
    }

    /// <summary>
    /// The training golem takes its health from the first frame's heal, at most its whole health, so its bar
    /// shows from the start only when that heal leaves it short of full; the first blow shows it.
    /// </summary>
    [Theory]
    [InlineData((ushort)100, (ushort)100, false)]
    [InlineData((ushort)150, (ushort)100, true)]
    [InlineData((ushort)60, (ushort)60, false)]
    public void The_training_golem_starts_healed_to_100_at_most_its_whole_health(ushort maxHealth, ushort health, bool barAtStart)
    {
        LoadScene(Game.Data.SceneList.TutorialLevel, beforeFirstFrame: () => Golem.maxHealth = maxHealth);

        Assert.Equal(health, Golem.Health);
        Assert.Equal(barAtStart, Golem.bar!.ActiveSelf);
        Assert.False(Golem.IsAwake);
        Tutorial.NextStep(InGameTutorial.GolemStep);
        Golem.SetHealth(10f);
        Assert.True(Golem.bar.ActiveSelf);
        Assert.Equal(health - 10, Golem.Health);
    }

    private void LoadScene(string name, Action beforeFirstFrame)
    {
        Runtime.Scenes.LoadNow(name);
        beforeFirstFrame();
        Runtime.Step(Frame);
    }
}
