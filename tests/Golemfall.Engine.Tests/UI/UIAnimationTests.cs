/*
 * Checks that an Animator can drive UI components through float properties named in a clip, by
 * running a slide, fade and fill to its end and reading the panel's final state.
 */
using Golemfall.Engine.UI;

namespace Golemfall.Engine.Tests.UI;

public sealed class UIAnimationTests : UIFixture
{
    [Fact]
    public void An_animator_slides_fades_and_fills_a_panel_through_its_float_properties()
    {
        Image panel = Box("Panel", Root, 0f, 0f, 400f, 300f);
        CanvasGroup group = panel.GameObject.AddComponent<CanvasGroup>();
        // The tracks find their object by the path "Panel" below Root, which holds the animator.
        // Each pair is a time and a value, so x goes from -400 to 100 in half a second.
        var slideIn = new AnimationClip("slideIn", 0.5f)
            .Property<RectTransform>("Panel", nameof(RectTransform.AnchoredPositionX), (0f, -400f), (0.5f, 100f))
            .Property<RectTransform>("Panel", nameof(RectTransform.AnchoredPositionY), (0f, 0f), (0.5f, 50f))
            .Property<CanvasGroup>("Panel", nameof(CanvasGroup.Alpha), (0f, 0f), (0.5f, 1f))
            .Property<Image>("Panel", nameof(Image.FillAmount), (0f, 0f), (0.5f, 1f));
        Animator animator = Root.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController("hud").State("In", slideIn);

        // Sixty frames make one second, twice the clip's length, so the final values must also
        // hold after the last key.
        for (int i = 0; i < 60; i++)
        {
            Runtime.Step(Frame);
        }

        Assert.Equal(100f, panel.RectTransform.CanvasRect.XMin, 3);
        Assert.Equal(50f, panel.RectTransform.CanvasRect.YMin, 3);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(1f, panel.FillAmount);
    }
}
