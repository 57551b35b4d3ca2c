using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The arena's extras on the play HUD: lines for the developer's read-outs, row 0 at the top, under the enemies counter's place.</summary>
public static class ArenaHud
{
    private const float LineHeight = 40f;

    /// <summary>Below the top-left corner where a golem or minion trial shows the enemies counter.</summary>
    private const float Top = -215f;

    public static Text BuildLine(RectTransform root, string name, int row)
    {
        RectTransform line = HudKit.Rect(name, root, new Vector2(0f, 1f), new Vector2(250f, Top - row * LineHeight), new Vector2(460f, LineHeight));
        Text text = line.GameObject.AddComponent<Text>();
        text.FontSize = 26f;
        text.Color = new Color(1f, 1f, 1f, 0.9f);
        text.Alignment = TextAnchor.MiddleLeft;
        text.RaycastTarget = false;
        return text;
    }
}
