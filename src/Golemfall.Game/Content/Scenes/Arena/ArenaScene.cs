using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>
/// A development arena: the level-sized ground with walls and obstacles, the camera rig, a small HUD,
/// the level's managers and the chosen hero dropping in from above.
/// </summary>
public static class ArenaScene
{
    public const string Name = "Arena";

    public static readonly Vector3 HeroStart = InGameManager.HeroStart;

    /// <summary>The movement mode the arena opens in (the launcher's "--mode" sets it).</summary>
    public static InGameManager.MoveType StartMode { get; set; } = InGameManager.MoveType.EnemiesCombat;

    public static void Build()
    {
        LevelBuilder.Light(Color.FromHex("#50688F"), Color.FromHex("#4A3C2C"));
        var blockers = new List<NavBlocker>();
        ArenaLayout.Build(blockers);
        LevelBuilder.BakeGrid(ArenaLayout.HalfSize, blockers);

        Cam rig = ArenaCamera.Build(StartMode);
        // The HUD comes before the hero: the hero takes its controls on its first frame.
        var modeSwitch = new GameObject("MoveModeSwitch").AddComponent<MoveModeSwitch>();
        modeSwitch.readout = ArenaHud.Build();
        modeSwitch.rig = rig.Transform;
        LevelBuilder.Managers();
        var cinematic = new GameObject("CinematicCamera");
        cinematic.AddComponent<CinematicCamera>().startPosition = LevelBuilder.Marker("StartPosition", new Vector3(12f, 9f, 6f));
        ArenaCombat.Build();
        LevelBuilder.Manager<InGameManager>(StartMode);
    }
}
