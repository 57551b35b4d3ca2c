using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>
/// Keyboard and gamepad reach for a screen's buttons: up / down (arrows, W / S, the stick) move a glowing ring
/// from button to button, Enter or the pad's south button clicks the one it frames, Esc or the pad's east
/// button clicks the screen's back button, and the pointer moves the ring to the button it hovers. Hidden and
/// locked buttons are stepped over. Clicks and moves make their sounds.
/// </summary>
public sealed class MenuFocus : Behaviour
{
    private const float RingOutset = 9f;

    private readonly List<Button> buttons = new();
    private Button? framed;

    /// <summary>The frame drawn round the focused button.</summary>
    public Image? ring;

    public AudioSource? sounds;

    public AudioClip? clickSound;

    public AudioClip? hoverSound;

    public InputAction previous = InputAction.MoveUp;

    public InputAction next = InputAction.MoveDown;

    public int focused;

    /// <summary>The button the back action (Esc, Backspace, the pad's east button) presses; may be absent.</summary>
    public Button? backButton;

    public Button? Focused => focused >= 0 && focused < buttons.Count ? buttons[focused] : null;

    /// <summary>Takes the button into the focus order (last) and gives it its click and hover sounds.</summary>
    public Button Add(Button button)
    {
        buttons.Add(button);
        button.OnClick.AddListener(() => sounds?.PlayOneShot(clickSound));
        button.GameObject.AddComponent<FocusOnHover>().focus = this;
        return button;
    }

    /// <summary>Moves the ring to this button, with the hover sound when it moved.</summary>
    public void Focus(Button button)
    {
        int index = buttons.IndexOf(button);
        if (index < 0 || index == focused)
        {
            return;
        }
        focused = index;
        sounds?.PlayOneShot(hoverSound, 0.5f);
    }

    protected override void Update()
    {
        if (buttons.Count == 0)
        {
            return;
        }
        if (!Usable(Focused))
        {
            Step(1, quiet: true);
        }
        if (Input.GetActionDown(next))
        {
            Step(1, quiet: false);
        }
        else if (Input.GetActionDown(previous))
        {
            Step(-1, quiet: false);
        }
        if (Input.GetActionDown(InputAction.Confirm) && Usable(Focused))
        {
            Focused!.OnClick.Invoke();
        }
        else if (Input.GetActionDown(InputAction.Back) && Usable(backButton))
        {
            backButton!.OnClick.Invoke();
        }
    }

    protected override void LateUpdate()
    {
        Button? target = Usable(Focused) ? Focused : null;
        if (ring == null)
        {
            return;
        }
        if (!ReferenceEquals(target, framed))
        {
            Frame(target);
        }
        if (target != null)
        {
            // A slow pulse, so the focus reads at a glance without shouting.
            ring.Color = ring.Color.WithAlpha(0.7f + 0.3f * MathF.Sin(Time.UnscaledTime * 4f));
        }
    }

    private void Frame(Button? target)
    {
        framed = target;
        if (ring == null)
        {
            return;
        }
        ring.GameObject.SetActive(target != null);
        if (target == null)
        {
            return;
        }
        RectTransform rect = ring.RectTransform;
        rect.Transform.SetParent(target.Transform, worldPositionStays: false);
        rect.Stretch();
        rect.OffsetMin = new Vector2(-RingOutset, -RingOutset);
        rect.OffsetMax = new Vector2(RingOutset, RingOutset);
        rect.Transform.SetAsLastSibling();
    }

    private void Step(int direction, bool quiet)
    {
        for (int tried = 1; tried <= buttons.Count; tried++)
        {
            int index = ((focused + direction * tried) % buttons.Count + buttons.Count) % buttons.Count;
            if (Usable(buttons[index]))
            {
                if (index != focused && !quiet)
                {
                    sounds?.PlayOneShot(hoverSound, 0.5f);
                }
                focused = index;
                return;
            }
        }
    }

    private static bool Usable(Button? button) => button != null && button.IsActiveAndEnabled && button.IsInteractable;
}
