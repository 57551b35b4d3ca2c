/*
 * Drives the pause panel from the keyboard and gamepad through scripted key presses. The tests
 * load the level and land the hero first, then use a press helper that holds and releases a key,
 * and read the manager's flag, the time scale and the panel's visibility together. Which button is
 * selected is read from the caption colours.
 */
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Content.Hud;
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
        // Frames keep running for this second, but game time stands still while the scale is zero.
        Assert.Equal(pausedAt, Time.GameTime);

        Press(key, frames: 1);

        Assert.Equal((false, 1f, false), (Manager.Paused, Time.TimeScale, Panel.ActiveSelf));
        RunSeconds(0.5f);
        // Game time has to move again after the resume, which the time scale alone would not
        // prove.
        Assert.True(Time.GameTime > pausedAt);
    }

    [Fact]
    public void The_key_does_nothing_while_the_pause_button_is_hidden()
    {
        LoadLevel();
        Land();
        // Only the button is hidden; the key is expected to follow its visibility, so the pause
        // state stays untouched.
        Hud.Transform.Find("PauseButton")!.GameObject.SetActive(false);

        Press(Key.Escape, frames: 1);

        Assert.Equal((false, 1f, false), (Manager.Paused, Time.TimeScale, Panel.ActiveSelf));
    }

    [Theory]
    // The movement bound away from the arrows or not: the arrows walk the panel either way.
    [InlineData(false)]
    [InlineData(true)]
    public void Up_and_down_move_the_gold_caption_round_the_buttons_and_it_stays_put_between_pauses(bool rebound)
    {
        // Rebound before the load, so the level runs with the new keys from its start.
        if (rebound)
        {
            Runtime.Input.Bindings.Rebind(InputAction.MoveDown, Key.K);
            Runtime.Input.Bindings.Rebind(InputAction.MoveUp, Key.I);
        }
        LoadLevel();
        Land();
        Press(Key.Escape, frames: 1);
        Assert.Equal("ResumeButton", GoldCaption());

        Press(Key.Down, frames: 1);
        Press(Key.Down, frames: 1);
        Assert.Equal("RestartButton", GoldCaption());
        // Two ups undo the two downs and return to ResumeButton; the third wraps round to
        // MainMenuButton at the other end.
        Press(Key.Up, frames: 1);
        Press(Key.Up, frames: 1);
        Press(Key.Up, frames: 1);
        Assert.Equal("MainMenuButton", GoldCaption());
        // The first press closes the panel and the second opens it again, so the selection has to
        // survive a resume.
        Press(Key.Escape, frames: 1);
        Press(Key.Escape, frames: 1);

        Assert.Equal("MainMenuButton", GoldCaption());
    }

    /// <summary>The one pause button whose caption is gold; the others are white.</summary>
    private string GoldCaption()
    {
        Transform box = Panel.Transform.Find("Box")!;
        var gold = new List<string>();
        for (int i = 0; i < box.ChildCount; i++)
        {
            Transform child = box.GetChild(i);
            if (child.GameObject.GetComponent<Button>() != null)
            {
                Text caption = child.GameObject.GetComponentInChildren<Engine.UI.Text>()!;
                // A third colour fails here with the button's name, instead of being passed over
                // as not selected.
                Assert.True(caption.Color == HudKit.Gold || caption.Color == Color.White, $"{child.GameObject.Name} is {caption.Color}");
                if (caption.Color == HudKit.Gold)
                {
                    gold.Add(child.GameObject.Name);
                }
            }
        }
        // Fails when no caption is gold as well as when several are.
        return Assert.Single(gold);
    }

    /// <summary>Holds the key for some frames, then lets go for one.</summary>
    private void Press(Key key, int frames)
    {
        Host.Script = input => input.SetKey(key, true);
        Host.RunFrames(frames);
        // The frame with the key up makes the next press count as a new one; without it, two
        // presses of Down in a row would look like one long hold.
        Host.Script = input => input.SetKey(key, false);
        Host.RunFrames(1);
        Host.Script = null;
    }
}
