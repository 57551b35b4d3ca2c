using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

public delegate void CinemaAction();

/// <summary>
/// The level's cinematic sequencer: opens the level on its first frame and marks the boss presentation.
/// Its events and flag are class-wide and outlive the scene, so every subscriber removes its handlers
/// when its object goes.
/// </summary>
public sealed class CinemaMaker : LevelSingleton<CinemaMaker>
{
    /// <summary>True while a cinematic runs; the hero and the skills stand still.</summary>
    public static bool onEvent;

    /// <summary>What the cinematic camera looks at.</summary>
    public Transform? cinematicTarget;

    public static event CinemaAction? onStartEvent;

    public static event CinemaAction? onStartFinished;

    public static event CinemaAction? onBossPresentation;

    public static event CinemaAction? onBossPresentationFinished;

    // After every other first frame, so all handlers of the opening are subscribed before it starts.
    public override int ExecutionOrder => 100;

    /// <summary>Ends the opening; whoever ends it clears <see cref="onEvent"/> first.</summary>
    public static void OnStartFinished() => onStartFinished?.Invoke();

    public static void OnBossPresentation()
    {
        onEvent = true;
        onBossPresentation?.Invoke();
    }

    public static void OnBossPresentationFinished()
    {
        onEvent = false;
        onBossPresentationFinished?.Invoke();
    }

    protected override void Start()
    {
        onEvent = true;
        onStartEvent?.Invoke();
    }
}
