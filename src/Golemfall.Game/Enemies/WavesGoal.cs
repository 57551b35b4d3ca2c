using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The end of a level whose waves are the whole fight (the arena's minion trials): no body and no fight of its
/// own, it stands in for the golem, so the last wave down ends the level in a victory through the same handlers
/// as a golem's fall, 2.5 s later as a golem's, with no boss announcement.
/// </summary>
public sealed class WavesGoal : Golem
{
    /// <summary>Never a target: nothing here to hit.</summary>
    public override bool IsAwake => false;

    /// <summary>The spawner has no boss to present.</summary>
    public override bool Presented => false;

    protected override bool WokenByWaves => false;

    /// <summary>Nothing to hit, nothing to hurt.</summary>
    public override void SetHealth(float amoun) { }

    protected override void Start()
    {
        base.Start();
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated += WavesDown;
        }
        else
        {
            Log.Info($"{Name} finds no wave spawner; its level has no end");
        }
    }

    protected override void OnDestroy()
    {
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated -= WavesDown;
        }
        base.OnDestroy();
    }

    private void WavesDown()
    {
        EnemySpawnManager.instance!.OnWavesDefeated -= WavesDown;
        StartCoroutine(SendDeadInfo());
    }
}
