using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Level;

/// <summary>
/// The pause action's way to the pause button: a press does what a click does (pause and open
/// the panel, or resume and close it). It sits on the button's object, so while the button is hidden the key does nothing.
/// </summary>
public sealed class PauseKey : Behaviour
{
    public InputAction action = InputAction.Pause;

    public Button? button;

    protected override void Update()
    {
        if (button is { IsInteractable: true } && Input.GetActionDown(action))
        {
            button.OnClick.Invoke();
        }
    }
}
