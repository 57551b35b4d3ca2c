using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>A screen or panel the keys and the pad can walk: what its back key does, the button focused first, and its order.</summary>
public sealed class MenuPanel : Behaviour
{
    /// <summary>What Esc or the pad's B does on this panel; nothing when null.</summary>
    public Action? back;

    /// <summary>Pressed by Esc or the pad's B instead of <see cref="back"/> while it can be pressed.</summary>
    public Button? backButton;

    public Button? firstFocus;

    /// <summary>When set, up and down walk these buttons in turn (round the end) and left / right are left to the screen;
    /// when empty, the arrows go to the nearest of the panel's buttons that way.</summary>
    public Button[] order = [];
}
