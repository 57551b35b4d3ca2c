/*
 * Checks that pressing F12 saves the drawn frame as a numbered PNG, and that numbering, failures
 * and repeated scene loads behave. Start opens a runtime over a temporary data folder and normally
 * adds the capture tool; Press then plays one key press and hands over a picture in the middle of
 * the frame. The tests judge the result by the files on disk and the lines in the log sink.
 * Dispose ends the runs before it deletes the folder.
 */
using System.Buffers.Binary;
using Golemfall.Engine;
using Golemfall.Game.DevTools;

namespace Golemfall.Game.Tests.DevTools;

/// <summary>Runs with a data folder of their own; the host's part (reading the drawn frame) is played by the test.</summary>
public sealed class CameraCaptureTests : IDisposable
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the Guid gives each test its own
    /// folder.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "golemfall-capture-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Holds each run made by Start for the final Dispose. The restart test has by then disposed
    /// its first run itself, so a second Dispose must do no harm.
    /// </summary>
    private readonly List<Runtime> runs = new();

    private string Backgrounds => Path.Combine(data, CameraCapture.FolderName);

    [Fact]
    public void Three_presses_write_0_1_2_under_Backgrounds_and_a_restart_goes_on_with_3()
    {
        (Runtime first, CaptureLogSink firstLog) = Start();
        for (int i = 0; i < 3; i++)
        {
            Press(first);
        }

        string[] paths = Enumerable.Range(0, 3).Select(n => Path.Combine(Backgrounds, $"{n}.png")).ToArray();
        Assert.Equal(paths.Select(p => "Capture in " + p), firstLog.Lines.Where(l => l.StartsWith("Capture in ", StringComparison.Ordinal)));
        Assert.All(paths, p => Assert.Equal((4, 2), PngSize(p)));
        // The texel size is one over the picture size: 1/4 = 0.25 and 1/2 = 0.5.
        Assert.Contains(" screenImage.width4 texelSize(0.25, 0.5)", firstLog.Lines);
        // The logged size is that of the encoded file, not of the raw pixels.
        Assert.Contains($"imagesBytes={new FileInfo(paths[0]).Length}", firstLog.Lines);
        first.Dispose();

        (Runtime second, CaptureLogSink secondLog) = Start();
        Press(second);

        Assert.Contains("Capture in " + Path.Combine(Backgrounds, "3.png"), secondLog.Lines);
        // Sorted because Directory.GetFiles promises no order.
        Assert.Equal(new[] { "0.png", "1.png", "2.png", "3.png" }, Directory.GetFiles(Backgrounds).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_count_starts_past_the_highest_capture_already_there_and_never_overwrites_one()
    {
        Directory.CreateDirectory(Backgrounds);
        File.WriteAllText(Path.Combine(Backgrounds, "7.png"), "earlier");
        // A name that isn't a number must neither break the count nor change it.
        File.WriteAllText(Path.Combine(Backgrounds, "notes.png"), "not a capture");
        (Runtime run, CaptureLogSink log) = Start();
        // Takes the number after 7 once the tool has already run its first frame, so the press has
        // to pass over 8 and write 9.
        File.WriteAllText(Path.Combine(Backgrounds, "8.png"), "written meanwhile");

        Press(run);

        Assert.Equal("earlier", File.ReadAllText(Path.Combine(Backgrounds, "7.png")));
        Assert.Equal("written meanwhile", File.ReadAllText(Path.Combine(Backgrounds, "8.png")));
        Assert.Contains("Capture in " + Path.Combine(Backgrounds, "9.png"), log.Lines);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_the_run_goes_on()
    {
        Directory.CreateDirectory(data);
        // A plain file at the folder's path makes it impossible to create the folder or write into
        // it.
        File.WriteAllText(Backgrounds, "a file where the folder should be");
        (Runtime run, CaptureLogSink log) = Start();

        Press(run);
        Press(run);

        // Both failures name 0.png: a failed write doesn't use up its number.
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("Capture could not be written to " + Path.Combine(Backgrounds, "0.png"), StringComparison.Ordinal)));
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("Capture in ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_holding_the_tool_loaded_again_keeps_one_so_a_press_writes_one_file()
    {
        (Runtime run, _) = Start(addTool: false);
        run.Scenes.Register(new SceneDefinition("Workshop", () => new GameObject("Capture").AddComponent<CameraCapture>()));
        run.Scenes.Register(new SceneDefinition("Yard", () => new GameObject("Floor")));
        // Workshop is loaded three times, once directly after itself. Each surplus copy left alive
        // would answer the key and write a file of its own.
        foreach (string scene in new[] { "Workshop", "Yard", "Workshop", "Workshop" })
        {
            run.Scenes.LoadNow(scene);
            run.Step(Frame);
        }

        Press(run);

        Assert.Single(Directory.GetFiles(Backgrounds));
        Assert.Single(GameObject.FindObjectsOfType<CameraCapture>(includeInactive: true));
    }

    [Fact]
    public void A_run_that_draws_nothing_writes_nothing_and_says_so()
    {
        (Runtime run, CaptureLogSink log) = Start();

        Press(run, deliver: false);

        Assert.Contains("Capture skipped: this run draws no picture", log.Lines);
        // Not even the folder may appear, so it can't be created before there is a picture to
        // save.
        Assert.False(Directory.Exists(Backgrounds));
    }

    private (Runtime Run, CaptureLogSink Log) Start(bool addTool = true)
    {
        var run = new Runtime(1, data);
        runs.Add(run);
        var log = new CaptureLogSink();
        run.Log.AddSink(log);
        if (addTool)
        {
            new GameObject("Capture").AddComponent<CameraCapture>();
        }
        // Lets the tool wake before the first key press.
        run.Step(Frame);
        return (run, log);
    }

    /// <summary>One frame with the key down, the host handing over a 4x2 picture when asked, then one with it up.</summary>
    private static void Press(Runtime run, bool deliver = true)
    {
        // The key goes down before BeginFrame so that this frame sees it. Only afterwards can
        // PixelsWanted tell whether a picture was asked for, and the delivery has to come before
        // EndFrame.
        run.Input.SetKey(Key.F12, true);
        run.BeginFrame(Frame);
        if (deliver && ScreenCapture.PixelsWanted(run))
        {
            var picture = new Texture2D(4, 2);
            picture.Fill(Color.FromHex("#3FA7D6"));
            ScreenCapture.DeliverPixels(run, picture);
        }
        run.EndFrame();
        // A frame with the key up makes the next call count as a new press.
        run.Input.SetKey(Key.F12, false);
        run.Step(Frame);
    }

    private static (int Width, int Height) PngSize(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        // A PNG starts with an 8-byte signature, then the header chunk's 4-byte length and 4-byte
        // type; width follows at byte 16 and height at byte 20, both big-endian.
        return (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
    }

    public void Dispose()
    {
        foreach (Runtime run in runs)
        {
            run.Dispose();
        }
        try
        {
            if (File.Exists(Backgrounds))
            {
                File.Delete(Backgrounds);
            }
            // If the data folder was never created, this throws DirectoryNotFoundException, which
            // is an IOException and is ignored as well.
            Directory.Delete(data, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }
}
