using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;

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

        Stretched(root, "Frame", Vector2.Zero).Color = Frame;
        Image fill = Stretched(root, "Fill", new Vector2(3f, 3f));
        fill.Color = Fill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        root.GameObject.SetActive(false);
        return (root.GameObject, fill);
    }

    private static Image Stretched(RectTransform parent, string name, Vector2 inset)
    {
        RectTransform rect = RectTransform.Create(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = inset;
        rect.OffsetMax = -inset;
        Image image = rect.GameObject.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
