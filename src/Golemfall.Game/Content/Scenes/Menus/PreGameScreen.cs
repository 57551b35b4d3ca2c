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

/// <summary>
/// The screen before a level: the chosen level's name, the music switch, the way back to the inventory, play and
/// exit. <see cref="Build"/> hangs it under any screen's canvas; the development scene "PreGame" shows it alone.
/// </summary>
public static class PreGameScreen
{
    public const string SceneName = "PreGame";

    /// <summary>The screen over the menu's backdrop, walked by keys and pad like the menu.</summary>
    public static void BuildScene()
    {
        MenuBackdrop.Build();
        MenuKit kit = MenuKit.Screen("Canvas", MenuStyle.Board, out RectTransform canvas);
        PreGameUI screen = Build(kit, canvas);
        kit.Walk(new[] { screen.GameObject, screen.exitPanel! }, () => screen.GetComponent<SceneLoading>()?.Busy ?? false);
    }

    /// <summary>Builds the screen under <paramref name="canvas"/>; its root and its exit question carry a <see cref="MenuPanel"/> each.</summary>
    public static PreGameUI Build(MenuKit kit, RectTransform canvas)
    {
        RectTransform layer = kit.Modal("PreGame", canvas, new Vector2(1100f, 760f), out RectTransform box);
        PreGameUI screen = layer.GameObject.AddComponent<PreGameUI>();
        kit.Title(box, TextId.PreGameTitle, 72f, new Vector2(0f, -80f), new Vector2(0.5f, 1f), HudKit.Gold);
        string chosen = Prefs.GetString(GameConstants.PrefsKeys.chosedLevel);
        int level = MenuPrefs.LevelNumber(chosen);
        RectTransform levelName = HudKit.Rect("LevelName", box, new Vector2(0.5f, 1f), new Vector2(0f, -175f), new Vector2(900f, 70f));
        HudKit.Label(levelName, level > 0 ? StringTable.Get(TextId.LevelName(level), LanguageRule.ThreeWay) : "", 50f, MenuKit.Cream);

        var centre = new Vector2(0.5f, 0.5f);
        Button play = kit.Button("PlayButton", box, centre, new Vector2(0f, 20f), new Vector2(520f, 120f), TextId.MenuPlay, screen.LoadGame);
        kit.Button("InventoryButton", box, centre, new Vector2(0f, -130f), new Vector2(520f, 96f), TextId.PreGameInventory, screen.LoadInventory,
            MenuKit.ButtonFace);
        Button music = kit.IconButton("MusicSwitch", box, new Vector2(0f, 0f), new Vector2(110f, 110f), 120f, MenuArt.MusicOn, screen.ToggleMusicButton);
        kit.Button("ExitButton", box, new Vector2(1f, 0f), new Vector2(-190f, 100f), new Vector2(280f, 90f), TextId.MenuExit,
            () => screen.VisibleExitPanel(true), MenuKit.DangerFace);

        RectTransform exit = kit.Question(canvas, "ExitPanel", TextId.ExitQuestion, screen.ExitApp, () => screen.VisibleExitPanel(false));
        RectTransform load = LoadingOverlay.Build(canvas);

        screen.musicButtonImage = (Image)music.TargetGraphic!;
        screen.musicOnSprite = MenuArt.MusicOn;
        screen.musicOffSprite = MenuArt.MusicOff;
        screen.exitPanel = exit.GameObject;
        screen.loadPanel = load.GameObject;
        MenuKit.Walkable(layer, () => screen.VisibleExitPanel(true), play);
        return screen;
    }
}
