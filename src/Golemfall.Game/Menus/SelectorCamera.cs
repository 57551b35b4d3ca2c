using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>Glides the selector's camera to the hero in focus, facing the hero's front at a fixed pitch.</summary>
public sealed class SelectorCamera : Behaviour
{
    /// <summary>Offset from the hero: z along the hero's facing, x and y in world axes.</summary>
    public Vector3 distance;

    /// <summary>Position follow rate, per second.</summary>
    public float smoothPosition = 5f;

    public float smoothRotation = 5f;

    /// <summary>The camera's pitch in degrees; it never tilts away from it.</summary>
    public float xRotation;

    public PlayerToSelect? target;

    public void SetTarget(PlayerToSelect? newTarget) => target = newTarget;

    protected override void LateUpdate()
    {
        if (target == null)
        {
            return;
        }
        float dt = Time.DeltaTime;
        Transform hero = target.Transform;
        Vector3 forward = hero.Forward;
        Vector3 goal = hero.Position + forward * distance.Z + new Vector3(distance.X, distance.Y, 0f);
        Transform.Position += (goal - Transform.Position) * Math.Clamp(smoothPosition * dt, 0f, 1f);
        Quaternion facing = Mathf.LookRotation(-forward);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Math.Clamp(smoothRotation * dt, 0f, 1f));
        Vector3 euler = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(xRotation, euler.Y, euler.Z);
    }
}
