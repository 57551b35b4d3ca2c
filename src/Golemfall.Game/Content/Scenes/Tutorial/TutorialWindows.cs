using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Data;
using Golemfall.Game.Level;
using Golemfall.Game.Locale;
using Golemfall.Game.Tutorials;

namespace Golemfall.Game.Content.Scenes.Tutorial;

/// <summary>
/// The tutorial's numbered instruction windows, one a step, under the top of the HUD: the step's number,
/// title and words, the keys and pad buttons it talks about as glyphs, and its control; the HUD elements
/// it talks about glow while it shows. Also the win panel.
/// </summary>
public static class TutorialWindows
{
    /// <summary>How long the walk must be held to go on.</summary>
    public const float MoveHold = 0.5f;

    private const float Width = 860f;
    private const float TextLeft = 140f;
    private const float TextWidth = 690f;

    /// <summary>Where the glyph rows begin, under the title and the words.</summary>
    private const float RowsTop = 270f;

    private const float RowHeight = 68f;
    private const float ButtonStrip = 96f;
    private const float Padding = 22f;

    /// <summary>The windows' top edge, below the golem's bar and its highlight.</summary>
    private const float Top = 180f;

    /// <summary>The last window's top edge, from the middle of the screen: just under the win panel.</summary>
    private const float LastWindowY = -40f;

    private static readonly Color WindowInk = new(0.06f, 0.07f, 0.09f, 0.86f);
    private static readonly Color Gold = Color.FromHex("#F2C230");
    private static readonly Color Go = Color.FromHex("#3F7A43");
    private static readonly Color Glow = Color.FromHex("#FFD84A");

    private static readonly InputAction[] Walk = { InputAction.MoveUp, InputAction.MoveLeft, InputAction.MoveDown, InputAction.MoveRight };
    private static readonly InputAction[] Spells = { InputAction.Slot1, InputAction.Slot2, InputAction.Slot3, InputAction.Slot4, InputAction.Slot5 };

    /// <summary>What one window shows and waits for.</summary>
    private sealed record Step(InputAction[][] Glyphs, RectTransform?[] Highlights, Action<TutorialPrompt>? Prompt = null, bool Continue = false);

    /// <summary>Builds every window (inactive) on the HUD and gives them to the tutorial, with the win panel.</summary>
    public static void Build(InGameTutorial tutorial, RectTransform hud, InGameCanvasController controls, RectTransform golemBar)
    {
        InputBindings bindings = Runtime.Current.Input.Bindings;
        RectTransform? joystick = controls.joystick?.GameObject.GetComponent<RectTransform>();
        RectTransform? jump = controls.jumpButton?.GameObject.GetComponent<RectTransform>();
        RectTransform? attack = controls.attackButton?.GameObject.GetComponent<RectTransform>();
        RectTransform? skills = hud.Transform.Find(SkillsHud.GamePlayElements + "/" + SkillsHud.SkillsContainer)?.GameObject.GetComponent<RectTransform>();
        Step[] steps =
        {
            new(Array.Empty<InputAction[]>(), Array.Empty<RectTransform?>(), Continue: true),
            new(new[] { Walk }, new[] { joystick }, prompt =>
            {
                prompt.actions = Walk;
                prompt.joystick = controls.joystick;
                prompt.holdTime = MoveHold;
            }),
            new(new[] { new[] { InputAction.Jump } }, new[] { jump }, prompt =>
            {
                prompt.actions = new[] { InputAction.Jump };
                prompt.touch = controls.jumpButton;
            }),
            new(new[] { new[] { InputAction.Attack }, Spells }, new[] { attack, skills }, Continue: true),
            new(new[] { new[] { InputAction.Attack } }, new[] { attack }),
            new(new[] { Spells }, new[] { skills }),
            new(Array.Empty<InputAction[]>(), new[] { golemBar }),
            new(Array.Empty<InputAction[]>(), Array.Empty<RectTransform?>()),
        };
        tutorial.windows = new GameObject[steps.Length];
        for (int i = 0; i < steps.Length; i++)
        {
            tutorial.windows[i] = Window(hud, tutorial, i, steps[i], bindings, i == steps.Length - 1);
        }
        tutorial.win = WinPanel(hud);
    }

    private static GameObject Window(RectTransform hud, InGameTutorial tutorial, int step, Step plan, InputBindings bindings, bool last)
    {
        bool button = plan.Continue || last;
        float height = RowsTop + RowHeight * plan.Glyphs.Length + (button ? ButtonStrip : 0f) + Padding;
        // Top left, under the hero's and the golem's bars and clear of the middle, where the fight is; the last one
        // in the middle under the win panel, the fight being over.
        RectTransform window = last
            ? HudKit.Rect("TutorialWindow" + step, hud, new Vector2(0.5f, 0.5f), new Vector2(0f, LastWindowY - height / 2f), new Vector2(Width, height))
            : HudKit.Rect("TutorialWindow" + step, hud, new Vector2(0f, 1f), new Vector2(40f + Width / 2f, -Top - height / 2f), new Vector2(Width, height));
        HudKit.Panel(window, WindowInk);

        RectTransform badge = HudKit.Rect("Number", window, new Vector2(0f, 1f), new Vector2(72f, -72f), new Vector2(92f, 92f));
        HudKit.Disc(badge, Gold);
        HudKit.Label(HudKit.Fill("Digit", badge), (step + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 52f, WindowInk.WithAlpha(1f));
        HudKit.Label(HudKit.Rect("Title", window, new Vector2(0f, 1f), new Vector2(TextLeft + TextWidth / 2f, -60f), new Vector2(TextWidth, 60f)),
            StringTable.Get(TextId.TutorialTitle(step), LanguageRule.ThreeWay), 42f, Gold, TextAnchor.MiddleLeft);
        Text body = HudKit.Label(HudKit.Rect("Body", window, new Vector2(0f, 1f), new Vector2(TextLeft + TextWidth / 2f, -105f - 75f), new Vector2(TextWidth, 150f)),
            StringTable.Get(TextId.TutorialBody(step), LanguageRule.ThreeWay), 30f, Color.White, TextAnchor.UpperLeft);
        body.Wrap = true;

        for (int row = 0; row < plan.Glyphs.Length; row++)
        {
            RectTransform glyphs = InputGlyphs.Row("Glyphs" + row, window, new Vector2(0f, 1f), Vector2.Zero, bindings, plan.Glyphs[row]);
            glyphs.AnchoredPosition = new Vector2(Padding + 18f + glyphs.SizeDelta.X / 2f, -RowsTop - RowHeight * (row + 0.5f) + 10f);
            glyphs.GameObject.GetComponent<DeviceGlyphs>()!.keepLeftEdge = true;
        }

        if (plan.Prompt != null || plan.Continue)
        {
            TutorialPrompt prompt = window.GameObject.AddComponent<TutorialPrompt>();
            prompt.tutorial = tutorial;
            prompt.next = step + 1;
            if (plan.Prompt != null)
            {
                plan.Prompt(prompt);
            }
            else
            {
                prompt.actions = new[] { InputAction.Confirm };
                ButtonWithKey(window, bindings, StringTable.Get(TextId.TutorialContinue, LanguageRule.ThreeWay), prompt.Continue, null);
            }
        }
        if (last)
        {
            ButtonWithKey(window, bindings, StringTable.Get(TextId.TutorialFinish, LanguageRule.ThreeWay),
                () => SceneManager.LoadScene(SceneList.MainMenu), InputAction.Confirm);
        }

        var highlights = new List<GameObject>();
        foreach (RectTransform? target in plan.Highlights)
        {
            if (target != null)
            {
                highlights.Add(Highlight(target));
            }
        }
        window.GameObject.AddComponent<HighlightWithWindow>().highlights = highlights.ToArray();
        window.GameObject.SetActive(false);
        return window.GameObject;
    }

    /// <summary>The window's button at its bottom right, with the key that does the same beside it; a key of its own clicks it.</summary>
    private static void ButtonWithKey(RectTransform window, InputBindings bindings, string caption, Action onClick, InputAction? clickedBy)
    {
        Button button = HudKit.Button("ContinueButton", window, new Vector2(1f, 0f), new Vector2(-190f, 62f), new Vector2(320f, 80f), Go, caption, onClick);
        InputGlyphs.Key("ContinueKey", window, new Vector2(1f, 0f), new Vector2(-410f, 62f), bindings, InputAction.Confirm);
        if (clickedBy is { } action)
        {
            PauseKey key = button.GameObject.AddComponent<PauseKey>();
            key.action = action;
            key.button = button;
        }
    }

    /// <summary>A glowing outline round a HUD element, a ring round a round one; hidden until its window shows.</summary>
    private static GameObject Highlight(RectTransform target)
    {
        bool round = MathF.Abs(target.SizeDelta.X - target.SizeDelta.Y) < 1f;
        float margin = round ? 22f : 16f;
        RectTransform rect = HudKit.Fill("TutorialHighlight", target);
        rect.OffsetMin = new Vector2(-margin, -margin);
        rect.OffsetMax = new Vector2(margin, margin);
        Image image = rect.GameObject.AddComponent<Image>();
        image.Sprite = round ? HudSprites.Ring : HudSprites.Frame;
        image.Type = round ? ImageType.Simple : ImageType.Sliced;
        image.Color = Glow;
        image.RaycastTarget = false;
        HighlightPulse pulse = rect.GameObject.AddComponent<HighlightPulse>();
        pulse.image = image;
        pulse.color = Glow;
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>A gold banner in the middle of the screen with the words under it; hidden until the golem falls.</summary>
    private static GameObject WinPanel(RectTransform hud)
    {
        RectTransform panel = HudKit.Rect("TutorialWin", hud, new Vector2(0.5f, 0.5f), new Vector2(0f, 180f), new Vector2(1100f, 300f));
        RectTransform ribbon = HudKit.Rect("Ribbon", panel, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(1100f, 200f));
        Image banner = ribbon.GameObject.AddComponent<Image>();
        banner.Sprite = HudSprites.Ribbon("TrainingRibbon", Color.FromHex("#E2A72E"));
        banner.RaycastTarget = false;
        HudKit.Label(HudKit.Fill("Title", ribbon), StringTable.Get(TextId.TutorialWinTitle, LanguageRule.ThreeWay), 68f, Color.White);
        RectTransform words = HudKit.Rect("Words", panel, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(1000f, 70f));
        HudKit.Panel(words, WindowInk);
        HudKit.Label(HudKit.Fill("Text", words), StringTable.Get(TextId.TutorialWinText, LanguageRule.ThreeWay), 36f, Color.White);
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
