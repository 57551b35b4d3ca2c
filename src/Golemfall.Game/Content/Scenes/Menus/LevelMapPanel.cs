/*
 * Builds the level map of the main menu as one modal layer: the picture, a button for each level,
 * a shared message box and the back, training and play buttons. Build makes the message box first,
 * since LevelButton hands it to each Level component as it goes. A click on a level runs that
 * component's Choose with the menu's logic, while play, training and back call the logic directly.
 * The layer goes back to the caller to be shown and hidden, and the message box leaves through the
 * out parameter so that the logic can hold the same object.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art.Sprites;
using Golemfall.Game.Content.Hud;
using Golemfall.Game.Content.Menus;
using Golemfall.Game.Data;
using Golemfall.Game.Locale;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Menus;

/// <summary>The painted map of the ten lands with a button on each, the message box under it, back and play.</summary>
public static class LevelMapPanel
{
    private static readonly Color ShutButton = new(0.62f, 0.62f, 0.66f, 1f);
    private static readonly Color ShutLabel = new(0.85f, 0.85f, 0.85f, 1f);
    private const float MapScale = 1f;

    public static RectTransform Build(MenuKit kit, RectTransform canvas, MainMenuLogic logic, out GameObject message)
    {
        RectTransform layer = kit.Modal("MapPanel", canvas, new Vector2(1500f, 1040f), out RectTransform box);
        kit.Title(box, TextId.MapTitle, 60f, new Vector2(0f, -52f), new Vector2(0.5f, 1f), HudKit.Gold);

        var mapSize = new Vector2(MenuArt.MapWidth, MenuArt.MapHeight) * MapScale;
        // Half the map's height is part of the offset, so the picture's top edge stays 105 units
        // below the top of the box whatever size MapScale gives it.
        RectTransform map = HudKit.Rect("Map", box, new Vector2(0.5f, 1f), new Vector2(0f, -105f - mapSize.Y * 0.5f), mapSize);
        Image picture = map.GameObject.AddComponent<Image>();
        picture.Sprite = MenuArt.Map;
        // The picture is only a background, so it must not take the pointer from the buttons on
        // it.
        picture.RaycastTarget = false;

        message = Message(kit, box);
        Button? first = null;
        for (int level = 1; level <= SceneList.LevelCount; level++)
        {
            Button button = LevelButton(kit, map, level, mapSize, logic, message);
            // Keeps the button of level 1, the one the keys start on for a player who has already
            // won that level.
            first ??= button;
        }

        kit.Button("BackButton", box, new Vector2(1f, 0f), new Vector2(-530f, 75f), new Vector2(300f, 90f), TextId.MenuBack,
            () => logic.VisibleMapPanel(false));
        kit.Button("PlayButton", box, new Vector2(1f, 0f), new Vector2(-195f, 75f), new Vector2(330f, 90f), TextId.MenuPlay, logic.LoadGame);
        Button training = kit.Button("TrainingButton", box, new Vector2(1f, 1f), new Vector2(-190f, -52f), new Vector2(300f, 74f),
            TextId.MenuTraining, logic.LoadTraining, MenuKit.ButtonFace);
        // A player who has not won the first level yet is offered the training ground first.
        bool newcomer = Prefs.GetString(MenuPrefs.DoneKey(1)) != MenuPrefs.Done;
        MenuKit.Walkable(layer, () => logic.VisibleMapPanel(false), newcomer ? training : first);
        return layer;
    }

    /// <summary>The box that shows a level's description or why it cannot be played; its child "Text" holds the words.</summary>
    private static GameObject Message(MenuKit kit, RectTransform box)
    {
        RectTransform rect = HudKit.Rect("Messaje", box, new Vector2(0f, 0f), new Vector2(420f, 75f), new Vector2(760f, 110f));
        HudKit.Panel(rect, new Color(0.1f, 0.08f, 0.05f, 0.85f));
        RectTransform text = HudKit.Rect("Text", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(720f, 100f));
        HudKit.Label(text, StringTable.Get(TextId.MapHint, LanguageRule.ThreeWay), 36f, MenuKit.Cream).Wrap = true;
        return rect.GameObject;
    }

    /// <summary>
    /// Builds one level's group: a root named after the level, the badge that takes the click, the
    /// name plate, the two marks and the Level component that ties them together. Levels count from
    /// 1 and LevelSpots from 0, so the array needs an entry for each level up to
    /// SceneList.LevelCount.
    /// </summary>
    private static Button LevelButton(MenuKit kit, RectTransform map, int level, Vector2 mapSize, MainMenuLogic logic, GameObject message)
    {
        Vector2 spot = MenuArt.LevelSpots[level - 1];
        // A spot is a fraction of the map measured from its top left corner, while the position is
        // measured from the centre with Y upwards, hence the flipped Y. A spot of (0.25, 0.25)
        // lands a quarter of the width left of the centre and a quarter of the height above it.
        var position = new Vector2((spot.X - 0.5f) * mapSize.X, (0.5f - spot.Y) * mapSize.Y);
        RectTransform root = HudKit.Rect(SceneList.LevelName(level), map, new Vector2(0.5f, 0.5f), position, new Vector2(130f, 160f));

        RectTransform face = HudKit.Rect("Button", root, new Vector2(0.5f, 1f), new Vector2(0f, -55f), new Vector2(110f, 110f));
        Image image = face.GameObject.AddComponent<Image>();
        image.Sprite = MenuArt.Badge;
        image.Color = ShutButton;
        Button button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        kit.Feel(button);

        RectTransform number = HudKit.Rect("Number", face, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 90f));
        HudKit.Label(number, level.ToString(System.Globalization.CultureInfo.InvariantCulture), 50f, Color.White).FontStyle = FontStyle.Bold;

        RectTransform plate = HudKit.Rect("Plate", root, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(210f, 40f));
        HudKit.Panel(plate, new Color(0.08f, 0.06f, 0.04f, 0.72f));
        RectTransform label = HudKit.Rect("Text (TMP)", root, new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(230f, 44f));
        Text name = HudKit.Label(label, StringTable.Get(TextId.LevelName(level), LanguageRule.ThreeWay), 28f, ShutLabel);
        name.FontStyle = FontStyle.Bold;
        name.ShadowColor = new Color(0f, 0f, 0f, 0.9f);

        // The marks sit over the badge's corners but belong to the level's own root, where it looks for them.
        RectTransform lockIcon = HudKit.Rect("lock", root, new Vector2(0.5f, 1f), new Vector2(38f, -92f), new Vector2(58f, 58f));
        // The lock overlaps the badge's lower corner, so it lets the pointer through to the button
        // beneath; the done mark does the same.
        HudKit.Picture(lockIcon, GameSprites.PartPath("Lock"), Color.FromHex("#C8A040")).RaycastTarget = false;
        RectTransform done = HudKit.Rect("done", root, new Vector2(0.5f, 1f), new Vector2(42f, -12f), new Vector2(48f, 48f));
        Image check = done.GameObject.AddComponent<Image>();
        check.Sprite = MenuArt.DoneCheck;
        check.RaycastTarget = false;

        Game.Menus.Level mapLevel = root.GameObject.AddComponent<Game.Menus.Level>();
        // The key is the scene name, the same string that names the root, and not the translated
        // name shown on the plate.
        mapLevel.playerPrefKey = SceneList.LevelName(level);
        mapLevel.doneKey = MenuPrefs.DoneKey(level);
        LocalizedText description = StringTable.Find(TextId.LevelDescription(level));
        // All three languages are handed over instead of one picked here, so the choice is left to
        // the Level component.
        mapLevel.descriptionSP = description.Spanish;
        mapLevel.descriptionEN = description.English;
        mapLevel.descriptionCH = description.Chinese;
        mapLevel.on = MenuArt.BadgeChosen;
        mapLevel.off = MenuArt.Badge;
        mapLevel.Unlock = MenuArt.BadgeDone;
        mapLevel.messaje = message;
        button.OnClick.AddListener(() => mapLevel.Choose(logic));
        return button;
    }
}
