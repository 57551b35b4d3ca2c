using Golemfall.Engine;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes;

/// <summary>Every scene that can open the game brings the font switcher; only the first one lives on.</summary>
public static class FontSwitcher
{
    public static void Build() => new GameObject("WorldWideTextFonts").AddComponent<WorldWideTextFonts>();
}
