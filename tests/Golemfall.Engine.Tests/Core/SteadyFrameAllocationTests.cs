/*
 * Checks that a running game allocates no managed memory per frame once it has settled. Two
 * hundred workers each keep a routine, a repeating delayed call and transform changes going. The
 * runtime is stepped for 2 s of game time to let pools and lists grow, and then 300 further frames
 * are measured.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Core;

[Collection(AllocationCollection.Name)]
public sealed class SteadyFrameAllocationTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    private sealed class Worker : Behaviour
    {
        private readonly Func<bool> ready;
        private int ticks;

        public Worker()
        {
            // Built once and reused, because a lambda written inside the loop could allocate on
            // each pass and spoil the measurement.
            ready = () => ticks % 3 == 0;
        }

        protected override void Start()
        {
            StartCoroutine(Loop());
            InvokeRepeating(nameof(Tick), 0.05f, 0.05f);
        }

        protected override void Update() => Transform.Translate(new Vector3(0f, 0f, Time.DeltaTime));

        protected override void FixedUpdate() => Transform.Rotate(Vector3.UnitY, 1f);

        private void Tick() => ticks++;

        /// <summary>
        /// One pass goes through four kinds of wait, so the bookkeeping of each is exercised during
        /// the measured frames.
        /// </summary>
        private IEnumerator<Wait> Loop()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.Until(ready);
                yield return Wait.EndOfFrame;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void Steady_frames_with_behaviours_routines_and_delayed_calls_allocate_nothing()
    {
        for (int i = 0; i < 200; i++)
        {
            new GameObject($"w{i}").AddComponent<Worker>();
        }
        for (int i = 0; i < 120; i++)
        {
            runtime.Step(1f / 60f);
        }

        // This counter covers the calling thread only, so allocations made by other threads don't
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            runtime.Step(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
