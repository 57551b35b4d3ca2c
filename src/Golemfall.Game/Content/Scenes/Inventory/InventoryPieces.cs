/*
 * Makes the pieces the inventory screen is put together from, each a new object under the given
 * parent, returned so that the caller can wire it. Slot and ItemImage act as templates:
 * InventoryScene hands them to its item containers as delegates. TitledPanel and SlotGrid give the
 * fixed layout, and StatBar returns the transform whose x scale is the bar's value. Placement and
 * drawing go through HudKit.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Inventory;

namespace Golemfall.Game.Content.Scenes.Inventory;

/// <summary>The inventory's templates: a slot, an item image, a titled panel and a stat bar.</summary>
public static class InventoryPieces
{
    public static readonly Color PanelColor = Color.FromHex("#1C2233F0");
    public static readonly Color Title = Color.FromHex("#F2E6C8");
    public static readonly Color Muted = Color.FromHex("#AEB7CC");

    /// <summary>An empty slot: a framed square that takes drops.</summary>
    public static Slot Slot(RectTransform parent)
    {
        RectTransform rect = RectTransform.Create("Slot", parent);
        rect.SizeDelta = new Vector2(96f, 96f);
        Image frame = HudKit.Picture(rect, GameSprites.PartPath("SlotFrame"), Color.FromHex("#2B3247"));
        // The frame has to be hit by the pointer for the slot to receive a drop.
        frame.RaycastTarget = true;
        Slot slot = rect.GameObject.AddComponent<Slot>();
        slot.frame = frame;
        return slot;
    }

    /// <summary>An item's icon filling its slot, draggable.</summary>
    public static RectTransform ItemImage(RectTransform slot, string itemName, string spritePath, Item.ItemType type)
    {
        RectTransform rect = RectTransform.Create(itemName, slot);
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(spritePath);
        // A missing sprite is logged and the image turned gray instead of failing, so the item
        // still stands in its slot with its type and can be moved.
        if (image.Sprite == null)
        {
            Log.Info("Missing sprite name: " + spritePath);
            image.Color = Color.Gray;
        }
        image.PreserveAspect = true;
        rect.GameObject.AddComponent<Item>().itemType = type;
        // Settle comes last, when the item already hangs under its slot and carries its type.
        rect.GameObject.AddComponent<DragHandler>().Settle();
        return rect;
    }

    /// <summary>A rounded panel at a place of the canvas, with a title along its top.</summary>
    public static RectTransform TitledPanel(string name, RectTransform parent, Vector2 anchor, Vector2 position, Vector2 size, string title)
    {
        RectTransform panel = HudKit.Rect(name, parent, anchor, position, size);
        HudKit.Picture(panel, GameSprites.PartPath("Panel"), PanelColor).Type = ImageType.Sliced;
        // The title is 60 narrower than the panel, so a panel 620 wide gets a title of 560.
        HudKit.Label(HudKit.Rect("Title", panel, new Vector2(0.5f, 1f), new Vector2(0f, -38f), new Vector2(size.X - 60f, 56f)),
            title, 40f, Title).FontStyle = FontStyle.Bold;
        return panel;
    }

    /// <summary>A slot container laid out as a grid of <paramref name="columns"/>.</summary>
    public static RectTransform SlotGrid(string name, RectTransform parent, Vector2 anchor, Vector2 position, int columns, int rows,
        float cell, float spacing)
    {
        // There is one gap fewer than there are cells: 11 columns of 100 with a spacing of 8 give
        // 1100 + 80 = 1180. Both counts must be at least 1, since zero would make the size
        // negative.
        var size = new Vector2(columns * cell + (columns - 1) * spacing, rows * cell + (rows - 1) * spacing);
        RectTransform grid = HudKit.Rect(name, parent, anchor, position, size);
        GridLayoutGroup layout = grid.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(cell, cell);
        layout.Spacing = new Vector2(spacing, spacing);
        layout.ConstraintCount = columns;
        return grid;
    }

    /// <summary>A labelled bar whose fill grows from the left by its x scale; returns the fill.</summary>
    public static Transform StatBar(string name, RectTransform parent, Vector2 position, string label, Color color)
    {
        HudKit.Label(HudKit.Rect(name + "Label", parent, new Vector2(0.5f, 1f), position + new Vector2(-170f, 0f), new Vector2(160f, 40f)),
            label, 30f, Muted, TextAnchor.MiddleRight);
        RectTransform frame = HudKit.Rect(name, parent, new Vector2(0.5f, 1f), position + new Vector2(90f, 0f), new Vector2(320f, 30f));
        HudKit.Picture(frame, GameSprites.PartPath("BarBackground"), HudKit.Ink).Type = ImageType.Sliced;
        RectTransform fill = HudKit.Fill(name + "Fill", frame);
        // Scaling works about the pivot, so placing it on the left edge keeps that end still while
        // the right end moves. With a centred pivot the bar would grow both ways.
        fill.Pivot = new Vector2(0f, 0.5f);
        // Insets the fill by 4 on each side, so the frame's background shows round it.
        fill.OffsetMin = new Vector2(4f, 4f);
        fill.OffsetMax = new Vector2(-4f, -4f);
        Image bar = HudKit.Panel(fill, color);
        bar.RaycastTarget = false;
        // The bar starts empty. An x scale of 1 fills the frame and more than 1 would stick out of
        // it, so whoever sets the value has to keep it within 0 to 1.
        fill.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        return fill.Transform;
    }
}
