using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>
/// Keys and pad over a screen's panels: the arrows and the d-pad move a visible focus between the buttons of the
/// top open panel, Enter and A click the focused one, Esc and B do the panel's back. The pointer moving hides the focus.
/// </summary>
public sealed class MenuNavigator : Behaviour
{
    /// <summary>The screen's panels from the bottom one to the top one.</summary>
    public MenuPanel[] panels = Array.Empty<MenuPanel>();

    /// <summary>The focus ring: stretched over the focused button.</summary>
    public RectTransform? ring;

    public UiSounds? sounds;

    /// <summary>While true (a video plays, a scene loads) the keys are left alone.</summary>
    public Func<bool>? blocked;

    private readonly List<Button> buttons = new();
    private Button?[] remembered = Array.Empty<Button?>();
    private MenuPanel? panel;
    private Button? focused;
    private Vector2 lastPointer;
    private bool byKeys;

    public Button? Focused => focused;

    protected override void Start()
    {
        remembered = new Button?[panels.Length];
        ring?.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        MenuPanel? top = TopPanel();
        if (top != panel)
        {
            // Back on a panel, the keys find the button they left it from.
            Remember(panel, focused);
            panel = top;
            Focus(byKeys ? Recall(top) : null);
        }
        if (Input.PointerPosition != lastPointer)
        {
            lastPointer = Input.PointerPosition;
            byKeys = false;
            Focus(null);
        }
        if (panel == null || (blocked?.Invoke() ?? false))
        {
            return;
        }
        if (Input.GetActionDown(InputAction.Back))
        {
            panel.back?.Invoke();
            sounds?.Click();
            return;
        }
        Vector2 direction = Direction();
        if (direction != Vector2.Zero)
        {
            byKeys = true;
            Move(direction);
        }
        else if (Input.GetActionDown(InputAction.Confirm) && focused != null && focused.IsInteractable)
        {
            focused.OnClick.Invoke();
        }
    }

    protected override void LateUpdate()
    {
        // A button that went away or a panel that closed takes the focus with it.
        if (focused != null && !focused.IsActiveAndEnabled)
        {
            Focus(null);
        }
    }

    private MenuPanel? TopPanel()
    {
        for (int i = panels.Length - 1; i >= 0; i--)
        {
            if (panels[i].IsActiveAndEnabled)
            {
                return panels[i];
            }
        }
        return null;
    }

    private void Remember(MenuPanel? from, Button? button)
    {
        int index = from == null ? -1 : Array.IndexOf(panels, from);
        if (index >= 0 && index < remembered.Length)
        {
            remembered[index] = button;
        }
    }

    private Button? Recall(MenuPanel? to)
    {
        int index = to == null ? -1 : Array.IndexOf(panels, to);
        return index >= 0 && index < remembered.Length && remembered[index] is { IsActiveAndEnabled: true } button ? button : null;
    }

    private static Vector2 Direction()
    {
        if (Input.GetActionDown(InputAction.MoveUp))
        {
            return Vector2.UnitY;
        }
        if (Input.GetActionDown(InputAction.MoveDown))
        {
            return -Vector2.UnitY;
        }
        if (Input.GetActionDown(InputAction.MoveLeft))
        {
            return -Vector2.UnitX;
        }
        return Input.GetActionDown(InputAction.MoveRight) ? Vector2.UnitX : Vector2.Zero;
    }

    /// <summary>The first press shows the focus on the panel's first button; later ones go to the nearest button that way.</summary>
    private void Move(Vector2 direction)
    {
        buttons.Clear();
        panel!.GameObject.GetComponentsInChildren(buttons);
        buttons.RemoveAll(button => !button.IsInteractable || OnHigherPanel(button));
        if (buttons.Count == 0)
        {
            return;
        }
        if (focused == null || !buttons.Contains(focused))
        {
            Focus(panel.firstFocus != null && buttons.Contains(panel.firstFocus) ? panel.firstFocus : buttons[0]);
            return;
        }
        Vector2 from = Centre(focused);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (Button button in buttons)
        {
            Vector2 offset = Centre(button) - from;
            float along = Vector2.Dot(offset, direction);
            if (button == focused || along <= 1f)
            {
                continue;
            }
            // Straight ahead wins over far to the side.
            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + across * 2.5f;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        if (best != null)
        {
            Focus(best);
        }
    }

    // Buttons of a panel nested inside this one belong to that panel.
    private bool OnHigherPanel(Button button) => button.GetComponentInParent<MenuPanel>() != panel;

    private static Vector2 Centre(Button button)
    {
        RectTransform rect = button.GetComponent<RectTransform>()!;
        return rect.CanvasRect.Center;
    }

    private void Focus(Button? button)
    {
        if (button == focused)
        {
            return;
        }
        focused = button;
        if (ring == null)
        {
            return;
        }
        if (button == null)
        {
            ring.GameObject.SetActive(false);
            return;
        }
        ring.SetParent(button.GetComponent<RectTransform>(), keepCanvasPosition: false);
        ring.Stretch();
        ring.OffsetMin = new Vector2(-8f, -8f);
        ring.OffsetMax = new Vector2(8f, 8f);
        ring.GameObject.SetActive(true);
        sounds?.Hover();
    }
}
