using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Menus;

/// <summary>One call to hero selection: "PlayerSelector" at once.</summary>
public sealed class GoToPlayerSelector : Behaviour
{
    public void GoPlayer() => SceneManager.LoadScene(SceneList.PlayerSelector);
}
