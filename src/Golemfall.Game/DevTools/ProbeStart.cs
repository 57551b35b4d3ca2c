using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.DevTools;

/// <summary>Puts the probe where the first camera of the run looks, 6 m ahead and a metre up, so it starts in sight.</summary>
public sealed class ProbeStart : Behaviour
{
    private const float Ahead = 6f;

    protected override void Start()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }
        Vector3 forward = camera.Transform.Forward;
        var flat = Vector3.Normalize(new Vector3(forward.X, 0f, forward.Z) + new Vector3(0f, 0f, 1e-6f));
        Vector3 at = camera.Transform.Position + flat * Ahead;
        Transform.Position = new Vector3(at.X, 1f, at.Z);
        Transform.Rotation = Mathf.LookRotation(flat, Vector3.UnitY);
    }
}
