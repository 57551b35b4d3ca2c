namespace Golemfall.Game.Content.Art.Sprites;

public static class HeroIcons
{
    public static bool Portrait(int hero, Canvas2D c) => false;
    public static bool Helmet(int hero, int helmet, Canvas2D c) => false;
}
