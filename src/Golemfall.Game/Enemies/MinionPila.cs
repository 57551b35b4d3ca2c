using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The intermediate minion: walks its loop of waypoints until the hero comes near, mostly shoots, and
/// after each attack holds its ground 1.5 s before it follows a hero who stepped away.
/// </summary>
public sealed class MinionPila : MinionSteps
{
    /// <summary>Out of 100: rolls above this start a life as a shooter.</summary>
    private const int RangedAbove = 33;

    /// <summary>Seconds after an attack before a hero out of reach is followed.</summary>
    private const float Linger = 1.5f;

    /// <summary>Squared distance at which a waypoint counts as reached.</summary>
    private const float ReachedSquared = 4f;

    /// <summary>The patrol loop, in order; with none the minion stands guard where it was placed.</summary>
    public Vector3[] waypoints = Array.Empty<Vector3>();

    /// <summary>The waypoint being walked to.</summary>
    public int pos;

    /// <summary>True walks the loop upward, false downward.</summary>
    public bool way;

    public bool patrolling;

    /// <summary>Crackles while the weapon is live.</summary>
    public ParticleSystem? rays;

    public override void Dead()
    {
        InGameCanvasController.instance?.UpdateEnemiesAmount(1);
        base.Dead();
    }

    public override void RangeAttack()
    {
        base.RangeAttack();
        RollToMeleeAfterShot();
    }

    public override void ActiveWeapon()
    {
        base.ActiveWeapon();
        rays?.Play();
    }

    public override void DesactiveWeapon()
    {
        base.DesactiveWeapon();
        rays?.Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RandomSource.Range(0, 100) > RangedAbove)
        {
            ToRange();
        }
        else
        {
            ToMelee();
        }
        way = RandomSource.Range(0, 2) != 0;
        pos = waypoints.Length > 1 ? Nearest(Transform.Position) : 0;
        patrolling = false;
    }

    protected override void Act(Vector3 heroAt, float d2)
    {
        switch (enemyAction)
        {
            case EnemyAction.Idle:
                if (d2 < Squared(chaseDistance))
                {
                    patrolling = false;
                    Chase(heroAt);
                }
                else
                {
                    Patrol();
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
        if (nav != null && nav.Enabled)
        {
            StopAgent();
        }
        if (d2 > Squared(attackDistance) + AttackSlack && timeAttack < Time.GameTime - Linger)
        {
            patrolling = false;
            Chase(heroAt);
        }
        else if (!StrikeWhenReady())
        {
            LookForPlayer(heroAt, d2);
        }
    }

    /// <summary>Heads for the next waypoint once the current one is reached.</summary>
    private void Patrol()
    {
        if (waypoints.Length == 0)
        {
            // Nowhere to walk: it stands guard.
            anim?.SetBool(A.walk, false);
            return;
        }
        if (patrolling)
        {
            if (Vector3.DistanceSquared(Transform.Position, waypoints[pos]) < ReachedSquared)
            {
                patrolling = false;
            }
            return;
        }
        if (nav != null)
        {
            nav.IsStopped = false;
        }
        anim?.SetBool(A.walk, true);
        pos += way ? 1 : -1;
        if (pos >= waypoints.Length)
        {
            pos = 0;
        }
        if (pos < 0)
        {
            pos = waypoints.Length - 1;
        }
        nav?.SetDestination(waypoints[pos]);
        patrolling = true;
    }

    /// <summary>The index of the nearest waypoint; on equal distances the lower index.</summary>
    private int Nearest(Vector3 at)
    {
        int best = 0;
        for (int i = 1; i < waypoints.Length; i++)
        {
            if (Vector3.DistanceSquared(at, waypoints[i]) < Vector3.DistanceSquared(at, waypoints[best]))
            {
                best = i;
            }
        }
        return best;
    }
}
