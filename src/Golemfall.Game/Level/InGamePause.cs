using Golemfall.Engine;

namespace Golemfall.Game.Level;

/// <summary>The pause panel's restart and main-menu buttons.</summary>
public sealed class InGamePause : Behaviour
{
    private const int MenuBuildIndex = 0;
    private const int InventoryBuildIndex = 2;

    public void RestartLevel() => LevelExits.Restart();

    /// <summary>The menu, then at once the inventory: the second load is the one that stays.</summary>
    public void GoToMainMenu()
    {
        if (!LevelExits.HasMainMenu)
        {
            LevelExits.ToMenu(SceneManager.LoadScene);
            return;
        }
        SceneManager.LoadScene(MenuBuildIndex);
        SceneManager.LoadScene(InventoryBuildIndex);
    }
}
