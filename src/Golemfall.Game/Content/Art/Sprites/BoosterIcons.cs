namespace Golemfall.Game.Content.Art.Sprites;

public static class BoosterIcons
{
    public static bool Paint(string booster, Canvas2D c) => false;
}
