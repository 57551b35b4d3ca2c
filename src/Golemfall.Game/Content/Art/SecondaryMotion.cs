using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Cloth and hair that sway on their own joints and trail behind as the body moves, and a glow that pulses; after
/// the clips, on joints no clip moves.
/// </summary>
public sealed class SecondaryMotion : Behaviour
{
    private const float TrailPerSpeed = 5f;
    private const float MostTrail = 35f;

    public Transform[] joints = Array.Empty<Transform>();

    /// <summary>Degrees each joint swings by at rest, at <see cref="frequency"/> turns a second.</summary>
    public float swing = 4f;

    public float frequency = 0.6f;

    /// <summary>A material of this copy's own whose emission pulses round <see cref="glow"/>, or none.</summary>
    public Material? pulse;

    public Color glow;

    private Vector3[] rest = Array.Empty<Vector3>();
    private Vector3 lastPosition;
    private float trail;
    private float phase;

    protected override void Start()
    {
        rest = new Vector3[joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            rest[i] = joints[i].LocalEulerAngles;
        }
        lastPosition = Transform.Position;
        // Copies side by side do not sway in step; no random draw, so a replay stays the same.
        phase = lastPosition.X * 1.7f + lastPosition.Z * 2.3f;
    }

    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        Vector3 position = Transform.Position;
        Vector3 moved = position - lastPosition;
        lastPosition = position;
        float speed = dt > 0f ? MathF.Sqrt(moved.X * moved.X + moved.Z * moved.Z) / dt : 0f;
        float goal = MathF.Min(speed * TrailPerSpeed, MostTrail);
        trail += (goal - trail) * MathF.Min(1f, dt * 6f);

        float t = Time.GameTime * frequency * MathF.Tau + phase;
        for (int i = 0; i < joints.Length; i++)
        {
            float wave = MathF.Sin(t - i * 0.8f);
            joints[i].LocalEulerAngles = rest[i] + new Vector3(trail + wave * swing, 0f, MathF.Sin(t * 0.7f + i) * swing * 0.6f);
        }
        if (pulse != null)
        {
            pulse.EmissionColor = glow * (0.85f + 0.3f * MathF.Sin(t * 3f));
        }
    }
}
