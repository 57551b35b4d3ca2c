/*
 * Checks particle emission, lifetime, playback control and simulation space by counting particles
 * after a known stretch of game time. Build creates a configured system through a template, and
 * Run steps the runtime until that time has passed. Systems start playing by themselves unless
 * PlayOnAwake is turned off, so most tests don't call Play. Some tests create a second runtime,
 * which becomes the current one, so it matters which runtime is current when Build is called.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Effects;

[Collection(AllocationCollection.Name)]
public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// A quarter second is exact in binary, so sums of steps carry no rounding error and the counts
    /// can be asserted exactly.
    /// </summary>
    private const float Frame = 0.25f;
    private readonly Runtime runtime = new(seed: 7);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The settings are applied inside the template's builder, so they are in place before the
    /// instance is returned and first stepped.
    /// </summary>
    private static ParticleSystem Build(Action<ParticleSystem> configure, string name = "fx")
    {
        GameObject obj = new Template(name, () =>
        {
            var o = new GameObject(name);
            configure(o.AddComponent<ParticleSystem>());
            return o;
        }).Instantiate();
        return obj.GetComponent<ParticleSystem>()!;
    }

    private void Run(float seconds, float frame = Frame)
    {
        // The small margin prevents an extra step when the summed frames land just below the
        // target. Run(1f) takes four steps, at t = 0, 0.25, 0.5 and 0.75.
        for (float t = 0f; t < seconds - 1e-4f; t += frame)
        {
            runtime.Step(frame);
        }
    }

    /// <summary>
    /// Both runtimes share a seed, so the first draw from plain is what the game should get. Random
    /// speeds and lifetimes make the effect draw heavily in between, and the runtime's own first
    /// draw must still match.
    /// </summary>
    [Fact]
    public void Particles_draw_from_their_own_stream_so_an_effect_never_changes_the_games_draws()
    {
        using var plain = new Runtime(seed: 7);
        float expected = plain.Random.Range(0f, 1f);

        // Creating plain made it current, so the field's runtime has to be restored before the
        // system is built.
        runtime.MakeCurrent();
        Build(p =>
        {
            p.RateOverTime = 50f;
            p.StartSpeed = new FloatRange(1f, 3f);
            p.StartLifetime = new FloatRange(0.5f, 1f);
        }).Play();
        Run(1f);

        Assert.Equal(expected, runtime.Random.Range(0f, 1f));
    }

    [Theory]
    [InlineData(8f, 1f, 8)]
    [InlineData(20f, 0.5f, 10)]
    [InlineData(0f, 2f, 0)]
    public void Emission_rate_times_time_gives_the_particle_count(float rate, float seconds, int expected)
    {
        ParticleSystem ps = Build(p =>
        {
            p.RateOverTime = rate;
            // Longer than any of the runs, so no particle dies and the count equals the number
            // emitted.
            p.StartLifetime = 10f;
        });

        Run(seconds);

        Assert.Equal(expected, ps.ParticleCount);
    }

    /// <summary>
    /// At 30 per second a 1/60 s frame emits half a particle, so dropping the fraction each frame
    /// would emit none at all. The range allows for rounding that leaves the sixtieth particle just
    /// short.
    /// </summary>
    [Fact]
    public void Fractional_emission_carries_over_between_short_frames()
    {
        ParticleSystem ps = Build(p =>
        {
            p.RateOverTime = 30f;
            p.StartLifetime = 10f;
        });

        Run(2f, 1f / 60f);

        Assert.InRange(ps.ParticleCount, 59, 60);
    }

    /// <summary>
    /// The bursts are added out of time order on purpose. The first step fires the one at 0 (3),
    /// time 1.25 has passed the one at 1 (8 in all), and time 2.25 is in the second cycle, where
    /// the burst at 0 fires again (11).
    /// </summary>
    [Fact]
    public void Bursts_fire_once_per_cycle_at_their_time()
    {
        ParticleSystem ps = Build(p =>
        {
            p.RateOverTime = 0f;
            p.StartLifetime = 100f;
            p.Duration = 2f;
            p.AddBurst(1f, 5);
            p.AddBurst(0f, 3);
        });

        runtime.Step(Frame);
        Assert.Equal(3, ps.ParticleCount);
        Run(1f);
        Assert.Equal(8, ps.ParticleCount);
        Run(1f);
        Assert.Equal(11, ps.ParticleCount);
    }

    /// <summary>
    /// Each step emits one particle until the cycle ends at 1 s. With a lifetime of 1.5 s the first
    /// is gone at 1.75, leaving three, and the last at 2.5, when the system finally counts as
    /// stopped.
    /// </summary>
    [Fact]
    public void A_one_cycle_system_stops_emitting_and_stays_playing_until_its_last_particle_dies()
    {
        ParticleSystem ps = Build(p =>
        {
            p.Loop = false;
            p.Duration = 1f;
            p.RateOverTime = 4f;
            p.StartLifetime = 1.5f;
        });

        Run(1f);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying);
        Assert.Equal(4, ps.ParticleCount);
        Run(0.75f);
        Assert.Equal(3, ps.ParticleCount);
        Assert.True(ps.IsPlaying);
        Run(0.75f);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsStopped);
    }

    /// <summary>
    /// The shortest lifetime is 0.4 and the longest 0.9, so at 0.25 s all fifty must be alive and
    /// at 1 s none.
    /// </summary>
    [Fact]
    public void Particles_die_when_their_lifetime_runs_out()
    {
        ParticleSystem ps = Build(p =>
        {
            p.RateOverTime = 0f;
            p.StartLifetime = new FloatRange(0.4f, 0.9f);
        });
        ps.Emit(50);

        Run(0.25f);
        Assert.Equal(50, ps.ParticleCount);
        Run(0.75f);
        Assert.Equal(0, ps.ParticleCount);
    }

    /// <summary>
    /// IsPlaying and IsStopped are not opposites: after Stop both are false while particles remain.
    /// Clear removes the particles but leaves emission running, so one more second at 8 per second
    /// refills that system to 8.
    /// </summary>
    [Fact]
    public void Stop_lets_live_particles_finish_while_clear_removes_them_at_once()
    {
        ParticleSystem stopped = Build(p => { p.RateOverTime = 8f; p.StartLifetime = 1f; }, "stopped");
        ParticleSystem cleared = Build(p => { p.RateOverTime = 8f; p.StartLifetime = 1f; }, "cleared");
        Run(0.5f);

        stopped.Stop();
        cleared.Clear();

        Assert.False(stopped.IsPlaying);
        Assert.False(stopped.IsStopped);
        Assert.Equal(4, stopped.ParticleCount);
        Assert.Equal(0, cleared.ParticleCount);
        Assert.True(cleared.IsPlaying);

        Run(1f);
        Assert.True(stopped.IsStopped);
        Assert.Equal(0, stopped.ParticleCount);
        Assert.Equal(8, cleared.ParticleCount);
    }

    /// <summary>
    /// The burst at time 0 shows whether the cycle restarted. A redundant Play leaves the count at
    /// 2, while Stop followed by Play fires the burst again and adds 2 to the particles still
    /// alive. The 10 s duration keeps the cycle from wrapping by itself.
    /// </summary>
    [Fact]
    public void Play_while_playing_keeps_the_cycle_and_play_after_stop_restarts_it()
    {
        ParticleSystem ps = Build(p => { p.RateOverTime = 0f; p.Duration = 10f; p.AddBurst(0f, 2); });
        Run(1f);
        ps.Play();
        Run(0.25f);
        Assert.Equal(2, ps.ParticleCount);

        ps.Stop();
        ps.Play();
        Run(0.25f);
        Assert.Equal(4, ps.ParticleCount);
    }

    [Fact]
    public void Play_stop_and_clear_reach_child_systems_unless_told_otherwise()
    {
        ParticleSystem parent = Build(p => p.PlayOnAwake = false);
        var child = new GameObject("spark").AddComponent<ParticleSystem>();
        child.Transform.SetParent(parent.Transform);
        // The child and grandchild are stopped first, so that only the parent's Play can account
        // for them playing below.
        child.Stop();
        var grandchild = new GameObject("smoke").AddComponent<ParticleSystem>();
        grandchild.Transform.SetParent(child.Transform);
        grandchild.Stop();

        parent.Play();
        Assert.True(child.IsPlaying && grandchild.IsPlaying);

        Run(0.5f);
        parent.Clear(withChildren: false);
        Assert.Equal(0, parent.ParticleCount);
        Assert.True(child.ParticleCount > 0);

        parent.Stop();
        // Stop alone would leave live particles, and a system counts as stopped only once they are
        // gone.
        parent.Clear();
        Assert.True(parent.IsStopped && child.IsStopped && grandchild.IsStopped);
    }

    [Fact]
    public void World_space_particles_stay_behind_a_moving_emitter_and_local_ones_travel_with_it()
    {
        // No speed and a point shape, so a particle is born exactly at the emitter and any later
        // shift comes from the simulation space.
        void Still(ParticleSystem p)
        {
            p.PlayOnAwake = false;
            p.StartSpeed = 0f;
            p.Shape = ParticleShape.Point;
        }
        ParticleSystem world = Build(p => { Still(p); p.SimulationSpace = ParticleSimulationSpace.World; }, "world");
        ParticleSystem local = Build(p => { Still(p); p.SimulationSpace = ParticleSimulationSpace.Local; }, "local");
        world.Transform.Position = new Vector3(1f, 0f, 0f);
        local.Transform.Position = new Vector3(1f, 0f, 0f);
        world.Emit(1);
        local.Emit(1);

        world.Transform.Position = new Vector3(5f, 0f, 0f);
        local.Transform.Position = new Vector3(5f, 0f, 0f);
        runtime.Step(Frame);

        // Stored positions are in the system's own simulation space, so both are taken to world
        // space before comparing.
        Assert.Equal(new Vector3(1f, 0f, 0f), Vector3.Transform(world.Particles[0].Position, world.ParticleToWorld));
        Assert.Equal(new Vector3(5f, 0f, 0f), Vector3.Transform(local.Particles[0].Position, local.ParticleToWorld));
    }

    /// <summary>
    /// After 1 s of a 2 s lifetime, size and colour are halfway from birth to death: 2 times 0.5
    /// gives size 1, and the fading channels reach 0.5. Free fall gives about -9.8 in speed and
    /// -4.9 in height; the looser bounds leave room for stepwise integration.
    /// </summary>
    [Fact]
    public void Gravity_size_and_colour_follow_the_particle_through_its_life()
    {
        ParticleSystem ps = Build(p =>
        {
            p.PlayOnAwake = false;
            p.SimulationSpace = ParticleSimulationSpace.World;
            p.StartSpeed = 0f;
            p.StartLifetime = 2f;
            p.StartSize = 2f;
            p.SizeAtBirth = 1f;
            p.SizeAtDeath = 0f;
            p.ColourAtBirth = new Vector4(1f, 1f, 1f, 1f);
            p.ColourAtDeath = new Vector4(1f, 0f, 0f, 0f);
            p.GravityModifier = 1f;
        });
        ps.Emit(1);

        Run(1f);

        Particle half = ps.Particles[0];
        Assert.Equal(1f, half.Size, 4);
        Assert.Equal(new Vector4(1f, 0.5f, 0.5f, 0.5f), half.Colour);
        Assert.True(half.Velocity.Y < -9f && half.Position.Y < -4f);
    }

    /// <summary>
    /// The rate would give 100 particles in this second, and none die, so only the limit can hold
    /// the count at 5.
    /// </summary>
    [Fact]
    public void Emission_stops_at_max_particles()
    {
        ParticleSystem ps = Build(p => { p.MaxParticles = 5; p.RateOverTime = 100f; p.StartLifetime = 10f; });

        Run(1f);

        Assert.Equal(5, ps.ParticleCount);
    }

    /// <summary>
    /// Deactivating removes the particles at once and takes the system off the simulation's list.
    /// Activating must put it back and start it playing again without a call to Play.
    /// </summary>
    [Fact]
    public void A_disabled_system_is_cleared_and_leaves_the_simulation()
    {
        ParticleSystem ps = Build(p => p.StartLifetime = 10f);
        Run(1f);

        ps.GameObject.SetActive(false);

        Assert.True(ps.IsStopped);
        Assert.DoesNotContain(ps, ParticleSimulation.For(runtime).Systems);
        ps.GameObject.SetActive(true);
        Assert.Contains(ps, ParticleSimulation.For(runtime).Systems);
        Assert.True(ps.IsPlaying);
    }

    private static Vector3[] Positions(int seed)
    {
        // The new runtime becomes current, so Build places the system in it, and it is this
        // runtime that has to be stepped.
        using var run = new Runtime(seed);
        ParticleSystem ps = Build(p => { p.Shape = ParticleShape.Sphere; p.StartSpeed = new FloatRange(1f, 3f); });
        for (int i = 0; i < 20; i++)
        {
            run.Step(0.1f);
        }
        // The positions are copied out before the runtime is disposed at the end of the method.
        return ps.Particles.ToArray().Select(p => p.Position).ToArray();
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Vector3[] first = Positions(42);

        Assert.Equal(first, Positions(42));
        Assert.NotEqual(first, Positions(43));
    }

    /// <summary>
    /// The remainders by 3 and 2 spread the fifty systems over all six pairs of shape and
    /// simulation space.
    /// </summary>
    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        for (int i = 0; i < 50; i++)
        {
            ParticleSystem ps = Build(p =>
            {
                p.MaxParticles = 200;
                p.RateOverTime = 40f;
                p.StartLifetime = new FloatRange(0.5f, 1.5f);
                p.GravityModifier = 0.5f;
                p.Shape = (ParticleShape)(i % 3);
                p.SimulationSpace = (ParticleSimulationSpace)(i % 2);
                p.AddBurst(0.5f, 10);
                p.Duration = 1f;
            });
            ps.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(i, 0.3f, 0f);
        }
        // Warms up for longer than the longest lifetime of 1.5 s and through repeated cycles, so
        // births, deaths and bursts have all happened before measuring starts.
        Run(2f, 1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(3f, 1f / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
