/*
 * Tests how kills drive the waves, how the last wave leads to the boss presentation, and how a
 * death closes the level. The tests replace the spawner's wave list after loading and before
 * landing, because landing starts the first wave. They then kill minions as they come out and step
 * time to just before and just after each expected moment. The wave number and kill count are
 * static, so several tests check that they return to zero.
 */
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class WaveTests : Level1Test
{
    private GameObject Announcement => InGameCanvasController.instance!.kuanchiText!;

    [Fact]
    public void Kills_reaching_each_threshold_start_the_next_wave_at_once_and_the_last_one_presents_the_boss()
    {
        LoadLevel();
        // The first number of a wave is its basic minions, the second its intermediate ones, and
        // the last the kills that end it.
        Spawner.waveInfo = new[] { new WaveInfo(3, 0, 0, 3), new WaveInfo(2, 1, 0, 3) };
        Land();

        KillWhenOut(3);
        Assert.Equal(1, Spawner.wave);
        Assert.Equal(0, EnemySpawnManager.enemiesDefeated);
        // The second wave's intermediate enemy has no pool in this level: its place is skipped.
        KillWhenOut(2);
        Assert.Equal(1, Spawner.wave);
        Assert.Equal(2, EnemySpawnManager.enemiesDefeated);
        RunSeconds(1.5f);
        Assert.Contains(Log.Lines, l => l.Contains("found no free enemy"));
        Assert.False(Announcement.ActiveSelf);

        // Only two enemies could come out, so this call stands in for the third kill that the
        // threshold needs.
        EnemySpawnManager.instance!.CheckDefeatedEnemies();

        Assert.True(Announcement.ActiveSelf);
        // 3.4 s and then 3.6 s after the last kill: the golem wakes between them.
        RunSeconds(3.4f);
        Assert.False(Golem.instance!.IsAwake);
        RunSeconds(0.2f);
        Assert.True(Golem.instance.IsAwake);
    }

    [Fact]
    public void The_boss_presentation_keeps_its_timings_from_the_threshold_kill()
    {
        LoadLevel();
        Spawner.waveInfo = new[] { new WaveInfo(2, 0, 0, 2) };
        Land();
        CinematicCamera camera = CinematicCamera.instance!;
        KillWhenOut(2);
        var timeline = new List<string>();

        // The waits add up to 3.4, 3.6, 4.4, 4.6, 6.4 and 6.6 s, so each pair encloses one change,
        // at about 3.5, 4.5 and 6.5 s.
        foreach (float wait in new[] { 3.4f, 0.2f, 0.8f, 0.2f, 1.8f, 0.2f })
        {
            RunSeconds(wait);
            timeline.Add($"{CinemaMaker.onEvent} {Announcement.ActiveSelf} {Golem.instance!.IsAwake} " +
                (camera.targetPosition == camera.bossPressentationPosition ? "boss" : "start"));
        }

        Assert.Equal(new[]
        {
            // 3.4 s: the announcement alone; 3.6 s: presentation on, the golem awake, the boss shot.
            "False True False start", "True True True boss",
            // 4.4 s and 4.6 s: the announcement goes 1 s into the presentation.
            "True True True boss", "True False True boss",
            // 6.4 s and 6.6 s: 3 s after it started the presentation ends on the opening's marker.
            "True False True boss", "False False True start",
        }, timeline);
        Assert.Equal(new[] { "onStartEvent True", "onStartFinished False", "onBossPresentation True", "onBossPresentationFinished False" }, Events);
    }

    [Fact]
    public void Kills_after_the_last_wave_raise_no_new_wave_and_no_second_presentation()
    {
        LoadLevel();
        Spawner.waveInfo = new[] { new WaveInfo(4, 0, 0, 2), new WaveInfo(2, 0, 0, 1) };
        Land();
        KillWhenOut(2);
        // Two of the first four minions are left and the second wave adds two, which makes four;
        // the wait gives up after 600 frames.
        Assert.True(Host.RunUntil(() => Out.Count() == 4, 60 * 10));
        // One kill ends the last wave; three minions are left for the boss fight.
        Out.First().SetHealth(10_000f);
        // Ending the last wave sets the number back to 0 instead of moving on to 2.
        Assert.Equal(0, Spawner.wave);

        // Copied to a list first, because each kill can change the set being walked.
        foreach (Minion minion in Out.ToList())
        {
            minion.SetHealth(10_000f);
        }
        // Longer than the roughly 6.5 s a whole presentation takes from its kill, so a second one
        // would have shown itself.
        RunSeconds(8f);

        Assert.Empty(Out);
        Assert.Equal(0, Spawner.wave);
        // The trailing space keeps onBossPresentationFinished from being counted too.
        Assert.Single(Events, e => e.StartsWith("onBossPresentation "));
    }

    [Fact]
    public void Every_level_counts_its_kills_from_0_even_after_one_left_half_way()
    {
        LoadLevel();
        Land();
        KillWhenOut(3);
        Assert.Equal(3, EnemySpawnManager.enemiesDefeated);

        LoadScene("Elsewhere");
        LoadLevel();

        Assert.Equal(0, EnemySpawnManager.enemiesDefeated);
    }

    [Fact]
    public void A_wave_larger_than_the_pool_places_what_the_pool_holds()
    {
        LoadLevel();
        Spawner.waveInfo = new[] { new WaveInfo(12, 0, 0, 12) };
        Land();

        RunSeconds(6.5f);

        Assert.Equal(Spawner.enemiesAmount, Out.Count());
        // Two of the twelve places asked for find no free enemy, and each leaves a log line.
        Assert.Equal(2, Log.Lines.Count(l => l.Contains("found no free enemy")));
    }

    [Fact]
    public void A_used_spawn_point_sits_at_height_2_near_where_it_was()
    {
        LoadLevel();
        var before = Spawner.spawnPoints.Select(p => p.Position).ToArray();
        Land();

        RunSeconds(2.2f);

        for (int i = 0; i < before.Length; i++)
        {
            System.Numerics.Vector3 now = Spawner.spawnPoints[i].Position;
            Assert.Equal(2f, now.Y);
            // The point may move up to 4 to either side along X, measured from where it stood
            // before the first wave.
            Assert.InRange(MathF.Abs(now.X - before[i].X), 0f, 4f);
        }
        Assert.Equal(4, Out.Count());
    }
}

/// <summary>
/// Follows a level from the death of either side to its end, for the state of the spawner and the
/// cameras.
/// </summary>
public sealed class LevelEndTests : Level1Test
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_of_hero_or_golem_ends_the_level_2_5_s_later_the_spawner_forgets_its_kills_and_the_cameras_stay(bool heroDies)
    {
        LoadLevel();
        Spawner.waveInfo = new[] { new WaveInfo(3, 0, 0, 3), new WaveInfo(3, 0, 0, 3) };
        Land();
        KillWhenOut(3);
        KillWhenOut(1);
        // Both values are non-zero here, so the zeros after the end prove a reset.
        Assert.Equal((1, 1), (Spawner.wave, EnemySpawnManager.enemiesDefeated));
        if (heroDies)
        {
            Golemfall.Game.Player.PlayerController.instance!.SetHealth(10_000f);
        }
        else
        {
            Golem.instance!.Revive();
            Golem.instance.SetHealth(10_000f);
        }

        RunSeconds(2.4f);
        // Still 1 at 2.4 s; the next 0.2 s carries the test past the end at 2.5 s.
        Assert.Equal(1, Spawner.wave);
        RunSeconds(0.2f);

        Assert.Equal((0, 0), (Spawner.wave, EnemySpawnManager.enemiesDefeated));
        CameraController cameras = EngineObject.FindObjectOfType<CameraController>()!;
        // Raised by hand after the end: the cameras must no longer react to it.
        CinemaMaker.OnBossPresentation();
        Assert.True(cameras.playerCamera!.ActiveSelf);
        Assert.False(cameras.cinematicCamera!.ActiveSelf);
        // Ends the presentation raised above, so the static event flag does not stay on.
        CinemaMaker.OnBossPresentationFinished();
    }
}
