/*
 * Checks the level's camera events: the opening, the boss presentation, and the switching between
 * cinematic and player cameras. LoadLevel stops inside the opening and Land carries on to its end,
 * so tests of the boss presentation call both first. The events belong to the class and not to a
 * scene, so handlers can outlive a level; the last test leaves a level midway and counts what
 * remains. Events holds each raised event with a flag, in order.
 */
using System.Reflection;
using Golemfall.Engine;
using Golemfall.Game.Enemies;
using Golemfall.Game.Level;
using Golemfall.Game.Player;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class CinematicsTests : Level1Test
{
    private GameObject CinematicObject => Cameras.cinematicCamera!;

    private GameObject PlayerCamera => Cameras.playerCamera!;

    /// <summary>
    /// Searched for on each use, so it finds the controller of the level now loaded, also after a
    /// restart.
    /// </summary>
    private static CameraController Cameras => EngineObject.FindObjectOfType<CameraController>()!;

    [Fact]
    public void The_opening_starts_after_every_other_first_frame_under_the_cinematic_camera_and_ends_on_the_player_camera()
    {
        LoadLevel();

        // Only the start has been raised so far; its finish must not appear before Land.
        Assert.Equal(new[] { "onStartEvent True" }, Events);
        // Everything else had its first frame: the spawner's pools are built and the player camera is off.
        Assert.NotNull(Spawner.basicEnemiesPool);
        Assert.False(PlayerCamera.ActiveSelf);
        Assert.Same(PlayerController.instance!.Transform, CinemaMaker.instance!.cinematicTarget);

        Land();

        Assert.Equal(new[] { "onStartEvent True", "onStartFinished False" }, Events);
        Assert.True(PlayerCamera.ActiveSelf);
        Assert.False(CinematicObject.ActiveSelf);
    }

    [Fact]
    public void The_cinematic_camera_stands_on_its_marker_and_follows_a_moving_target()
    {
        LoadLevel();
        CinematicCamera camera = CinematicCamera.instance!;

        Host.RunFrames(5);

        Assert.Equal(camera.startPosition!.Position, camera.Transform.Position);
        Transform hero = PlayerController.instance!.Transform;
        // The dot product of two unit directions is 1 when they agree, so above 0.999 the camera
        // points at the hero to within about 2.6 degrees.
        Assert.True(System.Numerics.Vector3.Dot(camera.Transform.Forward,
            System.Numerics.Vector3.Normalize(hero.Position - camera.Transform.Position)) > 0.999f);
    }

    /// <summary>
    /// The end can be raised more than once for one presentation, so a second call must leave the
    /// flag cleared and the cameras as they are.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_boss_presentation_sets_the_flag_and_its_end_clears_it_however_often_it_is_raised(int ends)
    {
        LoadLevel();
        Land();

        CinemaMaker.OnBossPresentation();
        Assert.True(CinemaMaker.onEvent);
        Assert.True(CinematicObject.ActiveSelf);
        Assert.False(PlayerCamera.ActiveSelf);
        for (int i = 0; i < ends; i++)
        {
            CinemaMaker.OnBossPresentationFinished();
        }

        Assert.False(CinemaMaker.onEvent);
        Assert.True(PlayerCamera.ActiveSelf);
        Assert.False(CinematicObject.ActiveSelf);
    }

    [Fact]
    public void The_golems_animation_ends_the_presentation_early_and_hides_the_announcement()
    {
        LoadLevel();
        Land();
        CinematicCamera camera = CinematicCamera.instance!;
        InGameCanvasController.instance!.VisibleKuanchi(true);
        CinemaMaker.OnBossPresentation();
        // Put the camera on the boss marker first, so that its return to the start marker can be
        // seen.
        camera.targetPosition = camera.bossPressentationPosition;

        // A bare object is enough: the component must find the camera and the canvas without a
        // golem around it.
        new GameObject("GolemModel").AddComponent<GolemChangeCamera>().ChangeCamera();

        Assert.False(CinemaMaker.onEvent);
        Assert.Same(camera.startPosition, camera.targetPosition);
        Assert.False(InGameCanvasController.instance.kuanchiText!.ActiveSelf);
        Assert.True(PlayerCamera.ActiveSelf);
    }

    [Fact]
    public void A_level_left_before_its_outcome_leaves_no_handler_in_the_class_wide_events_and_a_restart_plays_like_a_fresh_level()
    {
        LoadLevel();
        Land();
        Host.RunSeconds(1f);

        LoadScene("Elsewhere");

        // Only this test's own recorder is left.
        foreach (LevelEvent levelEvent in new[] { CinemaMaker.onStartEvent, CinemaMaker.onStartFinished, CinemaMaker.onBossPresentation, CinemaMaker.onBossPresentationFinished })
        {
            Assert.Equal(1, levelEvent.Count);
        }
        Assert.Empty(MinionDeathHandlers());

        // Forget the first visit's events, so the list compared below belongs to the restart
        // alone.
        Events.Clear();
        LoadLevel();
        Land();
        Host.RunSeconds(2.2f);

        Assert.Equal(new[] { "onStartEvent True", "onStartFinished False" }, Events);
        Assert.Equal(4, Out.Count());
        Assert.True(PlayerCamera.ActiveSelf);
    }

    /// <summary>
    /// Reads the handlers of Minion's non-public static DeadEvent by reflection, so renaming that
    /// field, or the Value property of the object in it, breaks this test at run time and not at
    /// build. No handler at all gives an empty array.
    /// </summary>
    private static Delegate[] MinionDeathHandlers()
    {
        object slot = typeof(Minion).GetField("DeadEvent", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        return (slot.GetType().GetProperty("Value")!.GetValue(slot) as Delegate)?.GetInvocationList() ?? Array.Empty<Delegate>();
    }
}
