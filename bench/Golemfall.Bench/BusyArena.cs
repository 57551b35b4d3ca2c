using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes.Arena;

namespace Golemfall.Bench;

/// <summary>
/// The arena with its hero, crowded with bouncing bodies that are kicked up again whenever they settle,
/// and agents shuttling between its west and east sides: the physics and navigation load of a busy level.
/// </summary>
public static class BusyArena
{
    /// <summary>One physics step per frame.</summary>
    public const float Step = 0.02f;

    private const float Side = ArenaLayout.HalfSize - 3f;

    public static Runtime Create(int bodies, int agents)
    {
        var runtime = new Runtime(seed: 7);
        runtime.Clock.FixedDeltaTime = Step;
        GameScenes.Register(runtime.Scenes);
        HeroTemplates.Register(runtime.Resources);
        runtime.Scenes.LoadNow(ArenaScene.Name);
        for (int i = 0; i < bodies; i++)
        {
            var body = new GameObject($"Body{i}");
            body.Transform.Position = new Vector3(RandomSource.Range(-Side, Side), RandomSource.Range(1f, 12f), RandomSource.Range(-Side, Side));
            body.AddComponent<SphereCollider>().Radius = 0.4f;
            body.AddComponent<Rigidbody>().Bounciness = 0.5f;
            body.AddComponent<Kicker>();
        }
        for (int i = 0; i < agents; i++)
        {
            var walker = new GameObject($"Agent{i}");
            float z = -Side + 2f * Side * i / Math.Max(1, agents - 1);
            walker.Transform.Position = new Vector3(i % 2 == 0 ? -Side : Side, 0f, z);
            walker.AddComponent<NavMeshAgent>().Speed = 4f;
            walker.AddComponent<Shuttle>();
        }
        // Warm up: first frames, first paths, list growth, the opening fall.
        for (int i = 0; i < 300; i++)
        {
            runtime.Step(Step);
        }
        return runtime;
    }

    /// <summary>Kicks its body up again once it has come to rest.</summary>
    private sealed class Kicker : Behaviour
    {
        private Rigidbody body = null!;

        protected override void Awake() => body = GetComponent<Rigidbody>()!;

        protected override void FixedUpdate()
        {
            if (body.Velocity.LengthSquared() < 0.01f && Transform.Position.Y < 1f)
            {
                body.AddForce(new Vector3(RandomSource.Range(-2f, 2f), RandomSource.Range(4f, 8f), RandomSource.Range(-2f, 2f)),
                    ForceMode.VelocityChange);
            }
        }
    }

    /// <summary>Walks to the far side of the arena and back, for ever.</summary>
    private sealed class Shuttle : Behaviour
    {
        private NavMeshAgent agent = null!;
        private Vector3 home;
        private Vector3 far;

        protected override void Awake() => agent = GetComponent<NavMeshAgent>()!;

        protected override void Start()
        {
            home = Transform.Position;
            far = new Vector3(-home.X, 0f, -home.Z);
            agent.SetDestination(far);
        }

        protected override void Update()
        {
            if (agent.RemainingDistance < 0.5f)
            {
                agent.SetDestination(agent.Destination == far ? home : far);
            }
        }
    }
}
