/*
 * Assembles the arena's camera as three nested objects, so that following and shaking don't
 * overwrite each other. The rig carries Cam, its child holds the starting angle, and the innermost
 * object has the lens, the Shake component and the animator. A trigger on that animator plays one
 * short wobble, relative to the parent, and then falls back to rest.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Player;
using static Golemfall.Engine.AnimatorCondition;

namespace Golemfall.Game.Content.Scenes.Arena;

/// <summary>The "CameraSystem" rig: its first child is the followed camera transform, whose child "ScreenShake" wobbles the lens.</summary>
public static class ArenaCamera
{
    public const string ShakeTag = "ScreenShake";

    private static readonly Color Sky = Color.FromHex("#9CC4E4");

    /// <summary>
    /// Any state can be interrupted by a trigger, so a new shake cuts off one still running; a
    /// finished clip goes on to Still, which has no clip.
    /// </summary>
    private static readonly AnimatorController ShakeController = new AnimatorController("ScreenShake")
        .Trigger("shake").Trigger("shake02").Trigger("shake03")
        .State("Still", null)
        .State("Shake", Wobble("Shake", 0.25f, 0.12f, 1.5f), next: "Still")
        .State("Shake02", Wobble("Shake02", 0.3f, 0.18f, -2f), next: "Still")
        .State("Shake03", Wobble("Shake03", 0.35f, 0.1f, 3f), next: "Still")
        .AnyState("Shake", Trigger("shake"))
        .AnyState("Shake02", Trigger("shake02"))
        .AnyState("Shake03", Trigger("shake03"));

    public static Cam Build()
    {
        var rig = new GameObject(Data.GameConstants.LevelReferences.cameraSystem);
        var follow = new GameObject("PlayerCamera");
        follow.Transform.SetParent(rig.Transform, worldPositionStays: false);
        follow.Transform.LocalEulerAngles = new Vector3(20f, 180f, 0f);

        // Tag and name share one constant, so the lens can be found by either.
        var lens = new GameObject(ShakeTag) { Tag = ShakeTag };
        lens.Transform.SetParent(follow.Transform, worldPositionStays: false);
        Camera camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.BackgroundColor = Sky;
        camera.FarClip = 200f;
        lens.AddComponent<Animator>().Controller = ShakeController;
        lens.AddComponent<Shake>();

        Cam cam = rig.AddComponent<Cam>();
        cam.distance = new Vector3(0f, 5f, 9f);
        // Pitch 20 and yaw 180 repeat the angles given to the follow transform above; change them
        // together.
        cam.xRot = 20f;
        cam.yRot = 180f;
        cam.yOffset = 4.5f;
        cam.zOffset = 7f;
        cam.xRotation = 20f;
        // A bit mask, not a layer number: only the obstacle layer's bit is set.
        cam.camLayers = 1 << ArenaLayout.ObstacleLayer;
        cam.colision = true;
        cam.hide = true;
        return cam;
    }

    /// <summary>A short decaying wobble of the lens: sideways and up, with a little roll.</summary>
    private static AnimationClip Wobble(string name, float length, float amount, float roll) =>
        new AnimationClip(name, length)
            .Curve("", AnimationChannel.PositionX, (0f, 0f), (length * 0.2f, amount), (length * 0.45f, -amount * 0.7f),
                (length * 0.7f, amount * 0.35f), (length, 0f))
            .Curve("", AnimationChannel.PositionY, (0f, 0f), (length * 0.3f, -amount * 0.6f), (length * 0.6f, amount * 0.4f), (length, 0f))
            .Curve("", AnimationChannel.RotationZ, (0f, 0f), (length * 0.25f, roll), (length * 0.6f, -roll * 0.5f), (length, 0f));
}
