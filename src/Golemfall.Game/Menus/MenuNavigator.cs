using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>
/// Keys and pad over a screen's panels: the arrows, WASD, the d-pad and the stick move a focus ring between the
/// buttons of the top open panel, Enter and A click the focused one, Esc, Backspace and B do the panel's back.
/// Hidden and locked buttons are stepped over. Either the ring shows once the keys move it and the pointer moving
/// hides it, or (<see cref="alwaysShown"/>) it is always on a button and follows the pointer.
/// </summary>
public sealed class MenuNavigator : Behaviour
{
    /// <summary>The screen's panels from the bottom one to the top one.</summary>
    public MenuPanel[] panels = [];

    /// <summary>The focus ring: stretched over the focused button.</summary>
    public Image? ring;

    public float ringOutset = 8f;

    /// <summary>A slow pulse, so an always-shown ring reads at a glance without shouting.</summary>
    public bool ringPulses;

    public bool alwaysShown;

    /// <summary>Where set, the focused button's caption takes this colour (the pause panel's gold), ring or no ring.</summary>
    public Color? captionFocus;

    public UiSounds? sounds;

    /// <summary>While true (a video plays, a scene loads) the keys are left alone.</summary>
    public Func<bool>? blocked;

    private readonly List<Button> buttons = new();
    private Button?[] remembered = [];
    private MenuPanel? panel;
    private Button? focused;
    private Vector2 lastPointer;
    private bool byKeys;
    private Color ringTint = Color.White;
    private Text? tinted;
    private Color tintedWas;

    public Button? Focused => focused;

    protected override void Start()
    {
        remembered = new Button?[panels.Length];
        if (ring != null)
        {
            ringTint = ring.Color;
            ring.GameObject.SetActive(false);
        }
    }

    /// <summary>The pointer came over a button: an always-shown ring moves to it.</summary>
    public void PointerOver(Button button)
    {
        if (alwaysShown && Usable(button) && InPanel(button))
        {
            Focus(button, quiet: false);
        }
    }

    protected override void Update()
    {
        MenuPanel? top = TopPanel();
        if (top != panel)
        {
            // Back on a panel, the keys find the button they left it from.
            Remember(panel, focused);
            panel = top;
            Focus(byKeys || alwaysShown ? Recall(top) : null, quiet: false);
        }
        if (Input.PointerPosition != lastPointer)
        {
            lastPointer = Input.PointerPosition;
            if (!alwaysShown)
            {
                byKeys = false;
                Focus(null, quiet: true);
            }
        }
        if (panel == null || (blocked?.Invoke() ?? false))
        {
            return;
        }
        if (Input.GetActionDown(InputAction.Back))
        {
            Back(panel);
            return;
        }
        // A listed panel leaves left and right to its screen (the hero selection steps between heroes with them).
        Vector2 direction = MenuMoves.Pressed(upDownOnly: panel.order.Length > 0);
        if (direction != Vector2.Zero)
        {
            byKeys = true;
            Move(direction);
        }
        else if (Input.GetActionDown(InputAction.Confirm) && Usable(focused))
        {
            focused!.OnClick.Invoke();
        }
    }

    protected override void LateUpdate()
    {
        // A button that went away or a panel that closed takes the focus with it; an always-shown ring finds the next.
        if (alwaysShown && panel != null && !Usable(focused))
        {
            Focus(Next(+1), quiet: true);
        }
        else if (focused != null && !focused.IsActiveAndEnabled)
        {
            Focus(null, quiet: true);
        }
        if (ringPulses && ring != null && focused != null)
        {
            ring.Color = ringTint.WithAlpha(0.7f + 0.3f * MathF.Sin(Time.UnscaledTime * 4f));
        }
    }

    private void Back(MenuPanel from)
    {
        if (Usable(from.backButton))
        {
            from.backButton!.OnClick.Invoke();
        }
        else if (from.back != null)
        {
            from.back();
            sounds?.Click();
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

    /// <summary>A hidden ring's first press shows it on the panel's first button; later ones go on from the focused one.</summary>
    private void Move(Vector2 direction)
    {
        if (panel!.order.Length > 0)
        {
            Focus(focused == null ? Next(+1) : Next(direction.Y > 0f ? -1 : +1), quiet: false);
            return;
        }
        CollectButtons();
        if (buttons.Count == 0)
        {
            return;
        }
        if (focused == null || !buttons.Contains(focused))
        {
            Focus(panel.firstFocus != null && buttons.Contains(panel.firstFocus) ? panel.firstFocus : buttons[0], quiet: false);
            return;
        }
        Vector2 from = Centre(focused);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (Button button in buttons)
        {
            float score = MenuMoves.Cost(from, Centre(button), direction);
            if (button != focused && score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        if (best != null)
        {
            Focus(best, quiet: false);
        }
    }

    /// <summary>The next usable button of a listed panel that way, round the end; the first one when none is focused.</summary>
    private Button? Next(int step)
    {
        if (panel == null)
        {
            return null;
        }
        if (panel.order.Length == 0)
        {
            CollectButtons();
            return panel.firstFocus != null && buttons.Contains(panel.firstFocus) ? panel.firstFocus : buttons.Count > 0 ? buttons[0] : null;
        }
        Button[] order = panel.order;
        int at = focused == null ? (panel.firstFocus == null ? -1 : Array.IndexOf(order, panel.firstFocus) - 1) : Array.IndexOf(order, focused);
        for (int tried = 1; tried <= order.Length; tried++)
        {
            Button candidate = order[((at + step * tried) % order.Length + order.Length) % order.Length];
            if (Usable(candidate))
            {
                return candidate;
            }
        }
        return null;
    }

    private void CollectButtons()
    {
        buttons.Clear();
        panel!.GameObject.GetComponentsInChildren(buttons);
        for (int i = buttons.Count - 1; i >= 0; i--)
        {
            if (!buttons[i].IsInteractable || !InPanel(buttons[i]))
            {
                buttons.RemoveAt(i);
            }
        }
    }

    // Buttons of a panel nested inside this one belong to that panel.
    private bool InPanel(Button button) =>
        panel != null && (panel.order.Length > 0 ? Array.IndexOf(panel.order, button) >= 0 : button.GetComponentInParent<MenuPanel>() == panel);

    private static Vector2 Centre(Button button) => button.GetComponent<RectTransform>()!.CanvasRect.Center;

    private static bool Usable(Button? button) => button != null && button.IsActiveAndEnabled && button.IsInteractable;

    private void Focus(Button? button, bool quiet)
    {
        if (button == focused)
        {
            return;
        }
        focused = button;
        Tint(button);
        if (ring == null)
        {
            return;
        }
        if (button == null)
        {
            ring.GameObject.SetActive(false);
            return;
        }
        RectTransform rect = ring.RectTransform;
        rect.SetParent(button.GetComponent<RectTransform>(), keepCanvasPosition: false);
        rect.Stretch();
        rect.OffsetMin = new Vector2(-ringOutset, -ringOutset);
        rect.OffsetMax = new Vector2(ringOutset, ringOutset);
        rect.Transform.SetAsLastSibling();
        ring.GameObject.SetActive(true);
        if (!quiet)
        {
            sounds?.Hover();
        }
    }

    private void Tint(Button? button)
    {
        if (captionFocus is not { } colour)
        {
            return;
        }
        if (tinted != null)
        {
            tinted.Color = tintedWas;
        }
        tinted = button?.GetComponentInChildren<Text>();
        if (tinted != null)
        {
            tintedWas = tinted.Color;
            tinted.Color = colour;
        }
    }
}
