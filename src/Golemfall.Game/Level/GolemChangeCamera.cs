using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>On the golem's model: its wake-up animation ends the boss presentation early.</summary>
public sealed class GolemChangeCamera : Behaviour
{
    /// <summary>Invoked by the golem's animation.</summary>
    public void ChangeCamera()
    {
        InGameCanvasController.instance?.VisibleKuanchi(false);
        CinematicCamera? camera = CinematicCamera.instance;
        if (camera != null)
        {
            camera.targetPosition = camera.startPosition;
        }
        CinemaMaker.OnBossPresentationFinished();
    }
}
