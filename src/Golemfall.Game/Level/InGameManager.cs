using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>The level's manager: the movement mode of the hero and the camera, and the pause state.</summary>
public sealed class InGameManager : LevelSingleton<InGameManager>
{
    public enum MoveType
    {
        EnemiesCombat = 0,
        BossCombat = 1,
    }

    public MoveType moveType = MoveType.BossCombat;

    public bool paused;

    public bool Paused => paused;
}
