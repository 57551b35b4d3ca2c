using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Pools;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The tank's shot: a ray from above the arena's centre out to where it was fired, still and hidden while
/// its mark warns, then sweeping round the vertical axis until it goes back to its pool.
/// </summary>
public sealed class TankHability : PoolObject
{
    private const float Warning = 2.2f;
    private const float Lifetime = 9f;
    private const float Reach = 2f * 1.025f;

    public Vector3 target;

    /// <summary>Height of the ray's anchor above the world origin.</summary>
    public float height;

    /// <summary>The visible, hurting ray, shown once the warning is over.</summary>
    public GameObject? ray;

    /// <summary>Game time the shot was fired.</summary>
    public float tiempo;

    /// <summary>Sweep, in degrees a physics step; the sign is the direction.</summary>
    public float vel;

    protected override void OnEnable()
    {
        target = Transform.Position;
        var anchor = new Vector3(0f, height, 0f);
        Transform.Position = anchor;
        float scale = Vector3.Distance(anchor, target) * Reach;
        Transform.LocalScale = new Vector3(scale);
        Transform.LookAt(target);
        Transform.EulerAngles = new Vector3(90f, Transform.EulerAngles.Y, 0f);
        if (ray != null)
        {
            ray.SetActive(false);
            ray.Transform.Position = target + new Vector3(0f, 0.5f, 0f);
        }
        tiempo = Time.GameTime;
        vel = RandomSource.Range(0.75f, 1.25f);
        if (RandomSource.Range(0, 2) == 0)
        {
            vel = -vel;
        }
    }

    protected override void FixedUpdate()
    {
        if (tiempo < Time.GameTime - Warning)
        {
            ray?.SetActive(true);
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, vel * MathF.PI / 180f) * Transform.Rotation;
        }
        if (tiempo < Time.GameTime - Lifetime)
        {
            ray?.SetActive(false);
            Desactive();
        }
    }
}
