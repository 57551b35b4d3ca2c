/*
 * Builds the developer tools once and checks that they live through three scene loads without
 * being lost or doubled. It also checks that the frame rate cap is the one set by VSyncOff and
 * that the readout still updates afterwards.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.DevTools;
using Golemfall.Game.DevTools;

namespace Golemfall.Game.Tests.DevTools;

public sealed class DevToolsKitTests : RuntimeTest
{
    [Fact]
    public void The_tools_stay_through_scene_loads_lift_the_frame_cap_and_keep_reading_the_frame_rate()
    {
        RegisterScene("Yard", () => new GameObject("Floor"));
        RegisterScene("Field", () => new GameObject("Grass"));
        LoadScene("Yard");
        DevToolsKit.Build();
        Runtime.Step(Frame);
        Assert.Equal(VSyncOff.Cap, Runtime.Clock.TargetFrameRate);

        foreach (string scene in new[] { "Field", "Yard", "Field" })
        {
            LoadScene(scene);
        }
        // Gives the readout time to settle on the steady pace.
        for (int i = 0; i < 200; i++)
        {
            Runtime.Step(Frame);
        }

        Assert.Single(GameObject.FindObjectsOfType<TimeController>());
        Assert.Single(GameObject.FindObjectsOfType<CameraCapture>());
        FrameRate readout = Assert.Single(GameObject.FindObjectsOfType<FrameRate>());
        Assert.Equal("60", readout.fpsText?.Content);
        // The readout needs a canvas above it to be drawn, so that has to survive the loads too.
        Assert.NotNull(readout.GetComponent<RectTransform>()?.Canvas);
    }
}
