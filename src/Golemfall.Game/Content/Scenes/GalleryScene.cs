/*
 * Assembles the gallery scene in one call: render settings, cameras, sun, ground, heroes with
 * nameplates, a row of effects and the music. GalleryScreen.Build comes after these because it
 * needs the sparks, the music source and the hero camera's texture they produce. Nothing is
 * updated from here; the movement comes from the behaviours attached on the way, such as
 * GalleryWalker, Orbit, KeepWidthInView and FaceCamera. Spot and Shape create the plain objects
 * that the other methods build on.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Content.Scenes.Gallery;
using Golemfall.Game.Content.Sounds;
using Golemfall.Game.Level;

namespace Golemfall.Game.Content.Scenes;

/// <summary>
/// Everything the presentation layer can show on one screen: the heroes walking and swinging with labels and
/// health bars over them, one particle effect of each kind, and a UI of panels, drag and drop, a joystick,
/// buttons, fill bars and a storyboard video.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    /// <summary>
    /// Indexed by hero number in BuildHeroes, so it needs at least HeroModels.Count entries or the
    /// loop runs past its end.
    /// </summary>
    private static readonly string[] HeroNames = { "Mongo", "Kato", "Osun" };

    public static void Build()
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#4A5F88");
        settings.AmbientGroundColor = Color.FromHex("#3E3426");
        settings.Fog = true;
        // The camera is about 14 from the middle of the turntable and at most about 16 from a
        // walking hero, so the heroes stay clear of the fog, while the effects row, nearly 19
        // away, just enters it.
        settings.FogStart = 18f;
        settings.FogEnd = 60f;

        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0f, 6.5f, -11f);
        camera.Transform.EulerAngles = new Vector3(24f, 0f, 0f);
        Camera view = camera.AddComponent<Camera>();
        view.FieldOfView = 50f;
        // Added after the field of view is set, because its Awake reads that value: half of 50
        // degrees gives a tangent of about 0.466, which times the reference aspect is the half
        // width it then keeps.
        camera.AddComponent<KeepWidthInView>();
        view.BackgroundColor = Color.FromHex("#7FA6CF");

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(50f, -40f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFE2B8");
        light.Intensity = 1.1f;

        Shape("Ground", PrimitiveShape.Plane, Vector3.Zero, new Vector3(4f, 1f, 4f), Color.FromHex("#4F7A3A"));
        // Shares its centre, x 0 and z 1, with the circle the heroes walk in BuildHeroes; move
        // both or neither.
        Shape("Turntable", PrimitiveShape.Cylinder, new Vector3(0f, 0.05f, 1f), new Vector3(6.6f, 0.05f, 6.6f), Color.FromHex("#8C7B62"));
        Shape("Glass", PrimitiveShape.Box, new Vector3(-3.7f, 1f, 2.2f), new Vector3(0.15f, 2f, 2.2f), Color.FromHex("#9FD8FF").WithAlpha(0.35f))
            .Transform.EulerAngles = new Vector3(0f, -25f, 0f);
        BuildHeroes();
        ParticleSystem sparks = BuildEffects();
        AudioSource music = new GameObject("Gallery Music").AddComponent<AudioSource>();
        music.Clip = Sounds.Music.Menu;
        music.Loop = true;
        music.Group = AudioGroup.Music;
        music.Volume = 0.45f;
        GalleryScreen.Build(BuildHeroCamera(), music, sparks);
        FontSwitcher.Build();
    }

    private static void BuildHeroes()
    {
        for (int hero = 0; hero < HeroModels.Count; hero++)
        {
            var go = new GameObject(HeroNames[hero]);
            // Steps by a full block of helmets per hero and takes the one at offset 1 in it: hero
            // 0 gets 1, hero 1 gets HelmetsPerHero + 1.
            HeroModels.Build(go.Transform, hero, helmet: hero * HeroModels.HelmetsPerHero + 1);
            // GalleryWalker looks up this Animator in its Start and plays its own states on it, so
            // the controller has to be the walker's. All heroes share the one controller object.
            go.AddComponent<Animator>().Controller = GalleryWalker.Controller;
            go.AddComponent<BlobShadow>().Radius = 0.7f;
            GalleryWalker walker = go.AddComponent<GalleryWalker>();
            walker.Centre = new Vector3(0f, 0f, 1f);
            walker.Radius = 2.4f;
            // Spreads the heroes evenly, starting at the side nearest the camera: with three they
            // stand at -90, 30 and 150 degrees. The walker also adds the angle, in radians, to its
            // first swing delay, giving about -0.07, 2.0 and 4.1 seconds, so they do not swing in
            // step.
            walker.Angle = hero * MathF.PI * 2f / HeroModels.Count - MathF.PI * 0.5f;
            // Health falls by a quarter per hero, 1, 0.75 and 0.5 for three, so the bars show
            // different fills. It is a fraction and must stay within 0 to 1.
            BuildNameplate(go.Transform, HeroNames[hero], 1f - hero * 0.25f, HeroModels.ColorsOf(hero).Primary);
        }
    }

    /// <summary>A name and a health bar floating over a character, in a world-space canvas.</summary>
    private static void BuildNameplate(Transform owner, string name, float health, Color tint)
    {
        RectTransform root = RectTransform.Create(name + " Plate");
        // Passing false keeps the plate's local values, so the position set next counts from the
        // hero and the plate travels along with it.
        root.Transform.SetParent(owner, false);
        root.Transform.LocalPosition = new Vector3(0f, 2.6f, 0f);
        root.SizeDelta = new Vector2(180f, 56f);
        Canvas canvas = root.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        // At this scale the plate of 180 by 56 units is 1.8 by 0.56 in the world.
        canvas.WorldScale = 0.01f;
        // The plate is a child of a hero that keeps turning as it walks, so it has to be turned
        // back to the camera to stay readable.
        root.GameObject.AddComponent<FaceCamera>();
        Text label = GalleryScreen.Label(root, "Name", name, 30f, Color.White);
        // The name straddles the plate's top edge, 30 below to 30 above. In a plate 56 high it
        // therefore starts at 26, clear of the health bar, which ends at 20.
        GalleryScreen.Place(label.RectTransform, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -30f), new Vector2(0f, 30f));
        Image back = GalleryScreen.Fill(root, "Health Back", Color.FromHex("#1B1B22"));
        GalleryScreen.Place(back.RectTransform, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 4f), new Vector2(0f, 20f));
        // Goes 60 percent of the way from the hero's colour to green, so the bars look alike but
        // still differ from hero to hero.
        Image bar = GalleryScreen.Fill(back.RectTransform, "Health", Color.Lerp(tint, Color.FromHex("#5BE36B"), 0.6f));
        GalleryScreen.Place(bar.RectTransform, Vector2.Zero, Vector2.One, new Vector2(3f, 3f), new Vector2(-3f, -3f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = health;
    }

    /// <summary>One effect of each kind on plinths behind the turntable; returns the sparks, which a button fires.</summary>
    private static ParticleSystem BuildEffects()
    {
        float[] xs = { -6f, -3f, 0f, 3f, 6f };
        float z = 7f;
        ParticleSystem sparks = EffectPresets.Sparks(Spot("Sparks", new Vector3(xs[0], 1f, z)), loop: true);
        EffectPresets.Fire(Spot("Fire", new Vector3(xs[1], 0.4f, z)));
        EffectPresets.Frost(Spot("Frost", new Vector3(xs[2], 1.3f, z)));
        GameObject wand = Spot("Magic Trail", new Vector3(xs[3], 1.2f, z));
        // The wand's starting place becomes the centre of its circle. Orbit overwrites the
        // position at each update, so without this the wand would circle the world's origin.
        wand.AddComponent<Orbit>().Centre = wand.Transform.Position;
        EffectPresets.MagicTrail(wand, Color.FromHex("#B07CFF"));
        GameObject coin = Shape("Coin", PrimitiveShape.Cylinder, new Vector3(xs[4], 0.9f, z), new Vector3(0.6f, 0.05f, 0.6f), Color.FromHex("#F2C641"));
        // Tips the flat cylinder over so that its round face, not its thin edge, points at the
        // camera.
        coin.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        coin.GetComponent<MeshRenderer>()!.Material.EmissionColor = Color.FromHex("#6A4A00");
        // The sparkle gets an object of its own, so the coin's tilt and squashed scale do not
        // carry over to it.
        EffectPresets.CoinSparkle(Spot("Coin Sparkle", coin.Transform.Position));
        // One plinth per entry of xs, while the effects above pick their entries by hand: a longer
        // array adds a plinth but no effect.
        for (int i = 0; i < xs.Length; i++)
        {
            Shape("Plinth", PrimitiveShape.Cylinder, new Vector3(xs[i], 0.15f, z), new Vector3(1.2f, 0.15f, 1.2f), Color.FromHex("#6F6A66"));
        }
        return sparks;
    }

    /// <summary>
    /// A second camera looking at the turntable from the front left, drawn into a texture the screen shows as a
    /// picture-in-picture. It stays on the main camera's side: the nameplates turn to the main camera, so from
    /// behind they would read backwards.
    /// </summary>
    private static RenderTexture BuildHeroCamera()
    {
        var target = new RenderTexture(320, 240, "HeroCam");
        var go = new GameObject("Hero Camera");
        go.Transform.Position = new Vector3(-2.8f, 2.6f, -4.2f);
        go.Transform.LookAt(new Vector3(0f, 1f, 2f));
        Camera camera = go.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.BackgroundColor = Color.FromHex("#2A3550");
        // Sends this camera's picture into the texture instead of the window. GalleryScreen wraps
        // the same texture in a sprite, so the panel shows what is drawn here.
        camera.TargetTexture = target;
        return target;
    }

    private static GameObject Spot(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go;
    }

    private static GameObject Shape(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color)
    {
        GameObject go = Spot(name, position);
        go.Transform.LocalScale = scale;
        MeshRenderer renderer = go.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        // A new material for each shape, so a later change, like the coin's emission colour,
        // touches that object alone.
        renderer.Material = new Material(color) { Name = name };
        return go;
    }
}
