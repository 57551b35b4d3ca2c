using System.Diagnostics;

namespace Golemfall.Desktop.Tests;

/// <summary>Runs the built game (copied beside the tests) as a player would start it, and waits for it.</summary>
public static class GameProcess
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static (int ExitCode, string Log) Run(params string[] args)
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
        using Process process = Process.Start(start)!;
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Timeout.TotalSeconds} s: {stderr.Result}");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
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
