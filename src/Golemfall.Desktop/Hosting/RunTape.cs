using System.Numerics;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Desktop.Hosting;

/// <summary>
/// The run's input tape: it records what the hands did each frame, or plays a recording back in their place
/// with the frame times it was made at, so a run comes out the same again.
/// </summary>
public sealed class RunTape : IDisposable
{
    public const string RecordingsFolder = "Recordings";
    public const string LastRunFile = "last-run.gfrec";
    public const string PreviousRunFile = "previous-run.gfrec";

    private readonly InputRecorder? recorder;
    private readonly InputReplay? replay;

    private RunTape(InputRecorder? recorder, InputReplay? replay)
    {
        this.recorder = recorder;
        this.replay = replay;
    }

    public static RunTape None { get; } = new(null, null);

    public bool Replaying => replay != null;

    /// <summary>The recording being played; null when the hands play.</summary>
    public RecordingHeader? Header => replay?.Header;

    /// <summary>True once a replay has played its last frame: the run ends there.</summary>
    public bool Ended { get; private set; }

    /// <summary>The file this run is recorded in, for a crash report; null when it is not recorded.</summary>
    public string? RecordingPath => recorder is { Recording: true } ? recorder.Path : null;

    public static RunTape Record(string path, RecordingHeader header) => new(InputRecorder.Start(path, header), null);

    public static RunTape Play(InputReplay replay) => new(null, replay);

    /// <summary>
    /// Called after the hands have written the coming frame and before it runs; gives the frame time to run it
    /// with. A replay overwrites the hands' input and the screen size with the recorded ones.
    /// </summary>
    public float Frame(Runtime runtime, float frameTime)
    {
        UISystem ui = UISystem.For(runtime);
        if (replay == null)
        {
            recorder?.Record(frameTime, ui.ScreenSize, runtime.Input);
            return frameTime;
        }
        if (replay.Next(runtime.Input, out float recordedTime, out Vector2 screen))
        {
            ui.ScreenSize = screen;
            return recordedTime;
        }
        Ended = true;
        return 0f;
    }

    /// <summary>One line at the end of a recorded or replayed run: its frames and what the save holds, to compare the two.</summary>
    public void Finish(Runtime runtime)
    {
        string save = $"coins {runtime.Prefs.GetInt(GameConstants.PrefsKeys.Coins)}, exp {runtime.Prefs.GetInt(GameConstants.PrefsKeys.Exp)}";
        if (replay != null)
        {
            Log.Info($"The replay of {replay.Path} ended after {replay.FramesPlayed} frames; the save holds {save}");
        }
        else if (recorder != null)
        {
            Log.Info($"Recorded {recorder.Frames} frames to {recorder.Path}; the save holds {save}");
        }
    }

    public void Dispose()
    {
        recorder?.Dispose();
        replay?.Dispose();
    }
}
