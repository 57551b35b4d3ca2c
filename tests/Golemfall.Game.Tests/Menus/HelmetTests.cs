/*
 * Tests both sides of the helmet choice: the picker that stores a helmet number and the hero
 * models that wear it. Each hero has a preference key of its own, holding 0 for no helmet or 1 to
 * 3; chosedPlayer tells the picker which hero's key to use, and chosedCasco follows each accepted
 * press. Preferences are written before a picker or model is instantiated, then one frame is
 * stepped so that it shows them. Looks and WornHelmets turn the visible result into a string to
 * compare.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Data;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Tests.Menus;

public sealed class HelmetTests : RuntimeTest
{
    /// <summary>
    /// Indexed by hero number, so the order matters: 0 is Mongo, 1 is Kato, 2 is Osun, the same
    /// numbers that chosedPlayer holds.
    /// </summary>
    private static readonly string[] Keys = { GameConstants.PrefsKeys.MongoCasco, GameConstants.PrefsKeys.KatoCasco, GameConstants.PrefsKeys.OsunCasco };

    /// <summary>
    /// The assertions read only the sprite's name, so a tiny texture is enough.
    /// </summary>
    private static Sprite Named(string name) => new(new Texture2D(4, 4, name), name);

    /// <summary>A picker with a sprite of its own for every look, so each can be told apart.</summary>
    private SelectorCascos Picker(int chosen, params (string Key, int Value)[] stored)
    {
        // The hero and the stored helmets go in before the component exists, because its first
        // frame already reads them.
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.chosedPlayer, chosen);
        foreach ((string key, int value) in stored)
        {
            Runtime.Prefs.SetInt(key, value);
        }
        // The builder below assigns this variable; it has run by the time Instantiate returns, so
        // callers do not get null.
        SelectorCascos picker = null!;
        new Template("picker", () =>
        {
            var go = new GameObject("Picker");
            picker = go.AddComponent<SelectorCascos>();
            picker.UnPressed = Named("up");
            picker.Pressed = Named("down");
            picker.CharacterImage = Part(go, "Portrait").AddComponent<Image>();
            (picker.BotonCasco1, picker.BotonCasco2, picker.BotonCasco3) = (Button(go, 1), Button(go, 2), Button(go, 3));
            (picker.Img01, picker.Img02, picker.Img03) = (Icon(go, 1), Icon(go, 2), Icon(go, 3));
            (picker.SinCascoMongo, picker.SinCascoKato, picker.SinCascoOsun) = (Named("Mongo"), Named("Kato"), Named("Osun"));
            (picker.CascoMongo01, picker.CascoMongo02, picker.CascoMongo03) = (Named("Mongo icon 1"), Named("Mongo icon 2"), Named("Mongo icon 3"));
            (picker.CascoKato01, picker.CascoKato02, picker.CascoKato03) = (Named("Kato icon 1"), Named("Kato icon 2"), Named("Kato icon 3"));
            (picker.CascoOsun01, picker.CascoOsun02, picker.CascoOsun03) = (Named("Osun icon 1"), Named("Osun icon 2"), Named("Osun icon 3"));
            (picker.RefMongo01, picker.RefMongo02, picker.RefMongo03) = (Named("Mongo with 1"), Named("Mongo with 2"), Named("Mongo with 3"));
            (picker.RefKato01, picker.RefKato02, picker.RefKato03) = (Named("Kato with 1"), Named("Kato with 2"), Named("Kato with 3"));
            (picker.RefOsun01, picker.RefOsun02, picker.RefOsun03) = (Named("Osun with 1"), Named("Osun with 2"), Named("Osun with 3"));
            return go;
        }).Instantiate();
        // The stored helmet appears on the first frame, so that frame runs before the picker is
        // handed to the test.
        Runtime.Step(Frame);
        return picker;
    }

    private static GameObject Part(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    /// <summary>
    /// The button needs an Image beside it because its pressed or unpressed state is read from that
    /// image's sprite.
    /// </summary>
    private static Button Button(GameObject parent, int n)
    {
        GameObject go = Part(parent, "Casco" + n);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    private static Image Icon(GameObject parent, int n) => Part(parent, "Icon" + n).AddComponent<Image>();

    /// <summary>
    /// Sums up the picker as button sprites, icon scales and portrait. "up down up | 1.0 0.8 1.0 |
    /// Kato with 2" means button 2 is pressed, its icon is shrunk to 0.8 and the portrait wears
    /// helmet 2. All the sprites read must be set, or this throws.
    /// </summary>
    private static string Looks(SelectorCascos p) =>
        $"{p.BotonCasco1!.GetComponent<Image>()!.Sprite!.Name} {p.BotonCasco2!.GetComponent<Image>()!.Sprite!.Name} " +
        $"{p.BotonCasco3!.GetComponent<Image>()!.Sprite!.Name} | {p.Img01!.Transform.LocalScale.X:0.0} {p.Img02!.Transform.LocalScale.X:0.0} " +
        $"{p.Img03!.Transform.LocalScale.X:0.0} | {p.CharacterImage!.Sprite!.Name}";

    [Fact]
    public void Helmet_2_pressed_twice_puts_it_on_then_takes_it_off_and_chosedCasco_follows()
    {
        SelectorCascos picker = Picker(1);
        Assert.Equal("Kato icon 1", picker.Img01!.Sprite!.Name);

        picker.Casco02();
        Assert.Equal(2, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.KatoCasco));
        Assert.Equal(2, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.chosedCasco));
        Assert.Equal("up down up | 1.0 0.8 1.0 | Kato with 2", Looks(picker));
        Assert.Equal((false, true, false), (picker.B1Activate, picker.B2Activate, picker.B3Activate));

        picker.Casco02();
        Assert.Equal(0, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.KatoCasco));
        Assert.Equal(0, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.chosedCasco));
        Assert.Equal("up up up | 1.0 1.0 1.0 | Kato", Looks(picker));
        // NumCasco still holds 2 after the helmet came off, so it cannot be used to tell what is
        // worn; the stored 0 tells that.
        Assert.Equal(2, picker.NumCasco);
    }

    /// <summary>
    /// The rows cover a first helmet (0 to 3), a swap (1 to 3, and 3 to 2) and taking the worn one
    /// off (helmet 1 pressed while 1 is stored).
    /// </summary>
    public static TheoryData<int, int, int, string> Presses() => new()
    {
        // hero, helmet stored before, helmet pressed, looks after
        { 0, 0, 3, "up up down | 1.0 1.0 0.8 | Mongo with 3" },
        { 2, 1, 3, "up up down | 1.0 1.0 0.8 | Osun with 3" },
        { 2, 1, 1, "up up up | 1.0 1.0 1.0 | Osun" },
        { 1, 3, 2, "up down up | 1.0 0.8 1.0 | Kato with 2" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_moves_the_helmet_and_only_the_chosen_hero_key_changes(int hero, int before, int pressed, string looks)
    {
        SelectorCascos picker = Picker(hero, (Keys[hero], before));
        switch (pressed)
        {
            case 1: picker.Casco01(); break;
            case 2: picker.Casco02(); break;
            default: picker.Casco03(); break;
        }

        Assert.Equal(looks, Looks(picker));
        // Pressing the worn helmet stores 0, any other press stores its own number: before 1 and
        // pressed 1 gives 0, before 3 and pressed 2 gives 2.
        int expected = before == pressed ? 0 : pressed;
        Assert.Equal(expected, Runtime.Prefs.GetInt(Keys[hero]));
        Assert.Equal(expected, Runtime.Prefs.GetInt(GameConstants.PrefsKeys.chosedCasco));
        // Picker stored a value for this hero alone, so a key found for another hero could only
        // come from the press.
        Assert.All(Keys.Where((_, other) => other != hero), key => Assert.False(Runtime.Prefs.HasKey(key)));
    }

    [Fact]
    public void The_stored_helmet_shows_pressed_on_the_first_frame_without_counting_as_this_visit_s_choice()
    {
        SelectorCascos picker = Picker(1, (GameConstants.PrefsKeys.KatoCasco, 3));

        Assert.Equal("up up down | 1.0 1.0 0.8 | Kato with 3", Looks(picker));
        Assert.True(picker.B3Activate);
        // The stored 3 sets the button flag and the looks, but QueCascoQuieres stays 0 and
        // chosedCasco stays unwritten until a button is pressed.
        Assert.Equal(0, picker.QueCascoQuieres);
        Assert.False(Runtime.Prefs.HasKey(GameConstants.PrefsKeys.chosedCasco));
    }

    [Fact]
    public void A_stored_hero_number_out_of_range_shows_nothing_and_the_buttons_store_nothing()
    {
        SelectorCascos picker = Picker(7);
        picker.Casco01();

        // Looks would throw here, since no sprite was set, so the icon is read directly.
        Assert.Null(picker.Img01!.Sprite);
        Assert.All(Keys.Append(GameConstants.PrefsKeys.chosedCasco), key => Assert.False(Runtime.Prefs.HasKey(key)));
        Assert.Contains(Log.Lines, line => line.Contains("No helmets for hero 7"));
    }

    public static TheoryData<int, int, string> Stored() => new()
    {
        // hero, stored value, helmets shown
        { 1, 3, "Helmet3" },
        { 0, 0, "" },
        { 2, 2, "Helmet2" },
        { 0, 1, "Helmet1" },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_hero_model_wears_only_the_helmet_stored_for_it(int hero, int stored, string shown)
    {
        // Stored before the model is built, as the model puts its helmet on during the first
        // frame.
        Runtime.Prefs.SetInt(Keys[hero], stored);
        GameObject model = new Template("hero", () =>
        {
            var go = new GameObject("Hero");
            HeroWardrobe.Build(go, hero);
            return go;
        }).Instantiate();
        Runtime.Step(Frame);

        Assert.Equal(shown, WornHelmets(model));
    }

    [Fact]
    public void A_helmet_number_out_of_range_leaves_the_helmets_as_they_are()
    {
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.KatoCasco, 2);
        GameObject model = new Template("hero", () =>
        {
            var go = new GameObject("Hero");
            HeroWardrobe.Build(go, 1);
            return go;
        }).Instantiate();
        Runtime.Step(Frame);
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.KatoCasco, 9);
        // The preference changed after the first frame, so the model must be told to read it
        // again. Helmet 2 staying on shows that 9 is ignored, not treated as "none".
        model.GetComponent<Micasco>()!.ShowStoredHelmet();

        Assert.Equal("Helmet2", WornHelmets(model));
    }

    [Fact]
    public void Every_level_hero_wears_the_helmet_stored_for_it()
    {
        // The templates must be registered before Load can find them by path.
        HeroTemplates.Register(Runtime.Resources);
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.KatoCasco, 3);
        Runtime.Prefs.SetInt(GameConstants.PrefsKeys.OsunCasco, 1);

        // Select is lazy and ToArray pulls one item at a time, so each hero is built, read and
        // destroyed before the next is built.
        string[] worn = Enumerable.Range(0, 3).Select(hero =>
        {
            GameObject model = Runtime.Resources.Load<Template>(HeroTemplates.PathOf(hero))!.Instantiate();
            Runtime.Step(Frame);
            string helmets = WornHelmets(model);
            // One hero at a time: a second one would be a duplicate of the level's hero.
            EngineObject.Destroy(model);
            Runtime.Step(Frame);
            return helmets;
        }).ToArray();

        // Nothing was stored for hero 0, which counts as no helmet and gives the empty string.
        Assert.Equal(new[] { "", "Helmet3", "Helmet1" }, worn);
    }

    /// <summary>
    /// Joins the names of the active helmet objects under the head, numbered from 1. Two worn at
    /// once would read "Helmet1,Helmet2" and fail the comparison, and a helmet object missing from
    /// the model throws instead of passing as not worn.
    /// </summary>
    private static string WornHelmets(GameObject model) => string.Join(",", Enumerable.Range(1, HeroModels.HelmetsPerHero)
        .Select(n => model.Transform.Find(Humanoid.Head + "/Helmet" + n)!.GameObject)
        .Where(helmet => helmet.ActiveSelf)
        .Select(helmet => helmet.Name));
}
