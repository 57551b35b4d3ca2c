namespace Golemfall.Engine;

/// <summary>Steps every live particle system of a runtime once a frame, in scaled game time.</summary>
public sealed class ParticleSimulation : IFrameSystem
{
    private readonly List<ParticleSystem> live = new();
    private readonly GameRandom random;

    private ParticleSimulation(GameRandom random)
    {
        this.random = random;
    }

    /// <summary>The runtime's simulation, added to its frame systems on first use.</summary>
    public static ParticleSimulation For(Runtime runtime) => runtime.GetOrAddSystem(static r => new ParticleSimulation(r.EffectsRandom));

    /// <summary>Enabled systems on active objects, for the renderer to draw.</summary>
    public IReadOnlyList<ParticleSystem> Systems => live;

    public void FrameStep(float deltaTime)
    {
        // Index loop: a system never joins or leaves while being stepped, and no enumerator is made.
        for (int i = 0; i < live.Count; i++)
        {
            live[i].Simulate(deltaTime, random);
        }
    }

    internal void Register(ParticleSystem system)
    {
        if (system.SimulationSlot >= 0)
        {
            return;
        }
        system.SimulationSlot = live.Count;
        live.Add(system);
    }

    internal void Unregister(ParticleSystem system)
    {
        int slot = system.SimulationSlot;
        if (slot < 0)
        {
            return;
        }
        int last = live.Count - 1;
        ParticleSystem moved = live[last];
        live[slot] = moved;
        moved.SimulationSlot = slot;
        live.RemoveAt(last);
        system.SimulationSlot = -1;
    }
}
