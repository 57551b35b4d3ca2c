using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.DevTools;

/// <summary>
/// Brings the probe into sight the first time the modifier is held: 6 m ahead of the view of that moment and a metre
/// up, facing away from the camera, so it is where the developer looks when they start steering it.
/// </summary>
public sealed class ProbeStart : Behaviour
{
    private const float Ahead = 6f;

    public Key modifier = Key.LeftControl;

    protected override void Update()
    {
        if (!DevModifier.Held(modifier) || Camera.Main is not { } camera)
        {
            return;
        }
        Vector3 forward = camera.Transform.Forward;
        var flat = new Vector3(forward.X, 0f, forward.Z);
        flat = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        Vector3 at = camera.Transform.Position + flat * Ahead;
        Transform.Position = new Vector3(at.X, 1f, at.Z);
        Transform.Rotation = Mathf.LookRotation(flat, Vector3.UnitY);
        Enabled = false;
    }
}
