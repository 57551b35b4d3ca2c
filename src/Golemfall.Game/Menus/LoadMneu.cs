namespace Golemfall.Game.Menus;

/// <summary>The loading screen that holds its picture 4 s before the menu loads.</summary>
public sealed class LoadMneu : LoadingScreen
{
    public const float HoldSeconds = 4f;

    protected override float Delay => HoldSeconds;

    protected override bool ShowsPanel => false;
}
