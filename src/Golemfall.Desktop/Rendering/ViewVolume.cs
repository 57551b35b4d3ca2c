using System.Numerics;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// What a camera can see (engine space): the four sides of its view and its far end, for skipping meshes whose
/// bounding sphere lies wholly outside. A software renderer pays for every mesh sent, seen or not.
/// </summary>
public readonly struct ViewVolume
{
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly Vector3 left;
    private readonly Vector3 right;
    private readonly Vector3 top;
    private readonly Vector3 bottom;
    private readonly float far;

    public ViewVolume(EngineCamera camera, int width, int height)
    {
        Engine.Transform view = camera.Transform;
        eye = view.Position;
        forward = view.Forward;
        float tanUp = MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
        float tanAcross = tanUp * MathF.Max(width, 1) / MathF.Max(height, 1);
        // Inward normals of the side planes, each through the eye.
        left = Vector3.Normalize(forward * tanAcross + view.Right);
        right = Vector3.Normalize(forward * tanAcross - view.Right);
        bottom = Vector3.Normalize(forward * tanUp + view.Up);
        top = Vector3.Normalize(forward * tanUp - view.Up);
        far = camera.FarClip;
    }

    /// <summary>False only when the sphere is certainly out of view.</summary>
    public bool MaySee(Vector3 centre, float radius)
    {
        Vector3 offset = centre - eye;
        return Vector3.Dot(offset, left) > -radius && Vector3.Dot(offset, right) > -radius &&
               Vector3.Dot(offset, bottom) > -radius && Vector3.Dot(offset, top) > -radius &&
               Vector3.Dot(offset, forward) < far + radius;
    }

    /// <summary>How far ahead of the eye a point lies, along the view.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - eye, forward);
}
