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

    /// <summary>The hero's drop and the HUD's bars; they do not depend on each other.</summary>
    public static event CinemaAction? onStartEvent;

    /// <summary>Bars out, then the player camera, then the first wave under it.</summary>
    public static readonly LevelEvent onStartFinished =
        new(nameof(onStartFinished), LevelPart.Hud, LevelPart.Camera, LevelPart.Spawner);

    public static readonly LevelEvent onBossPresentation =
        new(nameof(onBossPresentation), LevelPart.Hud, LevelPart.Camera);

    public static readonly LevelEvent onBossPresentationFinished =
        new(nameof(onBossPresentationFinished), LevelPart.Hud, LevelPart.Camera);

    // After every other first frame, so all handlers of the opening are subscribed before it starts.
    public override int ExecutionOrder => 100;

    /// <summary>Ends the opening; whoever ends it clears <see cref="onEvent"/> first.</summary>
    public static void OnStartFinished() => onStartFinished.Raise();

    public static void OnBossPresentation()
    {
        onEvent = true;
        onBossPresentation.Raise();
    }

    public static void OnBossPresentationFinished()
    {
        onEvent = false;
        onBossPresentationFinished.Raise();
    }

    protected override void Start()
    {
        onEvent = true;
        onStartEvent?.Invoke();
    }
}
