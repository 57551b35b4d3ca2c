using System.Diagnostics;

namespace Golemfall.Desktop.Tests;

/// <summary>Runs the built game (copied beside the tests) as a player would start it, and waits for it.</summary>
public static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static GameRun Run(params string[] args) => Run(args, withDisplay: true);

    /// <summary>As on a machine with neither an X nor a Wayland display.</summary>
    public static GameRun RunWithoutDisplay(params string[] args) => Run(args, withDisplay: false);

    /// <summary>Starts the game and leaves it running, for a test that ends it its own way.</summary>
    public static Process Start(params string[] args) => Process.Start(StartInfo(args, withDisplay: true))!;

    private static GameRun Run(string[] args, bool withDisplay)
    {
        using Process process = Process.Start(StartInfo(args, withDisplay))!;
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Timeout.TotalSeconds} s: {stderr.Result}");
        }
        return new GameRun(process.ExitCode, stdout.Result, stderr.Result);
    }

    private static ProcessStartInfo StartInfo(string[] args, bool withDisplay)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Golemfall.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment.Remove("GOLEMFALL_LANG");
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        return start;
    }

    /// <summary>Runs the game with its data in <paramref name="temp"/>, checks it exits cleanly and reads its last frame.</summary>
    public static PngImage Screenshot(TempFolder temp, params string[] args)
    {
        string shot = temp.File("shot.png");
        (int exitCode, string log) = Run([.. args, "--screenshot", shot, "--data-dir", temp.Path]);
        Assert.True(exitCode == 0, $"exit code {exitCode}: {log}");
        Assert.True(File.Exists(shot), $"no screenshot: {log}");
        return PngImage.Read(shot);
    }
}

/// <summary>How a run of the game ended and what it printed.</summary>
public sealed record GameRun(int ExitCode, string Output, string Errors)
{
    /// <summary>Everything printed, standard output first.</summary>
    public string Log => Output + Errors;

    /// <summary>The non-empty lines printed on either stream.</summary>
    public string[] Lines => Log.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Deconstruct(out int exitCode, out string log) => (exitCode, log) = (ExitCode, Log);
}
