using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>The pause panel's restart and main-menu buttons.</summary>
public sealed class InGamePause : Behaviour
{
    public void RestartLevel() => SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);

    /// <summary>The menu, then at once the inventory: the second load is the one that stays.</summary>
    public void GoToMainMenu()
    {
        SceneManager.LoadScene(SceneList.MainMenuIndex);
        SceneManager.LoadScene(SceneList.InventorySystemIndex);
    }
}
