using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Settings;

namespace Golemfall.Game.Enemies;

/// <summary>
/// The icon over a minion that says which status it is under, shown with the status's effect when the player
/// asked for status marks, so a frozen, burning or weakened minion does not read by its colour alone.
/// </summary>
public sealed class StatusMark : Behaviour
{
    public Image? icon;

    protected override void OnEnable()
    {
        if (icon != null)
        {
            icon.Enabled = PlayerSettings.Current.StatusMarks;
        }
    }
}
