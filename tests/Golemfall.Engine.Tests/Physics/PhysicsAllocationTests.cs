/*
 * Measures that physics allocates no managed memory in steady play, in a dense crowd and with
 * bouncing bodies. Each test builds a scene, steps it until the paths it uses have been warmed up,
 * then compares the thread's allocated bytes before and after a measured run. The small behaviours
 * drive the scene from inside the runtime's updates, and counters such as Seen and Hits show that
 * the work being measured really took place. The test's own code inside a measured stretch must
 * not allocate either.
 */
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
        /// <summary>
        /// Reused each frame; an overlap query can report at most these 16.
        /// </summary>
        private readonly Collider[] found = new Collider[16];
        private float angle;

        public int Seen { get; private set; }

        protected override void Update()
        {
            // One radian per second at speed 4 makes a circle of radius 4, closed after about 6.28
            // seconds.
            angle += Time.DeltaTime;
            GetComponent<CharacterController>()!.SimpleMove(new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 4f);
            Vector3 p = Transform.Position;
            if (Raycast(p + Vector3.UnitY, Vector3.UnitZ, out RaycastHit _, 30f))
            {
                Seen++;
            }
            // From 1 above the feet to 3 below them, so the line crosses the ground.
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
            // Swings between x = -10 and 10 with the same period as the hero's lap, keeping its z
            // so each shuttle has its own lane.
            Transform.Position = new Vector3(MathF.Sin(time) * 10f, 0.5f, Transform.Position.Z);
        }
    }

    /// <summary>
    /// Walks to the middle, then back out past its home, where nobody stood; swings its weapon now and then and
    /// shows its bar, hidden until then, when it turns back.
    /// </summary>
    private sealed class Walker : Behaviour
    {
        public Vector3 Home;
        public Collider? Weapon;
        public GameObject? Bar;
        public int Index;
        private int frame;

        /// <summary>
        /// Starts the walk over when the walker is shown again after being put away.
        /// </summary>
        protected override void OnEnable() => frame = 0;

        protected override void Update()
        {
            frame++;
            Vector3 goal = frame < 300 ? Vector3.Zero : 1.6f * Home;
            Vector3 to = goal - Transform.Position;
            // Leaves height out, so the distance and the speed are horizontal only.
            to.Y = 0f;
            // Stops within 0.5 of the goal, which also keeps a zero vector out of Normalize, where
            // it would give NaN.
            Vector3 speed = to.LengthSquared() > 0.25f ? Vector3.Normalize(to) * 6f : Vector3.Zero;
            GetComponent<CharacterController>()!.SimpleMove(speed);
            // On for 20 frames out of 60. Index shifts the rhythm, so the crowd's weapons do not
            // switch all at once.
            Weapon!.Enabled = (frame + Index) % 60 < 20;
            Bar!.SetActive(frame >= 300);
        }
    }

    private sealed class Spinner : Behaviour
    {
        protected override void Update() => Transform.Rotate(new Vector3(0f, 90f * Time.DeltaTime, 0f));
    }

    /// <summary>Holds its ground in the middle and counts the walkers it touches.</summary>
    private sealed class HitCounter : Behaviour
    {
        public int Hits;

        /// <summary>
        /// Standing still, it moves by zero each frame, so the controller keeps looking for
        /// contacts.
        /// </summary>
        protected override void Update() => GetComponent<CharacterController>()!.SimpleMove(Vector3.Zero);

        protected internal override void OnControllerColliderHit(ControllerColliderHit hit) =>
            Hits += hit.Collider is CharacterController ? 1 : 0;
    }

    [Fact]
    public void A_crowd_put_away_at_load_packs_together_and_spreads_out_without_allocating()
    {
        Build.Ground();
        CharacterController hero = Build.Controller(Vector3.Zero);
        var counter = hero.GameObject.AddComponent<HitCounter>();
        Walker Make(int index, Vector3 home)
        {
            CharacterController body = Build.Controller(home, $"walker{index}");
            var weapon = new GameObject("Weapon");
            // Without keeping the world position, the weapon takes its place relative to the body
            // it hangs on.
            weapon.Transform.SetParent(body.Transform, worldPositionStays: false);
            weapon.Transform.LocalPosition = new Vector3(0f, 1f, 0.8f);
            var box = weapon.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            // Off until the first swing, like a minion's weapon.
            box.Enabled = false;
            var bar = new GameObject("Bar");
            // Switched off before the Spinner is added, so that behaviour first becomes active
            // during the run, when the walker turns back.
            bar.SetActive(false);
            bar.Transform.SetParent(body.Transform, worldPositionStays: false);
            bar.AddComponent<Spinner>();
            var walker = body.GameObject.AddComponent<Walker>();
            walker.Home = home;
            walker.Weapon = box;
            walker.Bar = bar;
            walker.Index = index;
            return walker;
        }
        // Spreads count places evenly over a full turn: index 50 of 200 is a quarter turn, which
        // is on the z axis.
        Vector3 Ring(int index, int count, float radius) =>
            new(MathF.Cos(index * MathF.Tau / count) * radius, 0f, MathF.Sin(index * MathF.Tau / count) * radius);

        // A few walkers take every path once, so what the runtime makes on a first call is made.
        var scouts = new List<Walker>();
        for (int i = 0; i < 6; i++)
        {
            scouts.Add(Make(i, Ring(i, 6, 12f)));
        }
        // Ten seconds take the scouts past frame 300, so turning back and showing the bar are
        // warmed up as well.
        for (int i = 0; i < 600; i++)
        {
            runtime.Step(1f / 60f);
        }
        foreach (Walker scout in scouts)
        {
            scout.GameObject.SetActive(false);
        }
        // The pool's fill: every member made, shown once and put away.
        var crowd = new List<Walker>();
        for (int i = 0; i < 200; i++)
        {
            // Homes lie on seven rings, from 24 to 36 from the middle: index 10 gives 24 + 3 · 2 =
            // 30.
            Walker member = Make(i, Ring(i, 200, 24f + i % 7 * 2f));
            member.GameObject.SetActive(false);
            crowd.Add(member);
        }
        runtime.Step(1f / 60f);

        // Read before the crowd is switched on, so the cost of activating 200 walkers counts too.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (Walker member in crowd)
        {
            member.GameObject.SetActive(true);
        }
        int packed = 0;
        for (int i = 0; i < 900; i++)
        {
            runtime.Step(1f / 60f);
            // The end of the inward walk: after five seconds at speed 6 a walker can have covered
            // 30.
            if (i == 299)
            {
                packed = Within(crowd, 15f);
            }
        }
        // Read before the asserts, because building their interpolated messages allocates.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(packed > 100, $"only {packed} walkers packed round the middle");
        // 36 is the outermost home. The outer goals start at 1.6 · 24 = 38.4, so a walker that
        // arrives is beyond it.
        Assert.True(crowd.Count - Within(crowd, 36f) > 100, "the crowd did not spread out beyond where it stood");
        Assert.True(counter.Hits > 0, "no walker touched the one in the middle");
        Assert.Equal(0, allocated);
    }

    private static int Within(List<Walker> crowd, float radius)
    {
        int inside = 0;
        foreach (Walker walker in crowd)
        {
            inside += walker.Transform.Position.LengthSquared() < radius * radius ? 1 : 0;
        }
        return inside;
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
        // Ground 1, crates 120, shuttles 40, balls 20, zones 18 and the hero 1.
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
        // Guards against a run that allocates nothing because the queries and callbacks found
        // nothing.
        Assert.True(prober.Seen > 0);
    }

    [Fact]
    public void Bodies_bouncing_on_and_off_the_ground_allocate_nothing_when_none_handles_collisions()
    {
        Build.Ground();
        var balls = new List<Rigidbody>();
        for (int i = 0; i < 30; i++)
        {
            // Drop heights from 1 to 5 make the landings fall on different steps.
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
                // Iterating a List directly uses a struct enumerator, so this loop adds nothing to
                // the measured bytes.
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
