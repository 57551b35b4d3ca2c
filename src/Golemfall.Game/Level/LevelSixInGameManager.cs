using System.Numerics;

namespace Golemfall.Game.Level;

/// <summary>
/// The manager of the level whose hero starts further back. It is the level's <see cref="InGameManager"/>
/// too, so the hero, the camera and the pause button find their manager there.
/// </summary>
public sealed class LevelSixInGameManager : InGameManager
{
    public static readonly Vector3 LevelSixHeroStart = new(2.08f, 20f, 24f);

    protected override Vector3 HeroStartPosition => LevelSixHeroStart;
}
