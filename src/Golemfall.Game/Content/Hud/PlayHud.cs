using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Hud;

/// <summary>The HUD every level plays with: the hero's life bar at the top, the joystick bottom-left, the jump button and the skill slots bottom-right.</summary>
public static class PlayHud
{
    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.55f);
    private static readonly Color Knob = new(0.95f, 0.93f, 0.86f, 0.9f);
    private static readonly Color Life = Color.FromHex("#D8343F");
    private static readonly Color HurtColour = Color.FromHex("#C8102E");
    private static readonly Color JumpColour = Color.FromHex("#E0B23A");

    /// <summary>The HUD's canvas with the hero's life bar, joystick, jump button and skill slots.</summary>
    public static RectTransform BuildCanvas(out InGameCanvasController hud)
    {
        RectTransform root = RectTransform.Create("Canvas");
        root.GameObject.AddComponent<Canvas>();
        hud = root.GameObject.AddComponent<InGameCanvasController>();
        BuildHurtVignette(root);
        hud.playerLifeBar = BuildLifeBar(root);
        RectTransform elements = BuildGameplayElements(root, hud);
        RectTransform inputs = HudKit.Fill(MobileInputs, elements);
        hud.joystick = BuildJoystick(inputs);
        hud.jumpButton = BuildJumpButton(inputs);
        SkillsHud.Build(elements, hud);
        return root;
    }

    public const string MobileInputs = "MovileInputs";

    /// <summary>The controls' layer; its mask, on a clear image, hides them during cinematics and at the outcome.</summary>
    private static RectTransform BuildGameplayElements(RectTransform root, InGameCanvasController hud)
    {
        RectTransform elements = HudKit.Fill(SkillsHud.GamePlayElements, root);
        Image clear = elements.GameObject.AddComponent<Image>();
        clear.Color = Color.Clear;
        clear.RaycastTarget = false;
        hud.gampleayMask = elements.GameObject.AddComponent<Mask>();
        hud.gampleayMask.Enabled = false;
        return elements;
    }

    /// <summary>Under everything else on the canvas, so it never hides a control or a panel.</summary>
    private static void BuildHurtVignette(RectTransform root)
    {
        RectTransform rect = HudKit.Fill("HurtVignette", root);
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = HudSprites.Vignette;
        image.Color = HurtColour.WithAlpha(0f);
        image.RaycastTarget = false;
        rect.GameObject.AddComponent<HurtVignette>().image = image;
    }

    private static Image BuildLifeBar(RectTransform root)
    {
        return HudKit.LifeBar("PlayerLifeFrame", "PlayerLifeBar", root, new Vector2(0.5f, 1f), new Vector2(0f, -40f),
            LevelHudBars.HeroBarSize, 6f, Life);
    }

    private static Joystick BuildJoystick(RectTransform root)
    {
        RectTransform pad = HudKit.Rect("Joystick", root, Vector2.Zero, new Vector2(220f, 220f), new Vector2(280f, 280f));
        HudKit.Picture(pad, "UI/Parts/JoystickBase", Panel);
        RectTransform handle = HudKit.Rect("Handle", pad, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        HudKit.Picture(handle, "UI/Parts/JoystickKnob", Knob).RaycastTarget = false;
        Joystick joystick = pad.GameObject.AddComponent<Joystick>();
        joystick.Handle = handle;
        return joystick;
    }

    private static TouchButton BuildJumpButton(RectTransform root)
    {
        RectTransform button = HudKit.Rect("JumpButton", root, new Vector2(1f, 0f), new Vector2(-200f, 200f), new Vector2(170f, 170f));
        HudKit.Picture(button, "UI/Parts/Jump", JumpColour);
        return button.GameObject.AddComponent<TouchButton>();
    }
}
