using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>A straight-line mover: from its spawn point to a target at a set speed, for at most a set time.</summary>
public sealed class Projectiles : Behaviour
{
    public float disappearAfterTime = 3f;
    public float disappearTimer;
    public bool isActive;
    public Vector3 direction;
    public Vector3 startPosition;
    public Vector3 targetPosition;
    public float movementSpeed = 1f;
    public float distanceToTarget;
    public float movementValue;

    public bool GetIsActive() => isActive;

    /// <summary>Starts a flight; one already under way is left alone.</summary>
    public void Fire(Vector3 target, Vector3 spawnPosition, Vector3 Direction, float speed)
    {
        if (isActive)
        {
            return;
        }
        isActive = true;
        disappearTimer = 0f;
        Transform.Position = spawnPosition;
        movementSpeed = speed;
        float length = Direction.Length();
        direction = length > 1e-5f ? Direction / length : Vector3.Zero;
        targetPosition = target;
        startPosition = spawnPosition;
        distanceToTarget = Vector3.Distance(spawnPosition, target);
        movementValue = 0f;
    }

    protected override void Update()
    {
        if (!isActive)
        {
            return;
        }
        float dt = Time.DeltaTime;
        disappearTimer += dt;
        if (disappearTimer > disappearAfterTime)
        {
            disappearTimer = 0f;
            isActive = false;
        }
        // A target on the spawn point is reached at once rather than divided by zero.
        movementValue = distanceToTarget > 1e-5f ? movementValue + movementSpeed * dt / distanceToTarget : float.PositiveInfinity;
        if (movementValue > 1f)
        {
            movementValue = 1f;
            disappearTimer = 0f;
            isActive = false;
        }
        // The frame that ends the flight still moves.
        Transform.Position = Vector3.Lerp(startPosition, targetPosition, Mathf.Clamp01(movementValue));
    }
}
