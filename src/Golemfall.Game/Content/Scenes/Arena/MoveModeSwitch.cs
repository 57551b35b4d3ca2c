using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Player;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>Developer key: Tab flips the level's movement mode, so both hero and camera modes can be tried in one arena.</summary>
public sealed class MoveModeSwitch : Behaviour
{
    public Text? readout;

    /// <summary>The camera rig, turned to suit the new mode.</summary>
    public Transform? rig;

    protected override void Start() => Show();

    protected override void Update()
    {
        InGameManager? manager = InGameManager.instance;
        if (manager == null || !Input.GetActionDown(InputAction.SwitchMode))
        {
            return;
        }
        manager.moveType = manager.moveType == InGameManager.MoveType.BossCombat
            ? InGameManager.MoveType.EnemiesCombat
            : InGameManager.MoveType.BossCombat;
        if (rig != null && PlayerController.instance != null)
        {
            LevelCamera.Face(rig, manager.moveType, PlayerController.instance.Transform.Position);
        }
        Log.Info($"Movement mode {manager.moveType}");
        Show();
    }

    private void Show()
    {
        if (readout != null && InGameManager.instance != null)
        {
            readout.Content = $"{InGameManager.instance.moveType}  [Tab]";
        }
    }
}
