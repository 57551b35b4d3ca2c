using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Level;

/// <summary>
/// The keyboard's and the gamepad's way to the pause button: a press does what a click does (pause and open
/// the panel, or resume and close it). It sits on the button's object, so while the button is hidden the key does nothing.
/// </summary>
public sealed class PauseKey : Behaviour
{
    public Key key = Key.Escape;

    public Key padButton = Key.GamepadStart;

    public Button? button;

    protected override void Update()
    {
        if (button is { IsInteractable: true } && (Input.GetKeyDown(key) || Input.GetKeyDown(padButton)))
        {
            button.OnClick.Invoke();
        }
    }
}
