using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Settings;

/// <summary>The pointer over a cell moves the focus there, so the mouse and the keys share one highlight.</summary>
public sealed class SettingsHover : Behaviour, IPointerEnterHandler
{
    public SettingsScreen? screen;

    public SettingsCell? cell;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (screen != null && cell != null)
        {
            screen.PointerOver(cell);
        }
    }
}
