namespace Golemfall.Game.Level;

/// <summary>Something that reacts when a cinematic starts.</summary>
public interface IStarCinema
{
    void OnStartCinema();
}
