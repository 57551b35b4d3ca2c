using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Level;

/// <summary>The level's HUD: hands its on-screen controls and the life bar to the hero.</summary>
public sealed class InGameCanvasController : LevelSingleton<InGameCanvasController>
{
    public Image? playerLifeBar;

    public Joystick? joystick;

    public TouchButton? jumpButton;

    /// <summary>The melee attack button, read by the melee skill.</summary>
    public TouchButton? attackButton;

    /// <summary>A second attack button that no game logic reads.</summary>
    public TouchButton? attackButton1;
}
