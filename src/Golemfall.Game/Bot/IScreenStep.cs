using Golemfall.Engine;

namespace Golemfall.Game.Bot;

/// <summary>
/// What a person does while one screen (or one window over it) is up. The driver asks its steps in order each
/// frame its hand is free; the first that answers true has acted (or chosen to wait) for this frame.
/// </summary>
public interface IScreenStep
{
    bool Act(ScreenDriver driver, InputState input);
}
