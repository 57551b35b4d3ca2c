namespace Golemfall.Game.Menus;

/// <summary>The loading screen that loads the menu on the next frame, its panel up until the menu is there.</summary>
public sealed class LoadMneuLvl5video : LoadingScreen
{
    protected override float Delay => 0f;

    protected override bool ShowsPanel => true;
}
