using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Enemies;

/// <summary>A small world-space bar floating over an enemy's head: a dark frame and a filled strip.</summary>
public static class EnemyHealthBar
{
    private static readonly Color Frame = new(0.05f, 0.06f, 0.05f, 0.75f);
    private static readonly Color Fill = Color.FromHex("#C7E84A");

    /// <summary>The bar's object (hidden) and its fill image.</summary>
    public static (GameObject Bar, Image Fill) Build(Transform owner, float height)
    {
        RectTransform root = RectTransform.Create("HealthUI");
        root.GameObject.Transform.SetParent(owner, worldPositionStays: false);
        root.GameObject.Transform.LocalPosition = new Vector3(0f, height, 0f);
        root.SizeDelta = new Vector2(110f, 16f);
        Canvas canvas = root.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.WorldScale = 0.01f;

        // Square to the view, whichever way its owner turns.
        root.GameObject.AddComponent<FaceCamera>();
        Image frame = HudKit.Fill("Frame", root).GameObject.AddComponent<Image>();
        frame.Color = Frame;
        frame.RaycastTarget = false;
        Image fill = HudKit.TrailedFill(root, "Fill", 3f, Fill);
        root.GameObject.SetActive(false);
        return (root.GameObject, fill);
    }
}
