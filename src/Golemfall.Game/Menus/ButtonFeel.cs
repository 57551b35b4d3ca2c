using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>
/// How a menu button answers the pointer: a soft tick as the pointer comes over it (and the screen's focus ring
/// where the ring follows the pointer), a click when clicked, and on screens whose buttons grow, a little growth while hovered.
/// </summary>
public sealed class ButtonFeel : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    private const float Grown = 1.06f;
    private const float GrowSeconds = 0.08f;

    public UiSounds? sounds;

    public MenuNavigator? navigator;

    public bool grows = true;

    private bool hovered;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Clicked);

    public void OnPointerEnter(PointerEventData eventData)
    {
        hovered = true;
        if (navigator is { alwaysShown: true } && GetComponent<Button>() is { } button)
        {
            navigator.PointerOver(button);
        }
        else
        {
            sounds?.Hover();
        }
    }

    public void OnPointerExit(PointerEventData eventData) => hovered = false;

    protected override void Update()
    {
        float target = hovered && grows ? Grown : 1f;
        float scale = Transform.LocalScale.X;
        if (scale != target)
        {
            float step = (Grown - 1f) * Time.UnscaledDeltaTime / GrowSeconds;
            scale = scale < target ? MathF.Min(target, scale + step) : MathF.Max(target, scale - step);
            Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    protected override void OnDisable()
    {
        hovered = false;
        Transform.LocalScale = Vector3.One;
    }

    private void Clicked() => sounds?.Click();
}
