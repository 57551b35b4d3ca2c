using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>
/// A development arena, built like any level: training dummies, one golem or waves of one minion kind (G steps
/// through them), and Tab to flip the movement mode.
/// </summary>
public static class ArenaScene
{
    public const string Name = "Arena";

    /// <summary>The movement mode the arena opens in (the launcher's "--mode" sets it).</summary>
    private static readonly RuntimeStatic<InGameManager.MoveType> Mode = new(InGameManager.MoveType.EnemiesCombat);

    private static readonly LevelRecipe Recipe = new()
    {
        Scene = Name,
        Look = new LevelLook(Color.FromHex("#50688F"), Color.FromHex("#4A3C2C"), 35f, 95f, Color.FromHex("#B6E34A"),
            Color.FromHex("#4A5A36"), Palette.Rock, Color.FromHex("#9CC4E4")),
        HalfSize = ArenaLayout.HalfSize,
        Layout = ArenaLayout.Build,
        OpeningShot = new Vector3(12f, 9f, 6f),
        CinematicShots = false,
        Extras = site =>
        {
            var modeSwitch = new GameObject("MoveModeSwitch").AddComponent<MoveModeSwitch>();
            modeSwitch.readout = ArenaHud.BuildLine(site.Hud, "ModeLine", 0);
            modeSwitch.rig = site.Rig.Transform;
            new GameObject("ArenaTrialSwitch").AddComponent<ArenaTrialSwitch>().readout = ArenaHud.BuildLine(site.Hud, "TrialLine", 1);
        },
    };

    /// <summary>What the arena holds (the launcher's "--golem" and the G key set it).</summary>
    private static readonly RuntimeStatic<ArenaTrial> Current = new(ArenaTrial.Dummies);

    public static InGameManager.MoveType StartMode { get => Mode.Value; set => Mode.Value = value; }

    public static ArenaTrial Trial { get => Current.Value; set => Current.Value = value; }

    public static void Build() => LevelScene.Build(Trial.Apply(Recipe with { Mode = StartMode }));
}
