using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Level;

/// <summary>
/// The pause panel's buttons for the keys and the pad: up and down (the arrows, the movement, the stick) move a gold
/// caption from button to button, confirm presses the one it is on. It sits on the panel's box, so it acts only while
/// the box shows.
/// </summary>
public sealed class PauseFocus : Behaviour
{
    public Button[] buttons = [];

    public Text[] captions = [];

    public Color focusColor = Color.White;

    private int focused;

    public Button? Focused => buttons.Length == 0 ? null : buttons[focused];

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        if (buttons.Length == 0)
        {
            return;
        }
        if (Input.GetKeyDown(Key.Up) || Input.GetActionDown(InputAction.MoveUp))
        {
            focused = (focused + buttons.Length - 1) % buttons.Length;
            Show();
        }
        else if (Input.GetKeyDown(Key.Down) || Input.GetActionDown(InputAction.MoveDown))
        {
            focused = (focused + 1) % buttons.Length;
            Show();
        }
        else if (Input.GetActionDown(InputAction.Confirm) && buttons[focused].IsInteractable)
        {
            buttons[focused].OnClick.Invoke();
        }
    }

    private void Show()
    {
        for (int i = 0; i < captions.Length; i++)
        {
            captions[i].Color = i == focused ? focusColor : Color.White;
        }
    }
}
