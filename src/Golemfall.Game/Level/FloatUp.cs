using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>
/// A decoration that wanders round its start inside a square of half-side <see cref="range"/>, bobbing as
/// it goes. Goals keep the start's height, so it bobs where it is rather than climbing goal by goal.
/// </summary>
public sealed class FloatUp : Behaviour
{
    public delegate void ChangePos();

    private const float Step = 0.02f;

    public Vector3 startPosition;

    public Vector3 targetPosition;

    /// <summary>Horizontal distance to the goal at which the next goal is drawn.</summary>
    public float reactionDistance;

    public float range;

    /// <summary>Bobbing strength.</summary>
    public float high;

    /// <summary>Units per second.</summary>
    public float smooth;

    public event ChangePos? onChangePosEvent;

    private ChangePos? startMove;
    private bool started;

    protected override void Start()
    {
        startMove ??= StartMove;
        onChangePosEvent += startMove;
        startPosition = Transform.Position;
        started = true;
        DrawGoal();
    }

    /// <summary>Shown again (a pooled marker): its wander went with the hiding, so it starts anew where it now is.</summary>
    protected override void OnEnable()
    {
        if (started)
        {
            startPosition = Transform.Position;
            DrawGoal();
        }
    }

    protected override void OnDestroy()
    {
        if (startMove != null)
        {
            onChangePosEvent -= startMove;
        }
    }

    private void DrawGoal()
    {
        // Scenery draws from the effects' stream: a bobbing marker never shifts a seeded fight.
        GameRandom chance = Runtime.Current.EffectsRandom;
        targetPosition = new Vector3(
            startPosition.X + chance.Range(-range, range),
            startPosition.Y,
            startPosition.Z + chance.Range(-range, range));
        onChangePosEvent?.Invoke();
    }

    private void StartMove() => StartCoroutine(Move());

    private IEnumerator<Wait> Move()
    {
        while (true)
        {
            Vector3 offset = targetPosition - Transform.Position;
            if (new Vector2(offset.X, offset.Z).Length() <= reactionDistance)
            {
                // A goal drawn already within reach (a range of 0, say) must not draw again at once, for ever.
                yield return Wait.Seconds(Step);
                DrawGoal();
                yield break;
            }
            float stride = smooth * Time.DeltaTime;
            float distance = offset.Length();
            Vector3 moved = distance <= stride ? targetPosition : Transform.Position + offset * (stride / distance);
            moved.Y += MathF.Sin(Time.GameTime) * high;
            Transform.Position = moved;
            yield return Wait.Seconds(Step);
        }
    }
}
