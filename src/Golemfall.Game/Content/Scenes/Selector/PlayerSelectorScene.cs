using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;
using Golemfall.Game.Menus;

namespace Golemfall.Game.Content.Scenes.Selector;

/// <summary>
/// "PlayerSelector": the three heroes on a torch-lit podium, each before a banner in its colours, with the
/// camera gliding to the one in focus; the canvas holds the name, the arrows, the helmet picker and the buttons.
/// The helmet picker is built before the selector, so the selector's first frame, which comes later, shows the
/// hero in focus.
/// </summary>
public static class PlayerSelectorScene
{
    public const float Spacing = 3.2f;
    private const float PlinthTop = 0.5f;

    /// <summary>The camera's offset from the hero in focus: in front of it and up, looking slightly down.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 2.05f, 5.4f);
    private const float CameraPitch = 10f;

    public static void Build()
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#4C5A82");
        settings.AmbientGroundColor = Color.FromHex("#3E3024");
        settings.Fog = true;
        settings.FogStart = 14f;
        settings.FogEnd = 40f;

        SelectorCamera camera = BuildCamera();
        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(38f, -30f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFD9A8");
        light.Intensity = 1.15f;
        SelectorStage.Build(Spacing, PlinthTop);

        var heroes = new PlayerToSelect[HeroModels.Count];
        var wearers = new Micasco?[HeroModels.Count];
        AnimatorController controller = SelectorHeroAnimator.Create();
        for (int hero = 0; hero < heroes.Length; hero++)
        {
            var go = new GameObject(Data.GameConstants.playerNames[hero]);
            go.Transform.Position = new Vector3((hero - 1) * Spacing, PlinthTop, 0f);
            go.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
            wearers[hero] = HeroWardrobe.Build(go, hero);
            go.AddComponent<Animator>().Controller = controller;
            go.AddComponent<BlobShadow>().Radius = 0.7f;
            heroes[hero] = go.AddComponent<PlayerToSelect>();
            heroes[hero].name = SelectorScreen.NameOf(hero);
        }
        camera.Transform.Position = heroes[0].Transform.Position + heroes[0].Transform.Forward * CameraOffset.Z + new Vector3(CameraOffset.X, CameraOffset.Y, 0f);

        PlayerSelector? chooser = null;
        SelectorScreen.Parts screen = SelectorScreen.Build(wearers, () => chooser);
        chooser = new GameObject("PlayerSelector").AddComponent<PlayerSelector>();
        chooser.players = heroes;
        chooser.loadPanel = screen.LoadPanel;
        chooser.helmets = screen.Helmets;
    }

    private static SelectorCamera BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.EulerAngles = new Vector3(CameraPitch, 0f, 0f);
        Camera view = go.AddComponent<Camera>();
        view.FieldOfView = 50f;
        view.BackgroundColor = Color.FromHex("#1B1E2E");
        SelectorCamera glide = go.AddComponent<SelectorCamera>();
        glide.distance = CameraOffset;
        glide.smoothPosition = 5f;
        glide.smoothRotation = 5f;
        glide.xRotation = CameraPitch;
        return glide;
    }
}
