using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Pools;

/// <summary>
/// The level's effect queues by tag. It never runs out: each request restarts the oldest member of
/// the tag's queue at the new place.
/// </summary>
public sealed class ObjectPooler : Behaviour
{
    /// <summary>One queue's definition: its tag, the effect template and how many copies.</summary>
    public sealed record Pool(string tag, Template template, int size);

    private static readonly RuntimeStatic<ObjectPooler?> Current = new();

    public static ObjectPooler? Instance { get => Current.Value; private set => Current.Value = value; }

    public List<Pool> pools = new();

    public Dictionary<string, Queue<GameObject>>? poolDictionary;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        poolDictionary = new Dictionary<string, Queue<GameObject>>(StringComparer.Ordinal);
        foreach (Pool pool in pools)
        {
            var queue = new Queue<GameObject>(Math.Max(1, pool.size));
            for (int i = 0; i < Math.Max(1, pool.size); i++)
            {
                GameObject copy = EngineObject.Instantiate(pool.template);
                copy.SetActive(false);
                queue.Enqueue(copy);
            }
            poolDictionary[pool.tag] = queue;
        }
    }

    public GameObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (poolDictionary == null || !poolDictionary.TryGetValue(tag, out Queue<GameObject>? queue))
        {
            Log.Warning("Pool con tag" + tag + "no existe");
            return null;
        }
        GameObject member = queue.Dequeue();
        member.SetActive(true);
        ParticleSystem? effect = member.GetComponent<ParticleSystem>();
        effect?.Play();
        member.Transform.Position = position;
        member.Transform.Rotation = rotation;
        // Particles left from its last place would streak across the screen.
        effect?.Clear();
        queue.Enqueue(member);
        return member;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
