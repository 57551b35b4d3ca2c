using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The first golem: swings toward the hero's side, snaps to face a near hero, throws rocks from its
/// hands and, below half health, mostly uses its spinning special.
/// </summary>
public class Golem1 : Golem
{
    private const float TurnStep = 1.5f;
    private const float SpinStep = 0.33f;
    private const float FacingReach = 8f;
    private const ushort PoolSize = 5;
    private const float SpecialTail = 0.5f;

    public Transform? front;

    public Transform? right;

    public Transform? left;

    public Transform? leftHand;

    public Transform? rightHand;

    public Template? attack;

    public PoolSystem? attacks;

    /// <summary>The special attack's effect object.</summary>
    public GameObject? final;

    public ParticleSystem? ultiPart;

    /// <summary>The golem spins during its special attack.</summary>
    public bool ulti;

    /// <summary>Spin direction: true spins by the negative step.</summary>
    public bool turn;

    /// <summary>Launches one rock: from the left hand unless <paramref name="id"/> is 0.</summary>
    public void DoAttack(int id)
    {
        Transform? hand = id != 0 ? leftHand : rightHand;
        PoolObject? rock = attacks?.GetPooledObject();
        if (rock == null || hand == null)
        {
            // Five rocks still flying: this throw launches nothing.
            return;
        }
        rock.Active(hand.Position, Transform.Rotation);
        cam?.CameraShake(1f);
    }

    public void FinishAttack() => SetTimer();

    public void DoFinal()
    {
        cam?.CameraShake(3f);
        final?.SetActive(true);
        turn = !HeroNearerRight();
        ulti = true;
        ultiPart?.Play();
    }

    public void FinishFinal()
    {
        final?.SetActive(false);
        ultiPart?.Stop();
        StartCoroutine(EndSpecial());
    }

    protected override void Start()
    {
        base.Start();
        if (attack != null)
        {
            attacks = new PoolSystem(attack, PoolSize, GameObject.Find(Minion.ProjectilesName)?.Transform);
        }
    }

    protected override void BasicMovement()
    {
        if (!attaking)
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

    /// <summary>Above half health the two throws, 1/2 each; at or below, the special 3 times in 4.</summary>
    private string ChooseAttack()
    {
        if (Health > maxHealth / 2 || RandomSource.Range(0, 4) == 0)
        {
            return RandomSource.Range(0, 2) == 0 ? G.attack1 : G.attack2;
        }
        return G.attack3;
    }

    private void SetTimer()
    {
        timeDelay = Health > maxHealth / 2 ? RandomSource.Range(3f, 7f) : RandomSource.Range(2f, 5f);
        timeAttack = Time.GameTime;
        attaking = false;
    }

    private void TurnToHero()
    {
        if (PlayerController.instance is not { } hero || right == null || left == null || front == null)
        {
            return;
        }
        Vector3 at = hero.Transform.Position;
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
    }

    private bool HeroNearerRight()
    {
        if (PlayerController.instance is not { } hero || right == null || left == null)
        {
            return false;
        }
        Vector3 at = hero.Transform.Position;
        return Vector3.DistanceSquared(at, right.Position) < Vector3.DistanceSquared(at, left.Position);
    }

    private IEnumerator<Wait> EndSpecial()
    {
        yield return Wait.Seconds(SpecialTail);
        ulti = false;
        SetTimer();
    }
}
