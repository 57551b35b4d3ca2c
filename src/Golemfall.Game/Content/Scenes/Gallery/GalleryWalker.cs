using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Content.Scenes.Gallery;

/// <summary>Walks a hero round a circle, facing the way it goes, and stops to swing every few seconds.</summary>
public sealed class GalleryWalker : Behaviour
{
    public const string RunState = "Run";
    public const string SwingState = "Swing";

    private Animator? animator;
    private float swingTimer;

    public Vector3 Centre { get; set; }

    public float Radius { get; set; } = 2f;

    /// <summary>Radians along the circle now; also where the walk starts.</summary>
    public float Angle { get; set; }

    /// <summary>Metres a second along the circle.</summary>
    public float Speed { get; set; } = 1.6f;

    public float SwingEvery { get; set; } = 3f;

    public static AnimatorController Controller { get; } = new AnimatorController("GalleryHero")
        .State(RunState, Art.HumanoidClips.Run)
        .State(SwingState, Art.HumanoidClips.Swing, next: RunState);

    protected override void Start()
    {
        animator = GetComponentInChildren<Animator>();
        swingTimer = SwingEvery * 0.5f + Angle;
        Place();
    }

    protected override void Update()
    {
        bool swinging = animator != null && animator.IsInState(SwingState);
        if (!swinging)
        {
            Angle += Speed / Radius * Time.DeltaTime;
            Place();
        }
        swingTimer -= Time.DeltaTime;
        if (swingTimer <= 0f)
        {
            swingTimer = SwingEvery;
            animator?.Play(SwingState);
        }
    }

    private void Place()
    {
        var offset = new Vector3(MathF.Cos(Angle), 0f, MathF.Sin(Angle)) * Radius;
        Transform.Position = Centre + offset;
        // Anticlockwise seen from above: the way ahead is the tangent.
        var ahead = new Vector3(-MathF.Sin(Angle), 0f, MathF.Cos(Angle));
        Transform.EulerAngles = new Vector3(0f, MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI, 0f);
    }
}
