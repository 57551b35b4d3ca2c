using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Player;

/// <summary>A spinning ring on the ground under the hero.</summary>
public sealed class PlayerRing : Behaviour
{
    public float height;

    /// <summary>Spin in degrees per second about the ring's own axes.</summary>
    public Vector3 Rotation = new(0f, 0f, -50f);

    protected override void LateUpdate()
    {
        PlayerController? hero = PlayerController.instance;
        if (hero == null)
        {
            return;
        }
        Vector3 p = hero.Transform.Position;
        Transform.Position = new Vector3(p.X, height, p.Z);
        Transform.Rotate(Rotation * Time.DeltaTime);
    }
}
