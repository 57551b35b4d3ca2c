using Golemfall.Engine;

namespace Golemfall.Game.Menus;

/// <summary>Set by the `--dev` flag: shows the developer buttons (unlock all, wipe the save) on the menu.</summary>
public static class DeveloperMode
{
    private static readonly RuntimeStatic<bool> Flag = new();

    public static bool On { get => Flag.Value; set => Flag.Value = value; }
}
