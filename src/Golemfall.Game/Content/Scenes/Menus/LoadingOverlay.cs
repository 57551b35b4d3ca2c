using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>The dark "loading" layer a screen shows while its next scene loads.</summary>
public static class LoadingOverlay
{
    public static RectTransform Build(RectTransform canvas)
    {
        RectTransform layer = HudKit.Fill("LoadPanel", canvas);
        Image dim = layer.GameObject.AddComponent<Image>();
        dim.Color = new Color(0.02f, 0.02f, 0.04f, 0.9f);
        HudKit.Label(HudKit.Fill("Text", layer), StringTable.Get(TextId.MenuLoading, LanguageRule.ThreeWay), 80f, HudKit.Gold).FontStyle = FontStyle.Bold;
        return layer;
    }
}
