using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Art;

/// <summary>
/// Breathing, cloth and hair that sway on their own joints and trail behind as the body moves, and a glow that
/// pulses; after the clips, on joints no clip moves.
/// </summary>
public sealed class SecondaryMotion : Behaviour
{
    private const float TrailPerSpeed = 5f;
    private const float MostTrail = 35f;
    private const float BreathsPerSecond = 0.3f;

    public Transform[] joints = Array.Empty<Transform>();

    /// <summary>
    /// The torso's mesh, which fills out with each breath. It carries nothing, so the weapons' and blows' volumes on
    /// the joints never change size.
    /// </summary>
    public Transform? chest;

    /// <summary>How much wider the chest grows at the top of a breath.</summary>
    public float breath = 0.035f;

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
        if (chest != null)
        {
            float fill = breath * (0.5f + 0.5f * MathF.Sin(Time.GameTime * BreathsPerSecond * MathF.Tau + phase));
            chest.LocalScale = new Vector3(1f + fill, 1f + fill * 0.35f, 1f + fill * 1.1f);
        }
        if (pulse != null)
        {
            pulse.EmissionColor = glow * (0.85f + 0.3f * MathF.Sin(t * 3f));
        }
    }
}
