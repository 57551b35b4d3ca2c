namespace Golemfall.Game.Settings;

/// <summary>The host's window, for the settings it alone can apply: fullscreen, size and vertical sync.</summary>
public interface IWindowSettings
{
    /// <summary>Brings the window to these settings; called at once when installed and after every change.</summary>
    void Apply(GameSettings settings);
}
