using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>Developer key: G builds the arena again with the next trial (the dummies, each golem, each minion kind).</summary>
public sealed class ArenaTrialSwitch : Behaviour
{
    public Text? readout;

    protected override void Start()
    {
        if (readout != null)
        {
            readout.Content = $"{ArenaScene.Trial.Name}  [G]";
        }
    }

    protected override void Update()
    {
        if (!Input.GetActionDown(InputAction.NextTrial) || InGameManager.instance is { Paused: true })
        {
            return;
        }
        ArenaScene.Trial = ArenaScene.Trial.Next();
        Log.Info($"Arena trial: {ArenaScene.Trial.Name}");
        SceneManager.LoadScene(ArenaScene.Name);
    }
}
