using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>Swings the camera slowly round a point, looking at it, so the menu's backdrop is never still.</summary>
public sealed class BackdropOrbit : Behaviour
{
    public Vector3 centre;
    public float radius = 14f;
    public float height = 5f;
    public float degreesPerSecond = 4f;
    public float startYaw = 200f;

    protected override void LateUpdate()
    {
        // Unscaled, so a stopped clock never freezes the backdrop.
        float yaw = (startYaw + Time.UnscaledTime * degreesPerSecond) * MathF.PI / 180f;
        Transform.Position = centre + new Vector3(MathF.Sin(yaw) * radius, height, MathF.Cos(yaw) * radius);
        Transform.LookAt(centre + new Vector3(0f, 1.6f, 0f));
    }
}
