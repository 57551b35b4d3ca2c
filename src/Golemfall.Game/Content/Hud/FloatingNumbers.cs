/*
 * Creates a level's damage labels up front and returns the component that holds them. Build makes
 * one parent object and fills the component's array through BuildNumber, so each label is a child
 * of that object, fully wired but inactive and with empty text.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Hud;

/// <summary>The level's damage numbers: small world-space labels in warm gold with a dark drop shadow, all hidden.</summary>
public static class FloatingNumbers
{
    public const int Count = 24;

    private static readonly Color Gold = Color.FromHex("#FFE27A");
    private static readonly Color Shadow = new(0.18f, 0.06f, 0.02f, 0.85f);

    public static DamageNumbers Build()
    {
        var go = new GameObject("DamageNumbers");
        DamageNumbers ring = go.AddComponent<DamageNumbers>();
        // Filled completely before the return, so the caller finds no null slot.
        ring.numbers = new FloatingNumber[Count];
        for (int i = 0; i < Count; i++)
        {
            ring.numbers[i] = BuildNumber(go.Transform);
        }
        return ring;
    }

    private static FloatingNumber BuildNumber(Transform parent)
    {
        RectTransform root = RectTransform.Create("DamageNumber");
        root.GameObject.Transform.SetParent(parent, worldPositionStays: false);
        root.SizeDelta = new Vector2(240f, 90f);
        Canvas canvas = root.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // Scales the 240 by 90 rect to 2.4 by 0.9 world units.
        canvas.WorldScale = 0.01f;
        Text text = HudKit.Label(HudKit.Fill("Amount", root), "", 60f, Gold);
        text.FontStyle = FontStyle.Bold;
        text.ShadowColor = Shadow;
        root.GameObject.AddComponent<FaceCamera>();
        FloatingNumber number = root.GameObject.AddComponent<FloatingNumber>();
        number.text = text;
        // Must match the colour given to the label above, so that both start out equal.
        number.color = Gold;
        root.GameObject.SetActive(false);
        return number;
    }
}
