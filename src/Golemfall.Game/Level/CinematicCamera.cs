using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>The cinematic camera: takes the place of its current marker.</summary>
public sealed class CinematicCamera : LevelSingleton<CinematicCamera>
{
    public Transform? targetPosition;

    /// <summary>Marker of the opening shot.</summary>
    public Transform? startPosition;

    protected override void OnBecameInstance() => targetPosition = startPosition;
}
