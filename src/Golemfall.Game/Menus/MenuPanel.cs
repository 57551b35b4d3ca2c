using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>A screen or panel the keys and the pad can walk: what its back key does, and the button focused first.</summary>
public sealed class MenuPanel : Behaviour
{
    /// <summary>What Esc or the pad's B does on this panel; nothing when null.</summary>
    public Action? back;

    public Engine.UI.Button? firstFocus;
}
