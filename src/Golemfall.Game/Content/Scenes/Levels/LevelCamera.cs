using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using static Golemfall.Engine.AnimatorCondition;

namespace Golemfall.Game.Content.Scenes.Levels;

/// <summary>The "CameraSystem" rig: its first child is the followed camera transform, whose child "ScreenShake" wobbles the lens.</summary>
public static class LevelCamera
{
    public const string ShakeTag = "ScreenShake";

    /// <summary>
    /// Basic mode: the camera stands south of the hero and looks north, the way "Vertical" walks, so pushing
    /// forward walks up the screen and the hero's first steps lead away from the camera.
    /// </summary>
    public static readonly Vector3 BasicDistance = new(0f, 5f, -9f);

    private static readonly Color Sky = Color.FromHex("#9CC4E4");

    private static readonly AnimatorController ShakeController = new AnimatorController("ScreenShake")
        .Trigger("shake").Trigger("shake02").Trigger("shake03")
        .State("Still", null)
        .State("Shake", Wobble("Shake", 0.25f, 0.12f, 1.5f), next: "Still")
        .State("Shake02", Wobble("Shake02", 0.3f, 0.18f, -2f), next: "Still")
        .State("Shake03", Wobble("Shake03", 0.35f, 0.1f, 3f), next: "Still")
        .AnyState("Shake", Trigger("shake"))
        .AnyState("Shake02", Trigger("shake02"))
        .AnyState("Shake03", Trigger("shake03"));

    /// <summary>
    /// The rig for a level that opens in <paramref name="mode"/>, set behind the hero's starting place; its sky,
    /// which the fog fades into, is <paramref name="sky"/> when given.
    /// </summary>
    public static Cam Build(InGameManager.MoveType mode, Color? sky = null)
    {
        var rig = new GameObject(Data.GameConstants.LevelReferences.cameraSystem);
        Face(rig.Transform, mode, InGameManager.HeroStart);
        var follow = new GameObject("PlayerCamera");
        follow.Transform.SetParent(rig.Transform, worldPositionStays: false);
        follow.Transform.LocalEulerAngles = new Vector3(20f, 180f, 0f);

        var lens = new GameObject(ShakeTag) { Tag = ShakeTag };
        lens.Transform.SetParent(follow.Transform, worldPositionStays: false);
        Camera camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.BackgroundColor = sky ?? Sky;
        camera.FarClip = 200f;
        lens.AddComponent<Animator>().Controller = ShakeController;
        lens.AddComponent<Shake>();

        Cam cam = rig.AddComponent<Cam>();
        cam.distance = BasicDistance;
        cam.xRot = 20f;
        cam.yRot = 0f;
        cam.yOffset = 4.5f;
        cam.zOffset = 7f;
        cam.xRotation = 20f;
        cam.camLayers = 1 << LevelShapes.ObstacleLayer;
        // Pulling the camera in front of a wall tips it to look down on the hero from close by; scenery in
        // the way turns see-through instead, so the view stays the same wherever the hero walks.
        cam.colision = false;
        cam.hide = true;
        return cam;
    }

    /// <summary>
    /// Turns the rig so the camera's rig-relative look (yaw 180, used by the aiming ease) points the right
    /// way for <paramref name="mode"/>: north in the basic mode; from beyond the hero towards the arena's
    /// axis in the boss mode, so the rig does not swing round when play starts.
    /// </summary>
    public static void Face(Transform rig, InGameManager.MoveType mode, Vector3 hero)
    {
        float yaw = mode == InGameManager.MoveType.BossCombat ? MathF.Atan2(hero.X, hero.Z) * Euler.Rad2Deg : 180f;
        rig.Rotation = Euler.ToQuaternion(0f, yaw, 0f);
    }

    /// <summary>A short decaying wobble of the lens: sideways and up, with a little roll.</summary>
    private static AnimationClip Wobble(string name, float length, float amount, float roll) =>
        new AnimationClip(name, length)
            .Curve("", AnimationChannel.PositionX, (0f, 0f), (length * 0.2f, amount), (length * 0.45f, -amount * 0.7f),
                (length * 0.7f, amount * 0.35f), (length, 0f))
            .Curve("", AnimationChannel.PositionY, (0f, 0f), (length * 0.3f, -amount * 0.6f), (length * 0.6f, amount * 0.4f), (length, 0f))
            .Curve("", AnimationChannel.RotationZ, (0f, 0f), (length * 0.25f, roll), (length * 0.6f, -roll * 0.5f), (length, 0f));
}
