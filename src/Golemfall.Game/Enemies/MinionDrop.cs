using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The basic minion: idles until the hero comes near, chases it over the grid and fights in melee or at
/// range, changing between the two as the hero closes in or cannot be reached.
/// </summary>
public class MinionDrop : Minion
{
    /// <summary>Out of 100: rolls below this start a life in melee.</summary>
    private const int MeleeRoll = 51;

    /// <summary>Out of 100: a shot followed by a roll of this or more turns the minion to melee.</summary>
    private const int SwitchAfterShotRoll = 76;

    /// <summary>Squared distance under which a shooter turns to melee.</summary>
    private const float CloseSquared = 25f;

    /// <summary>Squared slack added to the attack distance before an attack is given up.</summary>
    private const float AttackSlack = 10f;

    public override void Dead()
    {
        InGameCanvasController.instance?.UpdateEnemiesAmount(0);
        base.Dead();
    }

    public override void RangeAttack()
    {
        base.RangeAttack();
        if (RandomSource.Range(0, 100) >= SwitchAfterShotRoll)
        {
            ToMelee();
        }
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

    protected override void Update()
    {
        PlayerController? hero = PlayerController.instance;
        if (dead || hero == null)
        {
            return;
        }
        Vector3 heroAt = hero.Transform.Position;
        float d2 = Vector3.DistanceSquared(Transform.Position, heroAt);
        switch (enemyAction)
        {
            case EnemyAction.Idle:
                if (d2 < Squared(chaseDistance))
                {
                    Chase(heroAt);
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
            Chase(heroAt);
        }
        else if (timeAttack < Time.GameTime - rateOfFire)
        {
            if (ranger)
            {
                RangeAttack();
            }
            else
            {
                MeleeAttack();
                sound?.Play();
            }
        }
        else
        {
            LookForPlayer(heroAt, d2);
        }
    }

    private void Chase(Vector3 heroAt)
    {
        anim?.SetBool(A.walk, true);
        enemyAction = EnemyAction.Chase;
        StartCoroutine(EnableNav());
        nav?.SetDestination(new Vector3(heroAt.X, 0f, heroAt.Z));
    }

    private void Chasing(Vector3 heroAt, float d2)
    {
        if (d2 > Squared(chaseDistance))
        {
            Idle();
            return;
        }
        if (d2 < Squared(attackDistance))
        {
            Attack();
            return;
        }
        if (nav == null || !nav.Enabled)
        {
            return;
        }
        nav.SetDestination(new Vector3(heroAt.X, 0f, heroAt.Z));
        // Whether a path to the hero would be complete, partial or invalid, read from the grid's regions:
        // the same status a computed path would carry, without searching one.
        if (nav.PathStatusTo(heroAt) == NavPathStatus.Complete)
        {
            nav.IsStopped = false;
        }
        else
        {
            // The hero stands where this minion cannot walk: it shoots from here instead.
            ToRange();
        }
    }

    private void Idle()
    {
        anim?.SetBool(A.walk, false);
        enemyAction = EnemyAction.Idle;
    }

    private void LookForPlayer(Vector3 heroAt, float d2)
    {
        Transform.LookAt(heroAt);
        Transform.EulerAngles = new Vector3(0f, Transform.EulerAngles.Y, 0f);
        if (ranger && d2 < CloseSquared)
        {
            ToMelee();
        }
    }

    private void ToMelee()
    {
        ranger = false;
        attackDistance = attackMeleeDistance;
    }

    private void ToRange()
    {
        ranger = true;
        attackDistance = attackRangeDistance;
    }

    private static float Squared(short distance) => distance * distance;
}
