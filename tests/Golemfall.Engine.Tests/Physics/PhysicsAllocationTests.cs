using System.Numerics;
using static Golemfall.Engine.Physics;

namespace Golemfall.Engine.Tests.Physics;

[Collection(AllocationCollection.Name)]
public sealed class PhysicsAllocationTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>Walks in a circle with SimpleMove and asks the world around it every frame.</summary>
    private sealed class Prober : Behaviour
    {
        private readonly Collider[] found = new Collider[16];
        private float angle;

        public int Seen { get; private set; }

        protected override void Update()
        {
            angle += Time.DeltaTime;
            GetComponent<CharacterController>()!.SimpleMove(new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 4f);
            Vector3 p = Transform.Position;
            if (Raycast(p + Vector3.UnitY, Vector3.UnitZ, out RaycastHit _, 30f))
            {
                Seen++;
            }
            Seen += Linecast(p + Vector3.UnitY, p - Vector3.UnitY * 3f) ? 1 : 0;
            Seen += OverlapSphereNonAlloc(p, 6f, found);
        }

        protected internal override void OnTriggerStay(Collider other) => Seen++;

        protected internal override void OnControllerColliderHit(ControllerColliderHit hit) => Seen++;
    }

    /// <summary>A static collider moved by its transform across broad-phase cells.</summary>
    private sealed class Shuttle : Behaviour
    {
        private float time;

        protected override void FixedUpdate()
        {
            time += Time.DeltaTime;
            Transform.Position = new Vector3(MathF.Sin(time) * 10f, 0.5f, Transform.Position.Z);
        }
    }

    [Fact]
    public void Steady_play_with_200_colliders_allocates_nothing()
    {
        Build.Ground();
        for (int i = 0; i < 120; i++)
        {
            Build.Box($"crate{i}", new Vector3(i % 12 * 5f - 30f, 0.5f, i / 12 * 5f - 25f), Vector3.One);
        }
        for (int i = 0; i < 40; i++)
        {
            Build.Sphere($"shuttle{i}", new Vector3(0f, 0.5f, i * 1.5f - 30f), 0.4f).With<Shuttle>();
        }
        for (int i = 0; i < 20; i++)
        {
            Build.Sphere($"ball{i}", new Vector3(i * 3f - 30f, 3f, 34f), 0.5f).With<Rigidbody>();
        }
        for (int i = 0; i < 18; i++)
        {
            BoxCollider zone = Build.Box($"zone{i}", new Vector3(i * 4f - 36f, 1f, 0f), new Vector3(3f, 2f, 3f));
            zone.IsTrigger = true;
        }
        CharacterController hero = Build.Controller(new Vector3(2f, 0f, 2f));
        var prober = hero.GameObject.AddComponent<Prober>();
        Assert.Equal(200, PhysicsWorld.For(runtime).ColliderCount);

        // Warm up over a whole lap of the walk and the shuttles, so every cell they visit exists.
        for (int i = 0; i < 420; i++)
        {
            runtime.Step(1f / 60f);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            runtime.Step(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(prober.Seen > 0);
    }

    [Fact]
    public void Bodies_bouncing_on_and_off_the_ground_allocate_nothing_when_none_handles_collisions()
    {
        Build.Ground();
        var balls = new List<Rigidbody>();
        for (int i = 0; i < 30; i++)
        {
            Rigidbody ball = Build.Sphere($"ball{i}", new Vector3(i * 2f - 30f, 1f + i % 5, 0f), 0.4f).With<Rigidbody>();
            ball.Bounciness = 0.8f;
            balls.Add(ball);
        }
        for (int i = 0; i < 120; i++)
        {
            runtime.Step(1f / 60f);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            // Every ball comes back down onto the ground again and again: one collision enter per landing.
            if (i % 40 == 0)
            {
                foreach (Rigidbody ball in balls)
                {
                    ball.AddForce(new Vector3(0f, 5f, 0f), ForceMode.VelocityChange);
                }
            }
            runtime.Step(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
