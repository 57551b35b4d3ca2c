namespace Golemfall.Game.Menus;

/// <summary>The menu music that carries across the menu scenes: started by the menu, stopped while the story plays.</summary>
public interface IMenuMusic
{
    /// <summary>Plays the menu music unless it already plays.</summary>
    void StartMenu();

    void StopMenu();
}
