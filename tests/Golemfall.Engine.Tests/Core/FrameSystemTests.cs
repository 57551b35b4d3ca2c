/*
 * Tests what happens when a frame system is added while the runtime is in the middle of a step.
 * Spawning adds a Late system from one of the two phases, and Late writes to the journal whenever
 * it runs, so the journal shows from which phase on it took part.
 */
namespace Golemfall.Engine.Tests.Core;

public sealed class FrameSystemTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>Steps, and on its first step of the given phase brings in a second system (as a contact callback waking the first particle effect does).</summary>
    private sealed class Spawning(Runtime runtime, bool inFixedStep, List<string> journal) : IFrameSystem
    {
        private bool spawned;

        public void FixedStep(float fixedDeltaTime)
        {
            if (inFixedStep)
            {
                Spawn();
            }
        }

        public void FrameStep(float deltaTime)
        {
            if (!inFixedStep)
            {
                Spawn();
            }
        }

        private void Spawn()
        {
            // The flag limits this to one Late system; another on the second step would write
            // extra entries.
            if (!spawned)
            {
                spawned = true;
                runtime.AddSystem(new Late(journal));
            }
        }
    }

    private sealed class Late(List<string> journal) : IFrameSystem
    {
        public void FixedStep(float fixedDeltaTime) => journal.Add("fixed");

        public void FrameStep(float deltaTime) => journal.Add("frame");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_system_brought_in_during_a_step_runs_from_that_step_on(bool inFixedStep)
    {
        var journal = new List<string>();
        runtime.AddSystem(new Spawning(runtime, inFixedStep, journal));

        runtime.Step(0.02f);
        runtime.Step(0.02f);

        // Added in the fixed phase, Late still runs in that same phase and journals "fixed" first.
        // Added in the frame phase, it has missed the first step's fixed phase, so the journal
        // opens with "frame".
        Assert.Equal(inFixedStep ? new[] { "fixed", "frame", "fixed", "frame" } : new[] { "frame", "fixed", "frame" }, journal);
    }
}
