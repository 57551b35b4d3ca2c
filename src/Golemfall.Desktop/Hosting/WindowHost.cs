/*
 * Runs the game in a window until a frame is marked as the last. Run opens the window, lends it to
 * the player settings and cleans up; Loop repeats the frame. Each pass gathers input, lets the
 * tape record or replace it, advances the game, draws, and then checks whether to stop. The tape
 * must act after the input and screen size are written and before BeginFrame uses them.
 */
using Golemfall.Desktop.Audio;
using Golemfall.Desktop.Input;
using Golemfall.Desktop.Rendering;
using Golemfall.Engine;
using Golemfall.Engine.UI;
using Golemfall.Game.Bot;
using Golemfall.Game.Settings;
using Raylib_cs;

namespace Golemfall.Desktop.Hosting;

/// <summary>The game in a resizable Raylib window: input in, one frame, draw, and out again.</summary>
public static class WindowHost
{
    public static int Run(Runtime runtime, LaunchOptions options, RunTape tape)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (options.RecordAudioPath != null)
        {
            Log.Info("A window run plays its sound on the sound card, so it records nothing (--record-audio needs --headless)");
        }
        // A size from the command line wins over the saved one.
        GameSettings settings = PlayerSettings.Current;
        (int width, int height) = options.WindowSize ?? (settings.WindowWidth, settings.WindowHeight);
        if (!GameWindow.Open(width, height, "Golemfall", RenderSettings.For(runtime).Quality,
                ConfigFlags.ResizableWindow | (runtime.Clock.VSync ? ConfigFlags.VSyncHint : 0)))
        {
            Log.Error("The game window could not be opened (is there a display?)");
            return ExitCode.NoWindow;
        }
        // Escape belongs to the game (pause, back), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        PlayerSettings.Window = new RaylibWindowSettings(runtime.Clock.VSync);
        try
        {
            Loop(runtime, options, tape);
        }
        finally
        {
            // Detached before the window closes, so a later settings change cannot reach a closed
            // window.
            PlayerSettings.Window = null;
            Raylib.CloseWindow();
        }
        return ExitCode.Done;
    }

    private static void Loop(Runtime runtime, LaunchOptions options, RunTape tape)
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        // Renderer and audio are disposed when Loop returns, which is before Run closes the window
        // they depend on.
        using var renderer = new FrameRenderer(assets);
        using RaylibAudioOutput? audio = RaylibAudioOutput.Open(runtime);
        var input = new RaylibInput();
        AutoplayHands? bot = AutoplayHands.For(options, tape);
        runtime.Input.Vibrator = input.Rumble;
        int targetFps = -1;
        var frames = new FrameCount();
        while (true)
        {
            // Raylib is told only when the rate changes. Negative rates become 0, no limit, which
            // is also Raylib's default, so a rate of -1 needs no first call.
            if (targetFps != runtime.Clock.TargetFrameRate)
            {
                targetFps = runtime.Clock.TargetFrameRate;
                Raylib.SetTargetFPS(Math.Max(0, targetFps));
            }
            if (!tape.Replaying)
            {
                input.Feed(runtime.Input);
                // The bot's hands go over the player's: what it writes wins this frame.
                bot?.Drive(runtime.Input);
            }
            // Set before the tape's turn: a recording stores this size, and a replay overwrites
            // it.
            UISystem.For(runtime).ScreenSize = new System.Numerics.Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            runtime.BeginFrame(tape.Frame(runtime, Raylib.GetFrameTime()));
            if (runtime.Input.GetActionDown(InputAction.Fullscreen))
            {
                // Kept like a choice on the settings screen, which the window then follows.
                PlayerSettings.Change(s => s.Fullscreen = !s.Fullscreen);
            }
            // Decided after the game logic but acted on at the bottom, so the last frame is still
            // drawn and can be captured.
            bool last = runtime.QuitRequested || tape.Ended || Raylib.WindowShouldClose() || RunClock.IsOver(runtime, options);

            renderer.DrawOffscreen(runtime);
            Raylib.BeginDrawing();
            renderer.Draw(runtime);
            // Pixels are read before EndDrawing, which swaps the buffers and leaves the drawn
            // frame no longer dependable to read.
            if (ScreenCapture.PixelsWanted(runtime))
            {
                ScreenCapture.DeliverPixels(runtime, Screenshot.Read());
            }
            if (ScreenCapture.TakeRequest(runtime) is { } asked)
            {
                Screenshot.Save(asked);
            }
            if (last && options.ScreenshotPath != null)
            {
                Screenshot.Save(options.ScreenshotPath);
            }
            Raylib.EndDrawing();
            runtime.EndFrame();
            audio?.Pump();
            frames.Tick();
            if (last)
            {
                if (options.ReportFrameRate)
                {
                    Log.Info(frames.Report(RenderQualityChoice.Name(renderer.Quality)));
                }
                return;
            }
        }
    }
}
