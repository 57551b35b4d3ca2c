using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The arena's extra on the play HUD: a corner line for the developer's mode read-out.</summary>
public static class ArenaHud
{
    public static Text BuildModeLine(RectTransform root)
    {
        RectTransform line = HudKit.Rect("ModeLine", root, new Vector2(0f, 1f), new Vector2(260f, -40f), new Vector2(460f, 48f));
        Text text = line.GameObject.AddComponent<Text>();
        text.FontSize = 30f;
        text.Color = new Color(1f, 1f, 1f, 0.9f);
        text.Alignment = TextAnchor.MiddleLeft;
        text.RaycastTarget = false;
        return text;
    }
}
