namespace Golemfall.Engine;

/// <summary>A soft dark disc on the ground under the object, so it reads as standing there.</summary>
public sealed class BlobShadow : Behaviour
{
    /// <summary>Radius of the disc in world units.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>Darkness at the centre, 0..1.</summary>
    public float Opacity { get; set; } = 0.45f;

    /// <summary>Height of the surface the shadow falls on.</summary>
    public float GroundHeight { get; set; }
}
