using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Art;

namespace Golemfall.Game.Content.Scenes;

/// <summary>
/// The characters side by side in their rest pose against a plain sky, to judge the models up close: the three heroes
/// with a helmet each, then the basic minion, the patroller and the tank.
/// </summary>
public static class LineupScene
{
    public const string Name = "Lineup";

    /// <summary>The plain background, so a check can tell every pixel of a model from it.</summary>
    public static readonly Color Backdrop = Color.FromHex("#9CC4E4");

    /// <summary>Where each model stands, left to right on screen.</summary>
    public static readonly float[] Places = { -3.75f, -2.25f, -0.75f, 0.75f, 2.25f, 3.75f };

    public static void Build()
    {
        RenderSettings settings = RenderSettings.Current;
        settings.AmbientSkyColor = Color.FromHex("#50688F");
        settings.AmbientGroundColor = Color.FromHex("#4A3C2C");
        settings.Fog = false;
        Stage(new Vector3(0f, 1f, -10f), 0f, 36f);

        for (int hero = 0; hero < HeroModels.Count; hero++)
        {
            HeroModels.Build(Stand(hero, Data.GameConstants.playerNames[hero]), hero, helmet: hero + 1);
        }
        MinionModels.Build(Stand(3, "Basic"), MinionModels.Kind.Basic, Palette.MinionBody);
        MinionModels.Build(Stand(4, "Patroller"), MinionModels.Kind.Intermediate, Palette.MinionBody * 1.2f);
        MinionModels.Build(Stand(5, "Tank"), MinionModels.Kind.Tank, Palette.MinionBody * 0.8f);
    }

    /// <summary>A camera looking along +Z over the plain sky, and a warm sun from the front left.</summary>
    public static void Stage(Vector3 eyeAt, float pitch, float fieldOfView)
    {
        var eye = new GameObject("Main Camera") { Tag = "MainCamera" };
        eye.Transform.Position = eyeAt;
        eye.Transform.EulerAngles = new Vector3(pitch, 0f, 0f);
        Camera camera = eye.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.BackgroundColor = Backdrop;

        var sun = new GameObject("Sun");
        sun.Transform.EulerAngles = new Vector3(40f, -30f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Color = Color.FromHex("#FFE2B8");
        light.Intensity = 1.1f;
    }

    private static Transform Stand(int place, string name)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(Places[place], 0f, 0f);
        // Turned a little, so the weapons held forward show beside the body.
        go.Transform.EulerAngles = new Vector3(0f, 200f, 0f);
        return go.Transform;
    }
}
