using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Locale;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>The dark "loading" layer a screen shows while its next scene loads.</summary>
public static class LoadingOverlay
{
    /// <summary>The layer over the whole canvas, taking the pointer so nothing under it is pressed; hidden until a load.</summary>
    public static RectTransform Build(RectTransform canvas)
    {
        RectTransform layer = HudKit.Fill("LoadPanel", canvas);
        Image dim = layer.GameObject.AddComponent<Image>();
        dim.Color = new Color(0.02f, 0.02f, 0.04f, 0.9f);
        dim.RaycastTarget = true;
        HudKit.Label(HudKit.Fill("Text", layer), StringTable.Get(TextId.Loading, LanguageRule.ThreeWay), 80f, HudKit.Gold).FontStyle = FontStyle.Bold;
        layer.GameObject.SetActive(false);
        return layer;
    }
}
