namespace Golemfall.Desktop.Hosting;

/// <summary>How a run ended, for the shell and the scripts that start the game.</summary>
public static class ExitCode
{
    public const int Done = 0;
    public const int BadArguments = 1;
    public const int DataFolderUnusable = 2;
    public const int NoWindow = 3;
    public const int Crashed = 4;
}
