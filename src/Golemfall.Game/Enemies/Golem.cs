using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Audio;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using G = Golemfall.Game.Data.GameConstants.GolemAnimParameters;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The level's boss: asleep and stunned at zero health until the last wave is beaten, then woken by the
/// boss presentation; knocked out for good at zero health, it pays at once and tells the level 2.5 s later.
/// </summary>
public class Golem : Enemy
{
    public delegate void golemEvent();

    private const float DeathEventDelay = 2.5f;
    private const float WakeUpTime = 5f;
    private const float StarsStep = 3f;
    private const float FallShake = 2f;

    public bool stunned;

    /// <summary>The circling stars of the stunned golem.</summary>
    public GameObject? stars;

    /// <summary>Puff played when the golem wakes or falls.</summary>
    public ParticleSystem? smoke;

    public bool sendInfo = true;

    public Cam? cam;

    public bool revived;

    private HitReaction? hitReaction;

    public ParticleSystem? coinFX100;

    /// <summary>The golem's own reward flag; the enemy's one of the same name is not used.</summary>
    public new bool rewarded;

    /// <summary>Hidden when the golem wakes.</summary>
    public GameObject[] toHide = Array.Empty<GameObject>();

    public float timeDelay;

    public float timeAttack;

    public bool attaking;

    public Image? lifeBar;

    public GameObject? lifeBarUI;

    /// <summary>What the cinematic camera looks at during the boss presentation.</summary>
    public Transform? targetLook;

    private static readonly RuntimeStatic<Golem?> Current = new();

    public static Golem? instance { get => Current.Value; private set => Current.Value = value; }

    public event golemEvent? OnStunned;

    /// <summary>The victory is recorded before it is announced, and the waves and cameras wind down after both.</summary>
    public readonly LevelEvent onDeadEvent =
        new(nameof(onDeadEvent), LevelPart.Manager, LevelPart.Hud, LevelPart.Spawner, LevelPart.Camera);

    /// <summary>Woken by the boss presentation (and so a target), whether still rising, fighting or knocked out.</summary>
    public virtual bool IsAwake => revived;

    /// <summary>Whether the spawner announces and shows this golem after the last wave; a stand-in with no body is not.</summary>
    public virtual bool Presented => true;

    /// <summary>Whether the spawner's end of the waves wakes this golem; a golem of a level without waves is never told.</summary>
    protected virtual bool WokenByWaves => true;

    /// <summary>Called once, by the spawner's boss presentation.</summary>
    public void Revive()
    {
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated -= Revive;
        }
        cam?.CameraShake(FallShake);
        anim?.SetBool(G.show, true);
        stars?.SetActive(false);
        Health = maxHealth;
        smoke?.Play();
        StartCoroutine(Restart());
        revived = true;
        foreach (GameObject hidden in toHide)
        {
            hidden.SetActive(false);
        }
    }

    public override void SetHealth(float amoun)
    {
        ushort before = Health;
        base.SetHealth(amoun);
        if (Health < before)
        {
            hitReaction?.Hit(before - Health);
        }
        RefreshLifeBar();
    }

    public override void Dead()
    {
        // A sleeping golem is no target: hits leave it at zero and pay nothing.
        if (!revived)
        {
            return;
        }
        if (rewarded)
        {
            return;
        }
        // Also when felled while still waking up: it falls, and Restart no longer stands it up.
        Stunned();
        if (PlayerData.instance is { } data)
        {
            data.Exp += expReward;
            data.Coins += reward;
        }
        StartCoroutine(SendDeadInfo());
        SoundManager.instance?.DieGolem();
        if (coinFX100 != null && PlayerController.instance != null)
        {
            coinFX100.Transform.Position = PlayerController.instance.Transform.Position;
            coinFX100.Play();
        }
        rewarded = true;
    }

    /// <summary>The knock-out: shake, stars, the fall, and the boss life bar hidden.</summary>
    public void Stunned()
    {
        cam?.CameraShake(FallShake);
        OnStunned?.Invoke();
        anim?.SetBool(G.die, true);
        stars?.SetActive(true);
        smoke?.Play();
        stunned = true;
        lifeBarUI?.SetActive(false);
    }

    /// <summary>Raises the death event once per golem, however many times it is started.</summary>
    public IEnumerator<Wait> SendDeadInfo()
    {
        yield return Wait.Seconds(DeathEventDelay);
        if (sendInfo)
        {
            onDeadEvent.Raise();
            sendInfo = false;
        }
    }

    /// <summary>The fight of each golem class: turning and the choice of attacks.</summary>
    protected virtual void BasicMovement() { }

    /// <summary>Turns a transform about its own vertical axis.</summary>
    protected static void Spin(Transform transform, float degrees) =>
        transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    protected override void Awake()
    {
        Time.TargetFrameRate = 60;
        coinFX100 = GameObject.Find(GameConstants.LevelReferences.coinFX100)?.GetComponent<ParticleSystem>();
        cam = GameObject.Find(GameConstants.LevelReferences.cameraSystem)?.GetComponent<Cam>();
        hitReaction = GetComponent<HitReaction>();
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
        lifeBar = InGameCanvasController.instance?.enemyLifeBar;
        lifeBarUI = lifeBar?.Transform.Parent?.GameObject;
        timeDelay = RandomSource.Range(5f, 15f);
        timeAttack = Time.GameTime;
        Health = 0;
        stunned = true;
        if (!WokenByWaves)
        {
            return;
        }
        if (EnemySpawnManager.instance != null)
        {
            EnemySpawnManager.instance.OnWavesDefeated += Revive;
        }
        else
        {
            Log.Info($"{Name} finds no wave spawner to wake it");
        }
    }

    protected override void FixedUpdate()
    {
        if (stunned)
        {
            if (stars != null)
            {
                Spin(stars.Transform, StarsStep);
            }
        }
        else
        {
            BasicMovement();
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

    private IEnumerator<Wait> Restart()
    {
        yield return Wait.Seconds(WakeUpTime);
        if (rewarded)
        {
            yield break;
        }
        stunned = false;
        Health = maxHealth;
        lifeBarUI?.SetActive(true);
        RefreshLifeBar();
    }

    private void RefreshLifeBar()
    {
        if (lifeBar != null)
        {
            lifeBar.FillAmount = (float)Health / maxHealth;
        }
    }
}
