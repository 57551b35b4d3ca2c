namespace Golemfall.Engine;

/// <summary>
/// The built-in meshes, centred on the object and sized by its scale. At scale 1: a 1x1x1 box, a sphere
/// of diameter 1, a capsule and a cylinder of height 2 and diameter 1 along Y, and a 10x10 plane
/// lying in XZ facing +Y.
/// </summary>
public enum PrimitiveShape
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Plane,
}
