namespace Golemfall.Game.Level;

/// <summary>The parts of a level that answer its events; each <see cref="LevelEvent"/> names the order they answer in.</summary>
public enum LevelPart
{
    Manager,
    Hero,
    Hud,
    Spawner,
    Camera,

    /// <summary>Anything else (a probe, a later part): after the parts the event names.</summary>
    Other,
}
