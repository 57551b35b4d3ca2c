using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Data;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Content.Scenes.Tutorial;

/// <summary>
/// The tutorial level: a training ground on a hilltop where the windows teach the controls step by step,
/// then a dummy, five more and a training golem are fought. It is no map level: its outcome unlocks nothing.
/// </summary>
public static class TutorialLevel
{
    /// <summary>The ground's top: the height the golem is put at when its step comes.</summary>
    public static readonly Vector3 Centre = new(0f, InGameTutorial.GolemSpot.Y, 0f);

    public static readonly LevelRecipe Recipe = new()
    {
        Scene = SceneList.TutorialLevel,
        Look = new LevelLook(Color.FromHex("#7E93A8"), Color.FromHex("#5A4A32"), 40f, 110f, TrainingGroundLayout.Banner,
            Color.FromHex("#4A5A36"), Palette.Rock, Color.FromHex("#A8CBE6")),
        HalfSize = TrainingGroundLayout.HalfSize,
        Centre = Centre,
        Layout = TrainingGroundLayout.Build,
        // The camera turns round the middle, where the golem will stand, so every target stays in view.
        Mode = InGameManager.MoveType.BossCombat,
        OpeningShot = new Vector3(10f, 18f, 26f),
        CinematicShots = false,
        Extras = Dress,
    };

    public static void Build() => LevelScene.Build(Recipe);

    private static void Dress(LevelSite site)
    {
        RectTransform hud = site.Hud;
        InGameCanvasController controls = hud.GameObject.GetComponent<InGameCanvasController>()!;
        Image golemBar = LevelHudBars.BuildBossBar(hud, TextId.TrainingGolemName);
        controls.enemyLifeBar = golemBar;
        RectTransform golemFrame = golemBar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;

        InGameTutorial tutorial = new GameObject(InGameTutorial.ObjectName).AddComponent<InGameTutorial>();
        (tutorial.enemy, tutorial.enemies) = TutorialTargets.BuildDummies(Centre);
        GolemTuto golem = TutorialTargets.BuildGolem(Recipe.Look.Accent, golemFrame.GameObject);
        tutorial.golem = golem.GameObject;
        TutorialWindows.Build(tutorial, hud, controls, golemFrame);
        tutorial.hide = new[] { golemFrame.GameObject };
        // After the windows, so the pause panel covers them.
        PauseHud.Build(hud, controls);
    }
}
