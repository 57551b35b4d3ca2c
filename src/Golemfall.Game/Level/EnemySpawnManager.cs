using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Player;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Level;

public delegate void EnemeySpawnerEvent();

/// <summary>
/// Raises the level's waves from its pools once the opening ends, counts the kills of each wave, and
/// after the last one presents the boss and wakes it.
/// </summary>
public sealed class EnemySpawnManager : Behaviour
{
    private const ushort MarkerCount = 20;
    private const float AnnouncementLead = 3.5f;
    private const float AnnouncementTail = 1f;
    private const float PresentationTail = 2f;
    private const float SpawnHeight = 2f;

    private static readonly RuntimeStatic<ushort> Defeated = new();

    /// <summary>Kills counted in the current wave.</summary>
    public static ushort enemiesDefeated { get => Defeated.Value; set => Defeated.Value = value; }

    public ushort enemiesAmount = 20;

    /// <summary>Seconds between marking a spawn place and placing the enemy there.</summary>
    public float spawningTinme = 0.5f;

    /// <summary>Extra wait before each intermediate and each advanced enemy.</summary>
    public float timeBetweenSpawning = 0.5f;

    public PoolSystem? basicEnemiesPool;

    public PoolSystem? intermediateEnemiesPool;

    public PoolSystem? advancedEnemiesPool;

    public Template? enemyMeele;

    public Template? enemyShooter;

    public Template? enemyTank;

    public PoolSystem? spawnParticles;

    public Template? spawnParticle;

    public Transform[] spawnPoints = Array.Empty<Transform>();

    public WaveInfo[] waveInfo = Array.Empty<WaveInfo>();

    public ushort wave;

    private PlayerController? hero;
    private Golem? golem;

    // After the last wave the kills of the boss fight start nothing again.
    private bool wavesDefeated;

    private static readonly RuntimeStatic<EnemySpawnManager?> Current = new();

    public static EnemySpawnManager? instance { get => Current.Value; private set => Current.Value = value; }

    public event EnemeySpawnerEvent? OnWavesDefeated;

    /// <summary>Starts raising the current wave; only the first end of the opening starts one.</summary>
    public void GenerateEnemies()
    {
        CinemaMaker.onStartFinished.Remove(GenerateEnemies);
        if (wave >= waveInfo.Length)
        {
            Log.Info($"{Name} has no wave {wave}; nothing is raised");
            return;
        }
        WaveInfo info = waveInfo[wave];
        StartCoroutine(SpawnEnemies(info.basicEnemiesAmount, info.intermediateEnemiesAmount, info.advancedEnemiesAmoun));
    }

    /// <summary>One minion is down: the wave's threshold starts the next wave at once, the last one the boss.</summary>
    public void CheckDefeatedEnemies()
    {
        enemiesDefeated++;
        if (wavesDefeated || wave >= waveInfo.Length || enemiesDefeated < waveInfo[wave].enemiesToNextWave)
        {
            return;
        }
        Log.Info($"Enemies defeated: {enemiesDefeated}");
        enemiesDefeated = 0;
        if (wave < waveInfo.Length - 1)
        {
            wave++;
            GenerateEnemies();
            return;
        }
        wave = 0;
        wavesDefeated = true;
        StartCoroutine(GolemSpawning());
    }

    protected override void Awake()
    {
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
        basicEnemiesPool = BuildPool(enemyMeele, enemiesAmount);
        intermediateEnemiesPool = BuildPool(enemyShooter, enemiesAmount);
        advancedEnemiesPool = BuildPool(enemyTank, enemiesAmount);
        spawnParticles = BuildPool(spawnParticle, MarkerCount);
        hero = PlayerController.instance;
        if (hero != null)
        {
            hero.onDeadEvent.Add(LevelPart.Spawner, EndLevel);
        }
        CinemaMaker.onStartFinished.Add(LevelPart.Spawner, GenerateEnemies);
        golem = Golem.instance;
        if (golem != null)
        {
            golem.onDeadEvent.Add(LevelPart.Spawner, EndLevel);
        }
        wave = 0;
        // Kills belong to their level: a level left half-way hands none of them to the next one.
        enemiesDefeated = 0;
    }

    protected override void OnDestroy()
    {
        CinemaMaker.onStartFinished.Remove(GenerateEnemies);
        if (instance == this)
        {
            instance = null;
        }
    }

    private void EndLevel()
    {
        wave = 0;
        enemiesDefeated = 0;
        if (hero != null)
        {
            hero.onDeadEvent.Remove(EndLevel);
        }
        if (golem != null)
        {
            golem.onDeadEvent.Remove(EndLevel);
        }
    }

    private IEnumerator<Wait> SpawnEnemies(ushort basic, ushort intermediate, ushort advanced)
    {
        for (int i = 0; i < basic; i++)
        {
            Transform? point = CreateSpawn();
            yield return Wait.Seconds(spawningTinme);
            CreateEnemy(point, basicEnemiesPool);
        }
        for (int i = 0; i < intermediate; i++)
        {
            yield return Wait.Seconds(timeBetweenSpawning);
            Transform? point = CreateSpawn();
            yield return Wait.Seconds(spawningTinme);
            CreateEnemy(point, intermediateEnemiesPool);
        }
        for (int i = 0; i < advanced; i++)
        {
            yield return Wait.Seconds(timeBetweenSpawning);
            Transform? point = CreateSpawn();
            yield return Wait.Seconds(spawningTinme);
            CreateEnemy(point, advancedEnemiesPool);
        }
    }

    /// <summary>The boss presentation: announcement, camera on the golem, the golem wakes, play resumes.</summary>
    private IEnumerator<Wait> GolemSpawning()
    {
        if (golem is { Presented: false })
        {
            OnWavesDefeated?.Invoke();
            yield break;
        }
        InGameCanvasController? hud = InGameCanvasController.instance;
        hud?.kuanchiText?.SetActive(true);
        yield return Wait.Seconds(AnnouncementLead);
        CinemaMaker.OnBossPresentation();
        Golem? boss = Golem.instance;
        if (CinemaMaker.instance != null && boss != null)
        {
            CinemaMaker.instance.cinematicTarget = boss.targetLook;
        }
        CinematicCamera? camera = CinematicCamera.instance;
        if (camera != null)
        {
            camera.targetPosition = camera.bossPressentationPosition;
        }
        OnWavesDefeated?.Invoke();
        yield return Wait.Seconds(AnnouncementTail);
        hud?.kuanchiText?.SetActive(false);
        yield return Wait.Seconds(PresentationTail);
        if (camera != null)
        {
            camera.targetPosition = camera.startPosition;
        }
        CinemaMaker.OnBossPresentationFinished();
    }

    /// <summary>Nudges a random spawn point and marks it; null when the level has no spawn points.</summary>
    private Transform? CreateSpawn()
    {
        if (spawnPoints.Length == 0)
        {
            Log.Info($"{Name} has no spawn points; nothing is placed");
            return null;
        }
        Transform point = spawnPoints[RandomSource.Range(0, spawnPoints.Length)];
        Vector3 at = point.Position;
        point.Position = new Vector3(at.X + RandomSource.Range(-1f, 1f), SpawnHeight, at.Z + RandomSource.Range(-1f, 1f));
        spawnParticles?.GetPooledObject()?.Active(point.Position, Quaternion.Identity);
        return point;
    }

    /// <summary>Places a free enemy of the pool at the point; with none free the placement is skipped.</summary>
    private void CreateEnemy(Transform? selectedSpawner, PoolSystem? enemies)
    {
        if (selectedSpawner == null)
        {
            return;
        }
        PoolObject? enemy = enemies?.GetPooledObject();
        if (enemy == null)
        {
            Log.Info($"{Name} found no free enemy; one placement is skipped");
            return;
        }
        enemy.Active(selectedSpawner.Position, Quaternion.Identity);
    }

    private PoolSystem? BuildPool(Template? template, ushort amount) =>
        template == null ? null : new PoolSystem(template, amount, Transform);
}
