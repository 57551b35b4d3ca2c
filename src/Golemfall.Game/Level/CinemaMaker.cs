using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>
/// The level's cinematic sequencer: opens the level on its first frame and marks the boss presentation.
/// Its events and flag are class-wide and outlive the scene, so every subscriber removes its handlers
/// when its object goes; they belong to the running game, so another runtime starts with none.
/// </summary>
public sealed class CinemaMaker : LevelSingleton<CinemaMaker>
{
    private static readonly RuntimeStatic<bool> Playing = new();
    private static readonly RuntimeStatic<LevelEvent?> StartEvent = new();
    private static readonly RuntimeStatic<LevelEvent?> StartFinished = new();
    private static readonly RuntimeStatic<LevelEvent?> BossPresentation = new();
    private static readonly RuntimeStatic<LevelEvent?> BossPresentationFinished = new();

    /// <summary>True while a cinematic runs; the hero and the skills stand still.</summary>
    public static bool onEvent { get => Playing.Value; set => Playing.Value = value; }

    /// <summary>What the cinematic camera looks at.</summary>
    public Transform? cinematicTarget;

    /// <summary>The hero's drop, then the HUD's bars.</summary>
    public static LevelEvent onStartEvent => StartEvent.Value ??= new(nameof(onStartEvent), LevelPart.Hero, LevelPart.Hud);

    /// <summary>Bars out, then the player camera, then the first wave under it.</summary>
    public static LevelEvent onStartFinished =>
        StartFinished.Value ??= new(nameof(onStartFinished), LevelPart.Hud, LevelPart.Camera, LevelPart.Spawner);

    public static LevelEvent onBossPresentation =>
        BossPresentation.Value ??= new(nameof(onBossPresentation), LevelPart.Hud, LevelPart.Camera);

    public static LevelEvent onBossPresentationFinished =>
        BossPresentationFinished.Value ??= new(nameof(onBossPresentationFinished), LevelPart.Hud, LevelPart.Camera);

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
        onStartEvent.Raise();
    }
}
