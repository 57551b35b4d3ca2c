using System.Numerics;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The one place where engine space becomes Raylib space. The engine is left-handed (Y up, +Z forward);
/// Raylib is right-handed (Y up). Mirroring Z maps one onto the other: a point (x, y, z) becomes
/// (x, y, -z), and a world matrix M becomes S·M·S with S = scale(1, 1, -1). Conjugating keeps the
/// determinant's sign, so triangle winding and facing survive; the built-in meshes are symmetric in Z,
/// so they need no mirroring of their own; engine meshes are mirrored once, at upload (GpuMeshes).
/// </summary>
public static class RaylibSpace
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector3 Direction(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>
    /// An engine world matrix (System.Numerics, row vectors) as the matrix Raylib-cs hands to rlgl, which
    /// uses column vectors: mirrored, then transposed.
    /// </summary>
    public static Matrix4x4 World(Matrix4x4 engineLocalToWorld) =>
        Matrix4x4.Transpose(MirrorZ * engineLocalToWorld * MirrorZ);
}
