using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// A CPU-simulated particle effect drawn as billboards. Particles live in a fixed array sized by
/// <see cref="MaxParticles"/>, so playing allocates nothing. Configure it before it comes to life
/// (in a template or scene builder): with <see cref="PlayOnAwake"/> it starts playing when enabled.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private readonly List<ParticleBurst> bursts = new();
    private Particle[] particles = new Particle[DefaultMaxParticles];
    private int liveCount;
    private float cycleTime;
    private int nextBurst;
    private double emissionDebt;
    private bool playing;
    private bool emitting;
    private ParticleSimulation? simulation;

    private const int DefaultMaxParticles = 1000;

    public bool PlayOnAwake { get; set; } = true;

    public bool Loop { get; set; } = true;

    /// <summary>Seconds of one emission cycle; a system that does not loop stops emitting after one.</summary>
    public float Duration { get; set; } = 5f;

    public float RateOverTime { get; set; } = 10f;

    public FloatRange StartLifetime { get; set; } = 5f;

    public FloatRange StartSpeed { get; set; } = 5f;

    public float StartSize { get; set; } = 1f;

    /// <summary>Size multiplier at birth, eased linearly to <see cref="SizeAtDeath"/>.</summary>
    public float SizeAtBirth { get; set; } = 1f;

    public float SizeAtDeath { get; set; } = 1f;

    /// <summary>Colour at birth (RGBA 0..1), eased linearly to <see cref="ColourAtDeath"/>.</summary>
    public Vector4 ColourAtBirth { get; set; } = Vector4.One;

    public Vector4 ColourAtDeath { get; set; } = Vector4.One;

    /// <summary>Multiple of world gravity (9.81 down) pulling on the particles.</summary>
    public float GravityModifier { get; set; }

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    public float ShapeRadius { get; set; } = 1f;

    /// <summary>Half-angle of the cone, in degrees.</summary>
    public float ConeAngle { get; set; } = 25f;

    public ParticleSimulationSpace SimulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>For the renderer: add the particles' light to what is behind them instead of blending.</summary>
    public bool AdditiveBlend { get; set; }

    /// <summary>Capacity of the particle array; changing it drops the live particles.</summary>
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            int capacity = Math.Max(0, value);
            if (capacity != particles.Length)
            {
                particles = new Particle[capacity];
                liveCount = 0;
            }
        }
    }

    public IReadOnlyList<ParticleBurst> Bursts => bursts;

    /// <summary>True from Play until emission ends and, for a finished cycle, until the last particle dies; false after Stop.</summary>
    public bool IsPlaying => playing;

    public bool IsEmitting => emitting;

    /// <summary>Not playing and no particle left on screen.</summary>
    public bool IsStopped => !playing && liveCount == 0;

    public int ParticleCount => liveCount;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float Time => cycleTime;

    /// <summary>The live particles, for the renderer; positions are in <see cref="SimulationSpace"/>.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, liveCount);

    /// <summary>Turns particle positions into world positions: the emitter's placement in local space, identity in world space.</summary>
    public Matrix4x4 ParticleToWorld =>
        SimulationSpace == ParticleSimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    internal int SimulationSlot { get; set; } = -1;

    public void AddBurst(float time, int count)
    {
        var burst = new ParticleBurst(time, count);
        int index = bursts.Count;
        while (index > 0 && bursts[index - 1].Time > time)
        {
            index--;
        }
        bursts.Insert(index, burst);
    }

    public void ClearBursts() => bursts.Clear();

    public void Play(bool withChildren = true) => ForTree(withChildren, static s => s.PlayOwn());

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop(bool withChildren = true) => ForTree(withChildren, static s => s.StopOwn());

    /// <summary>Removes every live particle; emission goes on if playing.</summary>
    public void Clear(bool withChildren = true) => ForTree(withChildren, static s => s.liveCount = 0);

    /// <summary>Emits particles at once, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }
        GameRandom random = Runtime.Current.Random;
        Spawn(count, random);
    }

    protected override void OnEnable()
    {
        simulation ??= ParticleSimulation.For(Runtime.Current);
        simulation.Register(this);
        if (PlayOnAwake)
        {
            PlayOwn();
        }
    }

    protected override void OnDisable()
    {
        simulation?.Unregister(this);
        playing = false;
        emitting = false;
        liveCount = 0;
    }

    private void ForTree(bool withChildren, Action<ParticleSystem> action)
    {
        if (IsActiveAndEnabled)
        {
            action(this);
        }
        if (withChildren)
        {
            ForDescendants(Transform, action);
        }
    }

    private static void ForDescendants(Transform parent, Action<ParticleSystem> action)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (!child.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            ParticleSystem? system = child.GetComponent<ParticleSystem>();
            if (system != null && system.IsActiveAndEnabled)
            {
                action(system);
            }
            ForDescendants(child, action);
        }
    }

    private void PlayOwn()
    {
        if (!playing || !emitting)
        {
            cycleTime = 0f;
            nextBurst = 0;
            emissionDebt = 0;
        }
        playing = true;
        emitting = true;
    }

    private void StopOwn()
    {
        playing = false;
        emitting = false;
    }

    internal void Simulate(float deltaTime, GameRandom random)
    {
        Age(deltaTime);
        if (emitting)
        {
            EmitOverTime(deltaTime, random);
        }
        else if (playing && liveCount == 0)
        {
            // A finished cycle counts as playing until its last particle is gone.
            playing = false;
        }
    }

    private void EmitOverTime(float deltaTime, GameRandom random)
    {
        emissionDebt += RateOverTime * (double)deltaTime;
        int due = (int)emissionDebt;
        emissionDebt -= due;
        Spawn(due, random);

        float end = cycleTime + deltaTime;
        float duration = MathF.Max(Duration, 1e-3f);
        FireBurstsUpTo(MathF.Min(end, duration), random);
        while (end >= duration)
        {
            if (!Loop)
            {
                cycleTime = duration;
                emitting = false;
                return;
            }
            end -= duration;
            nextBurst = 0;
            FireBurstsUpTo(end, random);
        }
        cycleTime = end;
    }

    private void FireBurstsUpTo(float time, GameRandom random)
    {
        while (nextBurst < bursts.Count && bursts[nextBurst].Time <= time)
        {
            Spawn(bursts[nextBurst].Count, random);
            nextBurst++;
        }
    }

    private void Age(float deltaTime)
    {
        Vector3 gravity = new Vector3(0f, -9.81f * GravityModifier, 0f) * deltaTime;
        if (SimulationSpace == ParticleSimulationSpace.Local && GravityModifier != 0f)
        {
            gravity = Vector3.Transform(gravity, Quaternion.Inverse(Transform.Rotation));
        }
        float sizeFrom = SizeAtBirth;
        float sizeTo = SizeAtDeath;
        Vector4 colourFrom = ColourAtBirth;
        Vector4 colourTo = ColourAtDeath;
        int i = 0;
        while (i < liveCount)
        {
            ref Particle p = ref particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last live one in: the live particles stay packed at the front.
                particles[i] = particles[--liveCount];
                continue;
            }
            p.Velocity += gravity;
            p.Position += p.Velocity * deltaTime;
            float t = p.Age / p.Lifetime;
            p.Size = p.StartSize * (sizeFrom + (sizeTo - sizeFrom) * t);
            p.Colour = Vector4.Lerp(colourFrom, colourTo, t);
            i++;
        }
    }

    private void Spawn(int count, GameRandom random)
    {
        int room = particles.Length - liveCount;
        count = Math.Min(count, room);
        if (count <= 0)
        {
            return;
        }
        bool world = SimulationSpace == ParticleSimulationSpace.World;
        Matrix4x4 toWorld = world ? Transform.LocalToWorld : Matrix4x4.Identity;
        Quaternion rotation = world ? Transform.Rotation : Quaternion.Identity;
        for (int n = 0; n < count; n++)
        {
            ParticleSpawn.Sample(Shape, ShapeRadius, ConeAngle, random, out Vector3 position, out Vector3 direction);
            float speed = StartSpeed.Draw(random);
            float lifetime = MathF.Max(StartLifetime.Draw(random), 1e-4f);
            ref Particle p = ref particles[liveCount++];
            p.Position = Vector3.Transform(position, toWorld);
            p.Velocity = Vector3.Transform(direction, rotation) * speed;
            p.Age = 0f;
            p.Lifetime = lifetime;
            p.StartSize = StartSize;
            p.Size = StartSize * SizeAtBirth;
            p.Colour = ColourAtBirth;
        }
    }
}
