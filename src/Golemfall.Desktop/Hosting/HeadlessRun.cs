using System.Globalization;
using Golemfall.Engine;
using Golemfall.Game.Bot;
using Golemfall.Game.Level;

namespace Golemfall.Desktop.Hosting;

/// <summary>The game without a window: fixed frame time, as fast as the machine goes.</summary>
public static class HeadlessRun
{
    private const float FrameTime = 1f / 60f;

    public static int Run(Runtime runtime, LaunchOptions options, RunTape tape)
    {
        AudioRecording? recording = null;
        if (options.RecordAudioPath != null)
        {
            recording = new AudioRecording(expectedSeconds: options.ExitAfter ?? 60f);
            AudioSystem.For(runtime).Device = recording;
        }
        try
        {
            return Play(runtime, options, tape, recording);
        }
        finally
        {
            if (recording != null)
            {
                Save(recording, options.RecordAudioPath!);
            }
        }
    }

    private static void Save(AudioRecording recording, string path)
    {
        try
        {
            using (FileStream file = File.Create(path))
            {
                recording.Write(file);
            }
            Log.Info($"Recorded {(recording.Samples.Count / (float)recording.SampleRate).ToString("F1", CultureInfo.InvariantCulture)} s of sound to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Could not write the sound to {path}: {e.Message}");
        }
    }

    private static int Play(Runtime runtime, LaunchOptions options, RunTape tape, AudioRecording? recording)
    {
        if (options.ScreenshotPath != null)
        {
            Log.Info("A headless run draws nothing, so it takes no screenshot");
        }
        bool capped = options.ExitAfter == null;
        AutoplayHands? hands = AutoplayHands.For(options, tape);
        ScreenDriver? playthrough = hands?.Playthrough;
        // The bot's whole game, or the replay of a run from the menu, goes on past a level's outcome.
        bool wholeGame = options.StartsAtMenu && (playthrough != null || tape.Replaying);
        int limit = wholeGame ? LaunchOptions.PlaythroughLimitSeconds : LaunchOptions.HeadlessLimitSeconds;
        if (capped)
        {
            Log.Info(tape.Replaying ? $"The replay plays to the end of its recording, at most {limit} s of game time"
                : playthrough != null ? $"The bot plays the whole game from the menu until the credits after \"Final\", at most {limit} s of game time"
                : options.Autoplay
                ? $"The bot plays until the level's outcome, at most {limit} s of game time"
                : $"No --exit-after: the headless run goes on until stopped (Ctrl+C), at most {limit} s of game time");
        }
        var host = new HeadlessHost(runtime, FrameTime);
        // The host reads its frame time after the script, so a replay's recorded time is the one the frame runs with.
        host.Script = input =>
        {
            hands?.Drive(input);
            host.FrameTime = tape.Frame(runtime, FrameTime);
        };
        double? outcomeAt = null;
        while (!runtime.QuitRequested && !tape.Ended && !RunClock.IsOver(runtime, options))
        {
            host.Frame();
            recording?.Advance(host.FrameTime);
            if (ScreenCapture.TakeRequest(runtime) is { } asked)
            {
                Log.Info($"A headless run draws nothing, so it cannot capture {asked}");
            }
            if (playthrough is { Finished: true })
            {
                return ExitCode.Done;
            }
            // A replayed bot run ends where the recorded one did, with the same line.
            if (!wholeGame && (hands != null || tape.Replaying) && LevelOver(runtime, ref outcomeAt))
            {
                return ExitCode.Done;
            }
            // The run's own clock, not the scaled one: a level left paused must not run for ever either; a level
            // already showing its outcome ends on its own.
            if (capped && outcomeAt == null && runtime.Clock.UnscaledTime >= limit)
            {
                if (playthrough != null)
                {
                    playthrough.GiveUp($"the {limit} s limit ({ScreenReader.SceneName})");
                    return ExitCode.Done;
                }
                Log.Info(options.Autoplay
                    ? $"The bot's level had no outcome within {limit} s of game time; the run stops"
                    : $"The headless run stops at its limit of {limit} s of game time (--exit-after sets another)");
                return ExitCode.Done;
            }
        }
        return ExitCode.Done;
    }

    /// <summary>A bot's level ends a few seconds after its outcome panel came up, once the stats have been counted.</summary>
    private static bool LevelOver(Runtime runtime, ref double? outcomeAt)
    {
        const float StatsTime = 4f;
        if (InGameCanvasController.instance is not { OutcomeShown: true } hud)
        {
            return false;
        }
        outcomeAt ??= runtime.Clock.Time;
        if (runtime.Clock.Time - outcomeAt < StatsTime)
        {
            return false;
        }
        Log.Info($"The bot's level is over: {(hud.passed ? "victory" : "defeat")}");
        return true;
    }
}
