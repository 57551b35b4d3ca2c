using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The basic minion: idles until the hero comes near, chases it over the grid and fights in melee or at
/// range, changing between the two as the hero closes in or cannot be reached.
/// </summary>
public class MinionDrop : MinionSteps
{
    /// <summary>Out of 100: rolls below this start a life in melee.</summary>
    private const int MeleeRoll = 51;

    public override void Dead()
    {
        InGameCanvasController.instance?.UpdateEnemiesAmount(0);
        base.Dead();
    }

    public override void RangeAttack()
    {
        base.RangeAttack();
        RollToMeleeAfterShot();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RandomSource.Range(0, 100) < MeleeRoll)
        {
            ToMelee();
        }
        else
        {
            ToRange();
        }
    }

    protected override void Act(Vector3 heroAt, float d2)
    {
        switch (enemyAction)
        {
            case EnemyAction.Idle:
                if (d2 < Squared(chaseDistance))
                {
                    Chase(new Vector3(heroAt.X, 0f, heroAt.Z));
                }
                break;
            case EnemyAction.Chase:
                Chasing(heroAt, d2);
                break;
            case EnemyAction.Attack:
                Fight(heroAt, d2);
                break;
        }
    }

    private void Fight(Vector3 heroAt, float d2)
    {
        if (d2 > Squared(attackDistance) + AttackSlack)
        {
            Chase(new Vector3(heroAt.X, 0f, heroAt.Z));
        }
        else if (!StrikeWhenReady())
        {
            LookForPlayer(heroAt, d2);
        }
    }
}
