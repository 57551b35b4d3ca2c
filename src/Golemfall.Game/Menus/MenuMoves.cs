using System.Numerics;
using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>What every menu shares about moving a focus: the way pressed, and how far a place lies that way.</summary>
public static class MenuMoves
{
    // Straight ahead wins over far to the side.
    private const float SideCost = 2.5f;

    /// <summary>
    /// The way pressed this frame (up, down, left, right: the movement actions, the d-pad, the stick, and the arrow
    /// keys however the movement is bound), or zero; <paramref name="upDownOnly"/> leaves left and right to the screen.
    /// </summary>
    public static Vector2 Pressed(bool upDownOnly = false)
    {
        if (Input.GetActionDown(InputAction.MoveUp) || Input.GetKeyDown(Key.Up))
        {
            return Vector2.UnitY;
        }
        if (Input.GetActionDown(InputAction.MoveDown) || Input.GetKeyDown(Key.Down))
        {
            return -Vector2.UnitY;
        }
        if (upDownOnly)
        {
            return Vector2.Zero;
        }
        if (Input.GetActionDown(InputAction.MoveLeft) || Input.GetKeyDown(Key.Left))
        {
            return -Vector2.UnitX;
        }
        return Input.GetActionDown(InputAction.MoveRight) || Input.GetKeyDown(Key.Right) ? Vector2.UnitX : Vector2.Zero;
    }

    /// <summary>How far <paramref name="to"/> lies from <paramref name="from"/> going <paramref name="direction"/>, straying to the side
    /// counting more; infinity when it does not lie that way.</summary>
    public static float Cost(Vector2 from, Vector2 to, Vector2 direction)
    {
        Vector2 offset = to - from;
        float along = Vector2.Dot(offset, direction);
        if (along <= 1f)
        {
            return float.PositiveInfinity;
        }
        return along + MathF.Abs(offset.X * direction.Y - offset.Y * direction.X) * SideCost;
    }
}
