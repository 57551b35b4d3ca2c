using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Desktop.Rendering;

/// <summary>
/// The rim of a radial fill: points on a rect's edge from the fill's origin (0 bottom, 1 right, 2 top, 3 left)
/// around <c>amount</c> of a turn, clockwise or not. The rect's corners are rim points of their own, so a fan
/// from the centre through them fills the rect's straight edges exactly.
/// </summary>
public static class RadialFan
{
    /// <summary>Largest angle one triangle of the fan spans.</summary>
    public const float StepDegrees = 6f;

    /// <summary>Room for a whole turn: its steps, the four corners and the first point.</summary>
    public const int MaxPoints = 360 / (int)StepDegrees + 5;

    /// <summary>Writes the rim points into <paramref name="rim"/> and returns how many; none for an empty fill.</summary>
    public static int Build(Rect rect, float amount, int origin, bool clockwise, Span<Vector2> rim)
    {
        float sweep = Mathf.Clamp01(amount) * 360f;
        if (sweep <= 0f)
        {
            return 0;
        }
        float start = StartAngle(origin);
        float direction = clockwise ? -1f : 1f;
        float cornerAngle = MathF.Atan2(rect.Height, rect.Width) * 180f / MathF.PI;
        Span<float> corners = stackalloc float[] { cornerAngle, 180f - cornerAngle, 180f + cornerAngle, 360f - cornerAngle };
        int count = 0;
        rim[count++] = RimPoint(rect, start);
        float done = 0f;
        while (done < sweep)
        {
            float next = MathF.Min(sweep, done + StepDegrees);
            foreach (float corner in corners)
            {
                float offset = Wrap(direction * (corner - start));
                if (offset > done + 1e-3f && offset < next)
                {
                    next = offset;
                }
            }
            rim[count++] = RimPoint(rect, start + direction * next);
            done = next;
        }
        return count;
    }

    private static float StartAngle(int origin) => origin switch
    {
        1 => 0f,
        2 => 90f,
        3 => 180f,
        _ => 270f,
    };

    private static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }

    /// <summary>Where a ray from the rect's centre at an angle (degrees, counter-clockwise from +x, y up) leaves the rect.</summary>
    private static Vector2 RimPoint(Rect rect, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        Vector2 half = rect.Size * 0.5f;
        float reach = MathF.Max(MathF.Abs(d.X) / MathF.Max(half.X, 1e-6f), MathF.Abs(d.Y) / MathF.Max(half.Y, 1e-6f));
        return rect.Center + d / reach;
    }
}
