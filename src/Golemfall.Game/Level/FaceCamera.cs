using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>Keeps a world-space label square to the main camera so it always reads.</summary>
public sealed class FaceCamera : Behaviour
{
    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
