using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Skills;

/// <summary>
/// Everything thrown: flies straight at a fixed step in its own axes, or arcs towards where the hero stood
/// at launch; hurts the first damageable thing not of its side, can explode there, and goes back to its
/// pool on contact or when its lifetime runs out.
/// </summary>
public sealed class Projectile : PoolObject
{
    private const float MinAngle = 15f;
    private const float MaxAngle = 45f;

    /// <summary>Straight flight: distance per physics step, in the projectile's own axes.</summary>
    public Vector3 bulletSpeed;

    public bool isParabolic;

    /// <summary>Seconds of game time after launch at which it disappears.</summary>
    public float lifeTime = 5f;

    public float damage;

    public bool destroyOnCollition = true;

    public bool generateExplotion;

    /// <summary>Name of the scene object that holds the explosion effect.</summary>
    public string explotionName = "";

    public GameObject? explotion;

    /// <summary>Tag of its own side, which it passes through.</summary>
    public string exception = "";

    public float gravity = 9.8f;

    /// <summary>Launch angle of the arc in degrees; each launch computes the next one.</summary>
    public float waveAngle = 30f;

    public float playerDistance;

    public float vx;

    public float vy;

    public float flightTime;

    private ParticleSystem? explotionEffect;
    private AudioSource? explotionSound;

    protected override void Awake()
    {
        if (explotionName.Length == 0)
        {
            return;
        }
        explotion = GameObject.Find(explotionName);
        if (explotion == null)
        {
            Log.Info($"{Name} found no explosion object {explotionName}; it explodes unseen");
            return;
        }
        explotionEffect = explotion.GetComponent<ParticleSystem>();
        explotionSound = explotion.GetComponent<AudioSource>();
    }

    protected override void OnEnable()
    {
        // A delayed call rather than a routine: launches allocate nothing, and disabling cancels it.
        Invoke(nameof(Desactive), lifeTime);
        if (isParabolic && !PoolSystem.IsFilling)
        {
            AimArc();
        }
    }

    protected override void FixedUpdate()
    {
        if (!isParabolic)
        {
            Transform.Translate(bulletSpeed);
            return;
        }
        float dt = Time.FixedDeltaTime;
        Transform.Translate(new Vector3(0f, dt * (vy - gravity * flightTime), vx * dt));
        flightTime += dt;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == exception)
        {
            return;
        }
        bool hurts = other.TryGetComponent(out IDamageable target);
        // A volume with nothing to hurt (a pickup's reach, a magnet following the hero) is no obstacle.
        if (other.IsTrigger && !hurts)
        {
            return;
        }
        if (hurts)
        {
            if (other.TryGetComponent(out Shield shield) && shield.isProtected)
            {
                return;
            }
            target.SetHealth(damage);
        }
        if (generateExplotion && explotion != null)
        {
            explotion.Transform.Position = Transform.Position;
            explotionEffect?.Play();
            explotionSound?.Play();
        }
        if (destroyOnCollition)
        {
            Desactive();
        }
    }

    /// <summary>Launch speeds for an arc that lands where the hero stands; the angle used is the one left by the last launch.</summary>
    private void AimArc()
    {
        Vector3 heroAt = PlayerController.instance?.Transform.Position ?? Transform.Position;
        playerDistance = Vector3.Distance(Transform.Position, heroAt);
        float speedSquared = playerDistance * gravity / MathF.Sin(2f * waveAngle * Euler.Deg2Rad);
        waveAngle = Math.Clamp(900f / playerDistance + 15f, MinAngle, MaxAngle);
        float speed = MathF.Sqrt(speedSquared);
        vx = MathF.Cos(waveAngle * Euler.Deg2Rad) * speed;
        vy = MathF.Sin(waveAngle * Euler.Deg2Rad) * speed;
        flightTime = 0f;
    }
}
