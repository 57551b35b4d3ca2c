using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The arena's extras on the play HUD: corner lines for the developer's read-outs, row 0 at the top.</summary>
public static class ArenaHud
{
    private const float LineHeight = 48f;

    public static Text BuildLine(RectTransform root, string name, int row)
    {
        RectTransform line = HudKit.Rect(name, root, new Vector2(0f, 1f), new Vector2(260f, -40f - row * LineHeight), new Vector2(460f, LineHeight));
        Text text = line.GameObject.AddComponent<Text>();
        text.FontSize = 30f;
        text.Color = new Color(1f, 1f, 1f, 0.9f);
        text.Alignment = TextAnchor.MiddleLeft;
        text.RaycastTarget = false;
        return text;
    }
}
