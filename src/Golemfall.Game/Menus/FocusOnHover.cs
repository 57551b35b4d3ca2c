using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Menus;

/// <summary>Moves the screen's focus ring to this button when the pointer comes over it.</summary>
public sealed class FocusOnHover : Behaviour, IPointerEnterHandler
{
    public MenuFocus? focus;

    public void OnPointerEnter(PointerEventData eventData)
    {
        Button? button = GetComponent<Button>();
        if (focus != null && button != null)
        {
            focus.Focus(button);
        }
    }
}
