using Golemfall.Engine;
using Golemfall.Engine.UI;

namespace Golemfall.Game.Enemies;

/// <summary>An enemy's small bar: hidden at full health, otherwise shown with the health left.</summary>
public static class HealthBarView
{
    public static void Refresh(GameObject? healthUI, Image? healthBar, ushort health, ushort maxHealth)
    {
        if (healthUI == null)
        {
            return;
        }
        bool whole = health == maxHealth;
        healthUI.SetActive(!whole);
        if (!whole && healthBar != null)
        {
            healthBar.FillAmount = (float)health / maxHealth;
        }
    }
}
