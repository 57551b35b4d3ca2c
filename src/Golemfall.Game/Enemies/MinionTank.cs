using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using A = Golemfall.Game.Data.GameConstants.EnemyAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The advanced minion: fires a slow sweeping ray every 15 s and wanders off after each shot; below half
/// health it closes in to fight hand to hand, leaping at a hero who is far away.
/// </summary>
public sealed class MinionTank : MinionSteps
{
    private const float ShotInterval = 15f;
    private const float MeleeInterval = 2f;
    private const float JumpReachSquared = 225f;
    private const float JumpSpeedFactor = 3f;
    private const float JumpBoost = 1f;
    private const float JumpRest = 1f;
    private const float WanderDelay = 4f;
    private const float AgentPoll = 0.25f;
    private const float WanderReach = 5f;

    /// <summary>Points tried for a walk after a shot before the tank stays where it is.</summary>
    public const int WanderTries = 8;

    public bool jumping;

    /// <summary>The glow gathering round the tank as it leaps.</summary>
    public ParticleSystem? charge;

    // Made with the tank, not per jump or shot: an iterator method would be a new object every time.
    private readonly Action jumpStart;
    private readonly Action jumpLand;
    private readonly Action jumpRearm;
    private readonly Func<bool> wanderWaits;
    private readonly Action wander;
    private float speedBeforeJump;

    // The clock time of the walk's next look: the end of the delay after the shot, then each poll of the agent.
    private double wanderLook;
    private bool wanderAskedAgent;

    public MinionTank()
    {
        jumpStart = JumpStart;
        jumpLand = JumpLand;
        jumpRearm = JumpRearm;
        wanderWaits = WanderWaits;
        wander = Wander;
    }

    // A freeze is the only thing that stops the animation: no jump starts or ends into it.
    private bool Frozen => anim != null && anim.Speed == 0f;

    public override void Dead()
    {
        InGameCanvasController.instance?.UpdateEnemiesAmount(2);
        base.Dead();
    }

    public override void RangeAttack()
    {
        base.RangeAttack();
        // Some seconds after a shot, a walk to a reachable point nearby. One routine from the shot on, looked at
        // every frame, keeps its place among the others and each look's moment: the random draws stay in order.
        wanderLook = Runtime.Current.Clock.Time + WanderDelay;
        wanderAskedAgent = false;
        StartCoroutine(Steps.After(wanderWaits, 0f, wander, 0f, null));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        jumping = false;
        ToRange();
        enemyAction = EnemyAction.Attack;
        rateOfFire = ShotInterval;
    }

    protected override void Act(Vector3 heroAt, float d2)
    {
        switch (enemyAction)
        {
            case EnemyAction.Idle:
                if (d2 < Squared(chaseDistance))
                {
                    Chase(Ground(heroAt));
                }
                break;
            case EnemyAction.Chase:
                TankChasing(heroAt, d2);
                break;
            case EnemyAction.Attack:
                if (d2 > Squared(attackDistance) + AttackSlack)
                {
                    Chase(Ground(heroAt));
                }
                else if (!StrikeWhenReady())
                {
                    TankLookForPlayer(heroAt);
                }
                break;
        }
    }

    /// <summary>Unlike the basic chase, leaving for idle or attack does not end the step; a shooter keeps the chase's first point.</summary>
    private void TankChasing(Vector3 heroAt, float d2)
    {
        if (d2 > Squared(chaseDistance))
        {
            Idle();
        }
        if (d2 < Squared(attackDistance))
        {
            Attack();
        }
        if (nav == null || !nav.Enabled || ranger)
        {
            return;
        }
        if (d2 > JumpReachSquared && !jumping && !Frozen)
        {
            StartCoroutine(Steps.Timed(jumpStart, JumpBoost, jumpLand));
        }
        nav.SetDestination(Ground(heroAt));
        if (nav.PathStatusTo(heroAt) != NavPathStatus.Complete)
        {
            ToRange();
        }
    }

    private void TankLookForPlayer(Vector3 heroAt)
    {
        FaceHero(heroAt);
        if (Health < maxHealth / 2)
        {
            rateOfFire = MeleeInterval;
            ToMelee();
        }
    }

    private void JumpStart()
    {
        jumping = true;
        speedBeforeJump = nav?.Speed ?? 0f;
        if (nav != null)
        {
            nav.Speed = speedBeforeJump * JumpSpeedFactor;
        }
        anim?.SetTrigger(A.jump);
        charge?.Play();
    }

    private void JumpLand()
    {
        // Frozen meanwhile: the freeze's end gives the speed back, not this jump.
        if (nav != null && !Frozen)
        {
            nav.Speed = speedBeforeJump;
        }
        StartCoroutine(Steps.Timed(null, JumpRest, jumpRearm));
    }

    private void JumpRearm() => jumping = false;

    /// <summary>Through the delay, then until the agent is back on (looked at every quarter second).</summary>
    private bool WanderWaits()
    {
        double now = Runtime.Current.Clock.Time;
        if (now < wanderLook)
        {
            return true;
        }
        if (!wanderAskedAgent)
        {
            wanderAskedAgent = true;
            StartCoroutine(EnableNav());
        }
        if (nav != null && !nav.Enabled)
        {
            wanderLook = now + AgentPoll;
            return true;
        }
        return false;
    }

    /// <summary>With no reachable point found in a few tries, the tank stays where it is.</summary>
    private void Wander()
    {
        if (nav == null)
        {
            return;
        }
        for (int i = 0; i < WanderTries; i++)
        {
            Vector3 at = Transform.Position;
            Vector3 p = new(at.X + RandomSource.Range(-WanderReach, WanderReach), at.Y, at.Z + RandomSource.Range(-WanderReach, WanderReach));
            if (nav.PathStatusTo(p) == NavPathStatus.Complete)
            {
                nav.SetDestination(p);
                nav.IsStopped = false;
                return;
            }
        }
        Log.Info($"{Name} found no reachable point to walk to; it stays");
    }

    private static Vector3 Ground(Vector3 at) => new(at.X, 0f, at.Z);
}
