using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The level's boss as the waves and the cinematics know it: it sleeps at zero health until the boss
/// presentation wakes it, and tells the level once when it dies.
/// </summary>
public class Golem : Enemy
{
    public delegate void golemEvent();

    private const float DeathEventDelay = 2.5f;

    /// <summary>What the cinematic camera looks at during the boss presentation.</summary>
    public Transform? targetLook;

    private bool sendInfo = true;
    private bool awake;

    public static Golem? instance { get; private set; }

    public event golemEvent? onDeadEvent;

    public bool IsAwake => awake;

    /// <summary>Wakes the golem at full health; it answers only the first presentation.</summary>
    public void Revive()
    {
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated -= Revive;
        }
        awake = true;
        Health = maxHealth;
        Log.Info($"{Name} wakes");
    }

    public override void SetHealth(float amoun)
    {
        // Asleep at zero health it is no target yet.
        if (awake)
        {
            base.SetHealth(amoun);
        }
    }

    public override void Dead()
    {
        awake = false;
        anim?.SetTrigger(Data.GameConstants.EnemyAnimParameters.die);
        StartCoroutine(SendDeadInfo());
    }

    protected override void Awake()
    {
        base.Awake();
        if (instance != null && instance != this)
        {
            Enabled = false;
            Destroy(GameObject);
            return;
        }
        instance = this;
    }

    protected override void Start()
    {
        Health = 0;
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated += Revive;
        }
    }

    protected override void OnDestroy()
    {
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated -= Revive;
        }
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator<Wait> SendDeadInfo()
    {
        yield return Wait.Seconds(DeathEventDelay);
        if (sendInfo)
        {
            sendInfo = false;
            onDeadEvent?.Invoke();
        }
    }
}
