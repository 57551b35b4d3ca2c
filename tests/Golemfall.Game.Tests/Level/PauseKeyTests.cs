using Golemfall.Engine;
using Golemfall.Game.Level;

namespace Golemfall.Game.Tests.LevelFlow;

public sealed class PauseKeyTests : OutcomeTest
{
    private GameObject Panel => Hud.Transform.Find("PausePanel")!.GameObject;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.GamepadStart)]
    public void The_key_pauses_and_opens_the_panel_then_resumes_and_closes_it(Key key)
    {
        LoadLevel();
        Land();

        // Held for half a second: one press, one toggle.
        Press(key, frames: 30);
        Assert.Equal((true, 0f, true), (Manager.Paused, Time.TimeScale, Panel.ActiveSelf));
        float pausedAt = Time.GameTime;
        RunSeconds(1f);
        Assert.Equal(pausedAt, Time.GameTime);

        Press(key, frames: 1);

        Assert.Equal((false, 1f, false), (Manager.Paused, Time.TimeScale, Panel.ActiveSelf));
        RunSeconds(0.5f);
        Assert.True(Time.GameTime > pausedAt);
    }

    [Fact]
    public void The_key_does_nothing_while_the_pause_button_is_hidden()
    {
        LoadLevel();
        Land();
        Hud.Transform.Find("PauseButton")!.GameObject.SetActive(false);

        Press(Key.Escape, frames: 1);

        Assert.Equal((false, 1f, false), (Manager.Paused, Time.TimeScale, Panel.ActiveSelf));
    }

    /// <summary>Holds the key for some frames, then lets go for one.</summary>
    private void Press(Key key, int frames)
    {
        Host.Script = input => input.SetKey(key, true);
        Host.RunFrames(frames);
        Host.Script = input => input.SetKey(key, false);
        Host.RunFrames(1);
        Host.Script = null;
    }
}
