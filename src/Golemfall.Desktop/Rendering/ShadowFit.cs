using System.Numerics;
using EngineCamera = Golemfall.Engine.Camera;

namespace Golemfall.Desktop.Rendering;

/// <summary>The patch of ground a camera sees, up to a reach, as a circle the shadow map covers (engine space).</summary>
public static class ShadowFit
{
    /// <summary>Room round the seen ground, so a caster just out of view still shades what is in it.</summary>
    private const float Margin = 3f;

    public static (Vector3 Centre, float Radius) ViewedGround(EngineCamera camera, int width, int height, float reach)
    {
        var size = new Vector2(MathF.Max(width, 1), MathF.Max(height, 1));
        Vector3 eye = camera.Transform.Position;
        Vector2 min = new(eye.X, eye.Z);
        Vector2 max = min;
        for (int corner = 0; corner < 4; corner++)
        {
            var pixel = new Vector2((corner & 1) * size.X, (corner >> 1) * size.Y);
            Engine.Ray ray = camera.ViewportPointToRay(pixel, size);
            // Where the corner's ray meets the ground, or how far it gets towards the horizon.
            float distance = ray.Direction.Y < -1e-3f ? MathF.Min(-ray.Origin.Y / ray.Direction.Y, reach) : reach;
            Vector3 end = ray.Origin + ray.Direction * MathF.Max(distance, 0f);
            min = Vector2.Min(min, new Vector2(end.X, end.Z));
            max = Vector2.Max(max, new Vector2(end.X, end.Z));
        }
        Vector2 middle = (min + max) * 0.5f;
        return (new Vector3(middle.X, 0f, middle.Y), Vector2.Distance(min, max) * 0.5f + Margin);
    }
}
