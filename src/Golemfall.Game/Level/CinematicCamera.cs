using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>The cinematic camera: jumps to its current marker every frame and looks at the cinematic target.</summary>
public sealed class CinematicCamera : LevelSingleton<CinematicCamera>
{
    /// <summary>The marker whose place the camera takes.</summary>
    public Transform? targetPosition;

    /// <summary>Marker of the opening shot.</summary>
    public Transform? startPosition;

    /// <summary>Marker of the boss shot.</summary>
    public Transform? bossPressentationPosition;

    protected override void OnBecameInstance() => targetPosition = startPosition;

    protected override void LateUpdate()
    {
        if (targetPosition != null)
        {
            Transform.Position = targetPosition.Position;
        }
        Transform? target = CinemaMaker.instance?.cinematicTarget;
        if (target != null)
        {
            Transform.LookAt(target);
        }
    }
}
