/*
 * Loads the gallery scene into a runtime of its own and drives it by stepping frames and feeding
 * pointer input, then reads the results from the scene's objects. Objects are found by name, so
 * names in the scene are part of what these tests rely on. Input is only seen when a frame is
 * stepped, which is why each pointer change is followed by a Step.
 */
using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content;
using Golemfall.Game.Content.Scenes;
using Golemfall.Game.Content.Scenes.Gallery;

namespace Golemfall.Game.Tests.Content;

public sealed class GallerySceneTests : IDisposable
{
    private const float Frame = 1f / 30f;
    private readonly Runtime runtime = new();

    /// <summary>
    /// Scenes must be registered before one can be loaded by name; the step after it lets the new
    /// objects run their first frame before a test looks at them.
    /// </summary>
    public GallerySceneTests()
    {
        GameScenes.Register(runtime.Scenes);
        runtime.Scenes.LoadNow(GalleryScene.Name);
        runtime.Step(Frame);
    }

    public void Dispose() => runtime.Dispose();

    private void Run(float seconds)
    {
        // Rounded, not cut off, so that float error in the division cannot lose a frame: 0.5
        // seconds is 15 frames.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++)
        {
            runtime.Step(Frame);
        }
    }

    private static Vector2 ScreenCentre(string path)
    {
        RectTransform rect = GameObject.Find(path)!.GetComponent<RectTransform>()!;
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetScreenCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so their mean is the centre whatever the size or
        // pivot.
        return (corners[0] + corners[2]) * 0.5f;
    }

    /// <summary>
    /// Presses, moves in four quarter steps and releases, each in its own frame, so the UI sees a
    /// drag and not a jump. The pointer already rests on the target for a frame before the button
    /// comes up.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        runtime.Input.SetPointer(from);
        runtime.Input.SetPointerButton(0, true);
        runtime.Step(Frame);
        for (int i = 1; i <= 4; i++)
        {
            runtime.Input.SetPointer(Vector2.Lerp(from, to, i / 4f));
            runtime.Step(Frame);
        }
        runtime.Input.SetPointerButton(0, false);
        runtime.Step(Frame);
    }

    [Fact]
    public void Heroes_walk_the_turntable_and_stop_to_swing()
    {
        var walkers = new List<GalleryWalker>();
        runtime.Objects.FindComponents(walkers, includeInactive: false);
        Assert.Equal(3, walkers.Count);
        Vector3[] before = walkers.Select(w => w.Transform.Position).ToArray();
        var states = new HashSet<string>();
        // Four seconds, which must be long enough for the walkers to both run and swing.
        for (int i = 0; i < 120; i++)
        {
            runtime.Step(Frame);
            foreach (GalleryWalker walker in walkers)
            {
                states.Add(walker.GetComponent<Animator>()!.CurrentStateName);
            }
        }

        // Compares only start and end, so a change in walking speed that brings a walker back to
        // its start would fail this even though it moved.
        Assert.All(walkers.Zip(before), pair => Assert.True(Vector3.Distance(pair.First.Transform.Position, pair.Second) > 1f));
        // Order sorts the names alphabetically, so the expected pair must be in that order too; a
        // third state seen in any frame fails the test.
        Assert.Equal(new[] { GalleryWalker.RunState, GalleryWalker.SwingState }, states.Order());
    }

    [Fact]
    public void Every_effect_shows_particles_and_the_magic_trail_leaves_a_ribbon()
    {
        // Particles and the trail's points build up over time, so a second has to pass before they
        // are counted.
        Run(1f);

        foreach (string name in new[] { "Sparks", "Fire", "Frost", "Magic Trail", "Coin Sparkle" })
        {
            ParticleSystem effect = GameObject.Find(name)!.GetComponent<ParticleSystem>()!;
            Assert.True(effect.IsPlaying, name);
        }
        Assert.True(GameObject.Find("Fire")!.GetComponent<ParticleSystem>()!.ParticleCount > 20);
        Assert.True(GameObject.Find("Magic Trail")!.GetComponent<TrailRenderer>()!.PositionCount > 3);
    }

    [Fact]
    public void An_item_dragged_onto_an_empty_slot_moves_there_and_onto_a_full_one_swaps()
    {
        GameObject sword = GameObject.Find("Sword")!;
        Drag(ScreenCentre("Sword"), ScreenCentre("Slot 3"));
        Assert.Equal("Slot 3", sword.Transform.Parent!.GameObject.Name);
        // The item must take raycasts again after the drop, or the next drag could not pick it up.
        Assert.True(sword.GetComponent<CanvasGroup>()!.BlocksRaycasts);

        // Slot 2 holds the potion, so the sword takes its place and the potion goes to Slot 3,
        // where the sword came from.
        Drag(ScreenCentre("Sword"), ScreenCentre("Slot 2"));
        Assert.Equal("Slot 2", sword.Transform.Parent!.GameObject.Name);
        Assert.Equal("Slot 3", GameObject.Find("Potion")!.Transform.Parent!.GameObject.Name);

        // Let go over no slot: back where it started.
        Drag(ScreenCentre("Sword"), new Vector2(960f, 540f));
        Assert.Equal("Slot 2", sword.Transform.Parent!.GameObject.Name);
    }

    [Fact]
    public void Clicking_a_button_plays_the_click_and_the_fill_bars_move()
    {
        AudioSource clicks = GameObject.Find("Gallery Canvas")!.GetComponent<AudioSource>()!;
        Image bar = GameObject.Find("Bar")!.GetComponent<Image>()!;
        float barBefore = bar.FillAmount;
        Vector2 button = ScreenCentre("Music");

        runtime.Input.SetPointer(button);
        runtime.Input.SetPointerButton(0, true);
        runtime.Step(Frame);
        runtime.Input.SetPointerButton(0, false);
        runtime.Step(Frame);

        // Checked before the extra half second runs, as a short click could be over by then.
        Assert.True(clicks.IsPlaying);
        Assert.True(GameObject.Find("Gallery Music")!.GetComponent<AudioSource>()!.IsPaused);
        Run(0.5f);
        Assert.NotEqual(barBefore, bar.FillAmount);
    }

    [Fact]
    public void The_storyboard_ends_with_the_end_label_and_plays_again()
    {
        VideoEnding ending = EngineObject.FindObjectOfType<VideoEnding>()!;
        Text end = FindText(VideoEnding.EndText);
        Assert.False(end.GameObject.ActiveSelf);

        // Half a second past the clip's end: the label must show and the ending must have been
        // counted exactly once.
        Run(GalleryStoryboard.Clip.Length + 0.5f);
        Assert.Equal(1, ending.Endings);
        Assert.True(end.GameObject.ActiveSelf);

        // Long enough for the pause on the label to pass and the clip to start over.
        Run(3f);
        Assert.False(end.GameObject.ActiveSelf);
        Assert.True(ending.Player!.IsPlaying);
    }

    private Text FindText(string content)
    {
        // Inactive texts are included because the end label starts hidden; Single throws if no
        // text, or more than one, has this content.
        var texts = new List<Text>();
        runtime.Objects.FindComponents(texts, includeInactive: true);
        return texts.Single(t => t.Content == content);
    }
}
