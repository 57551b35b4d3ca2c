using Golemfall.Engine;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Bot;

/// <summary>
/// Reads the instruction window on screen as a player would and does what it asks: presses or holds the first
/// key bound to the action it waits for, until the window goes.
/// </summary>
public sealed class WindowFollower
{
    private readonly List<TutorialPrompt> prompts = new();
    private bool searched;
    private Key held = Key.None;
    private TutorialPrompt? following;

    /// <summary>Lets go of last frame's key; then, while a window waits for an action, holds that action's key and says so.</summary>
    public bool Follow(InputState input)
    {
        if (held != Key.None)
        {
            input.SetKey(held, false);
            held = Key.None;
        }
        if (!searched)
        {
            // The windows of a scene are all made with it, shown or not.
            prompts.AddRange(EngineObject.FindObjectsOfType<TutorialPrompt>(includeInactive: true));
            searched = true;
        }
        foreach (TutorialPrompt prompt in prompts)
        {
            if (prompt.IsDestroyed || !prompt.GameObject.ActiveInHierarchy || prompt.actions.Length == 0)
            {
                continue;
            }
            if (prompt != following)
            {
                // A new window: a frame with the fingers off first, so a key the last window wanted is pressed afresh.
                following = prompt;
                return true;
            }
            held = input.Bindings.FirstKey(prompt.actions[0]);
            input.SetKey(held, true);
            return held != Key.None;
        }
        return false;
    }
}
