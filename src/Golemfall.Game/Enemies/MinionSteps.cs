using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>The small steps every minion kind's action machine is made of.</summary>
public abstract class MinionSteps : Minion
{
    /// <summary>Squared slack added to the attack distance before an attack is given up.</summary>
    protected const float AttackSlack = 10f;

    /// <summary>Out of 100: a shot followed by a roll of this or more turns the minion to melee.</summary>
    protected const int SwitchAfterShotRoll = 76;

    /// <summary>Squared distance under which a shooter turns to melee.</summary>
    protected const float CloseSquared = 25f;

    // Said once: a minion whose shots are all still flying fires nothing until one comes back.
    private bool toldNoShot;

    public override void RangeAttack()
    {
        if (bullets?.GetPooledObject() == null && !toldNoShot)
        {
            Log.Info($"{Name} has no free shot; it fires nothing until one comes back");
            toldNoShot = true;
        }
        base.RangeAttack();
    }

    /// <summary>Each frame of a living minion with a hero to fight: the kind's action machine.</summary>
    protected abstract void Act(Vector3 heroAt, float d2);

    protected sealed override void Update()
    {
        PlayerController? hero = PlayerController.instance;
        if (dead || hero == null)
        {
            return;
        }
        Vector3 heroAt = hero.Transform.Position;
        Act(heroAt, Vector3.DistanceSquared(Transform.Position, heroAt));
    }

    /// <summary>The attack state's blow once the cooldown is over: a shot, or a swing with the minion's voice.</summary>
    protected bool StrikeWhenReady()
    {
        if (timeAttack >= Time.GameTime - rateOfFire)
        {
            return false;
        }
        if (ranger)
        {
            RangeAttack();
        }
        else
        {
            MeleeAttack();
            sound?.Play();
        }
        return true;
    }

    /// <summary>Walks again, toward the given point.</summary>
    protected void Chase(Vector3 destination)
    {
        anim?.SetBool(A.walk, true);
        enemyAction = EnemyAction.Chase;
        StartCoroutine(EnableNav());
        nav?.SetDestination(destination);
    }

    /// <summary>The basic chase: idle when far, attack when near, and a shooter where the hero cannot be reached.</summary>
    protected void Chasing(Vector3 heroAt, float d2)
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

    /// <summary>The attack state's waiting frame: face the hero; a shooter it comes close to turns to melee.</summary>
    protected void LookForPlayer(Vector3 heroAt, float d2)
    {
        FaceHero(heroAt);
        if (ranger && d2 < CloseSquared)
        {
            ToMelee();
        }
    }

    /// <summary>After a shot, a roll of 76 or more in [0, 100) turns the minion to melee.</summary>
    protected void RollToMeleeAfterShot()
    {
        if (RandomSource.Range(0, 100) >= SwitchAfterShotRoll)
        {
            ToMelee();
        }
    }

    /// <summary>Turns to the hero about the vertical axis only.</summary>
    protected void FaceHero(Vector3 heroAt)
    {
        Transform.LookAt(heroAt);
        Transform.EulerAngles = new Vector3(0f, Transform.EulerAngles.Y, 0f);
    }

    protected void Idle()
    {
        anim?.SetBool(A.walk, false);
        enemyAction = EnemyAction.Idle;
    }

    protected void ToMelee()
    {
        ranger = false;
        attackDistance = attackMeleeDistance;
    }

    protected void ToRange()
    {
        ranger = true;
        attackDistance = attackRangeDistance;
    }

    protected static float Squared(short distance) => distance * distance;
}
