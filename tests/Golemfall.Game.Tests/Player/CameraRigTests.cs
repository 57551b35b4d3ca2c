/*
 * Tests the camera rig in the loaded arena: slow motion and zoom while aiming, shakes, pitch,
 * obstacles, and the ring and shadow under the hero. Most tests first play the opening to its end
 * with LoadArenaAndLand, then call the rig or move the hero and step frames. They read the camera
 * transform, lens, time scale or material alpha afterwards. FramesUntil counts the frames an
 * easing takes to reach its exact end value.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Level;
using Golemfall.Game.Player;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Player;

public sealed class CameraRigTests : ArenaTest
{
    [Fact]
    public void Aiming_slows_time_to_a_quarter_in_8_frames_and_widens_the_view_to_70_in_29_and_firing_eases_back_in_about_75()
    {
        LoadArenaAndLand(BossCombat);
        Assert.Equal(60f, Lens.FieldOfView);

        Rig.AbilityState(true, null, 8f);
        Assert.Equal(8, FramesUntil(() => Time.TimeScale == 0.25f));
        Rig.AbilityState(true, null, 8f);
        // Put back to 60 because the view may have widened during the 8 frames above, and the
        // count has to start from the full distance.
        Lens.FieldOfView = 60f;
        Assert.Equal(29, FramesUntil(() => Lens.FieldOfView == 70f));

        Rig.AbilityState(false, null, 0f);
        Assert.InRange(FramesUntil(() => Time.TimeScale == 1f), 75, 76);
    }

    [Fact]
    public void Aiming_fades_the_target_decal_in_and_firing_fades_it_out()
    {
        LoadArenaAndLand(BossCombat);
        var decal = new GameObject("Decal").AddComponent<MeshRenderer>();
        decal.Material.Color = new Color(1f, 1f, 1f, 0f);

        Rig.AbilityState(true, decal, 10f);
        Steps(120);
        Assert.True(decal.Material.Color.A > 0.95f);

        Rig.AbilityState(false, decal, 0f);
        Steps(40);
        Assert.True(decal.Material.Color.A < 0.01f);
    }

    [Theory]
    [InlineData(EnemiesCombat, false)]
    [InlineData(BossCombat, true)]
    public void A_golems_shake_request_moves_the_camera_only_in_the_boss_mode(InGameManager.MoveType mode, bool shakes)
    {
        LoadArenaAndLand(mode);
        Steps(60);
        Vector3 still = CameraTransform.LocalPosition;
        // One more step must leave the camera in place; otherwise its own following would pass for
        // a shake in the measurement below.
        Runtime.Step(Frame);
        Assert.Equal(still, CameraTransform.LocalPosition);

        Rig.CameraShake(1f);
        float largest = 0f;
        for (int i = 0; i < 30; i++)
        {
            Runtime.Step(Frame);
            largest = MathF.Max(largest, Vector3.Distance(still, CameraTransform.LocalPosition));
        }

        Assert.Equal(shakes, largest > 0.01f);
        Assert.True(largest <= 0.25f + 1e-4f);
        StepSeconds(1f);
        Assert.Equal(still, CameraTransform.LocalPosition);
    }

    [Theory]
    [InlineData(EnemiesCombat, false)]
    [InlineData(EnemiesCombat, true)]
    [InlineData(BossCombat, false)]
    [InlineData(BossCombat, true)]
    public void With_colision_on_and_nothing_in_the_way_the_camera_pitch_is_held_at_20(InGameManager.MoveType mode, bool aiming)
    {
        LoadArenaAndLand(mode);
        Rig.colision = true;
        Rig.xRot = 35f;
        // Both pitch fields start at 35, so the very first frame has to show 20 for the loop to
        // pass.
        Rig.xRotation = 35f;
        if (aiming)
        {
            Rig.AbilityState(true, null, 8f);
        }

        for (int i = 0; i < 20; i++)
        {
            Runtime.Step(Frame);
            Assert.Equal(20f, CameraTransform.LocalEulerAngles.X, 3);
        }
    }

    [Fact]
    public void The_boss_camera_stands_beyond_the_hero_looking_back_at_the_arenas_axis()
    {
        LoadArenaAndLand(BossCombat);
        Steps(60);

        Vector3 hero = Hero.Transform.Position;
        Vector3 camera = CameraTransform.Position;
        Vector2 outwards = Vector2.Normalize(new Vector2(hero.X, hero.Z));
        // Projects the camera onto the line from the origin through the hero: for a hero at (0,
        // 10) the camera needs a z above 10.
        Assert.True(Vector2.Dot(new Vector2(camera.X, camera.Z), outwards) > new Vector2(hero.X, hero.Z).Length());
        // A dot product above 0.8 keeps the view within about 37 degrees of straight inwards,
        // which leaves room for a downward pitch.
        Assert.True(Vector3.Dot(CameraTransform.Forward, new Vector3(-outwards.X, 0f, -outwards.Y)) > 0.8f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_obstacle_between_camera_and_hero_pulls_the_camera_in_front_of_it_or_else_turns_see_through_for_a_moment(bool colision)
    {
        LoadArenaAndLand(EnemiesCombat);
        Rig.colision = colision;
        MeshRenderer ruin = GameObject.Find("Ruin")!.GetComponent<MeshRenderer>()!;
        // Just north of the ruin (z -8.6 to -7.4); the basic camera stands 9 units south of the hero, beyond it.
        Hero.Transform.Position = new Vector3(-2f, 0f, -4f);
        Runtime.Step(Frame);
        Runtime.Step(Frame);

        float cameraZ = CameraTransform.Position.Z;
        if (colision)
        {
            // Half a unit in front of the ruin's north face, at z -6.9; with colision off the
            // camera keeps its 9 units, from -4 to -13.
            Assert.Equal(-7.4f + 0.5f, cameraZ, 2);
            Assert.Equal(1f, ruin.Material.Color.A);
        }
        else
        {
            Assert.Equal(-13f, cameraZ, 2);
            Assert.True(ruin.Material.Color.A < 1f);
        }

        // Takes the ruin out of the line of sight; 0.5 s must be enough for a faded one to turn
        // opaque again.
        Hero.Transform.Position = new Vector3(20f, 0f, -15f);
        StepSeconds(0.5f);
        Assert.Equal(1f, ruin.Material.Color.A);
    }

    [Fact]
    public void Screen_shakes_play_each_of_the_three_wobbles_about_a_third_of_the_time()
    {
        LoadArena(EnemiesCombat);
        Shake shake = GameObject.FindWithTag("ScreenShake")!.GetComponent<Shake>()!;
        Animator animator = shake.camAnim!;
        var counts = new Dictionary<string, int> { ["shake"] = 0, ["shake02"] = 0, ["shake03"] = 0 };

        for (int i = 0; i < 900; i++)
        {
            shake.CamShake();
            foreach (string trigger in counts.Keys)
            {
                if (animator.IsTriggerSet(trigger))
                {
                    counts[trigger]++;
                    // No frame is stepped here, so a trigger left set would be counted again on
                    // the next call.
                    animator.ResetTrigger(trigger);
                }
            }
        }

        // An even draw gives 300 of 900 each, and the limits allow 60 either way, about four
        // standard deviations.
        Assert.All(counts.Values, n => Assert.InRange(n, 240, 360));
    }

    [Fact]
    public void The_ring_and_the_shadow_stay_on_the_ground_under_a_jumping_hero()
    {
        LoadArenaAndLand(EnemiesCombat);
        Transform ring = Hero.Transform.Find("Ring")!;
        Transform shadow = Hero.Transform.Find("Shadow")!;
        Runtime.Input.SetKey(Key.Space, true);
        Runtime.Step(Frame);
        Runtime.Input.SetKey(Key.Space, false);
        Steps(10);

        Assert.True(Hero.Transform.Position.Y > 1f);
        // Both are children of the hero and would rise with it, so they must set their own world
        // height while following its x and z.
        Assert.Equal(ring.GetComponent<PlayerRing>()!.height, ring.Position.Y, 3);
        Assert.Equal(shadow.GetComponent<PlayerShadow>()!.height, shadow.Position.Y, 3);
        Assert.Equal(Hero.Transform.Position.X, ring.Position.X, 3);
        Assert.Equal(Hero.Transform.Position.Z, shadow.Position.Z, 3);
    }

    private int FramesUntil(Func<bool> reached)
    {
        for (int frame = 1; frame <= 400; frame++)
        {
            Runtime.Step(Frame);
            if (reached())
            {
                return frame;
            }
        }
        // Not reached within 400 frames; -1 matches none of the expected counts, so the caller's
        // assertion fails.
        return -1;
    }
}
