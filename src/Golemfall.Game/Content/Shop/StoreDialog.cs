using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Shop;

/// <summary>
/// A modal in-game panel over everything else: a title, a wrapped text and a row of buttons. The payment
/// service's dialogs (payment, customer service, privacy) are these. It survives scene loads, so a
/// dialog that is open always gets its answer.
/// </summary>
public static class StoreDialog
{
    public const int SortOrder = 100;

    public static readonly Color Confirm = Color.FromHex("#3F7A43");
    public static readonly Color Dismiss = Color.FromHex("#6B3A34");
    public static readonly Color BoxColor = new(0.13f, 0.15f, 0.2f, 0.98f);

    /// <summary>One button of the row: its object's name, caption and colour, and what it does before the dialog closes.</summary>
    public readonly record struct Choice(string Name, string Caption, Color Color, Action Chosen);

    public static GameObject Show(string name, string title, string body, params Choice[] choices)
    {
        RectTransform root = RectTransform.Create(name);
        root.GameObject.AddComponent<Canvas>().SortOrder = SortOrder;
        EngineObject.DontDestroyOnLoad(root.GameObject);
        RectTransform dimmer = HudKit.Fill("Dimmer", root);
        // The dimmer takes the pointer, so nothing under the dialog can be pressed while it is open.
        Image shade = dimmer.GameObject.AddComponent<Image>();
        shade.Color = new Color(0f, 0f, 0f, 0.6f);
        shade.RaycastTarget = true;

        RectTransform box = HudKit.Rect("Box", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(980f, 620f));
        HudKit.Panel(box, BoxColor, catchesPointer: true);
        HudKit.Label(HudKit.Rect("Title", box, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(900f, 90f)),
            title, 62f, HudKit.Gold);
        Text text = HudKit.Label(HudKit.Rect("Text", box, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(860f, 300f)),
            body, 40f, Color.White);
        text.Wrap = true;

        GameObject dialog = root.GameObject;
        float width = MathF.Min(380f, 860f / choices.Length - 30f);
        for (int i = 0; i < choices.Length; i++)
        {
            Choice choice = choices[i];
            float x = (i - (choices.Length - 1) / 2f) * (width + 40f);
            Button button = HudKit.Button(choice.Name, box, new Vector2(0.5f, 0f), new Vector2(x, 95f), new Vector2(width, 110f),
                choice.Color, choice.Caption, () =>
                {
                    // Closed first: what the choice does may open the next dialog.
                    EngineObject.Destroy(dialog);
                    dialog.SetActive(false);
                    choice.Chosen();
                });
            // Enter takes the first choice, Esc the last (cancel or close).
            if (i == 0)
            {
                KeyFor(button, InputAction.Confirm);
            }
            if (i == choices.Length - 1)
            {
                KeyFor(button, InputAction.Back);
            }
        }
        return dialog;
    }

    public static void KeyFor(Button button, InputAction action)
    {
        PauseKey key = button.GameObject.AddComponent<PauseKey>();
        key.action = action;
        key.button = button;
    }
}
