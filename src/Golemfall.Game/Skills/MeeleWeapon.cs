using Golemfall.Engine;

namespace Golemfall.Game.Skills;

/// <summary>
/// A weapon's trigger volume: every damageable thing entering it takes the weapon's current damage as a
/// whole number, unless it is of the wielder's side or behind a raised shield.
/// </summary>
public sealed class MeeleWeapon : Behaviour
{
    /// <summary>Name of the scene object whose particle effect shows the hits.</summary>
    public const string HitEffectName = "Hurt";

    /// <summary>Set when the wielder starts a swing, cleared after each hit; hits do not consult it.</summary>
    public bool attack;

    /// <summary>Tag of the colliders it never hurts: the wielder's own side.</summary>
    public string exception = "";

    private ParticleSystem? particle;
    private AudioSource? hitSound;

    /// <summary>Damage of the next hit; the wielder sets it before each swing.</summary>
    public float Damage { get; set; }

    protected override void Awake()
    {
        GameObject? hurt = GameObject.Find(HitEffectName);
        particle = hurt?.GetComponent<ParticleSystem>();
        hitSound = hurt?.GetComponent<AudioSource>();
        if (particle == null)
        {
            Log.Info($"No {HitEffectName} effect in the scene; weapon hits show nothing");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == exception || !other.TryGetComponent(out IDamageable target))
        {
            return;
        }
        if (other.TryGetComponent(out Shield shield) && shield.isProtected)
        {
            return;
        }
        target.SetHealth(MathF.Truncate(Damage));
        if (particle != null)
        {
            particle.Transform.Position = Transform.Position;
            particle.Play();
        }
        hitSound?.Play();
        attack = false;
    }
}
