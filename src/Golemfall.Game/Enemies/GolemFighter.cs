using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The fight every golem class shares: swing toward the hero's side or face a near hero, wait a random
/// delay, pick an attack by the class's own rule, and spin through a special attack. The classes give
/// the numbers, the rule and their projectiles; the attack clips call back in.
/// </summary>
public abstract class GolemFighter : Golem
{
    /// <summary>Projectiles of each kind a golem keeps ready.</summary>
    public const ushort PoolSize = 5;

    private const float FacingReach = 8f;

    public Transform? front;

    public Transform? right;

    public Transform? left;

    /// <summary>The special attack's effect object.</summary>
    public GameObject? final;

    public ParticleSystem? ultiPart;

    /// <summary>The golem spins during its special attack.</summary>
    public bool ulti;

    /// <summary>Spin direction: true spins by the negative step.</summary>
    public bool turn;

    private PlayerController? hero;

    // Made with the golem, not per special: an iterator method would be a new object every time.
    private readonly Action spinTailEnded;
    private readonly Action stillTailEnded;

    protected GolemFighter()
    {
        spinTailEnded = () => TailEnded(stopSpin: true);
        stillTailEnded = () => TailEnded(stopSpin: false);
    }

    /// <summary>Degrees a physics step the golem swings toward the hero's side.</summary>
    public abstract float TurnStep { get; }

    /// <summary>Degrees a physics step the golem spins while <see cref="ulti"/>.</summary>
    public virtual float SpinStep => 1f;

    /// <summary>The delay range after an attack above half health.</summary>
    public virtual (float Min, float Max) HighDelay => (5f, 15f);

    /// <summary>The delay range after an attack at or below half health.</summary>
    public virtual (float Min, float Max) LowDelay => (3f, 7f);

    /// <summary>Seconds the golem keeps spinning after <see cref="FinishFinal"/>; 0 ends the special at once.</summary>
    protected virtual float SpecialTail => 0f;

    protected bool AboveHalf => Health > maxHealth / 2;

    /// <summary>Launches one projectile of kind or hand <paramref name="id"/>.</summary>
    public abstract void DoAttack(int id);

    public void FinishAttack() => SetTimer();

    public virtual void DoFinal()
    {
        cam?.CameraShake(3f);
        final?.SetActive(true);
        turn = !HeroNearerRight();
        ulti = true;
        ultiPart?.Play();
    }

    public virtual void FinishFinal()
    {
        final?.SetActive(false);
        ultiPart?.Stop();
        EndSpecialAfter(SpecialTail, stopSpin: true);
    }

    /// <summary>The trigger of the next attack, by the class's rule.</summary>
    public abstract string ChooseAttack();

    /// <summary>Every special's effect off and the spin stopped: on a knock-out, a defeat or the level going away.</summary>
    public virtual void EndSpecials()
    {
        ulti = false;
        final?.SetActive(false);
        ultiPart?.Stop();
    }

    protected override void Awake()
    {
        base.Awake();
        OnStunned += EndSpecials;
    }

    protected override void Start()
    {
        base.Start();
        BuildPools(GameObject.Find(Minion.ProjectilesName)?.Transform);
        hero = PlayerController.instance;
        hero?.onDeadEvent.Add(LevelPart.Other, EndSpecials);
    }

    protected override void OnDisable()
    {
        EndSpecials();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        hero?.onDeadEvent.Remove(EndSpecials);
        base.OnDestroy();
    }

    /// <summary>Builds the projectile pools under the given holder.</summary>
    protected abstract void BuildPools(Transform? holder);

    /// <summary>Whether the turn step runs this physics step.</summary>
    protected virtual bool MayTurn => !attaking;

    /// <summary>Told which marker the hero was nearer at every turn step that turned.</summary>
    protected virtual void SawSide(bool nearerRight) { }

    protected override void BasicMovement()
    {
        if (MayTurn)
        {
            TurnToHero();
        }
        if (timeAttack < Time.GameTime - timeDelay && !attaking)
        {
            attaking = true;
            anim?.SetTrigger(ChooseAttack());
        }
        if (ulti)
        {
            Spin(Transform, turn ? -SpinStep : SpinStep);
        }
    }

    protected void SetTimer()
    {
        (float min, float max) = AboveHalf ? HighDelay : LowDelay;
        timeDelay = RandomSource.Range(min, max);
        timeAttack = Time.GameTime;
        attaking = false;
    }

    /// <summary>Ends a special now or after a tail; a golem knocked out meanwhile stays as it fell.</summary>
    protected void EndSpecialAfter(float tail, bool stopSpin)
    {
        if (tail <= 0f)
        {
            EndSpecial(stopSpin);
            return;
        }
        StartCoroutine(Steps.Timed(null, tail, stopSpin ? spinTailEnded : stillTailEnded));
    }

    private void TailEnded(bool stopSpin)
    {
        if (!stunned)
        {
            EndSpecial(stopSpin);
        }
    }

    private void EndSpecial(bool stopSpin)
    {
        if (stopSpin)
        {
            ulti = false;
        }
        SetTimer();
    }

    protected bool HeroNearerRight()
    {
        if (PlayerController.instance is not { } target || right == null || left == null)
        {
            return false;
        }
        Vector3 at = target.Transform.Position;
        return Vector3.DistanceSquared(at, right.Position) < Vector3.DistanceSquared(at, left.Position);
    }

    /// <summary>One of two triggers, 1/2 each.</summary>
    protected static string Either(string a, string b) => RandomSource.Range(0, 2) == 0 ? a : b;

    /// <summary>One of three triggers, 1/3 each.</summary>
    protected static string OneOf(string a, string b, string c) => RandomSource.Range(0, 3) switch
    {
        0 => a,
        1 => b,
        _ => c,
    };

    /// <summary>True q − 1 times in q: a draw in [0, q) that is not 0.</summary>
    protected static bool MostlyOf(int q) => RandomSource.Range(0, q) != 0;

    /// <summary>Launches a free member of a pool at a place, facing as the golem does; with none it logs and launches nothing.</summary>
    protected void Launch(PoolSystem? pool, Transform? from, int id)
    {
        PoolObject? shot = pool?.GetPooledObject();
        if (shot == null || from == null)
        {
            Log.Info($"{Name} has no free projectile or start for attack {id}; this throw launches nothing");
            return;
        }
        shot.Active(from.Position, Transform.Rotation);
        cam?.CameraShake(1f);
    }

    private void TurnToHero()
    {
        if (PlayerController.instance is not { } target || right == null || left == null || front == null)
        {
            return;
        }
        Vector3 at = target.Transform.Position;
        float r = Vector3.DistanceSquared(at, right.Position);
        float l = Vector3.DistanceSquared(at, left.Position);
        if (r == l)
        {
            return;
        }
        if (Vector3.Distance(front.Position, at) <= FacingReach)
        {
            Vector3 to = at - Transform.Position;
            Transform.EulerAngles = new Vector3(0f, MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, 0f);
            return;
        }
        Spin(Transform, r < l ? TurnStep : -TurnStep);
        SawSide(r < l);
    }
}
