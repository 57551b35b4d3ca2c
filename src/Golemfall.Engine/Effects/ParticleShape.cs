namespace Golemfall.Engine;

/// <summary>Where particles are born and which way they start moving.</summary>
public enum ParticleShape
{
    /// <summary>From the emitter's origin in every direction.</summary>
    Point,

    /// <summary>From inside a sphere of the shape radius, moving outward.</summary>
    Sphere,

    /// <summary>From a disc of the shape radius, moving along the emitter's forward axis within the cone angle.</summary>
    Cone,
}

/// <summary>Where live particles are kept: fixed in the world, or carried along with the emitter.</summary>
public enum ParticleSimulationSpace
{
    World,
    Local,
}
