/*
 * Plays the hero through the arena with simulated input and checks its entrance fall, contact
 * logging, running, turning, respawn and jumping. Each test loads the arena, either still falling
 * or already landed, sets axes, keys or the pointer, and advances the runtime frame by frame.
 * Results are read from the hero's transform, its translateVector and the captured log. Input
 * stays set until a test changes it, so a held axis acts on every later step.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Content.Scenes.Arena;
using Golemfall.Game.Level;
using static Golemfall.Game.Level.InGameManager.MoveType;

namespace Golemfall.Game.Tests.Player;

public sealed class HeroMovementTests : ArenaTest
{
    [Theory]
    [InlineData(EnemiesCombat, 0.4f, 2.2f)]
    [InlineData(BossCombat, 0.4f, 3.2f)]
    public void The_hero_drops_from_height_20_onto_the_arena_ground_and_the_opening_ends_a_second_later(
        InGameManager.MoveType mode, float earliestLanding, float latestLanding)
    {
        int finished = 0;
        // The event is reached through the type, not an instance, so the handler would outlive
        // this test; the finally block takes it off even when an assertion fails.
        CinemaMaker.onStartFinished.Add(LevelPart.Other, CountFinish);
        try
        {
            LoadArena(mode);
            Assert.True(CinemaMaker.onEvent);
            Assert.Equal(20f, Hero.Transform.Position.Y, 1);

            float landedAt = -1f;
            // Stops at the first landing line or after 600 frames. Without a landing, landedAt
            // stays -1 and the range check fails.
            for (int i = 0; i < 600 && landedAt < 0f; i++)
            {
                Runtime.Step(Frame);
                if (Log.Lines.Any(l => l.StartsWith("Grounded in ", StringComparison.Ordinal)))
                {
                    landedAt = Time.GameTime;
                }
            }
            Assert.InRange(landedAt, earliestLanding, latestLanding);
            Assert.Equal("Grounded in (2.08, 0.00, 18.00)", Log.Lines.First(l => l.StartsWith("Grounded", StringComparison.Ordinal)));
            Assert.Contains("Colisiona con: Ground", Log.Lines);
            Assert.Equal(0f, Hero.Transform.Position.Y, 2);

            // The two waits bracket the one-second delay: at 0.9 s after landing the opening still
            // runs, at 1.1 s it is over and has been announced once.
            StepSeconds(0.9f);
            Assert.True(CinemaMaker.onEvent);
            StepSeconds(0.2f);
            Assert.False(CinemaMaker.onEvent);
            Assert.Equal(1, finished);
            Assert.Same(Hero.Transform, CinemaMaker.instance!.cinematicTarget);
        }
        finally
        {
            CinemaMaker.onStartFinished.Remove(CountFinish);
        }

        void CountFinish() => finished++;
    }

    [Fact]
    public void A_contact_is_logged_once_when_it_begins_not_every_frame_it_lasts()
    {
        LoadArenaAndLand(EnemiesCombat);
        // Rests on the ground for 300 frames, so logging per frame instead of per contact would
        // give far more than one line.
        Steps(300);
        int Lines(string name) => Log.Lines.Count(l => l == "Colisiona con: " + name);
        Assert.Equal(1, Lines("Ground"));

        Vector3 from = Hero.Transform.Position;
        Runtime.Input.SetAxis("Horizontal", 1f);
        Steps(10);
        // The direction is measured from ten frames of real travel, so the crate lands in the
        // hero's path whichever way the input maps to the world.
        Vector3 heading = Vector3.Normalize(Flat(Hero.Transform.Position) - Flat(from));
        var crate = new GameObject("Crate");
        crate.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 1f);
        // The centre is raised by 1 because the box is 2 high, which stands it on the ground at
        // height 0. It starts 1.2 ahead of the hero.
        crate.Transform.Position = Hero.Transform.Position + heading * 1.2f + new Vector3(0f, 1f, 0f);
        // Keeps pushing against the crate, so the contact lasts many frames and must still give
        // one line.
        Steps(120);
        Runtime.Input.SetAxis("Horizontal", 0f);

        // Guards the counts below: the gap must have shrunk from 1.2 to under 1, or the hero was
        // not really pressed against the crate.
        Assert.True(Vector3.Distance(Flat(Hero.Transform.Position), Flat(crate.Transform.Position)) < 1f, "the hero never reached the crate");
        Assert.Equal(1, Lines("Crate"));
        Assert.Equal(1, Lines("Ground"));
    }

    /// <summary>
    /// The two sources are added before a direction is taken: 1 and -1 give 0, so there is no
    /// movement and no turning. The length of the sum does not matter: 0.001 and the diagonal (-1,
    /// 1) both give speed 6.
    /// </summary>
    [Theory]
    // Keyboard axis against the joystick: they cancel out and the hero stays put.
    [InlineData(1f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, 1f, 0f)]
    // However small, an input is a direction: full run speed.
    [InlineData(0.001f, 0f, 0f, 0f, 6f)]
    [InlineData(0f, 0f, 0f, 0.1f, 6f)]
    [InlineData(-1f, 1f, 0f, 0f, 6f)]
    public void Input_chooses_a_direction_and_moves_at_run_speed_or_not_at_all(
        float keyX, float keyY, float stickX, float stickY, float expectedSpeed)
    {
        LoadArenaAndLand(EnemiesCombat);
        Runtime.Input.SetAxis("Horizontal", keyX);
        Runtime.Input.SetAxis("Vertical", keyY);
        if (stickX != 0f || stickY != 0f)
        {
            HoldJoystick(new Vector2(stickX, stickY));
        }
        // The joystick's press reaches it during the first frame, after the hero has read the keyboard.
        Steps(2);
        Vector3 from = Hero.Transform.Position;
        Quaternion facing = Hero.Transform.Rotation;

        Steps(30);

        // Ground distance over the time of 30 frames; at speed 6 that is 3 units in half a second.
        float speed = Vector3.Distance(Flat(from), Flat(Hero.Transform.Position)) / (30 * Frame);
        Assert.Equal(expectedSpeed, speed, 1);
        if (expectedSpeed == 0f)
        {
            Assert.Equal(facing, Hero.Transform.Rotation);
        }
    }

    /// <summary>
    /// Yaw is 6° times the frames until the target is reached: 10 frames give 60°, while 40 would
    /// give 240° but stop at 180°. The turn takes the shorter side: for -X, at 270°, 5 frames go
    /// 30° backwards from 0° to 330°.
    /// </summary>
    [Theory]
    // From facing 0° to an input along -Z (180°): 6° a frame.
    [InlineData(0f, -1f, 1, 6f)]
    [InlineData(0f, -1f, 10, 60f)]
    [InlineData(0f, -1f, 40, 180f)]
    [InlineData(1f, 0f, 15, 90f)]
    [InlineData(-1f, 0f, 5, 330f)]
    // A target within one step is taken at once, on either side (x = sin 4°, y = cos 4°).
    [InlineData(0.0697565f, 0.9975641f, 1, 4f)]
    [InlineData(-0.0697565f, 0.9975641f, 1, 356f)]
    public void In_the_basic_mode_the_hero_turns_at_most_6_degrees_a_frame(float x, float y, int frames, float expectedYaw)
    {
        LoadArenaAndLand(EnemiesCombat);
        Runtime.Input.SetAxis("Horizontal", x);
        Runtime.Input.SetAxis("Vertical", y);

        Steps(frames);

        Assert.Equal(expectedYaw, Hero.Transform.EulerAngles.Y, 2);
    }

    /// <summary>
    /// Without a landing the hero is still in its entrance fall, so its home is HeroStart; after
    /// one, home is the landing point. Only the position and yaw are restored, and the fall speed
    /// carries on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Falling_below_minus_5_puts_the_hero_back_where_it_first_landed_or_else_where_it_appeared_keeping_its_fall(bool landedFirst)
    {
        if (landedFirst)
        {
            LoadArenaAndLand(EnemiesCombat);
        }
        else
        {
            LoadArena(EnemiesCombat);
        }
        Vector3 home = landedFirst ? new Vector3(2.08f, 0f, 18f) : InGameManager.HeroStart;
        Vector3 homeYaw = new(0f, 180f, 0f);
        // Out over the void beyond the walls.
        Hero.Transform.Position = new Vector3(80f, Hero.Transform.Position.Y, 80f);

        float fallBefore = 0f;
        // X drops below 50 only when the hero is put back, so the loop ends on that very frame,
        // with fallBefore holding the speed of the frame before.
        for (int i = 0; i < 300 && Hero.Transform.Position.X > 50f; i++)
        {
            fallBefore = Hero.translateVector.Y;
            Runtime.Step(Frame);
        }

        Assert.Equal(home.X, Hero.Transform.Position.X, 2);
        Assert.Equal(home.Z, Hero.Transform.Position.Z, 2);
        // The entrance fall's own step may already have taken it a little lower in the same frame.
        Assert.InRange(Hero.Transform.Position.Y, home.Y - 0.5f, home.Y + 0.001f);
        Assert.Equal(homeYaw.Y, Hero.Transform.EulerAngles.Y, 2);
        // Falling is negative, so a speed at or below the earlier one means the fall was kept.
        Assert.True(Hero.translateVector.Y <= fallBefore, "the fall speed was reset");
        Assert.True(Hero.translateVector.Y < -10f);
    }

    /// <summary>
    /// Each press gets 25 frames, enough to rise 2.5, so a second press near the top peaks at about
    /// 5. The third press comes in the air after both jumps are used and adds nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, 1, 2.5f)]
    [InlineData(Key.Space, 2, 5f)]
    [InlineData(Key.Space, 3, 5f)]
    [InlineData(Key.GamepadSouth, 2, 5f)]
    [InlineData(Key.None, 2, 5f)]
    public void A_jump_rises_2_5_and_one_more_jump_is_allowed_in_the_air(Key key, int presses, float expectedPeak)
    {
        LoadArenaAndLand(EnemiesCombat);
        float peak = 0f;
        for (int press = 0; press < presses; press++)
        {
            Press(key, true);
            Runtime.Step(Frame);
            // Released after one frame, so the next round counts as a new press and not as a held
            // key.
            Press(key, false);
            for (int i = 0; i < 24; i++)
            {
                Runtime.Step(Frame);
                peak = MathF.Max(peak, Hero.Transform.Position.Y);
            }
        }
        // Gives the hero 1.5 s to come down before the ground check.
        Steps(90);

        Assert.Equal(expectedPeak, peak, 0.3f);
        Assert.Equal(0f, Hero.Transform.Position.Y, 2);
    }

    /// <summary>A keyboard or gamepad key, or with <see cref="Key.None"/> the HUD's jump button.</summary>
    private void Press(Key key, bool down)
    {
        if (key != Key.None)
        {
            Runtime.Input.SetKey(key, down);
            return;
        }
        // The jump button sits at canvas (1720, 200) on the 1920x1080 window.
        Runtime.Input.SetPointer(new Vector2(1720f, 880f));
        // The pointer is placed before the button changes, so the press lands on the jump button.
        // Pointer height counts from the top: 1080 - 200 = 880.
        Runtime.Input.SetPointerButton(0, down);
    }
}
