/*
 * Checks the order of what happens around a victory and at the end of the opening. A witness sink
 * replaces the analytics, so each report captures what the preferences held at that moment, and it
 * can throw to imitate a failing HUD announcement. The sink has to be in place before the level
 * loads and the golem falls.
 */
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

/// <summary>The golem's death in "Level1": recorded, then announced, then the waves and cameras wind down.</summary>
public sealed class OutcomeOrderTests : OutcomeTest
{
    /// <summary>Notes what the store held when each event came in; can be told to fail on one.</summary>
    private sealed class WitnessSink : IAnalyticsSink
    {
        public string? FailOn { get; init; }

        public List<string> Seen { get; } = new();

        public void CustomEvent(string name, IReadOnlyDictionary<string, object?> parameters)
        {
            PreferencesStore prefs = Runtime.Current.Prefs;
            // Noted before the throw below, so a failing event is still listed with the stored
            // values it saw.
            Seen.Add($"{name}: unlockedLevel {prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel)}, " +
                     $"lvl2 {prefs.GetString(GameConstants.LevelState.lvl2)}");
            if (name == FailOn)
            {
                throw new InvalidOperationException("analytics down");
            }
        }
    }

    private CameraController Cameras => EngineObject.FindObjectOfType<CameraController>()!;

    [Fact]
    public void The_victory_is_recorded_before_the_hud_announces_it()
    {
        var witness = new WitnessSink();
        Runtime.Analytics = witness;
        LoadLevel();

        FellGolem();

        Assert.Equal(new[] { "Victory Level1: unlockedLevel 2, lvl2 " + GameConstants.General.unlocked }, witness.Seen);
    }

    [Fact]
    public void A_hud_that_fails_at_the_victory_loses_nothing_and_the_waves_and_cameras_still_wind_down()
    {
        Runtime.Analytics = new WitnessSink { FailOn = "Victory Level1" };
        LoadLevel();
        Golem.instance!.Revive();
        RunSeconds(5.1f);
        // Both counters are set to non-zero values by hand, so the zeros checked later can only
        // come from a reset during the wind-down.
        Spawner.wave = 2;
        EnemySpawnManager.enemiesDefeated = 3;

        Golem.instance.SetHealth(100_000f);
        RunSeconds(DeathEventDelay);

        Assert.Equal(GameConstants.General.unlocked, Runtime.Prefs.GetString(GameConstants.LevelState.lvl2));
        Assert.Equal(2, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.UnlockedLevel));
        Assert.True(Hud.OutcomeShown);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("analytics down"));
        // The spawner's end: the level's wave count is back to its start.
        Assert.Equal(0, Spawner.wave);
        Assert.Equal(0, EnemySpawnManager.enemiesDefeated);
        // The camera's clean-up: a later presentation no longer switches the cameras.
        CinemaMaker.OnBossPresentation();
        // The presentation was raised by hand just above; a camera controller still listening
        // would have turned the player camera off.
        Assert.True(Cameras.playerCamera!.ActiveSelf);
        CinemaMaker.OnBossPresentationFinished();
    }

    [Fact]
    public void The_end_of_the_opening_takes_the_bars_out_and_switches_to_the_player_camera_before_the_first_wave()
    {
        // Starts as null rather than false, so the final check also fails if the handler never
        // ran.
        bool? playerCameraAtFirstWave = null;
        void FirstWave() => playerCameraAtFirstWave = Cameras.playerCamera!.ActiveSelf;
        // Registered under the spawner's part, so it sees the cameras at the point in the order
        // where the first wave starts.
        CinemaMaker.onStartFinished.Add(LevelPart.Spawner, FirstWave);
        try
        {
            LoadLevel();
            Assert.False(Cameras.playerCamera!.ActiveSelf);

            Land();

            Assert.True(playerCameraAtFirstWave);
        }
        finally
        {
            // The event is static, so the handler would otherwise stay registered after this test.
            CinemaMaker.onStartFinished.Remove(FirstWave);
        }
    }
}
