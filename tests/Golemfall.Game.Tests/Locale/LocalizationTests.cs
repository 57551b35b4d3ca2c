/*
 * Checks how the system language chooses label texts, the voice clip and the font, and how that
 * language is itself decided. The first tests build a small scene holding a font switcher, a text
 * localizer, a voice localizer and one label for each case, with the language set before the scene
 * loads. The later ones work on a settings file in a temporary folder: the player settings start
 * first, then the language setting, which reads them. A choice for this run beats the saved one,
 * and the saved one beats the device.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Locale;
using Golemfall.Game.Settings;
using Golemfall.Game.Tests.Shop;

namespace Golemfall.Game.Tests.Locale;

public sealed class LocalizationTests : RuntimeTest
{
    /// <summary>
    /// The clips are told apart by name; their samples are all zero, and there are enough of them
    /// to be playing still when the test looks.
    /// </summary>
    private static readonly AudioClip English = AudioClip.FromPcm("voice-en", new short[2000], 1000);
    private static readonly AudioClip Spanish = AudioClip.FromPcm("voice-es", new short[2000], 1000);

    /// <summary>
    /// Filled in by the scene's build function, so the fields are null until that scene has loaded.
    /// </summary>
    private sealed class Labels
    {
        public Text Rich = null!;
        public Text Plain = null!;
        public Text Kept = null!;
        public Text Hidden = null!;
        public Text InWorld = null!;
        public AudioSource Voice = null!;
    }

    private static Text Label(string name, Transform parent, bool rich = true)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        go.Transform.SetParent(parent, false);
        Text text = go.AddComponent<Text>();
        text.RichText = rich;
        // Bold from the start, so a label that loses its style can be told from one that was left
        // alone.
        text.FontStyle = FontStyle.Bold;
        return text;
    }

    /// <summary>A scene with the font switcher and every kind of label, the fixed ones filled by one localizer.</summary>
    private Labels Scene(string name)
    {
        var made = new Labels();
        // The function runs during the load and fills the captured object, which is why the labels
        // are returned only after LoadScene.
        RegisterScene(name, () =>
        {
            new GameObject("WorldWideTextFonts").AddComponent<WorldWideTextFonts>();
            var screen = new GameObject("Canvas");
            screen.AddComponent<RectTransform>();
            screen.AddComponent<Canvas>();
            made.Rich = Label("Title", screen.Transform);
            made.Plain = Label("Plain", screen.Transform, rich: false);
            made.Kept = Label("Logo", screen.Transform);
            // The tag exempts this label from the font change.
            made.Kept.GameObject.Tag = WorldWideTextFonts.SameFontTag;
            var panel = new GameObject("ClosedPanel");
            panel.AddComponent<RectTransform>();
            panel.Transform.SetParent(screen.Transform, false);
            made.Hidden = Label("Hidden", panel.Transform);
            // Closed after its label was added, so the font sweep has to reach inactive objects as
            // well.
            panel.SetActive(false);
            var world = new GameObject("WorldCanvas");
            world.AddComponent<RectTransform>();
            world.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
            made.InWorld = Label("Name", world.Transform);

            SingleElementLeng leng = screen.AddComponent<SingleElementLeng>();
            // An element with normalText set writes to nText, the other to text; the two labels
            // cover both ways.
            leng.element = new[]
            {
                new MultiLanElement { SP = "Jugar", EN = "Play", CH = "玩", text = made.Rich },
                new MultiLanElement { normalText = true, SP = "Tienda", EN = "Shop", CH = "商店", nText = made.Plain },
            };
            made.Voice = screen.AddComponent<AudioSource>();
            // With this off, a playing source shows that the voice localizer started it.
            made.Voice.PlayOnAwake = false;
            SoundLeng voice = screen.AddComponent<SoundLeng>();
            voice.engVoice = English;
            voice.espVoice = Spanish;
            voice.audio = made.Voice;
        });
        LoadScene(name);
        return made;
    }

    /// <summary>
    /// French falls back to the English texts, and all three Chinese settings keep the English
    /// voice, since there are only two clips.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "玩", "商店", true, "voice-en")]
    [InlineData(SystemLanguage.ChineseSimplified, "玩", "商店", true, "voice-en")]
    [InlineData(SystemLanguage.Chinese, "玩", "商店", true, "voice-en")]
    [InlineData(SystemLanguage.Spanish, "Jugar", "Tienda", false, "voice-es")]
    [InlineData(SystemLanguage.French, "Play", "Shop", false, "voice-en")]
    [InlineData(SystemLanguage.English, "Play", "Shop", false, "voice-en")]
    public void The_system_language_picks_labels_voice_and_font(SystemLanguage language, string title, string plain, bool swapped, string voice)
    {
        Runtime.Input.SystemLanguage = language;
        Labels scene = Scene("Menu");

        Assert.Equal((title, plain), (scene.Rich.Content, scene.Plain.Content));
        Assert.Equal(voice, scene.Voice.Clip!.Name);
        Assert.True(scene.Voice.IsPlaying);

        TextFont expected = swapped ? TextFont.Chinese : TextFont.Latin;
        foreach (Text label in new[] { scene.Rich, scene.Plain, scene.Hidden, scene.InWorld })
        {
            // The name is part of the compared pair, so a failure tells which label was wrong.
            Assert.Equal((label.Name, expected), (label.Name, label.Font));
        }
        // Rich-text labels lose bold and italic with the Chinese font; plain ones keep their style.
        foreach (Text label in new[] { scene.Rich, scene.Hidden, scene.InWorld })
        {
            Assert.Equal((label.Name, swapped ? FontStyle.Normal : FontStyle.Bold), (label.Name, label.FontStyle));
        }
        Assert.Equal(FontStyle.Bold, scene.Plain.FontStyle);
        // The tagged label keeps its Latin font and bold style in every language.
        Assert.Equal((TextFont.Latin, FontStyle.Bold), (scene.Kept.Font, scene.Kept.FontStyle));
    }

    [Fact]
    public void The_switcher_lives_on_alone_and_sweeps_each_scene_loaded_after_it()
    {
        Runtime.Input.SystemLanguage = SystemLanguage.ChineseSimplified;
        Scene("First");
        WorldWideTextFonts first = WorldWideTextFonts.instance!;
        // This scene builds a switcher of its own, which must give way to the one that survived
        // from the first scene.
        Labels second = Scene("Second");

        Assert.Same(first, WorldWideTextFonts.instance);
        // Destroyed objects are filtered out, so the check counts only switchers still alive.
        Assert.Single(EngineObject.FindObjectsOfType<WorldWideTextFonts>(includeInactive: true), f => !f.IsDestroyed);
        Assert.Equal(TextFont.Chinese, second.Hidden.Font);
        // The sweep sorts labels into three lists: rich text on the screen canvas, rich text in
        // the world, and plain text.
        Assert.Contains(second.Hidden, first.tmpUI);
        Assert.Contains(second.InWorld, first.tmpTxt);
        Assert.Contains(second.Plain, first.legacyTxt);
    }

    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "Untagged", true)]
    [InlineData(SystemLanguage.ChineseTraditional, WorldWideTextFonts.SameFontTag, false)]
    [InlineData(SystemLanguage.Spanish, "Untagged", false)]
    public void A_label_made_while_the_scene_runs_is_checked_on_its_own(SystemLanguage language, string tag, bool swapped)
    {
        Runtime.Input.SystemLanguage = language;
        Scene("Shop");
        // Made after the scene's sweep, so its font changes only through the explicit check below.
        var go = new GameObject("ItemName") { Tag = tag };
        go.AddComponent<RectTransform>();
        Text label = go.AddComponent<Text>();
        label.FontStyle = FontStyle.Italic;

        WorldWideTextFonts.instance!.CheckTextFont(label);

        // Swapping the font also clears the italic; a label that is exempt or not in Chinese keeps
        // both its font and its style.
        Assert.Equal(swapped ? (TextFont.Chinese, FontStyle.Normal) : (TextFont.Latin, FontStyle.Italic), (label.Font, label.FontStyle));
    }

    /// <summary>
    /// In the third row Spanish for this run wins over the saved "zh"; in the last, "klingon" is
    /// not a known code, so the device's language is used.
    /// </summary>
    public static TheoryData<SystemLanguage?, string, SystemLanguage, SystemLanguage> Choices => new()
    {
        // For this run, saved, device: what the game shows.
        { null, "", SystemLanguage.French, SystemLanguage.French },
        { null, "zh", SystemLanguage.French, SystemLanguage.ChineseSimplified },
        { SystemLanguage.Spanish, "zh", SystemLanguage.French, SystemLanguage.Spanish },
        { null, "klingon", SystemLanguage.ChineseTraditional, SystemLanguage.ChineseTraditional },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_run_choice_then_the_saved_setting_then_the_device_decide_the_language(SystemLanguage? forThisRun, string saved, SystemLanguage device, SystemLanguage shown)
    {
        using var folders = new DataFolders();
        string folder = folders.New();
        // Doubled braces stand for single ones in the interpolated string, so the file holds plain
        // JSON with the saved code under "language".
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), $"{{\"version\":1,\"ints\":{{}},\"strings\":{{\"language\":\"{saved}\"}}}}");
        PlayerSettings.Start(Runtime, SettingsFile.Open(folder));
        LanguageSetting.Start(device, forThisRun);
        Assert.Equal(shown, Input.SystemLanguage);
        // The equality works both ways: the message must appear for the unknown code and must be
        // absent for the other rows.
        Assert.Equal(saved == "klingon", Log.Lines.Contains("The saved language \"klingon\" is not one of es, en, zh; following the device"));
    }

    [Fact]
    public void The_settings_choice_is_read_as_the_system_language_at_once_and_kept()
    {
        using var folders = new DataFolders();
        string folder = folders.New();
        PlayerSettings.Start(Runtime, SettingsFile.Open(folder));
        LanguageSetting.Start(SystemLanguage.French, null);
        LanguageSetting.Choose(SystemLanguage.Spanish);
        Assert.Equal(SystemLanguage.Spanish, Input.SystemLanguage);
        // Opened anew from the folder, so the value comes from the file and not from memory.
        Assert.Equal(SystemLanguage.Spanish, SettingsFile.Open(folder).Read().Language);
        // The language belongs to the settings file, not to the preferences that hold the player's
        // progress.
        Assert.False(Prefs.HasKey("language"), "the choice reached the saved progress");
        Assert.Equal("Jugar", Scene("Menu").Rich.Content);

        // Null withdraws the choice: the device's French applies again and nothing stays saved.
        LanguageSetting.Choose(null);
        Assert.Equal(SystemLanguage.French, Input.SystemLanguage);
        Assert.Null(LanguageSetting.Saved);
    }
}
