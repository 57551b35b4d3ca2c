using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>One call back to the map: "MainMenu" at once.</summary>
public sealed class ToLevelSelector : Behaviour
{
    public void GoToLevelSelector() => SceneManager.LoadScene(SceneList.MainMenu);
}
