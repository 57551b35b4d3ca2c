using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Pools;
using Golemfall.Game.Skills;

namespace Golemfall.Game.Enemies;

/// <summary>
/// A straw dummy to try the attacks on: flashes and rocks when hit, shows sparks from the level's hit
/// queue, topples when its straw runs out and stands up again a few seconds later.
/// </summary>
public sealed class TrainingTarget : Behaviour, IDamageable
{
    public const string HitTag = "Hit";

    private const float FlashTime = 0.12f;
    private const float RockAngle = 14f;
    private const float FallenAngle = -85f;

    public float maxHealth = 150f;

    public float respawnDelay = 3f;

    /// <summary>The part that flashes; it has a material of its own.</summary>
    public MeshRenderer? body;

    public Collider? volume;

    /// <summary>What rocks and topples; the volume stays upright.</summary>
    public Transform? model;

    private Color bodyColor;
    private float flash;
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
        Health = Math.Clamp(Health - amoun, 0f, maxHealth);
        flash = FlashTime;
        rock = RockAngle;
        // A full queue reuses its oldest effect; a level without the queue shows none.
        ObjectPooler.Instance?.SpawnFromPool(HitTag, Transform.Position + new Vector3(0f, 1.3f, 0f), Quaternion.Identity);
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
        bodyColor = body?.Material.Color ?? Color.White;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        flash = MathF.Max(0f, flash - dt);
        rock = Mathf.MoveTowards(rock, 0f, RockAngle * 6f * dt);
        if (body != null)
        {
            body.Material.Color = flash > 0f ? Color.White : bodyColor;
        }
        lean = Mathf.MoveTowards(lean, IsDead ? FallenAngle : -rock, 360f * dt);
        if (model != null)
        {
            model.LocalEulerAngles = new Vector3(lean, 0f, 0f);
        }
    }
}
