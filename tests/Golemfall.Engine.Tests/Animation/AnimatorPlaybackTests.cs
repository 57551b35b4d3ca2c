/*
 * Checks how an animator turns time into poses: speed scaling, transform and property curves,
 * holding or looping at the end, and curves that have no target. Most tests put a one-state
 * controller on the fixture's model, step the runtime in 0.1 s frames and compare the resulting
 * values. The last test evaluates a curve directly, without a runtime step. Clips last 1 s, so
 * five frames land halfway and expected values are midpoints.
 */
using System.Numerics;

namespace Golemfall.Engine.Tests.Animation;

public sealed class AnimatorPlaybackTests : AnimationFixture
{
    /// <summary>
    /// The empty path means the object that carries the animator; other paths are followed down
    /// from it by child name.
    /// </summary>
    private static AnimationClip Raise(bool loop = false) =>
        new AnimationClip("raise", 1f, loop)
            .Curve("Body/ArmL", AnimationChannel.RotationX, (0f, 0f), (1f, 90f))
            .Curve("", AnimationChannel.PositionY, (0f, 0f), (1f, 2f));

    private static AnimatorController Single(AnimationClip clip, float stateSpeed = 1f) =>
        new AnimatorController("single").State("Play", clip, stateSpeed);

    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(0.5f, 2f, 0.5f)]
    public void Playback_and_state_speeds_scale_the_advance(float speed, float stateSpeed, float expected)
    {
        // The two speeds multiply: five frames give 0.5 s, so 0.5 times 2 leaves the time at 0.5,
        // while a speed of 2 reaches 1.
        Animator animator = Animate(Model(), Single(Still("still"), stateSpeed));
        animator.Speed = speed;
        Steps(5);

        Assert.Equal(expected, animator.NormalizedTime, 3);
    }

    [Fact]
    public void Curves_pose_the_named_child_and_keep_its_other_axes()
    {
        GameObject model = Model();
        Transform arm = model.Transform.Find("Body/ArmL")!;
        // A turn about Y is set first, because a curve on X alone must leave it in place.
        arm.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        Animate(model, Single(Raise()));

        Steps(5);

        // Halfway from 0 to 90 degrees is 45. The arm keeps the position the fixture gave it,
        // while the root rises halfway to 2.
        Assert.Equal(45f, arm.LocalEulerAngles.X, 2);
        Assert.Equal(30f, arm.LocalEulerAngles.Y, 2);
        Assert.Equal(new Vector3(0.5f, 1f, 0f), arm.LocalPosition);
        Assert.Equal(1f, model.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_finished_clip_holds_its_last_pose_and_a_looping_one_starts_again()
    {
        GameObject once = Model("once");
        GameObject looping = Model("looping");
        Animate(once, Single(Raise()));
        Animate(looping, Single(Raise(loop: true)));

        // At 1.5 s the single clip is past its end and holds 90 degrees; the looping one is 0.5 s
        // into its second pass, at 45.
        Steps(15);

        Assert.Equal(90f, once.Transform.Find("Body/ArmL")!.LocalEulerAngles.X, 2);
        Assert.Equal(45f, looping.Transform.Find("Body/ArmL")!.LocalEulerAngles.X, 2);
    }

    [Fact]
    public void A_property_curve_drives_a_float_member_of_a_component_on_the_path()
    {
        GameObject model = Model();
        Glow glow = model.Transform.Find("Body")!.GameObject.AddComponent<Glow>();
        // Alpha is a property and Intensity a field, so both kinds of member must be found by
        // name.
        var clip = new AnimationClip("fade", 1f)
            .Property<Glow>("Body", nameof(Glow.Alpha), (0f, 1f), (1f, 0f))
            .Property<Glow>("Body", nameof(Glow.Intensity), (0f, 0f), (1f, 4f));
        Animate(model, Single(clip));

        Steps(5);

        Assert.Equal(0.5f, glow.Alpha, 3);
        Assert.Equal(2f, glow.Intensity, 3);
    }

    [Fact]
    public void Curves_with_nothing_to_drive_are_logged_once_and_skipped()
    {
        var clip = new AnimationClip("broken", 1f)
            .Curve("Body/Tail", AnimationChannel.RotationY, (0f, 0f), (1f, 10f))
            .Property<Glow>("Body", "Missing", (0f, 0f), (1f, 1f))
            .Curve("Body/ArmL", AnimationChannel.ScaleX, (0f, 1f), (1f, 3f));
        AnimatorController controller = Single(clip);
        GameObject first = Model("first");
        // Only the first model has a Glow, so there the component exists and just the member is
        // missing.
        first.Transform.Find("Body")!.GameObject.AddComponent<Glow>();
        Animate(first, controller);
        Animate(Model("second"), controller);

        Steps(5);

        // Two models share the controller and play five frames, yet each broken curve may be
        // logged only once in total. The working curve beside them must still run: scale goes from
        // 1 to 3 and is 2 halfway.
        Assert.Single(LogLines.Lines, l => l.Contains("Body/Tail"));
        Assert.Single(LogLines.Lines, l => l.Contains("Glow.Missing"));
        Assert.Equal(2f, first.Transform.Find("Body/ArmL")!.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(false, -1f, 0f)]
    [InlineData(false, 0.125f, 0.5f)]
    [InlineData(false, 0.5f, 2f)]
    [InlineData(false, 0.75f, 3f)]
    [InlineData(false, 2f, 4f)]
    [InlineData(true, 0.125f, 0.3125f)]
    [InlineData(true, 0.5f, 2f)]
    public void Curves_interpolate_between_keys_and_hold_outside_them(bool smooth, float time, float expected)
    {
        // The keys are given out of time order on purpose, since evaluation must not depend on the
        // order they are passed in.
        AnimationCurve curve = AnimationCurve.OnTransform("", AnimationChannel.PositionX, (1f, 4f), (0f, 0f), (0.5f, 2f));
        curve.Smooth = smooth;

        // Time 0.125 is a quarter of the way to the key (0.5, 2): linear gives 0.5, while smooth
        // eases the quarter to 3 * 0.0625 - 2 * 0.015625 = 0.15625, giving 0.3125. Times -1 and 2
        // hold the end values 0 and 4.
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }
}
