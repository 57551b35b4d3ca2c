/*
 * Loads the arena or the first level, moves the hero by input or by placing it, and checks every
 * stepped frame or the end state of the camera picture. Views are judged by projecting world
 * points to the screen and by the camera's pitch; fading is judged by the alpha of an obstacle's
 * material. The skill resources are registered in the constructor, before a test loads its scene.
 * Press and ExpectThirdPersonView work as a pair: the first changes the input, the second steps
 * time and checks each frame.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Data;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Content.Scenes.Levels;
using Golemfall.Game.Content.Skills;
using Golemfall.Game.Dressing;
using Golemfall.Game.Level;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Player;

/// <summary>
/// What the level's camera shows as a person plays. Pushing forward from where the level starts, with the
/// keys or the on-screen joystick, for 3 s and letting go keeps a third-person view with the horizon and the
/// whole hero on screen, and walks the hero away from the camera. Scenery never hides the hero: whatever
/// stands between the camera and the hero turns see-through.
/// </summary>
public sealed class LevelViewTests : ArenaTest
{
    /// <summary>
    /// The lowest pitch accepted while walking; the check allows 0.01° below it for rounding.
    /// </summary>
    private const float NormalPitch = 20f;
    private const float AimPitch = 45f;
    /// <summary>
    /// Added to the hero's position, which is at its feet, to get the top of its head.
    /// </summary>
    private const float HeroHeight = 2f;

    public LevelViewTests() => SkillResources.Register(Runtime.Resources);

    public enum Push
    {
        Keys,
        Joystick,
    }

    [Theory]
    [InlineData(ArenaScene.Name, EnemiesCombat, Push.Keys)]
    [InlineData(ArenaScene.Name, EnemiesCombat, Push.Joystick)]
    [InlineData(ArenaScene.Name, BossCombat, Push.Keys)]
    [InlineData(ArenaScene.Name, BossCombat, Push.Joystick)]
    [InlineData(GameConstants.LevelState.lvl1, EnemiesCombat, Push.Keys)]
    [InlineData(GameConstants.LevelState.lvl1, EnemiesCombat, Push.Joystick)]
    public void Pushing_forward_walks_away_from_the_camera_with_the_hero_and_the_horizon_in_view(string scene, InGameManager.MoveType mode, Push push)
    {
        LoadAndLand(scene, mode);
        Assert.Equal(mode, InGameManager.instance!.moveType);
        Runtime.Step(Frame);
        Vector3 start = Hero.Transform.Position;
        // Taken before the push, so the walk is compared with the view the player had when
        // starting, even if the camera moves later.
        Vector3 ahead = Flat(CameraTransform.Forward);

        Press(push, true);
        ExpectThirdPersonView(StepsOf(3f), "pushing");
        // Measured before letting go, so only the 3 s of pushing count.
        Vector3 walked = Hero.Transform.Position - start;
        Press(push, false);
        ExpectThirdPersonView(StepsOf(1f), "let go");

        // The dot product keeps only the part of the walk along the starting view; walking
        // sideways gives about 0 and walking towards the camera a negative number.
        Assert.True(Vector3.Dot(walked, Vector3.Normalize(ahead)) > 5f, $"walked {walked} with the camera looking along {ahead}");
    }

    [Theory]
    [InlineData(GameConstants.LevelState.lvl1)]
    [InlineData(ArenaScene.Name)]
    public void Every_obstacle_the_camera_looks_through_can_turn_see_through(string scene)
    {
        LoadAndLand(scene, EnemiesCombat);

        // Inactive objects are included, and an object with several colliders is listed once.
        List<GameObject> blockers = GameObject.FindObjectsOfType<Collider>(includeInactive: true)
            .Select(c => c.GameObject).Where(go => go.Layer == LevelShapes.ObstacleLayer).Distinct().ToList();

        // The check on all blockers would pass on an empty list, so a scene that lost its obstacle
        // layer must fail here.
        Assert.NotEmpty(blockers);
        Assert.All(blockers, go => Assert.True(go.TryGetComponent(out Ocultable _), $"{go.Name} at {go.Transform.Position} stays opaque"));
    }

    /// <summary>The hero stands just north of the obstacle; the level's camera looks at it from the south, over the obstacle.</summary>
    [Theory]
    [InlineData(GameConstants.LevelState.lvl1, "Boulder", 0.6f)]
    [InlineData(GameConstants.LevelState.lvl1, "Hedge South", 1.2f)]
    [InlineData(ArenaScene.Name, "Crate", 0.6f)]
    [InlineData(ArenaScene.Name, "Wall South", 0.9f)]
    public void An_obstacle_between_the_camera_and_the_hero_fades_while_it_is_in_the_way(string scene, string obstacle, float north)
    {
        LoadAndLand(scene, EnemiesCombat);
        GameObject blocker = GameObject.Find(obstacle)!;
        MeshRenderer look = blocker.GetComponent<MeshRenderer>()!;
        Vector3 at = blocker.Transform.Position;
        Vector3 camera = CameraTransform.Position;

        // Half the obstacle's depth reaches its north face and north goes on from there: with a
        // depth of 1 and north 0.6 the hero stands 1.1 from the centre.
        Hero.Transform.Position = new Vector3(at.X, 0f, at.Z + blocker.Transform.LocalScale.Z * 0.5f + north);
        Steps(2);
        Assert.True(look.Material.Color.A < 1f, $"{obstacle} stays opaque with the hero at {Hero.Transform.Position}, camera at {CameraTransform.Position}");
        // Shows that the view was cleared by fading and not by the camera moving closer or aside.
        Assert.True(Vector3.Distance(Hero.Transform.Position + Rig.distance, CameraTransform.Position) < 0.01f, "the camera left its place behind the hero");

        // Moves the hero 8 east and 12 north, so the obstacle is out of the line of sight, and
        // gives it half a second to become fully opaque.
        Hero.Transform.Position = new Vector3(at.X + 8f, 0f, at.Z + 12f);
        StepSeconds(0.5f);
        Assert.Equal(1f, look.Material.Color.A);
        // The camera must have followed the hero; otherwise the return to opaque would prove
        // nothing about the line of sight.
        Assert.NotEqual(camera, CameraTransform.Position);
    }

    /// <summary>
    /// At Level1's start the south hedge stands at the hero's back: the aiming view, looking steeply down, has it
    /// across the bottom of the picture (where the aim is taken) though it is not between the camera and the hero.
    /// </summary>
    [Fact]
    public void A_wall_filling_the_bottom_of_the_aiming_view_fades_while_aiming_and_easing_back()
    {
        LoadAndLand(GameConstants.LevelState.lvl1, EnemiesCombat);
        MeshRenderer hedge = GameObject.Find("Hedge South")!.GetComponent<MeshRenderer>()!;
        Rig.AbilityState(true, null, 0f);
        for (int frame = 0; frame < StepsOf(2f); frame++)
        {
            Runtime.Step(Frame);
            // Only the steep part of the move is checked. The pitch eases between the normal 20°
            // and the aiming 45°, and nothing is demanded of the hedge at 35° or below.
            if (CameraTransform.EulerAngles.X > 35f)
            {
                Assert.True(hedge.Material.Color.A < 1f, $"the hedge stays opaque at frame {frame}, pitch {CameraTransform.EulerAngles.X}, camera at {CameraTransform.Position}");
            }
        }
        // Aiming ends here, but the camera needs time to ease back, so the hedge must stay faded
        // while the pitch is still above 35°.
        Rig.AbilityState(false, null, 0f);
        for (int frame = 0; frame < StepsOf(1f); frame++)
        {
            Runtime.Step(Frame);
            if (CameraTransform.EulerAngles.X > 35f)
            {
                Assert.True(hedge.Material.Color.A < 1f, $"the hedge turns opaque easing back at frame {frame}, pitch {CameraTransform.EulerAngles.X}");
            }
        }
    }

    /// <summary>
    /// Letting go differs by device: the keys return their axis to 0, while the joystick is let go
    /// by lifting the pointer button that holds it.
    /// </summary>
    private void Press(Push push, bool down)
    {
        if (push == Push.Keys)
        {
            Runtime.Input.SetAxis("Vertical", down ? 1f : 0f);
        }
        else if (down)
        {
            HoldJoystick(new Vector2(0f, 0.9f));
        }
        else
        {
            Runtime.Input.SetPointerButton(0, false);
        }
    }

    /// <summary>
    /// Rounds because the division may come out just under a whole number, and a plain cast would
    /// then lose a frame.
    /// </summary>
    private static int StepsOf(float seconds) => (int)MathF.Round(seconds / Frame);

    private void ExpectThirdPersonView(int frames, string phase)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Runtime.Step(Frame);
            string when = $"{phase}, frame {frame}, hero at {Hero.Transform.Position}, camera at {CameraTransform.Position}";
            float pitch = CameraTransform.EulerAngles.X;
            Assert.True(pitch >= NormalPitch - 0.01f && pitch <= AimPitch, $"pitch {pitch} ({when})");

            Camera lens = Lens;
            Vector2 size = lens.PixelSize;
            // A point 10,000 units away at the camera's own height projects practically onto the
            // horizon. It lies straight ahead, so only its depth and screen height need checking.
            Vector3 horizon = lens.WorldToScreenPoint(lens.Transform.Position + Vector3.Normalize(Flat(lens.Transform.Forward)) * 10_000f);
            Assert.True(horizon.Z > 0f && horizon.Y >= 0f && horizon.Y <= size.Y, $"horizon at {horizon} ({when})");
            // Feet and head must both be on screen, which stands for the whole hero.
            foreach (Vector3 point in new[] { Hero.Transform.Position, Hero.Transform.Position + new Vector3(0f, HeroHeight, 0f) })
            {
                Vector3 seen = lens.WorldToScreenPoint(point);
                // Depth is checked as well, because a point behind the camera can still project to
                // coordinates inside the picture.
                Assert.True(seen.Z > lens.NearClip && seen.X >= 0f && seen.X <= size.X && seen.Y >= 0f && seen.Y <= size.Y,
                    $"hero point {point} shows at {seen} ({when})");
            }
        }
    }
}
