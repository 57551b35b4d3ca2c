using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Enemies;

/// <summary>
/// A straw dummy to try the attacks on: rocks when hit (its <see cref="HitReaction"/> flashes it and
/// shows the sparks and the number), topples when its straw runs out and stands up again a few seconds later.
/// </summary>
public sealed class TrainingTarget : Behaviour, IDamageable
{
    private const float RockAngle = 14f;
    private const float FallenAngle = -85f;

    public float maxHealth = 150f;

    public float respawnDelay = 3f;

    public Collider? volume;

    /// <summary>What rocks and topples; the volume stays upright.</summary>
    public Transform? model;

    private HitReaction? reaction;
    private float rock;
    private float lean;

    public float Health { get; private set; }

    public bool IsDead { get; private set; }

    /// <summary>Hits taken since the level started, for the developer's read-outs.</summary>
    public int Hits { get; private set; }

    public void SetHealth(float amoun)
    {
        if (IsDead)
        {
            return;
        }
        Hits++;
        float before = Health;
        Health = Math.Clamp(Health - amoun, 0f, maxHealth);
        rock = RockAngle;
        reaction?.Hit(before - Health);
        // The hero shouts as a blow lands, on a dummy as on a minion.
        SoundManager.instance?.HurtPlayer();
        if (Health < 1f)
        {
            Dead();
        }
    }

    public void Dead()
    {
        IsDead = true;
        if (volume != null)
        {
            volume.Enabled = false;
        }
        Invoke(nameof(Reset), respawnDelay);
    }

    public void Reset()
    {
        IsDead = false;
        Health = maxHealth;
        if (volume != null)
        {
            volume.Enabled = true;
        }
    }

    protected override void Start()
    {
        Health = maxHealth;
        reaction = GetComponent<HitReaction>();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        rock = Mathf.MoveTowards(rock, 0f, RockAngle * 6f * dt);
        lean = Mathf.MoveTowards(lean, IsDead ? FallenAngle : -rock, 360f * dt);
        if (model != null)
        {
            model.LocalEulerAngles = new Vector3(lean, 0f, 0f);
        }
    }
}
