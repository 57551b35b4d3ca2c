using System.Numerics;

namespace Golemfall.Engine;

/// <summary>
/// A ribbon left behind a moving object: its positions over the last <see cref="Time"/> seconds, recorded
/// after every LateUpdate into a fixed ring, the host draws as a camera-facing strip that narrows and fades
/// from <see cref="StartWidth"/>/<see cref="StartColor"/> at the head to the end values at the tail.
/// </summary>
public sealed class TrailRenderer : Behaviour
{
    /// <summary>Points a trail keeps at most; older ones give way when it is full.</summary>
    public const int Capacity = 64;

    private readonly TrailPoint[] points = new TrailPoint[Capacity];
    private int oldest;
    private int count;

    /// <summary>Seconds a point stays on the trail.</summary>
    public float Time { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.3f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Drawn with additive blending (glows) when set, else alpha-blended.</summary>
    public bool AdditiveBlend { get; set; } = true;

    /// <summary>Off stops adding points; the trail already left fades out on its own.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How far the object must move before a new point is added.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    public int PositionCount => count;

    /// <summary>The i-th kept point, 0 the oldest.</summary>
    public TrailPoint GetPoint(int index) => points[(oldest + index) % Capacity];

    public Color ColorAt(float fromHead) => Color.Lerp(StartColor, EndColor, fromHead);

    public float WidthAt(float fromHead) => StartWidth + (EndWidth - StartWidth) * fromHead;

    /// <summary>0 at the newest point to 1 at a point <see cref="Time"/> old.</summary>
    public float AgeFraction(TrailPoint point, float now) => Time > 0f ? Mathf.Clamp01((now - point.Time) / Time) : 1f;

    /// <summary>Forgets the trail, so a teleport does not leave a streak across the level.</summary>
    public void Clear()
    {
        oldest = 0;
        count = 0;
    }

    protected override void OnEnable() => Clear();

    protected override void LateUpdate() => Record(Transform.Position, Engine.Time.GameTime);

    /// <summary>Drops points older than <see cref="Time"/>, then adds the position if emitting and it moved far enough.</summary>
    public void Record(Vector3 position, float now)
    {
        while (count > 0 && now - points[oldest].Time > Time)
        {
            oldest = (oldest + 1) % Capacity;
            count--;
        }
        if (!Emitting)
        {
            return;
        }
        if (count > 0)
        {
            ref TrailPoint newest = ref points[(oldest + count - 1) % Capacity];
            if (Vector3.DistanceSquared(newest.Position, position) < MinVertexDistance * MinVertexDistance)
            {
                return;
            }
        }
        if (count == Capacity)
        {
            oldest = (oldest + 1) % Capacity;
            count--;
        }
        points[(oldest + count) % Capacity] = new TrailPoint(position, now);
        count++;
    }
}

/// <summary>Where a trail's object was, and when.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);
