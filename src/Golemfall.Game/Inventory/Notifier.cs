using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Inventory;

/// <summary>
/// The one message box of the inventory and the menus: refusals and warnings. A new message replaces the
/// shown one; the box's own button hides it.
/// </summary>
public sealed class Notifier : LevelSingleton<Notifier>
{
    public Text? text;

    /// <summary>The box, shown and hidden as a whole.</summary>
    public GameObject? backgroundTransform;

    protected override void OnBecameInstance() => Hide();

    public void PrintMessage(string message)
    {
        if (text != null)
        {
            text.Content = message;
        }
        backgroundTransform?.SetActive(true);
    }

    public void Hide()
    {
        if (text != null)
        {
            text.Content = string.Empty;
        }
        backgroundTransform?.SetActive(false);
    }

    /// <summary>Shows a message where the scene has a box; a scene without one only logs it.</summary>
    public static void Show(string message)
    {
        if (instance != null)
        {
            instance.PrintMessage(message);
            return;
        }
        Log.Info("Message with no box to show it: " + message);
    }
}
