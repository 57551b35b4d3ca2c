using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Player;

/// <summary>Keeps the hero's blob shadow on the ground while it jumps or falls.</summary>
public sealed class PlayerShadow : Behaviour
{
    public float height;

    protected override void LateUpdate()
    {
        PlayerController? hero = PlayerController.instance;
        if (hero == null)
        {
            return;
        }
        Vector3 p = hero.Transform.Position;
        Transform.Position = new Vector3(p.X, height, p.Z);
    }
}
